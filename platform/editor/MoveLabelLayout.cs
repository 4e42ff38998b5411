/*
 * Builds one overlay with two hidden panels, one for moving a label across the map and one for
 * typing its height. Both work on the mover that the core already holds: Build gives it the core,
 * binds the panels into the core's fields for showing later, and attaches the mover to the
 * overlay. Either panel ends through the same pair of buttons.
 */
namespace Vusk.Tavrel.Editor;

/// <summary>The panels that confirm a label's new place or height.</summary>
public static class MoveLabelLayout
{
    const float CardWidth = 984;
    const float SightSize = 150;

    public static SceneObject Build(TavrelCore core)
    {
        // The core must already hold its mover, because the handlers below are bound to this
        // instance.
        var mover = core.labelMover;
        mover.tavrelCore = core;
        return Overlay("LabelMoving", OverlayOrder.Panel,
            Stack(Sight(), MoveCard(mover)).Named("PanelMoveLabel").Animated(PanelMotion.Fade).Hidden()
                .Bind(out core.PanelMoveLabel),
            HeightPanel(mover).Bind(out core.PanelHeightLabel)).With(mover);
    }

    // Rings the middle of the screen, where the label that is being moved stays.
    static SceneObject Sight() => Area().Background(Color.Clear, Theme.Round).Bordered(Theme.Danger, 2 * Theme.LineWidth)
        .Size(SightSize, SightSize).Aligned(Align.Centre, Align.Centre).TakingNoHits();

    // It lies over the view switch, and leaves the map free to be dragged.
    static SceneObject MoveCard(TavrelMoveLabel mover) => Column(
            Row(
                IconTile(Icons.CursorMove, Theme.Primary),
                Column(Strong().Localized("MoveLabel_Title"), Caption().Localized("MoveLabel_Hint")).Flex()).Gap(Theme.WideGap),
            Buttons(mover))
        .Gap(Theme.WideGap).Padding(Theme.WideGap).Margin(0, Theme.Margin).Width(CardWidth)
        .Background(Theme.Card, Theme.CardRadius, Elevation.Floating).Aligned(Align.Centre, Align.End);

    static SceneObject HeightPanel(TavrelMoveLabel mover) => Dialog(
            Heading().Localized("MoveLabel_HeightTitle"),
            Field(icon: Icons.ArrowExpandVertical, trailing: Caption().Localized("MoveLabel_Metres")).Named("HeightField")
                .Set<InputField>(field =>
                {
                    // Lets through the characters of a height such as "-1.5"; a comma or a letter
                    // is dropped.
                    field.Accepts = static typed => char.IsAsciiDigit(typed) || typed is '.' or '-';
                    // Ending the edit in any way passes the text to SetHeight; submitting it also
                    // confirms, as the save button does.
                    field.OnEndEdit.Bind(mover.SetHeight);
                    field.OnSubmit.Bind(_ => mover.EndMoveLabel(true));
                }).Bind(out mover.inputHeight),
            Buttons(mover))
        .Named("PanelHeightLabel").Hidden();

    /// <summary>
    /// Each call makes a new pair, as each panel needs its own. EndMoveLabel learns only whether to
    /// save, not which panel was open, so the mover has to know that itself.
    /// </summary>
    static SceneObject Buttons(TavrelMoveLabel mover) => Row(
        SecondaryButton("", () => mover.EndMoveLabel(false)).Localized("Editing_Cancel").Flex(),
        PrimaryButton("", () => mover.EndMoveLabel(true)).Localized("Editing_Save").Flex()).Gap();
}
