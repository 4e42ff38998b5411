namespace Vusk.Tavrel.ArView;

/// <summary>
/// Keeps words out of the scan area, where they would hide the code: above and below it on an upright screen, and to its left
/// and right on a turned one. That goes for the toast too, for as long as the scan panel is shown. Beside the area the
/// actions have less room than a row of them needs in some languages, so they go on in a second row, at the right.
/// </summary>
sealed class ScanPanelArranger : Component
{
    const float SideWidth = 560;
    const float ActionsLift = 2 * Theme.TapSize - Theme.SmallGap;

    public SceneObject advice = null!;
    public SceneObject actions = null!;
    public SceneObject toast = null!;

    public void Arrange(bool isTurned)
    {
        PlaceToast(aside: isTurned);
        if (isTurned)
        {
            advice.Width(SideWidth).Margin(Theme.Margin).Aligned(Align.Start, Align.Centre);
            actions.Width(SideWidth).Margin(Theme.Margin, Theme.Margin + Theme.Gap).Aligned(Align.End, Align.End)
                .AlignItems(Align.End);
        }
        else
        {
            const float width = Canvas.ReferenceWidth - 2 * Theme.Margin;
            advice.Width(width).Margin(0, TopBarLayout.Height + Theme.TapSize, 0, 0).Aligned(Align.Centre, Align.Start);
            actions.Width(width).Margin(0, 0, 0, ActionsLift).Aligned(Align.Centre, Align.End).AlignItems(Align.Centre);
        }
    }

    protected override void OnDisable()
    {
        if (toast)
            PlaceToast(aside: false);
    }

    void PlaceToast(bool aside) =>
        toast.MaxWidth(aside ? SideWidth : float.PositiveInfinity).Aligned(aside ? Align.End : Align.Centre, Align.End);
}
