/*
 * Builds the screen tree and binds its parts into the fields of one TavrelARPhotograph, which then
 * works on them. Button has to run before Build, because it fills the core's Btn_ARPhoto, to which
 * Build attaches the opening tap. Opening and closing only switch the screen object on and off,
 * and the photo system reports the change through OnEnterPhoto. What belongs in a photo sits under
 * ScanLayout, and the controls sit beside it under Panel_Photo, so that they can be made
 * transparent on their own.
 */
namespace Vusk.Tavrel.ArView;

/// <summary>
/// The AR photo screen over the whole screen: the frames, the date and the logo lie over the view and are in the photo; the
/// title, the buttons and the lock are not.
/// </summary>
static class PhotoLayout
{
    const float ShutterSize = 176;
    const float ShutterRing = 12;
    /// <summary>
    /// The shutter's height with one margin below it and one above, so the stamps end just over it.
    /// </summary>
    const float ClearOfShutter = ShutterSize + 2 * Theme.Margin;
    const float StampShadow = 0.45f;

    // A label's flow may open it as its panel opens; a flow's own screens still come over it.
    const int AboveLabelPanels = OverlayOrder.Panel + 15;

    /// <summary>Builds the screen, which the hub's photo button opens; <paramref name="hiddenWhileOpen"/> make room for it.</summary>
    public static void Build(TavrelCore core, SceneObject questing, params SceneObject[] hiddenWhileOpen)
    {
        // An existing system is reused. It must be there before the tree is built, since every
        // Bind below writes into its fields.
        var photo = core.photographSystem ??= new TavrelARPhotograph();
        photo.core = core;
        // The capture makes the questing panel transparent through this group, without switching
        // it off.
        photo.Panel_Questing = questing.GetOrAdd<CanvasGroup>();
        SceneObject.Draft("AROcclusionManager").With(photo.manager = new ArOcclusionManager());

        var screen = Overlay("ARPhoto", AboveLabelPanels,
                Stack(
                    Area(Area().Named("customFrame").With(new PictureView { Fit = PictureFit.Stretch }).Hidden().Bind(out photo.customFrame))
                        .Named("Pnl_customFrame").Aligned(Align.Stretch, Align.Stretch).Bind(out photo.Pnl_customFrame),
                    Stamps(photo)).Named("ScanLayout").Bind(out photo.ScanLayout),
                Area().Named("Et_Shine").Background(Color.White).TakingNoHits().Animated(PanelMotion.Fade).Hidden().Bind(out photo.Et_Shine),
                Controls(photo))
            .With(photo).Hidden();

        // Without a button the tap is simply not attached, and nothing here would open the screen.
        core.Btn_ARPhoto?.OnClick.Bind(() => screen.SetActive(true));
        photo.Btn_Back?.OnClick.Bind(() => screen.SetActive(false));
        photo.Btn_Photo?.OnClick.Bind(photo.Capture);
        photo.Btn_LockLocate?.OnChanged.Bind(photo.ARLockLocate);
        var hidden = new List<SceneObject>();
        photo.OnEnterPhoto += isOpen =>
        {
            // Only controls that are on at this moment are remembered, so one that was already off
            // is not switched on at closing. Of three controls with one off, two are hidden and
            // the same two come back. The filter has to run before the loop below switches them
            // off.
            if (isOpen)
                hidden.AddRange(hiddenWhileOpen.Where(control => control.Active));
            hidden.ForEach(control => control.SetActive(!isOpen));
            // The next opening starts from the state that the controls have then.
            if (!isOpen)
                hidden.Clear();
        };
    }

    /// <summary>The button on the side of the AR view that opens the screen.</summary>
    public static SceneObject Button(TavrelCore core) =>
        RoundButton(Icons.CameraOutline).Named("OpenPhoto").Hidden().Bind(out core.Btn_ARPhoto);

    /// <summary>
    /// The empty flexible area between the logo and the date pushes them to opposite ends of the
    /// row.
    /// </summary>
    static SceneObject Stamps(TavrelARPhotograph photo) => Row(
            Row(Glyph(Icons.AugmentedReality, Theme.OnColor, Theme.IconSize), Strong("Tavrel").Colored(Theme.OnColor))
                .Named("TavrelLogo").Gap(Theme.SmallGap).AlignItems(Align.Centre).Bind(out photo.TavrelLogo),
            Area().Flex(),
            Strong().Colored(Theme.OnColor).Named("Text_Date").Bind(out photo.Text_Date))
        .Named("Stamps").AlignItems(Align.Centre).Padding(Theme.Margin, Theme.Gap)
        .Background(Color.Black.WithAlpha(StampShadow)).Aligned(Align.Stretch, Align.End).Margin(0, 0, 0, ClearOfShutter);

    static SceneObject Controls(TavrelARPhotograph photo)
    {
        // The row has to stay the switch's direct parent: the photo system shows or hides it
        // through that parent.
        var lockRow = Row(Switch().Bind(out photo.Btn_LockLocate), Strong().Colored(Theme.OnColor).Localized("Photo_LockLocation"))
            .Named("LockLocate").Gap(Theme.SmallGap).AlignItems(Align.Centre).Padding(Theme.Gap, 0)
            .Background(Color.Black.WithAlpha(StampShadow), Theme.Round).Hidden();
        var top = Column(
                Row(
                        RoundButton(Icons.ArrowLeft).Named("PhotoBack").Bind(out photo.Btn_Back),
                        MessagePill().Named("PhotoTitle").Flex().Bind(out photo.Title))
                    .Gap().AlignItems(Align.Centre).Aligned(Align.Stretch),
                lockRow)
            .Gap().AlignItems(Align.End).Margin(Theme.Margin, Theme.Margin, Theme.Margin, 0).Aligned(Align.Stretch, Align.Start);
        // The disc is inset by 12 on each side, which leaves 152 of the 176 within a border of 6.
        // The click has no action yet; Build binds the capture to it.
        var shutter = Stack(Area().Background(Theme.OnColor, Theme.Round).Margin(ShutterRing))
            .Named("Shutter").Size(ShutterSize, ShutterSize).Background(Color.Clear, Theme.Round).Bordered(Theme.OnColor, ShutterRing / 2)
            .OnClick(null).Bind(out photo.Btn_Photo);
        // It stays hidden until a capture finds the gallery permission denied or blocked.
        var settings = PrimaryButton("", () => Device.Permissions.OpenSettings()).Localized("Location_AppSettings")
            .Named("PhotoAppSettings").Hidden().Bind(out photo.Btn_ToAppSetting);
        var bottom = Column(settings, shutter).Gap().AlignItems(Align.Centre)
            .Margin(0, 0, 0, Theme.Margin).Aligned(Align.Centre, Align.End);
        return Stack(top, bottom).Named("Panel_Photo").With(new CanvasGroup()).Bind(out photo.Panel_Photo);
    }
}
