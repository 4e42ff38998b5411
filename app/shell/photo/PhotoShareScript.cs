namespace Dravun.Shell;

/// <summary>
/// The photo page's modes: plain, choosing a frame, and framed, where the shutter takes the framed area into the gallery.
/// </summary>
public sealed class PhotoShareScript : Component
{
    public const string Album = "Tavrel";
    const float CooldownSeconds = 0.225f;
    const float FlashSeconds = 0.125f;

    public SceneObject hideUI = null!;
    public SceneObject SSButton = null!;
    public SceneObject SSUI = null!;
    public SceneObject ButtonScreenShot = null!;
    public SceneObject PanelPopUpUIScreenDown = null!;

    /// <summary>Says that the photo did not reach the gallery.</summary>
    public SceneObject PanelPopUpNotSaved = null!;

    public SceneObject SSDeerUI01 = null!;
    public SceneObject SSDeerUI02 = null!;
    public SceneObject SSDeerUI03 = null!;
    public SceneObject SSGO = null!;
    public SceneObject DeerSelectListPanel = null!;
    public DeviceCameraScript dcs = null!;
    public bool isPhotoCD;
    public RectTransform? ScanLayout;
    public SceneObject BlankUI = null!;

    /// <summary>The name of a photo taken at that moment.</summary>
    public static string FileNameAt(DateTimeOffset moment) => $"Tavrel{moment.ToUnixTimeMilliseconds()}.jpg";

    /// <summary>The framed area in whole screen pixels, halves rounded to even, from its bottom left corner.</summary>
    public static (int X, int Y, int Width, int Height) PixelsOf(Rect area) =>
        ((int)MathF.Round(area.X), (int)MathF.Round(area.Y), (int)MathF.Round(area.Width), (int)MathF.Round(area.Height));

    /// <summary>Leaves the page for the member centre, from which it was opened.</summary>
    public void OnBack()
    {
        dcs.callstop();
        this.LeaveFor(AppScenes.Member);
    }

    public void OnSSUI()
    {
        dcs.SwitchCamera();
        SSButton.Hide();
        SSUI.Show();
        DeerSelectListPanel.Show();
    }

    public void OnSSDeer01() => Frame(SSDeerUI01);

    public void OnSSDeer02() => Frame(SSDeerUI02);

    public void OnSSDeer03() => Frame(SSDeerUI03);

    public void OnSSDeer3D() => Frame(SSGO);

    public void OnScreenShot()
    {
        Capture();
        ButtonScreenShot.Hide();
    }

    /// <summary>Takes a photo unless one was taken a moment ago.</summary>
    public void Capture()
    {
        if (isPhotoCD)
            return;

        isPhotoCD = true;
        StartTask(IECapture);
        StartTask(PhotoCooldown);
    }

    public void OnSSUIback()
    {
        foreach (var shown in (SceneObject[])[SSUI, SSDeerUI01, SSDeerUI02, SSDeerUI03, SSGO, DeerSelectListPanel, ButtonScreenShot])
            shown.Hide();
        hideUI.Show();
        SSButton.Show();
        dcs.SwitchCamera();
    }

    protected override void OnStart()
    {
        foreach (var hidden in (SceneObject[])[SSUI, SSDeerUI01, SSDeerUI02, SSDeerUI03, SSGO, DeerSelectListPanel, ButtonScreenShot, BlankUI])
            hidden.Hide();
    }

    void Frame(SceneObject overlay)
    {
        SSUI.Show();
        overlay.Show();
        DeerSelectListPanel.Hide();
        hideUI.Hide();
        ButtonScreenShot.Show();
    }

    async Task IECapture()
    {
        // The frame in which the shutter was hidden must be drawn first.
        await Wait.EndOfFrame;
        if (ScanLayout is not { } area)
            return;

        var screen = ScreenCapture.Read();
        byte[] jpeg;
        try
        {
            var (x, y, width, height) = PixelsOf(area.WorldBounds);
            (x, y) = (Math.Clamp(x, 0, screen.Width - 1), Math.Clamp(y, 0, screen.Height - 1));
            var photo = screen.Cropped(x, y, Math.Clamp(width, 1, screen.Width - x), Math.Clamp(height, 1, screen.Height - y));
            jpeg = photo.EncodeJpeg();
            photo.Destroy();
        }
        finally
        {
            screen.Destroy();
        }

        var saving = Device.Gallery.Save(jpeg, Album, FileNameAt(Time.UtcNow));
        Log.Debug($"Gallery permission: {Device.Permissions.StateOf(Permission.Gallery)}");
        await BlankOnce(saving);
    }

    async Task PhotoCooldown()
    {
        await Wait.Seconds(CooldownSeconds);
        isPhotoCD = false;
    }

    // The flash comes at once; the pop-up waits for the gallery, to say truly whether the photo is there.
    async Task BlankOnce(Task<string> saving)
    {
        BlankUI.Show();
        await Wait.Seconds(FlashSeconds);
        BlankUI.Hide();
        var path = await saving;
        (path.Length > 0 ? PanelPopUpUIScreenDown : PanelPopUpNotSaved).Show();
        OnSSUIback();
    }
}
