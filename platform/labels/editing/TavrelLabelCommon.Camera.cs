/*
 * Takes a picture with the webcam or, in AR, from the tracking's camera image, and puts it on a
 * new or the current media page. SetAddOrChangeImage must run first: it records the purpose in
 * isAddCapture, shows the viewfinder and enables one of the two sources. Capture reads that
 * purpose, and TakePicture hands the result on and closes the viewfinder.
 */
namespace Vusk.Tavrel.Labels;

// Taking a picture for a page. In the AR view the tracking holds the camera, so the picture comes from there.
public partial class TavrelLabelCommon
{
    /// <summary>The viewfinder.</summary>
    public SceneObject? captureObj;
    public TavrelWebcam? webcam;
    public TavrelARCameraImage? webcamAR;

    /// <summary>Stands in for a photo in the two debug handlers.</summary>
    public Texture? theTexture;

    /// <summary>
    /// Null until the viewfinder is first opened, and then Capture does nothing; true adds a page,
    /// false replaces a picture.
    /// </summary>
    bool? isAddCapture;

    /// <summary>
    /// In AR mode without a tracking frame this is false, so the webcam is used.
    /// </summary>
    static bool IsInAR => TavrelCore.viewMode == ViewMode.ModeAR && Device.ArTracking.Frame is not null;

    public void OnCameraChosen()
    {
        mediaSourcePanel?.Close();
        // The viewfinder opens only once the answer has come; without a usable camera the user
        // gets a message instead.
        StartTask(() => TavrelWebcam.FindCamera(mayUse =>
        {
            if (LabelRequests.Require(mayUse, "Editing_NoCamera"))
                SetAddOrChangeImage(isAddingMedia);
        }));
    }

    /// <summary>Opens the viewfinder, for a new page or for the current one.</summary>
    public void SetAddOrChangeImage(bool isAdd)
    {
        isAddCapture = isAdd;
        captureObj?.Show();
        webcamAR?.Enabled = IsInAR;
        webcam?.Enabled = !IsInAR;
    }

    public void Capture()
    {
        if (isAddCapture == true)
            AddImageCapture();
        else if (isAddCapture == false)
            ChangeImageCapture();
    }

    public void AddImageCapture() => TakePicture(picture => AddPage(null, picture));

    public void ChangeImageCapture() => TakePicture(ReplaceCurrentPicture);

    public void CloseCamera()
    {
        webcam?.Enabled = false;
        webcamAR?.Enabled = false;
        captureObj?.Hide();
    }

    public void DebugAddLabelMainMedia()
    {
        if (theTexture)
            AddPage(null, TextureToTexture2D(theTexture));
    }

    public void DebugUpdateLabelMainMedia()
    {
        ChangeMedia();
        if (theTexture)
            ReplaceCurrentPicture(TextureToTexture2D(theTexture));
    }

    public static Texture TextureToTexture2D(Texture texture) => TavrelWebcam.TextureToTexture2D(texture);

    void ReplaceCurrentPicture(Texture picture)
    {
        if (CurrentPage?.main is { } item)
            ReplacePage(item, null, picture);
    }

    void TakePicture(Action<Texture> use)
    {
        // The enabled state of webcamAR, set when the viewfinder opened, picks the source here.
        if (webcamAR is not { Enabled: true })
        {
            // The picture arrives in a callback, so the viewfinder closes there and not right
            // after the call, when the webcam may still be needed.
            webcam?.Capture(picture =>
            {
                use(picture);
                CloseCamera();
            });
            return;
        }

        // With no frame, or a destroyed one, nothing is added or replaced, but the viewfinder
        // still closes.
        if (webcamAR.rawImage?.Texture is { IsDestroyed: false } frame)
            use(TextureToTexture2D(frame));
        CloseCamera();
    }
}
