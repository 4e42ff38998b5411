namespace Vusk.Tavrel.Labels;

/// <summary>A video in a picture element of a label's page: its thumbnail while it rests, its frames while it runs.</summary>
public sealed class PlayVideo : Component
{
    /// <summary>Unless the layout sets it, the one on this object.</summary>
    public PictureView picture { get => field ??= SceneObject.Require<PictureView>(); set; }

    /// <summary>Unless the layout sets it, the one on this object.</summary>
    public VideoPlayer videoPlayer { get => field ??= SceneObject.Require<VideoPlayer>(); set; }

    /// <summary>The page wants the video to run.</summary>
    public bool b_Enable;

    Texture? startTexture;
    Texture? thumbnail;
    string? thumbnailUrl;
    bool wantsThumbnail;

    /// <summary>With true, shows the thumbnail of the video at the player's address.</summary>
    public void PrepareVideoPlay(bool b)
    {
        picture.Color = Color.White;
        wantsThumbnail = b;
        if (!b)
            return;

        Transform.LocalRotation = Quaternion.Identity;
        picture.Enabled = true;
        Show(thumbnailUrl == videoPlayer.Url ? thumbnail : null);
    }

    public void EnableVideoPlay(bool b)
    {
        picture.Color = Color.White;
        b_Enable = b;
        videoPlayer.PlayOnEnable = true;
        videoPlayer.Enabled = b;
        if (b)
            videoPlayer.Play();
    }

    public void _PrepareCompleted(VideoPlayer player)
    {
        wantsThumbnail = false;
        picture.Color = Color.White;
        Show(player.Texture);
        Transform.LocalEulerAngles = new Vector3(0, 0, -(player.Info?.Rotation ?? 0));
    }

    protected override void OnStart()
    {
        videoPlayer.Enabled = false;
        startTexture = picture.Texture;
        videoPlayer.Prepared += _PrepareCompleted;
    }

    protected override void OnUpdate()
    {
        // A thumbnail costs a decoder run, so only the pages that come to be shown get one.
        if (wantsThumbnail && thumbnailUrl != videoPlayer.Url)
            Engine.StartTask(MakeThumbnail);

        if (picture.Enabled && !videoPlayer.Enabled && b_Enable)
        {
            EnableVideoPlay(true);
        }
        else if (!picture.Enabled && videoPlayer.Enabled && !b_Enable)
        {
            picture.Texture = startTexture;
            videoPlayer.Enabled = false;
        }
    }

    protected override void OnDestroy() => thumbnail?.DestroyNow();

    async Task MakeThumbnail()
    {
        var url = thumbnailUrl = videoPlayer.Url;
        thumbnail?.DestroyNow();
        thumbnail = null;
        if (url.IsBlank() || await Videos.ThumbnailAsync(url) is not { } made)
            return;
        if (IsDestroyed || url != thumbnailUrl || thumbnail)
        {
            made.DestroyNow();
            return;
        }

        (thumbnail, made.Name) = (made, Path.GetFileName(url));
        if (wantsThumbnail)
            Show(made);
    }

    void Show(Texture? texture)
    {
        picture.Texture = texture;
        if (!texture || Get<AspectFitter>() is not { } fitter)
            return;

        fitter.Ratio = (float)texture.Width / texture.Height;
        fitter.Mode = TavrelSettingConfig.LabelMainAspectRatioModeIsFit ? AspectMode.FitInParent : AspectMode.EnvelopeParent;
    }
}
