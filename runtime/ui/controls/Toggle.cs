namespace Vusk.Runtime.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control
{
    [Copied] bool isOn;

    /// <summary>Raised on every change but those of <see cref="SetSilently"/>.</summary>
    public UiEvent<bool> OnChanged { get; } = new();

    /// <summary>Brings the look in line with the state. It runs on waking and on every change, silent ones too.</summary>
    public Action<bool>? Present { get; set; }

    /// <summary>Its group; without one, the nearest group above it is used.</summary>
    public ToggleGroup? Group { get; set; }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    ToggleGroup? EffectiveGroup => Group ?? SceneObject?.GetInParents<ToggleGroup>();

    public void SetSilently(bool on) => Set(on, notify: false);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && (!isOn || EffectiveGroup is not { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnWake() => Present?.Invoke(isOn);

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        if (on && EffectiveGroup is { } group)
        {
            foreach (var other in group.SceneObject.GetAllInChildren<Toggle>(includeHidden: true))
            {
                if (other != this && other.EffectiveGroup == group)
                    other.Set(false, notify);
            }
        }
        Present?.Invoke(on);
        if (notify)
            OnChanged.Invoke(on);
    }
}

/// <summary>Of the toggles below it, at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }
}
