namespace Vusk.Runtime.UI;

/// <summary>Where something stands in the room it is given. Start is the left, or the top.</summary>
public enum Align { Start, Centre, End, Stretch }

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}

/// <summary>A component that knows how large its object would like to be.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>A component that wants to know when its object and all below it have been laid out.</summary>
public interface ILayoutListener
{
    void OnLaidOut();
}

/// <summary>What an object asks of the layout group above it. An unset size is measured from its content.</summary>
public sealed class LayoutItem : UiComponent
{
    public float? Width { get; set => SetMeasure(ref field, value); }

    public float? Height { get; set => SetMeasure(ref field, value); }

    public Vector2 MinSize { get; set => SetMeasure(ref field, value); }

    public Vector2 MaxSize { get; set => SetMeasure(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>Width over height; when set, the height follows the width.</summary>
    public float? Aspect { get; set => SetMeasure(ref field, value); }

    /// <summary>Its share of the room that is left along a row or column.</summary>
    public float Flex { get; set => SetMeasure(ref field, value); }

    public Insets Margin { get; set => SetMeasure(ref field, value); }

    public Align? AlignX { get; set => SetMeasure(ref field, value); }

    public Align? AlignY { get; set => SetMeasure(ref field, value); }

    /// <summary>The group leaves it to its own anchors.</summary>
    public bool IsFree { get; set => SetMeasure(ref field, value); }
}

/// <summary>Sizes an object that no group places to what its content measures.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitsWidth { get; set => SetMeasure(ref field, value); }

    public bool FitsHeight { get; set => SetMeasure(ref field, value); }

    internal void Apply()
    {
        var width = FitsWidth ? Layout.PreferredWidth(SceneObject) : Rect.Width;
        Rect.Size = new Vector2(width, FitsHeight ? Layout.PreferredHeight(SceneObject, width) : Rect.Height);
    }
}

public enum AspectMode { FitInParent, EnvelopeParent, WidthControlsHeight, HeightControlsWidth }

/// <summary>Keeps the shape of an object that no group places.</summary>
public sealed class AspectFitter : UiComponent
{
    public AspectMode Mode { get; set => SetMeasure(ref field, value); }

    /// <summary>Width over height.</summary>
    public float Ratio { get; set => SetMeasure(ref field, value); } = 1;

    internal void Apply()
    {
        if (!(Ratio > 0) || Transform.Parent is not RectTransform parent)
            return;
        var width = Mode switch
        {
            AspectMode.FitInParent => MathF.Min(parent.Width, parent.Height * Ratio),
            AspectMode.EnvelopeParent => MathF.Max(parent.Width, parent.Height * Ratio),
            AspectMode.WidthControlsHeight => Rect.Width,
            _ => Rect.Height * Ratio,
        };
        Rect.Size = new Vector2(width, width / Ratio);
    }
}
