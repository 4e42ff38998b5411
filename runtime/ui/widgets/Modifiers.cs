namespace Vusk.Runtime.UI;

/// <summary>Names, binds and styles an object in a layout. Each returns the object, and works on a live one too.</summary>
public static partial class Modifiers
{
    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.Hide();
        return node;
    }

    /// <summary>Gives a field the caret whenever it shows: for a sheet or dialog whose purpose is that one field.</summary>
    public static SceneObject FocusedWhenShown(this SceneObject field) => field.With(new FocusWhenShown());

    public static SceneObject Bind(this SceneObject node, out SceneObject target) => target = node;

    public static SceneObject Bind(this SceneObject node, out RectTransform target)
    {
        target = node.Rect;
        return node;
    }

    /// <summary>Hands out the first component of that type on the object or below it.</summary>
    public static SceneObject Bind<T>(this SceneObject node, out T target) where T : Component?
    {
        target = (T)node.SelfAndDescendants(includeHidden: true).SelectMany(part => part.Components).First(found => found is T);
        return node;
    }

    /// <summary>Adjusts the first component of that type on the object or below it.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> adjust) where T : Component
    {
        node.Bind(out T component);
        adjust(component);
        return node;
    }

    /// <summary>Makes the object a button, if it is none yet, and binds a handler to its click.</summary>
    public static SceneObject OnClick(this SceneObject node, Action? handler)
    {
        node.TouchArea().GetOrAdd<Button>().OnClick.Bind(handler);
        return node;
    }

    /// <summary>Makes its whole rectangle take hits.</summary>
    public static SceneObject TouchArea(this SceneObject node) =>
        node.Get<BoxView>() is null ? node.Background(Color.Clear, node.Get<PictureView>()?.Radius ?? 0) : node;

    /// <summary>Lets the pointer through the object and all below it.</summary>
    public static SceneObject TakingNoHits(this SceneObject node)
    {
        node.GetOrAdd<CanvasGroup>().TakesHits = false;
        return node;
    }

    /// <summary>Gives it a <see cref="PanelTween"/>.</summary>
    public static SceneObject Animated(this SceneObject node, PanelMotion motion)
    {
        node.GetOrAdd<PanelTween>().Motion = motion;
        return node;
    }

    /// <summary>Puts a box behind its children. The box takes hits. For a text or an icon, put it on a container.</summary>
    public static SceneObject Background(this SceneObject node, Color color, float radius = 0, Elevation elevation = Elevation.Flat)
    {
        var box = node.GetOrAdd<BoxView>();
        (box.Color, box.Radius, box.Elevation) = (color, radius, elevation);
        return node;
    }

    public static SceneObject Bordered(this SceneObject node, Color color, float width = Theme.LineWidth)
    {
        var box = node.TouchArea().Require<BoxView>();
        (box.BorderColor, box.BorderWidth) = (color, width);
        return node;
    }

    /// <summary>Fills it with a two-colour <see cref="Gradient"/>.</summary>
    public static SceneObject Graded(this SceneObject node, Color from, Color to, float radius = 0, bool horizontal = false) =>
        node.Background(Color.White, radius).With(new Gradient { From = from, To = to, IsHorizontal = horizontal });

    public static SceneObject Masked(this SceneObject node, float radius = 0)
    {
        node.GetOrAdd<Mask>().Radius = radius;
        return node;
    }

    /// <summary>Sets the colour of its first graphic: its text, icon or box.</summary>
    public static SceneObject Colored(this SceneObject node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Limits its text to that many lines, ending in an ellipsis.</summary>
    public static SceneObject Lines(this SceneObject node, int most) => node.Set<TextView>(text => text.MaxLines = most);

    public static SceneObject CentredText(this SceneObject node) => node.Set<TextView>(text => text.AlignX = Align.Centre);

    public static SceneObject TextSize(this SceneObject node, float size) => node.Set<TextView>(text => text.Size = size);
}
