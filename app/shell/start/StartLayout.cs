/*
 * Builds the start scene: scenery and wordmark above a hidden language page. The script is created
 * first, so that Bind can fill its fields while the tree is built, and is attached last.
 */
namespace Dravun.Shell;

public static class StartLayout
{
    const float SplashSeconds = 0.5f;

    public static void Build()
    {
        var splash = new StartImageScript { delaytime = SplashSeconds, c = Color.White.WithAlpha(0) };
        Overlay("Start", OverlayOrder.Page,
            Page(),
            Area(
                Area().With(new CountyScenery()).Bind(out splash.ri),
                Brand.Wordmark().Pinned(0.5f, 0.66f).Bind(out splash.ri2)).Named("Splash").Bind(out splash.fadecanvas),
            LanguageLayout.FirstRunPage().Hidden().Bind(out splash.languagechangecanvas)).With(splash);
    }
}
