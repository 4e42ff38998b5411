namespace Vusk.Tavrel.Labels;

// Playing the video and music pages. Each has a "Btn_Play" and a "Btn_Stop", of which one shows.
public partial class TavrelLabelCommon
{
    PlayVideo? currentPlayVideo;

    public void PlayVideo(PlayVideo player)
    {
        if (currentPlayVideo == player)
            return;
        StopVideo();
        currentPlayVideo = player;
        player.videoPlayer.ErrorReceived += OnVideoFailed;
        player.EnableVideoPlay(true);
        ShowPlaying(player.SceneObject.Parent!, true);
    }

    /// <summary>Stops the video that is playing, if any, and brings its thumbnail back.</summary>
    public void StopVideo()
    {
        if (currentPlayVideo)
        {
            currentPlayVideo.videoPlayer.ErrorReceived -= OnVideoFailed;
            currentPlayVideo.EnableVideoPlay(false);
            currentPlayVideo.PrepareVideoPlay(true);
            ShowPlaying(currentPlayVideo.SceneObject.Parent!, false);
        }
        currentPlayVideo = null;
    }

    /// <summary>Outside the 2D view, the 3D panel's video runs for as long as the panel is unfolded.</summary>
    public void AutoPlayVideoVarARMode(PanelTween tween)
    {
        if (TavrelCore.viewMode != ViewMode.Mode2D && pf_ScrollSnap?.Get<TavrelLabelMain>()?.main?.video.HasText() == true)
            pf_ScrollSnap.Child(tween.IsOpen ? "G_Video/Btn_Play" : "G_Video/Btn_Stop")?.Require<Button>().OnClick.Invoke();
    }

    void OnVideoFailed(VideoPlayer player, string reason)
    {
        StopVideo();
        TavrelTips.ToastLocalize("Label_VideoFailed", ToastSeconds);
    }

    void StopPlayback()
    {
        StopVideo();
        StopSound();
    }
}
