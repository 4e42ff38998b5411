namespace Vusk.Runtime.UI;

public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> now and on each frame with the share of the time that has passed, ending with 1.</summary>
    public static async Task Run(float seconds, Action<float> apply)
    {
        for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(elapsed / seconds);
            await Wait.NextFrame;
        }
        apply(1);
    }
}

public enum PanelMotion { Fade, FromBottom, FromTop, FromRight, FromLeft }

/// <summary>Shows and hides its object with a fade and a slide. Showing the object by any means plays the entrance.</summary>
public sealed class PanelTween : Component
{
    const float SlideUnits = 160;

    float shown = 1;
    bool isClosing;

    public PanelMotion Motion { get; set; }

    /// <summary>The part that slides while the whole fades; the object itself when unset.</summary>
    public RectTransform? Slider { get; set; }

    /// <summary>Raised when <see cref="SetOpen"/> changes the state, before the motion ends.</summary>
    public UiEvent<bool> OnChanged { get; } = new();

    /// <summary>False from the moment it starts to close.</summary>
    public bool IsOpen { get => SceneObject.Active && !isClosing; set => SetOpen(value); }

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    public void SetOpen(bool open, bool immediately = false)
    {
        var wasOpen = IsOpen;
        if (open == wasOpen && !immediately)
            return;
        if (open)
            SceneObject.Show();
        isClosing = !open;
        Move(immediately || !IsRunning ? 0 : Theme.MotionSeconds);
        if (open != wasOpen)
            OnChanged.Invoke(open);
    }

    protected override void OnEnable()
    {
        shown = 0;
        Move(Theme.MotionSeconds);
    }

    protected override void OnDisable()
    {
        // Hidden from above while closing: it must not come back with its parent.
        if (isClosing)
            SceneObject.Hide();
        isClosing = false;
    }

    void Move(float seconds)
    {
        StopTasks();
        var (from, to) = (shown, isClosing ? 0f : 1f);
        SceneObject.GetOrAdd<CanvasGroup>().TakesHits = !isClosing;
        if (seconds <= 0)
            Apply(1);
        else
            StartTask(() => Tween.Run(seconds, Apply));

        void Apply(float t)
        {
            Present(Maths.Lerp(from, to, Maths.EaseOut(t)));
            if (t < 1 || !isClosing)
                return;
            isClosing = false;
            SceneObject.Hide();
        }
    }

    void Present(float share)
    {
        shown = share;
        SceneObject.GetOrAdd<CanvasGroup>().Alpha = share;
        if (Motion == PanelMotion.Fade)
            return;
        var away = Motion switch
        {
            PanelMotion.FromBottom => -Vector2.UnitY,
            PanelMotion.FromTop => Vector2.UnitY,
            PanelMotion.FromRight => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        (Slider ?? SceneObject.Rect).PaintOffset = away * SlideUnits * (1 - share);
        SceneObject.Repaint();
    }
}
