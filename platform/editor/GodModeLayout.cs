/*
 * Builds the editing tools' views around a single TavrelGodMode component. Build creates that
 * component first and passes it to each builder; the builders bind its methods to buttons,
 * switches and fields, and write the controls that it needs back into its fields through out
 * parameters. The handle template goes into a container under the map, the tool switches into the
 * settings' developer section, and the panels into an overlay that also carries the component.
 * PanoramaEditorLayout adds the panorama tool's share and borrows Sight, NumberField and
 * HandleLift from here.
 */
namespace Vusk.Tavrel.Editor;

/// <summary>The editor's handles on the map, its panel for a QR positioning point, and its card among the settings.</summary>
public static class GodModeLayout
{
    const float CardWidth = 984;
    const float SightSize = 150;
    const float HandleSide = 240;
    const float IdHeight = 80;

    /// <summary>Handles stand over the panoramas' points, which lie a little above the plan.</summary>
    internal const float HandleLift = 5;

    public static void Build(TavrelCore core, TavrelSetting setting)
    {
        // Has to exist before any view, since the handlers below are bound to this instance; it
        // joins the scene with the "Editor" overlay.
        var editor = new TavrelGodMode { core = core, IndoorMap = core.IndoorMap };
        core.Obj_Map.Containing(
            SceneObject.Draft("QRCodeHandles", Handle(editor).AsTemplate().Bind(out SceneObject template)));
        // Relies on Handle attaching its TavrelQrcodeLabel to the outermost object, the one that
        // becomes the template.
        editor.pf_Qrcode2D = template.Require<TavrelQrcodeLabel>();

        PanoramaEditorLayout.Handles(editor);

        setting.DeveloperSection.Containing(EditorCard(editor, setting));
        // Sight is called twice because each panel needs a ring of its own: one for moving a QR
        // point, one for the panorama's details step.
        Overlay("Editor", OverlayOrder.Panel,
            Stack(Sight(), QrcodeCard(editor)).Named("PanelMoveQRcode").Animated(PanelMotion.Fade).Hidden()
                .Bind(out SceneObject panel),
            PanoramaEditorLayout.Chip(editor),
            PanoramaEditorLayout.Steps(editor, Sight())).With(editor);
        editor.Panel_MoveQRcode = panel;
        Overlay("ProjectCustom", OverlayOrder.Menu, ProjectCustomLayout.Build(editor));
    }

    // A QR glyph on a disc, with the point's id under it, lying flat on the map.
    static SceneObject Handle(TavrelGodMode editor)
    {
        // Created ahead of its view so that the long press can be bound to it; it is attached to
        // the finished object at the end.
        var handle = new TavrelQrcodeLabel { tavrelGodMode = editor };
        var button = Centred(Glyph(Icons.Qrcode, Theme.OnColor, HandleSide * 0.6f))
            .Named("Icon").Size(HandleSide, HandleSide).Background(Theme.Danger, Theme.Round, Elevation.Floating)
            .Bordered(Theme.Card, 2 * Theme.LineWidth).OnLongPress(handle.RightClickEvent);
        var id = Centred(Strong().TextSize(Theme.BodySize).Lines(1)).Named("ID")
            .Padding(Theme.Gap, 0).Height(IdHeight).Background(Theme.Card, Theme.Round);
        // The canvas measures 480 by 320: twice the disc's width, which leaves room for a long id,
        // and the disc's 240 plus the id's 80 in height.
        var view = WorldCanvas("TopView", new Vector2(HandleSide * 2, HandleSide + IdHeight),
            Column(button, id).Named("Handle").AlignItems(Align.Centre, Align.Start)).With(new PassesGestures());
        view.Layer = ViewLayers.MapMarker;
        // A canvas is built upright; the quarter turn about X lays it in the map's plane, and the
        // lift then raises it off the plan.
        view.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        view.Transform.LocalPosition = new Vector3(0, HandleLift, 0);
        handle.ObjView2D = view;
        return SceneObject.Draft("Qrcode2D", view).With(handle);
    }

