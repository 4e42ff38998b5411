namespace Vusk.Tavrel.ArView;

/// <summary>The AR view's heading, as in "N 4°".</summary>
static class CompassLayout
{
    // Wide enough for any heading, so that it does not twitch while the visitor turns.
    const float Width = 240;

    public static SceneObject Pill(TavrelCore core)
    {
        var heading = new GetAngleFromARCamera { core = core, enable8Direction = true, enableShowAngle = true };
        return Row(
                Strong().Named("Direction").Colored(Theme.OnColor).Bind(out heading.txt)
                    .With(new Gradient { From = Theme.Ink, To = Theme.Ink }, heading),
                Body().Named("Degrees").Bind(out heading.angleTxt))
            .Named("Compass").Gap(Theme.SmallGap).Padding(0, Theme.SmallGap).Width(Width).AlignItems(Align.Centre, Align.Centre)
            .Background(Theme.Card, Theme.Round, Elevation.Floating).TakingNoHits().Hidden();
    }
}
