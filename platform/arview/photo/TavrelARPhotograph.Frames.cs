/*
 * Sets up the photo screen in one of two ways: with the theme's frame, or with the title, frames,
 * depth mode and lock that a flow gives. Both first call RemoveFlowFrames, which clears the old
 * frames and raises frameBuild, and only then ask for pictures. The pictures arrive in callbacks,
 * each of which compares the build number it started with to the current one. Those put on show
 * are kept in framePictures, which decides what is destroyed later.
 */
namespace Vusk.Tavrel.ArView;

// The frames over the view: the theme's one, or those that a flow lays out.
public sealed partial class TavrelARPhotograph
{
    const int ThemeFrameCompareBytes = 1048576;
    const int FlowFrameCompareBytes = 1024;
    const int FrameSide = 1024;

    /// <summary>
    /// The downloaded pictures that this class has to destroy. The template's own first picture is
    /// never added.
    /// </summary>
    readonly List<Texture> framePictures = [];

    // Frames that were asked for before the screen was set up again arrive too late to be shown.
    int frameBuild;

    /// <summary>The theme's frame, with the date and the logo.</summary>
    public void SetDefaultPhoto()
    {
        Title?.ShowEntry("TavrelMap_Photo");
        Text_Date?.SceneObject.SetActive(true);
        TavrelLogo?.SetActive(true);
        Btn_LockLocate?.SceneObject.Parent?.SetActive(false);
        // This has to come before the theme's frame is requested, or the raised build number would
        // make that very frame outdated.
        RemoveFlowFrames();
        if (TavrelCore.project?.skin is { } skin && !skin.ar_camera_frame.IsBlank() && customFrame is { } frame)
            ShowThemeFrame(skin, frame);

        manager?.RequestedEnvironmentDepthMode = EnvironmentDepthMode.Disabled;
        RemoveListeners();
        Listen(Btn_Photo, OnPhoto);
    }

    /// <summary>A flow's settings: its title, frames, depth and lock, and its steps after a photo and on the way back.</summary>
    public void SetCustomPhoto(Interact.Photo? photo, Action? on_photo, Action? on_back)
    {
        if (photo is null)
            return;
        currentPhoto = photo;
        Title?.ShowPlain(photo.title);
        Text_Date?.SceneObject.SetActive(photo.is_enable_date);
        TavrelLogo?.SetActive(photo.is_enable_tavrel_logo);
        RemoveFlowFrames();
        // The theme's frame is hidden but still serves as the template, which is why each copy is
        // switched on separately.
        customFrame?.SceneObject.SetActive(false);
        foreach (var layout in photo.frame_layout)
        {
            if (!layout.img.IsBlank())
                AddFlowFrame(layout);
        }

        // Without a matching mode, the manager keeps the one it has.
        if (DepthModeOf(photo.is_occulusion) is { } depth)
            manager?.RequestedEnvironmentDepthMode = depth;
        Listen(Btn_Photo, on_photo);
        Listen(Btn_Back, on_back);

        if (Btn_LockLocate is { } lockToggle)
        {
            lockToggle.IsOn = photo.is_locklocate;
            ARLockLocate(photo.is_locklocate);
            lockToggle.OnChanged.Invoke(lockToggle.IsOn);
            // The lock is applied either way; this only decides whether the visitor may change it.
            lockToggle.SceneObject.Parent?.SetActive(photo.is_controller_locklocate);
        }
    }

    void ShowThemeFrame(Skin skin, PictureView frame)
    {
        // Exactly four numbers are taken, as left, bottom, right and top. Anything else gives 0,
        // 0, 1, 1.
        var slices = RecordText.StrictNumbers(skin.ar_camera_frame_pic_border) is [float left, float bottom, float right, float top]
            ? new Vector4(left, bottom, right, top)
            : new Vector4(0, 0, 1, 1);
        var rect = frame.Rect;
        RectPlacing.Pivot(rect, skin.ar_camera_frame_pivot);
        RectPlacing.Anchor(rect, skin.ar_camera_frame_anchor);
        RectPlacing.Border(rect, skin.ar_camera_frame_border);

        var (url, build) = (skin.ar_camera_frame, frameBuild);
        TavrelNetworking.GetCompressImageFromUrl(url, (isFetched, handed) =>
        {
            // On failure the frame keeps its picture and stays as visible as it was.
            if (!isFetched || Picture(url, handed) is not { } picture)
                return;
            if (!this || build != frameBuild || !frame)
            {
                // The picture is not in framePictures yet, so nothing else would free it.
                picture.Destroy();
                return;
            }
            framePictures.Add(picture);
            (frame.Texture, frame.Slices) = (picture, slices);
            frame.SceneObject.SetActive(true);
        }, ThemeFrameCompareBytes, FrameSide);
    }

    void AddFlowFrame(TvrSprite layout)
    {
        var (url, build) = (layout.img, frameBuild);
        TavrelNetworking.GetCompressImageFromUrl(url, (isFetched, handed) =>
        {
            var picture = isFetched ? Picture(url, handed) : null;
            if (!this || build != frameBuild || customFrame is not { } template || Pnl_customFrame is not { } frames)
            {
                picture?.Destroy();
                return;
            }

            // A frame whose picture did not come is still laid out, with the template's own picture.
            var copy = template.SceneObject.CopyUnder(frames.SceneObject).Named("FlowFrame");
            copy.SetActive(true);
            layout.SetRect(copy.Rect);
            if (picture is not null && copy.Get<PictureView>() is { } image)
            {
                framePictures.Add(picture);
                (image.Texture, image.Slices) = (picture, layout.Border);
            }
        }, FlowFrameCompareBytes, FrameSide);
    }

    /// <summary>
    /// When the download hands over no texture, the picture is read by its relative path.
    /// </summary>
    static Texture? Picture(string url, Texture? handed) => handed ?? TavrelNetworking.GetImageFromRelativelyPath(url);

    void RemoveFlowFrames()
    {
        // Requests still under way become outdated: one begun at build 3 finds 4 on arrival and
        // destroys its picture.
        frameBuild++;
        if (Pnl_customFrame is { } frames && customFrame is { } template)
            frames.SceneObject.DestroyChildren(except: child => child == template.SceneObject);
        // The template survives and may still show a theme picture, so that one must not be
        // destroyed.
        ForgetFramePictures(keep: customFrame?.Texture);
    }

    void ForgetFramePictures(Texture? keep = null)
    {
        foreach (var picture in framePictures)
        {
            if (picture != keep)
                picture.Destroy();
        }
        // The kept picture stays listed so that a later call can free it. With A, B and C listed
        // and A kept, B and C are destroyed and only A remains.
        framePictures.RemoveAll(picture => picture != keep);
    }
}