    /// <summary>
    /// The card starts hidden and is bound to the editor, which can show it later. Each switch
    /// calls its editor method and is also kept in a field, so the editor can reach its state from
    /// code.
    /// </summary>
    static SceneObject EditorCard(TavrelGodMode editor, TavrelSetting setting) => Column(
            Row(Strong().Colored(Theme.Muted).Localized("Editor_Title")).Height(Theme.TapSize).Padding(Theme.SmallGap, 0),
            Card(
                    Tool(Icons.Qrcode, "Editor_QRPoints", Switch(editor.CreateQRcodeLabel).Bind(out editor.Tgl_QRPoints)),
                    Divider(),
                    Tool(Icons.PanoramaVariantOutline, "Editor_Panoramas",
                        Switch(editor.CreatePanoramaEditorLabel).Bind(out editor.Tgl_Panoramas)),
                    Divider(),
                    Tool(Icons.VectorLine, "Editor_PanoramaLinks", Switch(editor.ShowPanoramaLinks).Bind(out editor.Tgl_PanoramaLinks)),
                    Divider(),
                    Described(ListRow(Icons.TuneVariant, "", () =>
                    {
                        // The settings close first, or they would stay open along with the
                        // project's custom menu.
                        setting.Close();
                        editor.OpenProjectCustom();
                    }, "").Named("CustomModeRow"), "Editor_CustomMode"))
                .Padding(0, Theme.SmallGap))
        .Named("EditorCard").Hidden().Bind(out editor.EditorCard);

    // The whole row operates its switch.
    static SceneObject Tool(Icons icon, string key, SceneObject control) =>
        Described(ListRow(icon, "", null, "", control), key)
            .OnClick(() => control.Set<Toggle>(toggle => toggle.IsOn = !toggle.IsOn));

    /// <summary>
    /// One key serves both lines of a row: "Editor_QRPoints" for the title and
    /// "Editor_QRPointsHint" for the detail. The row must have a child at "Column/Detail", as the
    /// result of the lookup is used unchecked.
    /// </summary>
    static SceneObject Described(SceneObject row, string key)
    {
        row.Localized(key).Child("Column/Detail")!.Localized(key + "Hint");
        return row;
    }

    /// <summary>
    /// The fill is clear and the ring takes no hits, so that touches at the middle of the screen
    /// pass through to what lies beneath.
    /// </summary>
    internal static SceneObject Sight() => Area().Background(Color.Clear, Theme.Round).Bordered(Theme.Danger, 2 * Theme.LineWidth)
        .Size(SightSize, SightSize).Aligned(Align.Centre, Align.Centre).TakingNoHits();

    /// <summary>
    /// The rotation has both a field and a slider from 0 to 360. Neither passes its value on: the
    /// editor's methods are called without it and have to read the controls bound here. Both
    /// buttons end the move through EndMoveLabel, with true for saving and false for cancelling.
    /// </summary>
    static SceneObject QrcodeCard(TavrelGodMode editor) => Column(
            Row(
                IconTile(Icons.Qrcode, Theme.Danger),
                Column(Strong().Localized("Editor_MoveQR"), Caption().Localized("Editor_MoveQRHint")).Flex()).Gap(Theme.WideGap),
            Row(
                Caption().Localized("Editor_Rotation").Width(300),
                NumberField("QRRotation", editor.ChangeQrcodeAngle, out editor.IF_QR_Rotation).Flex()).Gap(),
            SliderBar(0, 360, _ => editor.ChangeQrcodeAngleSlider()).Named("QRRotationSlider").Bind(out editor.Slider_QR_Rotation),
            Row(
                Caption().Localized("Editor_Height").Width(300),
                NumberField("QRHeight", editor.ChangeQrcodeHeight, out editor.IF_QR_Height).Flex()).Gap(),
            Row(
                SecondaryButton("", () => editor.EndMoveLabel(false)).Localized("Editing_Cancel").Flex(),
                PrimaryButton("", () => editor.EndMoveLabel(true)).Localized("Editing_Save").Flex()).Gap())
        .Gap(Theme.WideGap).Padding(Theme.WideGap).Margin(0, Theme.Margin).Width(CardWidth)
        .Background(Theme.Card, Theme.CardRadius, Elevation.Floating).Aligned(Align.Centre, Align.End);

    /// <summary>
    /// Calls back when an edit ends, not at each key. The filter looks at single characters: "-1.5"
    /// can be typed and a comma cannot, but "1-2" or a lone "-" also passes, so the callback may
    /// find text that is no number.
    /// </summary>
    internal static SceneObject NumberField(string name, Action changed, out InputField input) =>
        Field().Named(name).Set<InputField>(field =>
        {
            field.Accepts = static typed => char.IsAsciiDigit(typed) || typed is '.' or '-';
            field.OnEndEdit.Bind(_ => changed());
        }).Bind(out input);
}
