/*
 * Puts a picture or a video on the screen and drives the playback. SetPlayMediaVideo chooses by
 * the address's extension; a picture goes to ShowPicture once fetched, and a video to
 * SetMediaPlayerVideoParameter, at once or after its download. When the video is prepared, the
 * handlers that OnWake adds fit the frame and go to the start time. SetPlay brings buttons, screen
 * colour and video player in line.
 */
namespace Vusk.Tavrel.Labels;

// What the screen shows, and its sound.
public sealed partial class TavrelLabelMediaPlayer
{
    Texture? picture;

    /// <summary>
    /// An address with any other extension changes nothing.
    /// </summary>
    public void SetPlayMediaVideo(MediaPlayerParameter setting)
    {
        if (SurfaceMedia.IsPicture(setting.videoUrl))
        {
            SetMediaPlayerSize(setting);
            SurfaceMedia.FetchPicture(setting.videoUrl, fetched => ShowPicture(fetched, setting));
        }
        else if (SurfaceMedia.IsVideo(setting.videoUrl) && setting is { videoIsPlayLocal: true, videoIsDownload: true })
        {
            TavrelNetworking.GetRawDataFromUrl(setting.videoUrl, isCached =>
            {
                // The answer can come after the player is gone. A failed download leaves the
                // screen as it was.
                if (isCached && !IsDestroyed)
                    SetMediaPlayerVideoParameter(setting);
            });
        }
        else if (SurfaceMedia.IsVideo(setting.videoUrl))
        {
            SetMediaPlayerVideoParameter(setting);
        }
    }

    public void SetMediaPlayerVideoParameter(MediaPlayerParameter setting)
    {
        videoPlayer.TargetRenderer = targetRenderer;
        videoPlayer.AudioSource = audioPlayer;
        videoPlayer.Loop = setting.videoIsLoop;
        videoPlayer.Speed = setting.videoPlaySpeed;
        videoPlayer.Url = setting.videoURL;
        videoPlayer.Stop();
        // Play runs whatever the setting; SetPlay then pauses the video if it is not to begin by
        // itself.
        videoPlayer.Play();
        SetMediaPlayerSize(playerParameter);
        SetPlay(setting.videoIsBeginPlay);
    }

    public void SetPlay(bool on)
    {
        ShowPlaying(on);
        if (videoPlayer.Url.IsBlank())
            return;

        // White leaves the video's own colours; the main colour tints the screen while paused.
        material.Color = on ? Color.White : playerParameter.mainColor;
        if (on)
            videoPlayer.Play();
        else
            videoPlayer.Pause();
    }

    public void SetPlayMediaAudio(float minDistance, float maxDistance, float volume, float spatialBlend, bool isStartMute)
    {
        (audioPlayer.MinDistance, audioPlayer.MaxDistance) = (minDistance, maxDistance);
        (audioPlayer.Volume, audioPlayer.SpatialBlend) = (volume, spatialBlend);
        Btn_Audio.IsOn = !isStartMute;
    }

    public void SetAudio(bool on) => audioPlayer.Mute = !on;

    /// <summary>The video player reports only errors that end the playback.</summary>
    public void ErrorReceived(VideoPlayer source, string message) => Btn_Play.IsOn = false;

    public void OnClockResyncOccurred(VideoPlayer source, double seconds) => Log.Info($"{seconds}");

    protected override void OnWake()
    {
        base.OnWake();
        videoPlayer.Prepared += SetMediaPlayerSize;
        videoPlayer.Prepared += GoToBeginTime;
        videoPlayer.ErrorReceived += ErrorReceived;
        videoPlayer.ClockResynced += OnClockResyncOccurred;
    }

    // The start is a share of the length, which is not known any earlier.
    void GoToBeginTime(VideoPlayer prepared)
    {
        // With 0.25, a video of 120 seconds starts at 30; with zero the time is not touched.
        if (playerParameter.videoBeginPlayTime > 0)
            prepared.Time = prepared.Length * playerParameter.videoBeginPlayTime;
    }

    void ShowPicture(Texture? fetched, MediaPlayerParameter setting)
    {
        if (IsDestroyed)
        {
            fetched?.DestroyNow();
            return;
        }

        // The fetched picture is this object's to destroy, so the old one goes before the field is
        // overwritten.
        picture?.DestroyNow();
        material.MainTexture = picture = fetched;
        material.Color = fetched ? Color.White : setting.mainColor;
        if (!fetched)
            return;

        // The picture is cropped to the screen's shape.
        var cover = setting.size / new Vector2(fetched.Width, fetched.Height);
        // A screen of 2 by 1 and a picture of 1000 by 1000 give a cover of (0.002, 0.001), a scale
        // of (1, 0.5) and an offset of (0, 0.25): the full width and the middle half of the
        // height.
        material.MainTextureScale = cover / MathF.Max(cover.X, cover.Y);
        material.SetTextureOffset(Material.MainTextureName, (Vector2.One - material.MainTextureScale) / 2);
    }
}
