namespace Vusk.Tavrel.Editor;

/// <summary>The panels that confirm a label's new place or height.</summary>
public static class MoveLabelLayout
{
    const float WidestCard = 984;

    public static SceneObject Build(TavrelCore core)
    {
        var mover = core.labelMover;
        mover.tavrelCore = core;
        return Overlay("LabelMoving", OverlayOrder.Panel,
            MovePanel(mover).Bind(out core.PanelMoveLabel),
            HeightPanel(mover).Bind(out core.PanelHeightLabel)).With(mover);
    }

    // It lies over the view switch, and leaves the map free to be dragged.
    static SceneObject MovePanel(TavrelMoveLabel mover) => Column(
            Row(
                IconTile(Icons.CursorMove, Theme.Primary),
                Column(Strong().Localized("MoveLabel_Title"), Caption().Localized("MoveLabel_Hint")).Flex()).Gap(Theme.WideGap),
            Buttons(mover))
        .Named("PanelMoveLabel").Gap(Theme.WideGap).Padding(Theme.WideGap).Margin(0, Theme.Margin).Width(WidestCard)
        .Background(Theme.Card, Theme.CardRadius, Elevation.Floating).Aligned(Align.Centre, Align.End)
        .Animated(PanelMotion.FromBottom).Hidden();

    static SceneObject HeightPanel(TavrelMoveLabel mover) => Dialog(
            Heading().Localized("MoveLabel_HeightTitle"),
            Field(icon: Icons.ArrowExpandVertical, trailing: Caption().Localized("MoveLabel_Metres")).Named("HeightField")
                .Set<InputField>(field =>
                {
                    field.Accepts = static typed => char.IsAsciiDigit(typed) || typed is '.' or '-';
                    field.OnEndEdit.Bind(mover.SetHeight);
                    field.OnSubmit.Bind(_ => mover.EndMoveLabel(true));
                }).Bind(out mover.inputHeight),
            Buttons(mover))
        .Named("PanelHeightLabel").Hidden();

    static SceneObject Buttons(TavrelMoveLabel mover) => Row(
        SecondaryButton("", () => mover.EndMoveLabel(false)).Localized("Editing_Cancel").Flex(),
        PrimaryButton("", () => mover.EndMoveLabel(true)).Localized("Editing_Save").Flex()).Gap();
}
