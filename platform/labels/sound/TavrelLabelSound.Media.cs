namespace Vusk.Tavrel.Labels;

// The picture or video on the detail panel.
public sealed partial class TavrelLabelSound
{
    const int PictureSidePixels = 512;

    public PlayVideo? playVideo;

    /// <summary>What has been chosen or recorded since the last update: "picture", "video", "audio" or nothing.</summary>
    string isEndEditMedia = "";

    public void ChangePic()
    {
        if (Device.Gallery.CanPickMixedMedia)
            StartTask(PickMedia);
    }

    async Task PickMedia()
    {
        var path = await Device.Gallery.Pick(MediaKinds.Image | MediaKinds.Video);
        switch (MediaFiles.KindOf(path))
        {
            case MediaKinds.Video when playVideo:
                isEndEditMedia = "video";
                Log.Info("Picked video " + path);
                playVideo.SceneObject.Show();
                playVideo.videoPlayer.Url = path;
                playVideo.EnableVideoPlay(true);
                break;
            case MediaKinds.Image when await Pictures.LoadAsync(path, PictureSidePixels, upright: true) is { } picture:
                ShowPicture(picture);
                isEndEditMedia = "picture";
                break;
            case MediaKinds.Image:
                Log.Warning("Couldn't load texture from " + path);
                LabelRequests.ToastUnusablePicture();
                break;
            case MediaKinds.None when path != "":
                Log.Info("Probably picked something else");
                break;
        }
    }

    // The panel is shared, so a choice that was never saved must not pass to the next label.
    void ShowStoredPicture()
    {
        isEndEditMedia = "";
        ShowPicture(label._mainImage);
    }

    void ShowPicture(Texture? picture)
    {
        playVideo?.EnableVideoPlay(false);
        playVideo?.SceneObject.Hide();
        Img_ARPic?.Texture = picture;
    }
}
