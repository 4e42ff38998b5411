namespace Vusk.Tavrel.Foundation;

/// <summary>Gives the button on its object a long press and a double click, and decides what counts as its click.</summary>
public sealed class ButtonExtension : Component, IPressHandler, IHoverHandler
{
    public Button button = null!;

    /// <summary>A release clicks only within <see cref="VectorDetectDistance"/> pixels of the press.</summary>
    public bool VectorDetect;
    public float VectorDetectDistance = 3.14f;

    public bool enableLongPress = true;
    public float longClickThreshold = 0.5f;

    /// <summary>A finger that slides this many pixels cancels the press.</summary>
    public float LongPressDetectDistance = 15.7f;

    /// <summary>Raised while the finger is still down; the release then does not click.</summary>
    public UiEvent onLongPress = new();

    public bool enableDoubleClick;
    public float doubleClickThreshold = 0.25f;

    /// <summary>Raised after both clicks.</summary>
    public UiEvent onDoubleClick = new();

    /// <summary>When set, presses and releases are written to it.</summary>
    public TextView? DebugText;

    bool DownState;
    bool longPressTriggered;
    Vector2 positionButtonDown;
    float longPressTimer;
    int recentClicks;
    float doubleClickTimer;

    public void OnPointerDown(PointerEvent pointer)
    {
        DownState = button.IsUsable;
        (longPressTriggered, longPressTimer, positionButtonDown) = (false, 0, pointer.Position);
        DebugText?.Text += $"{pointer.IsDragging} Down\n";
    }

    public void OnPointerExit(PointerEvent pointer) => DownState = false;

    public void OnPointerUp(PointerEvent pointer)
    {
        var clicks = DownState && !longPressTriggered && longPressTimer <= longClickThreshold && button.IsUsable
            && (!VectorDetect || IsNearPress(pointer.Position, VectorDetectDistance));
        DownState = false;
        DebugText?.Text += $"Up {pointer.Delta:F2}\n";
        if (!clicks)
            return;

        // Only clicks count: two fingers lifting together must not pass for the double click that deletes a label.
        if (enableDoubleClick)
            recentClicks++;
        button.OnClick.Invoke();
    }

    protected override void OnEnable()
    {
        button = SceneObject.Require<Button>();
        button.ClicksItself = false;
    }

    // A first click that hid the button must not pair up with one long afterwards.
    protected override void OnDisable() => (DownState, recentClicks, doubleClickTimer) = (false, 0, 0);

    protected override void OnUpdate()
    {
        if (DownState)
            FollowPress();
        if (recentClicks > 0)
            AwaitSecondClick();
    }

    void FollowPress()
    {
        DownState = Input.TouchCount == 1 && button.IsUsable && IsNearPress(Input.Touches[0].Position, LongPressDetectDistance);
        longPressTimer += Time.Delta;
        if (!DownState || !enableLongPress || longPressTriggered || longPressTimer < longClickThreshold)
            return;
        longPressTriggered = true;
        onLongPress.Invoke();
    }

    void AwaitSecondClick()
    {
        doubleClickTimer += Time.Delta;
        var isDouble = recentClicks > 1 && button.IsUsable;
        if (isDouble || doubleClickTimer > doubleClickThreshold)
            (recentClicks, doubleClickTimer) = (0, 0);
        if (isDouble)
            onDoubleClick.Invoke();
    }

    bool IsNearPress(Vector2 position, float pixels) => Vector2.Distance(position, positionButtonDown) < pixels;
}
