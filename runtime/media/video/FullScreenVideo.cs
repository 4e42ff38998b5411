/*
 * Shows one video over the whole screen through a player of its own. Open has Layout build the
 * widgets, OnStart starts playback, and the player's events then replace the spinner with the
 * picture or the failure sign. Each update handles the keys, hides idle controls and copies the
 * player's time to the bar. While the page is enabled it reserves the mixer, which holds the clock
 * of players that are not full screen.
 */
namespace Vusk.Runtime.Media;

/// <summary>The device's own video player. It uses no words, so it serves every language.</summary>
sealed partial class FullScreenVideo : Component
{
    const float ControlsStaySeconds = 3;

    readonly VideoPlayer player = new() { Upright = true, IsFullScreen = true };
    PictureView picture = null!;
    IconView playIcon = null!;
    Slider progress = null!;
    TextView clock = null!;
    SceneObject controls = null!;
    SceneObject bar = null!;
    SceneObject spinner = null!;
    SceneObject failure = null!;
    double lastTouched;
    /// <summary>
    /// The whole second now on the clock; -1 matches no position, so the first update writes the
    /// text.
    /// </summary>
    int shownSecond = -1;

    public static void Open(string url)
    {
        // The old page must go first: its OnDisable clears the mixer's reservation, which would
        // undo the new page's.
        SceneObject.Find<FullScreenVideo>()?.SceneObject.DestroyNow();
        var page = new FullScreenVideo();
        page.player.Url = url;
        Layout(page).PlaceUnder(null);
    }

    /// <summary>
    /// Fractions are cut off: 75.9 gives 1:15, and 3725 gives 1:02:05.
    /// </summary>
    internal static string ClockText(double seconds) =>
        TimeSpan.FromSeconds(seconds) is { TotalHours: >= 1 } time
            ? $"{(int)time.TotalHours}:{time.Minutes:D2}:{time.Seconds:D2}"
            : $"{(int)seconds / 60}:{(int)seconds % 60:D2}";

    protected override void OnEnable()
    {
        Mixer.Current.IsReserved = true;
        lastTouched = Time.Elapsed;
    }

    protected override void OnStart()
    {
        player.Prepared += _ => OnPrepared();
        player.ErrorReceived += (_, _) => OnFailed();
        player.Play();
    }

    protected override void OnDisable() => Mixer.Current.IsReserved = false;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Close();
        if (Input.WasPressed(Key.Space))
            TogglePlaying();
        // Until then time and length are both 0, which would pass for the end below and close the
        // page.
        if (!player.IsPrepared)
            return;

        // A held button also puts off closing, so the slider can be dragged to the end and back.
        if (Input.IsHeld(MouseButton.Left))
            lastTouched = Time.Elapsed;
        else if (player.Time >= player.Length)
            Close();
        if (player.IsPlaying && Time.Elapsed - lastTouched > ControlsStaySeconds)
            controls.Hide();
        ShowProgress();
    }

    void ShowProgress()
    {
        playIcon.Icon = player.IsPlaying ? MaterialIconKind.Pause : MaterialIconKind.Play;
        progress.SetSilently((float)(player.Time / player.Length));
        if ((int)player.Time == shownSecond)
            return;
        shownSecond = (int)player.Time;
        clock.Text = $"{ClockText(shownSecond)} / {ClockText(Math.Round(player.Length))}";
    }

    void OnPrepared()
    {
        picture.Texture = player.Texture;
        lastTouched = Time.Elapsed;
        spinner.Hide();
        bar.Show();
    }

    void OnFailed()
    {
        picture.Texture = null;
        spinner.Hide();
        bar.Hide();
        failure.Show();
        controls.Show();
    }

    void TogglePlaying()
    {
        // After a failure neither branch applies, so the key cannot restart the video.
        if (player.IsPlaying)
            player.Pause();
        else if (player.IsPrepared)
            player.Play();
        lastTouched = Time.Elapsed;
        controls.Show();
    }

    void ToggleControls()
    {
        lastTouched = Time.Elapsed;
        // Controls can be hidden only once the video is prepared, which keeps the close button in
        // reach while loading or after a failure.
        controls.SetActive(!controls.Active || !player.IsPrepared);
    }

    void Seek(float share) => player.Time = share * player.Length;

    void Close() => SceneObject.Destroy();
}
