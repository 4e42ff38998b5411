/*
 * Sets up the bar from a MediaPlayerParameter and keeps it in step with the video.
 * SetMediaPlayerBar applies widths, visibility and the starting state; ShowProgress copies the
 * video's time and play state to the controls. The other way, slider events reach Seek.
 * isProgressBegin, set while the slider is held, decides which side leads: ShowProgress leaves a
 * held slider alone, and OnProgressDrag ignores one that is not held.
 */
namespace Vusk.Tavrel.Labels;

// The controls on the screen.
public sealed partial class TavrelLabelMediaPlayer
{
    const float BarUnitsPerMetre = 512;
    const float BarButtonsWidth = 334;
    const float NarrowestSlider = 100;

    /// <summary>
    /// No playing time is -1 seconds, so the first ShowProgress writes the text.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>
    /// A screen 1 m wide gives 512 - 334 = 178 units; one of 0.5 m would give -78 and gets the
    /// minimum of 100.
    /// </summary>
    public static float SliderWidth(float screenWidth) =>
        MathF.Max(screenWidth * BarUnitsPerMetre - BarButtonsWidth, NarrowestSlider);

    /// <summary>
    /// Hours appear only from 3600 seconds on: 125 gives 02:05 and 3725 gives 01:02:05.
    /// </summary>
    public static string ProgressText(int seconds) => (seconds / 3600, seconds / 60 % 60, seconds % 60) switch
    {
        (0, var minutes, var rest) => $"{minutes:D2}:{rest:D2}",
        var (hours, minutes, rest) => $"{hours:D2}:{minutes:D2}:{rest:D2}",
    };

    public void SetMediaPlayerBar(MediaPlayerParameter setting)
    {
        if (setting.autoUIBarSize)
        {
            Slider_Progress.SceneObject.Width(SliderWidth(setting.size.X));
        }
        else
        {
            PanelUIBar.SceneObject.Width(setting.UIBarWidth);
            PanelUIBar.LocalPosition = new Vector3(setting.UIBarPosition, 0);
        }

        ShowFace(setting);
        Btn_Play.SceneObject.SetActive(setting.isEnableUI_Play);
        Btn_BigPlay.SceneObject.SetActive(setting.isEnableUI_BigPlay);
        Slider_Progress.SceneObject.SetActive(setting.isEnableUI_Progress);
        Text_Progress.SceneObject.SetActive(setting.isEnableUI_ProgressText);
        Btn_Audio.SceneObject.SetActive(setting.isEnableUI_Audio);
        Btn_FullScreen.SceneObject.SetActive(setting.isEnableUI_FullScreen);
        // Comes after the switches above, because a bar with no active control is hidden
        // altogether.
        PanelUIBar.SceneObject.SetActive(PanelUIBar.SceneObject.Children.Any(control => control.Active));
        Slider_Progress.Interactable = setting.isInteractUI_Progress;
        Btn_Play.IsOn = setting.videoIsBeginPlay;
        ShowPlaying(Btn_Play.IsOn);
    }

    /// <summary>
    /// A slider that cannot be used does not count as held, so playback goes on moving it.
    /// </summary>
    public void OnProgressBegin() => isProgressBegin = Slider_Progress.Interactable;

    public void OnProgressDrag(float value)
    {
        if (isProgressBegin)
            Seek(value);
    }

    public void OnProgressRelease()
    {
        isProgressBegin = false;
        OnProgressRelease(Slider_Progress.Value);
    }

    public void OnProgressRelease(float value) => Seek(value);

    /// <summary>The slider was hidden, so no release will come.</summary>
    internal void OnProgressCancel() => isProgressBegin = false;

    public void OnFullScreen() => Videos.PlayFullScreen(playerParameter.videoURL);

    void Seek(float share)
    {
        if (Slider_Progress.Interactable)
            videoPlayer.Time = videoPlayer.Length * share;
    }

    void ShowProgress()
    {
        if (shownSeconds != (int)videoPlayer.Time)
            Text_Progress.Text = ProgressText(shownSeconds = (int)videoPlayer.Time);
        if (!isProgressBegin)
            Slider_Progress.SetSilently((float)(videoPlayer.Time / videoPlayer.Length));

        // A video that does not loop stops by itself.
        ShowPlaying(videoPlayer.IsPlaying);
    }

    void ShowPlaying(bool isPlaying)
    {
        Btn_Play.SetSilently(isPlaying);
        Btn_BigPlay.SetSilently(isPlaying);
    }
}
