namespace Vusk.Tavrel.Foundation;

/// <summary>The framed screen of a media player label: the "#[MediaPlayer]" block.</summary>
public partial class MediaPlayerParameter
{
    public enum AudioMode { on_off }

    public Vector3 rotation;
    public Vector2 size = new(1, 0.5625f);

    /// <summary>X is the thickness of the frame's sides, Y the depth of frame and screen.</summary>
    public Vector2 sideSize = Vector2.One;
    public float totalSize = 1;

    /// <summary>The screen takes the video's aspect once that is known.</summary>
    public bool isAutoSize = true;
    public Color sideColor = Color.Black;
    public Color mainColor = Color.Black;

    public string videoUrl = "";
    public float videoPlaySpeed = 1;

    /// <summary>A fraction of the clip's length.</summary>
    public float videoBeginPlayTime;
    public bool videoIsBeginPlay = true;
    public bool videoIsLoop = true;
    public bool videoIsPlayLocal;
    public bool videoIsDownload;

    public bool audioIsStartMute;
    public float audioMinDistance = 1;
    public float audioMaxDistance = 50;
    public float audioVolome = 1;

    /// <summary>0 is flat sound, 1 fully positional.</summary>
    public float audioSpatialBlend = 1;

    public bool autoUIBarSize = true;
    public float UIBarWidth = 1024;
    public Vector2 UIBarPosition;
    public Color uiColor = Color.White;
    public Color uiBgColor = new(0, 0, 0, 0.5f);
    public AudioMode audioMode;
    public bool isEnableUI = true;
    public bool isEnableUI_Play = true;
    public bool isEnableUI_BigPlay = true;
    public bool isEnableUI_Progress = true;
    public bool isInteractUI_Progress = true;
    public bool isEnableUI_ProgressText = true;
    public bool isEnableUI_Audio = true;
    public bool isEnableUI_FullScreen;

    /// <summary>What to play: the cached copy when the video is both downloaded and played locally.</summary>
    public string videoURL => videoIsPlayLocal && videoIsDownload ? RecordText.LocalPath(videoUrl) : videoUrl;

    public bool isEnableUIBar => isEnableUI_Play && isEnableUI_Progress && isEnableUI_Audio;

    /// <summary>Fits <see cref="size"/> to a prepared video, with its longer side 1, and returns it.</summary>
    public Vector2 AutoSize(VideoPlayer? video)
    {
        if (isAutoSize && video && video.IsPrepared && video.Width > 0 && video.Height > 0)
            size = new Vector2(video.Width, video.Height) / Math.Max(video.Width, video.Height);
        return size;
    }
}
