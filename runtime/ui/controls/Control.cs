using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>Something the visitor operates. It shows hover, press and being disabled.</summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler, IPaintsOver
{
    const float DisabledOpacity = 0.4f;
    const float HoverShade = 0.05f;
    const float PressShade = 0.12f;

    bool isHovered;
    bool isPressed;

    public bool Interactable { get; set => SetLook(ref field, value); } = true;

    /// <summary>False for a control that must not change its look: a scrim, a whole picture, a read-only field.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>True when it is interactable and no canvas group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = SceneObject; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    internal float Opacity => Interactable || !ShowsState ? 1 : DisabledOpacity;

    public virtual void OnPointerDown(PointerEvent pointer) => SetState(ref isPressed, true);

    public virtual void OnPointerUp(PointerEvent pointer) => SetState(ref isPressed, false);

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer) => SetState(ref isHovered, !pointer.IsDragging);

    public void OnPointerExit(PointerEvent pointer) => SetState(ref isHovered, false);

    public virtual void PaintOver(SKCanvas surface, SKRect bounds, float alpha)
    {
        if (isHovered && Interactable)
            Shapes.Box(surface, bounds, Get<BoxView>()?.Radius ?? 0, Shapes.Fill(Theme.Ink, alpha * (isPressed ? PressShade : HoverShade)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isHovered = isPressed = false;
    }

    // Repainting a world canvas for every marker that the mouse crosses would cost more than the hint is worth.
    void SetState(ref bool state, bool value) =>
        SetLook(ref state, value && ShowsState && SceneObject.Canvas?.Mode == CanvasMode.Overlay);
}

public class Button : Control
{
    /// <summary>Code may raise it on a hidden or disabled button too.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>False when another component on the object decides what counts as a click.</summary>
    public bool ClicksItself { get; set; } = true;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (ClicksItself && IsUsable)
            OnClick.Invoke();
    }
}
