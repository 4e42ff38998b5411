/*
 * Builds the views for adding and editing panoramas and wires them to the TavrelGodMode component
 * that the caller passes in. Handles puts a template for the map's markers under the map, Chip
 * makes the button from which a new panorama is dragged, and Steps stacks the panels for picture,
 * details and links. The panels start hidden, and nothing here opens them: they and their controls
 * are bound into the editor's fields. The shared Step method gives each panel its card and its two
 * buttons, which close it.
 */
namespace Vusk.Tavrel.Editor;

/// <summary>The panorama tool's handles on the map, its "New panorama" chip, and the panels of its three steps.</summary>
static class PanoramaEditorLayout
{
    const float CardWidth = 984;
    const float HandleSide = 240;
    const float TextHeight = 80;
    const float UploadHeight = 420;

    // Clear of the view switch at the foot of the screen, and upright, where the coupon button stands above the scale in the
    // middle of the bottom row's height, of that button too.
    const float ChipLift = 360;
    const float UprightChipLift = 540;

    /// <summary>
    /// Half the width and half the height of the parent; PictureStep uses it to hold the picture at
    /// the centre of its area.
    /// </summary>
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The handle template, in a container of the map's frame beside the QR handles.</summary>
    public static void Handles(TavrelGodMode editor)
    {
        editor.core.Obj_Map.Containing(
            SceneObject.Draft("PanoramaHandles", Handle(editor).AsTemplate().Bind(out SceneObject template)));
        // Needs the label component on the template's outermost object, where Handle attaches it.
        editor.pf_PanoramaEditor = template.Require<TavrelPanoramaEditorLabel>();
    }

