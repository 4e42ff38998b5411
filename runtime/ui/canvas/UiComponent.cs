using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>A component of a UI object, whose changes redraw or lay out its canvas.</summary>
public abstract class UiComponent : Component
{
    public RectTransform Rect => SceneObject.Rect;

    protected override void OnEnable() => SceneObject.Relayout();

    protected override void OnDisable() => SceneObject.Relayout();

    /// <summary>Stores a value that changes the look. True when it differed.</summary>
    protected bool SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        SceneObject?.Repaint();
        return true;
    }

    /// <summary>Stores a value that changes sizes or places. True when it differed.</summary>
    protected bool SetMeasure<T>(ref T storage, T value)
    {
        if (!SetLook(ref storage, value))
            return false;
        SceneObject?.Relayout();
        return true;
    }
}

/// <summary>A component that draws over its object's children.</summary>
public interface IPaintsOver
{
    void PaintOver(SKCanvas surface, SKRect bounds, float alpha);
}

/// <summary>Fades its object with all below it, and can switch off their controls or their hits.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            Redraw();
        }
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool TakesHits { get; set; } = true;

    protected override void OnEnable()
    {
        SceneObject.Group = this;
        Redraw();
    }

    protected override void OnDisable()
    {
        SceneObject.Group = null;
        Redraw();
    }

    // Fading a whole canvas keeps its picture.
    void Redraw()
    {
        if (SceneObject is not { IsShown: true })
            return;
        if (SceneObject.Canvas?.SceneObject != SceneObject)
            SceneObject.Repaint();
        Screen.Invalidate();
    }
}

/// <summary>Cuts the drawing and the hits of its object, and of all below it, to its rectangle.</summary>
public sealed class Mask : UiComponent
{
    public float Radius { get; set => SetLook(ref field, value); }
}
