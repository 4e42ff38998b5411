/*
 * Builds the hidden controls with which a content label is edited: the media and save bars, the
 * board editor, the media source sheet, the viewfinder and the cover shown while saving. Each
 * method returns a piece of the layout and, through Bind, stores the controls in the panel's
 * fields, which the panel's own methods then use. The buttons hold no logic here; they call back
 * into the panel. The two bars are also collected in editBars.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>What a content label's detail panel gains in edit mode.</summary>
public static class EditingLayout
{
    const int TextLines = 5;
    const float ShutterSize = 204;
    const float ViewfinderSize = 984;

    public static SceneObject MediaBar(TavrelLabelCommon panel)
    {
        const float first = TavrelLabelCommon.FirstMediaButtonX;
        const float last = TavrelLabelCommon.LastMediaButtonX;
        // The middle button stands halfway between the outer two: with first at -100 and last at
        // 100 it would be at 0.
        var buttons = Area(
            MediaButton(Icons.ImagePlusOutline, () => panel.ChooseMediaSource(true), first, "Btn_AddMedia")
                .Bind(out panel.Btn_AddMedia),
            MediaButton(Icons.ImageEditOutline, () => panel.ChooseMediaSource(false), (first + last) / 2, "Btn_ChangeMedia")
                .Bind(out panel.Btn_ChangeMedia),
            MediaButton(Icons.TrashCanOutline, panel.RemoveMedia, last, "Btn_RemoveMedia", Theme.Danger)
                .Bind(out panel.Btn_RemoveMedia));
        // The width leaves half a tap size beyond the last button when positions count from the
        // middle. With last at 100 and a tap size of 40 it is 240, so each half is 120.
        return Bar(panel, Stack(
                Strong().Localized("Editing_Media").Aligned(Align.Start, Align.Centre),
                buttons.Width(2 * last + Theme.TapSize).Aligned(Align.End, Align.Stretch))
            .Named("MediaBar").Height(Theme.TapSize).Margin(Theme.Margin, 0, Theme.Margin, Theme.Gap));
    }

    /// <summary>
    /// Discard and save both end in EndEdit, which is told by its argument whether to keep the
    /// edits. The buttons are bound to the panel so that it can reach them later.
    /// </summary>
    public static SceneObject SaveBar(TavrelLabelCommon panel) => Bar(panel, Column(
            Divider(),
            TextButton("", panel.AddNewMainText, Icons.Plus).Localized("Editing_AddBoard").Margin(Theme.Margin, 0)
                .Bind(out panel.Btn_AddNewMainText),
            Row(
                SecondaryButton("", () => panel.EndEdit(false)).Localized("Editing_Discard").Flex().Bind(out panel.Btn_Unsave),
                PrimaryButton("", () => panel.EndEdit(true)).Localized("Editing_Save").Flex().Bind(out panel.Btn_Save))
                .Gap().Margin(Theme.Margin, 0, Theme.Margin, Theme.WideGap))
        .Named("SaveBar").Gap(Theme.SmallGap));

    /// <summary>Keeps the content from being changed while it is sent.</summary>
    public static SceneObject SavingCover(TavrelLabelCommon panel) =>
        Area().Named("Saving").Background(Theme.Paper.WithAlpha(0.7f)).Hidden().Bind(out panel.savingCover);

    /// <summary>
    /// Cancel and Done both go to EndEditBoard, with false or true. Done is bound as Btn_Send, the
    /// button that the two text fields block while either is blank.
    /// </summary>
    public static SceneObject BoardEditor(TavrelLabelCommon panel) => Dialog(
            Heading().Localized("Editing_Board"),
            Scroll(Column(
                BoardField(panel, "Editing_BoardHeader", 1).Named("IF_Header").Bind(out panel.IF_Header),
                BoardField(panel, "Editing_BoardText", TextLines).Named("IF_Text").Bind(out panel.IF_Text),
                CheckBox("").Localized("Editing_BoardIsLink").Bind(out panel.ToggleLink)).Gap()),
            Row(
                SecondaryButton("", () => panel.EndEditBoard(false)).Localized("Editing_Cancel").Flex(),
                PrimaryButton("", () => panel.EndEditBoard(true)).Localized("Editing_Done").Flex().Bind(out panel.Btn_Send))
                .Gap())
        .Named("BoardEditor").Hidden().Bind(out panel.Panel_BoardEditor);

    /// <summary>
    /// The closing handlers look up mediaSourcePanel at the click, because the field is filled only
    /// by the last Bind of this chain.
    /// </summary>
    public static SceneObject MediaSources(TavrelLabelCommon panel) => Sheet(
            () => panel.mediaSourcePanel?.Close(),
            Card(
                ListRow(Icons.ImageMultipleOutline, "", panel.OnGalleryChosen).Localized("Editing_Gallery")
                    .Bind(out panel.galleryChoice),
                ListRow(Icons.CameraOutline, "", panel.OnCameraChosen).Localized("Editing_Camera")).Margin(Theme.Margin),
            TextButton("", () => panel.mediaSourcePanel?.Close()).Localized("Editing_Cancel")
                .Margin(Theme.Margin, 0, Theme.Margin, Theme.WideGap))
        .Named("MediaSources").Hidden().Bind(out panel.mediaSourcePanel);

    /// <summary>
    /// The webcam and the AR camera image draw into the same picture view, so only one should run
    /// at a time. Both start disabled, and SetAddOrChangeImage enables the one that suits the view
    /// mode.
    /// </summary>
    public static SceneObject Viewfinder(TavrelLabelCommon panel)
    {
        // The picture has to be built first, since Bind yields the view that both camera
        // components need as their target.
        var picture = Photo(Theme.CardRadius).Named("LivePicture").Bind(out PictureView live);
        panel.webcam = new TavrelWebcam { defaultRawImage = live, isUsingCustomWH = true, Enabled = false };
        panel.webcamAR = new TavrelARCameraImage { DefaultRawImage = live, Enabled = false };
        return Stack(
                picture.With(panel.webcam, panel.webcamAR).Size(ViewfinderSize, ViewfinderSize)
                    .Aligned(Align.Centre, Align.Centre),
                IconButton(Icons.Close, panel.CloseCamera, Theme.OnColor).Named("Btn_CloseCamera").Margin(Theme.Margin)
                    .Aligned(Align.End, Align.Start),
                RoundButton(Icons.Camera, panel.Capture, Theme.Primary).Named("Btn_Capture").Size(ShutterSize, ShutterSize)
                    .Margin(Theme.TapSize).Aligned(Align.Centre, Align.End))
            .Named("Viewfinder").Background(Theme.Ink).Hidden().Bind(out panel.captureObj);
    }

    static SceneObject Bar(TavrelLabelCommon panel, SceneObject bar)
    {
        // A bar is hidden from the start, and this list is how the panel can find it again.
        panel.editBars.Add(bar);
        return bar.Hidden();
    }

    /// <summary>
    /// Null stands for the primary colour, because a default parameter value must be a compile-time
    /// constant.
    /// </summary>
    static SceneObject MediaButton(Icons icon, Action onClick, float x, string name, Color? color = null)
    {
        var button = IconButton(icon, onClick, color ?? Theme.Primary).Named(name)
            .Background(Theme.Card, Theme.Round, Elevation.Card);
        button.Rect.AnchoredPosition = new Vector2(x, 0);
        return button;
    }

    /// <summary>
    /// Rechecks the send button at each change. Btn_Send is read inside the handler because the
    /// fields are built before that button is bound.
    /// </summary>
    static SceneObject BoardField(TavrelLabelCommon panel, string hintKey, int lines) => Field(lines: lines).Localized(hintKey)
        .Set<InputField>(field => field.OnChanged.Bind(_ => panel.BlockSendButtonWhenEmptyMessage(panel.Btn_Send)));
}
