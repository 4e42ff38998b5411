/*
 * Builds the photo page: the camera object, the pagoda model, and an overlay with the frames, the
 * controls and the pop-ups. Build creates the PhotoShareScript first, and every helper binds its
 * views or handlers to it. The three frames begin hidden and cost no painting until they are
 * shown, when PhotoFrame paints the texture and AutoSizeImageScript sizes it.
 */
using static Dravun.Accounts.AccountForms;
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

/// <summary>The photo page: the camera picture, a frame or a small pagoda over it, and a shutter that saves to the gallery.</summary>
public static class PhotoLayout
{
    const float ShutterSize = 2 * Theme.TapSize;
    const float FieldOfView = 60;

    public static void Build()
    {
        var page = new PhotoShareScript();
        var camera = new Camera { FieldOfView = FieldOfView, BackgroundColor = Color.Black };
        // Has to be set before the overlay is built, because the no-camera pop-up is bound into a
        // field of this script.
        page.dcs = new DeviceCameraScript { Plane = camera };
        SceneObject.Draft("Camera").With(camera, page.dcs).Tag = Camera.MainTag;
        PhotoModel.Pagoda().Bind(out page.SSGO);

        Overlay("Photo", OverlayOrder.Page,
            Area(
                Frame(0).Bind(out page.SSDeerUI01),
                Frame(1).Bind(out page.SSDeerUI02),
                Frame(2).Bind(out page.SSDeerUI03)).Named("ScanLayout").TakingNoHits().Bind(out RectTransform scan)
                .Bind(out page.SSUI),
            Plain(page).Bind(out page.hideUI),
            Choices(page).Bind(out page.DeerSelectListPanel),
            Shutter(page).Bind(out page.ButtonScreenShot),
            Area().Named("Flash").Background(Color.White).TakingNoHits().Bind(out page.BlankUI),
            NoCamera().Bind(out page.dcs.PlanePopUpNoCamera),
            Told(Icons.ImageCheckOutline, PhotoTexts.Saved, PhotoTexts.SavedLine).Bind(out page.PanelPopUpUIScreenDown),
            Told(Icons.ImageRemoveOutline, PhotoTexts.NotSaved, PhotoTexts.NotSavedLine, OpenAppSettings.RunOpenSettings)
                .Bind(out page.PanelPopUpNotSaved))
        .With(page);
        // The area is bound twice, as a RectTransform and as a scene object; the former goes
        // through a local and reaches the page's script here.
        page.ScanLayout = scan;
    }

    static SceneObject Frame(int style)
    {
        var fit = new AutoSizeImageScript();
        // Both scripts have to sit on the picture's own object, as PhotoFrame looks up the other
        // one and the PictureView there. It sets the texture on waking, before the sizing script's
        // OnStart reads it.
        return Photo().Named("Frame").Bind(out fit.img).Aligned(Align.Centre, Align.Centre).Free().Hidden()
            .With(fit, new PhotoFrame { style = style });
    }

    static SceneObject Plain(PhotoShareScript page) => Column(
        Row(
                RoundButton(Icons.ArrowLeft, page.OnBack).Named("Back"),
                Centred(MessagePill(MemberTexts.PhotoBooth).Named("Title")).Flex(),
                Spacer().Size(Theme.TapSize, Theme.TapSize))
            .Gap().AlignItems(null, Align.Centre).Margin(Theme.Margin),
        Spacer().Flex(),
        PrimaryButton(PhotoTexts.ChooseFrame, page.OnSSUI, Icons.ImageFrame).Named("ChooseFrame").Bind(out page.SSButton)
            .Margin(Theme.Margin, 0, Theme.Margin, 2 * Theme.Margin));

    static SceneObject Choices(PhotoShareScript page) => Sheet(
        page.OnSSUIback,
        SectionHeading(PhotoTexts.ChooseFrame),
        RowCard(
            ListRow(Icons.Leaf, PhotoFrames.Names[0], page.OnSSDeer01, color: Theme.Categories[0]),
            ListRow(Icons.Lightbulb, PhotoFrames.Names[1], page.OnSSDeer02, color: Theme.Categories[1]),
            ListRow(Icons.EmailOutline, PhotoFrames.Names[2], page.OnSSDeer03, color: Theme.Categories[2]),
            ListRow(Icons.CubeOutline, PhotoTexts.Pagoda, page.OnSSDeer3D, color: Theme.Categories[3]))
            .Margin(Theme.Margin, 0, Theme.Margin, Theme.Margin));

    /// <summary>
    /// The row is as high as the shutter, twice a tap target, and the smaller back button is
    /// centred on it at the left. Sharing a stack, the back button does not push the shutter off
    /// the middle.
    /// </summary>
    static SceneObject Shutter(PhotoShareScript page) => Stack(
            Centred(RoundButton(Icons.Camera, page.OnScreenShot, Theme.Primary).Named("Shutter").Size(ShutterSize, ShutterSize)),
            RoundButton(Icons.ArrowLeft, page.OnSSUIback).Named("LeaveFrame").Aligned(Align.Start, Align.Centre))
        .Height(ShutterSize).Aligned(null, Align.End).Margin(Theme.Margin, 0, Theme.Margin, 2 * Theme.Margin);

    /// <summary>
    /// Starts hidden; DeviceCameraScript shows it while the camera permission is missing, and hides
    /// it once the permission is granted or the stream has started.
    /// </summary>
    static SceneObject NoCamera() => Dialog(
            Notice(Icons.CameraOffOutline, PhotoTexts.NoCamera),
            Body(PhotoTexts.NoCameraLine).CentredText(),
            Column(
                PrimaryButton(PhotoTexts.OpenSettings, OpenAppSettings.RunOpenSettings),
                TextButton(AccountTexts.NotNow).Bind(out Button dismiss)).Gap(Theme.SmallGap))
        .Named("PlanePopUpNoCamera").Set<PanelTween>(popUp => dismiss.OnClick.Bind(popUp.Close)).Hidden();

    /// <summary>
    /// A message with an OK button that closes it. The settings button is added only when a handler
    /// is passed, as for the picture that was not saved.
    /// </summary>
    static SceneObject Told(Icons icon, string heading, string line, Action? settings = null) => Dialog(
            Notice(icon, heading),
            Body(line).CentredText(),
            Column(
                settings is null ? null : SecondaryButton(PhotoTexts.OpenSettings, settings),
                PrimaryButton(CommonTexts.Ok).Bind(out Button close)).Gap(Theme.SmallGap))
        .Set<PanelTween>(popUp => close.OnClick.Bind(popUp.Close)).Hidden();
}
