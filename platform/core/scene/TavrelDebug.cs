/*
 * Gives the developer tools scene's controls their actions by passing each one to a tool held in a
 * public field. The fields may be null, and an action whose tool is missing does nothing. Actions
 * on the marker calibration end in ShowCalibration, which writes the tool's present values to the
 * screen. Open and Back share a static scene name, which outlives the change of scene.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The developer tools scene's controls. Back returns to the scene that opened it.</summary>
public sealed class TavrelDebug : Component
{
    public const string SceneName = "Tavrel/Scene/TavrelDebug";

    /// <summary>
    /// Empty until Open has run, in which case Back goes to the project list.
    /// </summary>
    static string returnScene = "";

    public ScreenShot? screenShot;
    public SobelEffectFilter? sobel;
    public CreateStereoCubemaps? stereo;
    public EasyFlashlightCore? torch;
    public CheckFont? checkFont;
    public TestRenderTexture? preview;
    public RenderTexture? previewPicture;
    public PictureView? previewImage;
    public MultiMarkerCalibration? calibration;
    public MultiMarkerLayerCalibration? layerCalibration;
    public InputField? IF_Height;
    public TextView? Txt_Calibration;
    public TextView? Txt_Link;

    /// <summary>Opens the tools from the scene that is shown.</summary>
    public static void Open()
    {
        returnScene = SceneLoader.CurrentName;
        SceneLoader.Load(SceneName);
    }

    /// <summary>
    /// A remembered name counts only while the loader still knows it.
    /// </summary>
    public void Back() => SceneLoader.Load(returnScene != "" && SceneLoader.Has(returnScene) ? returnScene : PlatformScenes.ProjectList);

    public void CaptureScreenshot()
    {
        screenShot?.isEnableUI = false;
        screenShot?.CaptureScreenshot();
    }

    public void CaptureScreenshotWithUI() => screenShot?.CaptureScreenshotWithUI();

    public void SetEdgeFilter(bool isOn) => sobel?.Enabled = isOn;

    public void SetStereo360(bool isOn) => stereo?.Enabled = isOn;

    public void Save360() => stereo?.SaveTexturePNG();

    public void SetTorch(bool isOn) => torch?.OpenFlashlight(isOn);

    public void NextFont() => checkFont?.ChangeFonts();

    public void FixOrien()
    {
        calibration?.FixOrien();
        ShowCalibration();
    }

    public void FixXY()
    {
        calibration?.FixXY();
        ShowCalibration();
    }

    public void FixForward()
    {
        // The string is built before ShowCalibration runs, so the correction is already made when
        // the values are read, and its result follows them after the arrow.
        if (calibration is not null)
            ShowCalibration($"{calibration.FixForward():F2}");
    }

    /// <summary>Takes the number in the height field; other text changes nothing.</summary>
    public void FixHeight()
    {
        // Spaces around the number are dropped, so " 1.5 " is read as 1.5. The line is rewritten
        // even when nothing was taken.
        if (calibration is not null && Numbers.TryFloat(IF_Height?.Text.Trim() ?? "", out var height))
            calibration.FixHeight(height);
        ShowCalibration();
    }

    /// <summary>
    /// ShowCalibration reads nothing from the layer calibration, so no refresh follows here or in
    /// FixLayerXY.
    /// </summary>
    public void FixLayerOrien() => layerCalibration?.FixOrien();

    public void FixLayerXY() => layerCalibration?.FixXY();

    /// <summary>Shows the preview camera's picture, and lets the pointer's ray pass through it.</summary>
    public void ShowPreview()
    {
        if (previewImage is null || preview is null)
            return;
        previewImage.Texture = previewPicture;
        preview.PreviewImage = previewImage;
        preview.Canvas = previewImage.SceneObject.Parent?.Rect;
    }

    protected override void OnStart()
    {
        // With no text view the link is not even computed. An overflow in the conversion leaves
        // the text empty, while other exceptions pass through Safely.
        Txt_Link?.Text = Safely(() => KesmirQRCode.ConvertToTavrelQRCodeUrl(24.14816665649414, 120.67330932617188, 0));
        ShowCalibration();
    }

    protected override void OnDestroy()
    {
        // The torch is closed only if the Android helper has been created.
        if (EasyFlashlightCore.androidFlashlightUtils is not null)
            EasyFlashlightCore.Close_flashlight();
        previewPicture?.DestroyNow();
    }

    static string Safely(Func<string> link)
    {
        try
        {
            return link();
        }
        catch (OverflowException)
        {
            return "";
        }
    }

    void ShowCalibration(string? extra = null)
    {
        if (calibration is null)
            return;
        Txt_Calibration?.Text = $"{calibration.saveRotationY:F1}°  {calibration.SaveLocation:F2}  {calibration.saveHeight:F2} m"
            + (extra is null ? "" : $"  → {extra}");
    }
}