    /// <summary>Dragged onto the plan, it makes a new panorama there.</summary>
    public static SceneObject Chip(TavrelGodMode editor)
    {
        // The chip has no click action; NewPanoramaDrag does the work, creating a handle when a
        // drag begins and placing or discarding it at the end.
        var chip = Row(Glyph(Icons.PanoramaVariantOutline, Theme.OnColor, 60), Strong().Colored(Theme.OnColor).Localized("Editor_NewPanorama"))
            .Named("NewPanorama").Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.Gap)
            .Background(Theme.Primary, Theme.Round, Elevation.Floating).Aligned(Align.Centre, Align.End)
            .With(new NewPanoramaDrag { editor = editor });
        // The margin at the foot is set again whenever the screen turns: 360 when turned, 540 when
        // upright. The chip stays hidden until the editor shows it.
        return chip.OnTurned(isTurned => chip.Margin(0, 0, 0, isTurned ? ChipLift : UprightChipLift)).Hidden().Bind(out editor.Chip_NewPanorama);
    }

    /// <summary>
    /// Only the details step gets the ring, and Step also takes the ring's presence as the sign
    /// that a 360 preview may have to be ended.
    /// </summary>
    public static SceneObject Steps(TavrelGodMode editor, SceneObject sight) =>
        Stack(PictureStep(editor), DetailsStep(editor, sight), LinkStep(editor));

    // A 360 badge with the panorama's id and angle under it, and a mark round it that points along the panorama's rotation.
    static SceneObject Handle(TavrelGodMode editor)
    {
        // Comes before the views, because they bind its click and long press and store their parts
        // in its fields.
        var handle = new TavrelPanoramaEditorLabel { gm = editor };
        // The arrow sits at the top edge of a square as large as the disc. Turning the whole
        // square about its middle therefore carries the arrow round the rim, where turning the
        // glyph alone would only spin it in place. It takes no hits, so presses reach the button
        // under it.
        var mark = Stack(Glyph(Icons.Navigation, Theme.OnColor, HandleSide * 0.3f).Aligned(Align.Centre, Align.Start))
            .Named("Angle").Size(HandleSide, HandleSide).TakingNoHits().Bind(out handle.Panel_Angle);
        var button = Stack(mark, Centred(Glyph(Icons.PanoramaVariantOutline, Theme.OnColor, HandleSide * 0.45f)))
            .Named("Icon").Size(HandleSide, HandleSide).Background(Theme.Primary, Theme.Round, Elevation.Floating)
            .Bordered(Theme.Card, 2 * Theme.LineWidth).OnClick(handle.OnClick).OnLongPress(handle.RightClickEvent)
            .Set<Button>(each => handle.Btn_TopIcon = each);
        // Two objects in this handle are named "Angle", the turning mark and this caption; the
        // bound fields tell them apart, a search by name may not.
        var texts = Row(
                Strong().TextSize(Theme.BodySize).Lines(1).Named("ID").Bind(out handle.Txt_PanoramaID),
                Caption().Colored(Theme.Muted).Lines(1).Named("Angle").Bind(out handle.Txt_Angle))
            .Gap(Theme.SmallGap).Padding(Theme.Gap, 0).Height(TextHeight).AlignItems(Align.Centre, Align.Centre)
            .Background(Theme.Card, Theme.Round);
        // 480 by 320, the disc's 240 and the texts' 80 in height, as for the QR handle, so that
        // both kinds of marker match on the map.
        var view = WorldCanvas("TopView", new Vector2(HandleSide * 2, HandleSide + TextHeight),
            Column(button, texts).Named("Handle").AlignItems(Align.Centre, Align.Start)).With(new PassesGestures());
        view.Layer = ViewLayers.MapMarker;
        // Tips the upright canvas into the map's plane; the same lift as the QR handles then keeps
        // it above the plan.
        view.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        view.Transform.LocalPosition = new Vector3(0, GodModeLayout.HandleLift, 0);
        handle.ObjView2D_Canvas = view;
        return SceneObject.Draft("PanoramaEditor", view).With(handle);
    }

    static SceneObject PictureStep(TavrelGodMode editor)
    {
        // The prompt lies over the picture in the same area and takes no hits, so that a tap on it
        // still reaches the area's click.
        var upload = Centred(Column(Glyph(Icons.ImagePlusOutline, Theme.Primary), Caption().Localized("Editor_PickPanorama"))
                .Gap(Theme.SmallGap).AlignItems(Align.Centre)).Named("Upload").TakingNoHits().Bind(out editor.Img_Upload);
        // A full 360 panorama is twice as wide as it is high, hence the ratio of 2: at the area's
        // full height of 420 the picture would be 840 wide. The object is bound twice, as the
        // picture and as its fitter, so the editor can set both the image and its shape. Free
        // takes it out of the layout's flow, which would otherwise place it.
        var picture = Artwork().Named("Picture").With(new AspectFitter { Mode = AspectMode.FitInParent, Ratio = 2 })
            .Bind(out editor.RI_SelectPanorama).Bind(out editor.As_SelectPanorama).Free();
        // In the middle of the area, at the shape that its fitter gives it.
        picture.Rect.Set(Middle, Middle, Middle, Vector2.Zero, Vector2.Zero);
        // The whole area opens the picture choice, the same action as the change button below it.
        var area = Stack(picture, upload).Named("UploadArea").Height(UploadHeight).Background(Theme.Wash(Theme.Primary), Theme.CardRadius)
            .Bordered(Theme.Line).OnClick(editor.GetPnrmImageInCreate);
        // Both start hidden and are bound to the editor, since changing or deleting makes sense
        // only once there is a picture.
        var pictureButtons = Row(
            SecondaryButton("", editor.GetPnrmImageInCreate, Icons.ImageEditOutline).Localized("Editor_ChangePicture").Flex()
                .Hidden().Bind(out editor.Btn_ChangePnrmPic),
            SecondaryButton("", editor.DeletePnrmImage, Icons.DeleteOutline, Theme.Danger).Localized("Editor_DeletePicture").Flex()
                .Hidden().Bind(out editor.Btn_DeletePnrmPic)).Gap();
        // Built before the name block that holds it. Its own switch sets the name replacement; the
        // options switch below merely shows or hides this row.
        var overlay = Labelled("Editor_ReplaceName", Switch(editor.SetEnableReplaceName))
            .Named("NameOverlay").Hidden().Bind(out editor.G_PnrmNameOverlay);
        // The name reaches SetFileName when the edit ends, and the automatic name is a separate
        // switch. The options switch looks the overlay up in the editor's field at each change,
        // and does nothing while that is null.
        var name = Column(
            Row(Caption().Localized("Editor_FileName").Flex(),
                    Labelled("Editor_AutoName", Switch(editor.SetEnableAutoName).Bind(out editor.Tgl_PnrmAutoName)),
                    Labelled("Editor_NameOptions", Switch(isOn => editor.G_PnrmNameOverlay?.SetActive(isOn))
                        .Bind(out editor.Tgl_PnrmNameOvelay)))
                .Gap(),
            Field().Named("PnrmName").Set<InputField>(field => field.OnEndEdit.Bind(editor.SetFileName)).Bind(out editor.IF_PnrmName),
            overlay).Gap(Theme.SmallGap);
        // The parts appear on the card in the order given. The two buttons come back through the
        // out parameters into the editor's fields, so that the editor can add the step's own
        // actions.
        var panel = Step(editor, "Editor_PictureStep", null, out editor.Btn_PnrmEdit01Previous, out editor.Btn_PnrmEdit01Next,
            area, Caption().Named("PictureInfo").Bind(out editor.Txt_SelectPanorama), pictureButtons, name);
        return panel.Named("PanelPnrmEdit01").Bind(out editor.Panel_PnrmEdit01);
    }

    /// <summary>
    /// Rotation and fence pair a field with a slider, from 0 to 360 and from 0 to 500, while the
    /// height has a field only. The sliders' values are not passed on, so the editor's methods have
    /// to read the bound controls.
    /// </summary>
    static SceneObject DetailsStep(TavrelGodMode editor, SceneObject sight) => Step(editor, "Editor_DetailsStep", sight,
        out editor.Btn_PnrmEdit02Previous, out editor.Btn_PnrmEdit02Next,
        NumberRow("Editor_Rotation", "PnrmRotation", editor.ChangePnrmAngle, out editor.IF_PnrmRotation),
        SliderBar(0, 360, _ => editor.ChangePnrmAngleSlider()).Named("PnrmRotationSlider").Bind(out editor.Slider_PnrmRotation),
        NumberRow("Editor_Fence", "PnrmFence", editor.ChangePnrmFence, out editor.IF_PnrmFence),
        SliderBar(0, 500, _ => editor.ChangePnrmFenceSlider()).Named("PnrmFenceSlider").Bind(out editor.Slider_PnrmFence),
        NumberRow("Editor_Height", "PnrmHeight", editor.ChangePnrmHeight, out editor.IF_PnrmHeight),
        Labelled("Editor_Preview360", Switch(editor.ChangeView).Bind(out editor.Tgl_ChangePnrmView)))
        .Named("PanelPnrmEdit02").Bind(out editor.Panel_PnrmEdit02);

    /// <summary>
    /// Holds no controls besides the title, its hint and the two buttons.
    /// </summary>
    static SceneObject LinkStep(TavrelGodMode editor) => Step(editor, "Editor_LinkStep", null,
            out editor.Btn_PnrmEdit03Previous, out editor.Btn_PnrmEdit03Next)
        .Named("PanelPnrmEdit03").Bind(out editor.Panel_PnrmEdit03);

    // A card at the foot of the screen, whose two buttons hide it before they run the step's own actions.
    static SceneObject Step(
        TavrelGodMode editor, string title, SceneObject? sight, out Button? previous, out Button? next, params SceneObject[] parts)
    {
        // The title's key also yields the hint's: "Editor_LinkStep" needs an "Editor_LinkStepHint"
        // among the texts.
        var card = Column([
                Column(Strong().Localized(title), Caption().Localized(title + "Hint")).Gap(Theme.SmallGap),
                .. parts,
                Row(
                    StepButton("Editing_Cancel", false).Bind(out previous).Flex(),
                    StepButton("Editor_Next", true).Bind(out next).Flex()).Gap(),
            ])
            .Gap(Theme.Gap).Padding(Theme.WideGap).Margin(0, Theme.Margin).Width(CardWidth)
            .Background(Theme.Card, Theme.CardRadius, Elevation.Floating).Aligned(Align.Centre, Align.End);
        // The ring comes before the card in the stack; for the steps without one, null is passed
        // in its place.
        var panel = Stack(sight, card).Animated(PanelMotion.Fade).Hidden();
        foreach (var button in new[] { previous, next })
        {
            // Bound while the panel is being built, ahead of any action that the editor adds to
            // the same buttons afterwards.
            button!.OnClick.Bind(() =>
            {
                panel.Hide();
                // Leaving the details ends their 360 preview.
                if (sight is not null)
                    editor.EndEditPnrmDetail();
            });
        }
        return panel;
    }

    static SceneObject StepButton(string key, bool isPrimary)
    {
        var button = isPrimary ? PrimaryButton("") : SecondaryButton("");
        // Counts on the label being the button's last child; any part added after it would get the
        // name and the text instead.
        button.Children[^1].Named("Txt").Localized(key);
        return button;
    }

    /// <summary>
    /// The key chooses the caption's text and the name labels the field's object. The fixed caption
    /// width of 300 lines up the fields of successive rows.
    /// </summary>
    static SceneObject NumberRow(string key, string name, Action changed, out InputField? input)
    {
        var field = GodModeLayout.NumberField(name, changed, out var typed).Flex();
        input = typed;
        return Row(Caption().Localized(key).Width(300), field).Gap();
    }

    /// <summary>
    /// Only the control itself reacts to a tap here, unlike the rows of the settings card, where
    /// the whole row works the switch.
    /// </summary>
    static SceneObject Labelled(string key, SceneObject control) =>
        Row(Caption().Localized(key), control).Gap(Theme.SmallGap).AlignItems(null, Align.Centre);
}
