/*
 * Builds the banner carousel: a snapping pager with a row of dots below, and the templates for a
 * page and a dot. BannerScript copies one of each for every banner and receives the pager's page
 * changes.
 */
namespace Dravun.Shell;

public static class BannerLayout
{
    /// <summary>
    /// Comes to 1.875; the f suffix keeps the division from being rounded down to 1.
    /// </summary>
    const float Aspect = 900f / 480;
    const float DotSize = 18;

    public static SceneObject Carousel()
    {
        var banners = new BannerScript { pageTemplate = BannerPage(), toggleTemplate = Dot(), tg = new ToggleGroup() };
        var pager = Pager().Bind(out banners.sss).Masked(Theme.CardRadius);
        banners.parent01 = banners.sss.Scroll.Content.SceneObject;
        // Paging stays off until BannerScript has added the pages and switches both parts on
        // again.
        banners.sss.Enabled = banners.sss.Scroll.Enabled = false;
        banners.sss.OnPageChanged.Bind(banners.OnPageChanged);
        return Column(
            Stack(Photo(Theme.CardRadius), pager).Aspect(Aspect),
            Row().Gap(DotSize).Height(Theme.Margin).AlignItems(Align.Centre).With(banners.tg).Bind(out banners.parent02))
            .Named("Banners").Padding(Theme.Margin, 0).With(banners);
    }

    static ForBannerButton BannerPage()
    {
        var page = new ForBannerButton();
        Stack(Photo().Bind(out page.ri)).Named("Banner").OnClick(page.OnButtonClick).With(page).AsTemplate();
        return page;
    }

    /// <summary>
    /// The dots take no hits, so they show the current page but cannot be used to turn to one.
    /// </summary>
    static Toggle Dot() => Area().Named("Dot").Size(DotSize, DotSize).Background(Theme.Line, Theme.Round).TakingNoHits()
        .Toggling(null, static (dot, isOn) => dot.Colored(isOn ? Theme.Primary : Theme.Line)).AsTemplate().Require<Toggle>();
}
