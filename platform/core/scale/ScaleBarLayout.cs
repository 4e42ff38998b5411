namespace Vusk.Tavrel.Core;

static class ScaleBarLayout
{
    const float Stroke = 2 * Theme.LineWidth;

    /// <summary>The distance over a bracket of its length, on a plate that keeps both legible over any map.</summary>
    public static SceneObject Build(Camera camera2D)
    {
        var scaler = new TavrelMapScaler { main_Camera = camera2D };
        var bracket = Row(Bar().Size(Stroke, Theme.Gap), Bar().Height(Stroke).Flex(), Bar().Size(Stroke, Theme.Gap));
        return Column(
                Caption().Colored(Theme.Ink).Lines(1).Bind(out scaler.meterText),
                bracket.Named("Bracket").AlignItems(null, Align.End).With(scaler))
            .Named("MapScaler").AlignItems(Align.Centre).Padding(Theme.Gap, Theme.SmallGap, Theme.Gap, Theme.Gap)
            .Background(Theme.Card.WithAlpha(0.7f), Theme.Gap).TakingNoHits().Hidden();
    }

    static SceneObject Bar() => Area().Background(Theme.Ink);
}
