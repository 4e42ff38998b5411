namespace Vusk.Runtime.Scenes;

public sealed partial class SceneObject
{
    Canvas? canvas;
    bool isCanvasKnown;

    /// <summary>Its transform as a rectangle; only UI objects have one.</summary>
    public RectTransform Rect => Transform as RectTransform ?? throw new InvalidOperationException($"{this} is no UI object.");

    /// <summary>The nearest canvas on it or above it.</summary>
    public Canvas? Canvas
    {
        get
        {
            if (!isCanvasKnown)
                (canvas, isCanvasKnown) = (Get<Canvas>() ?? Parent?.Canvas, true);
            return canvas;
        }
    }

    /// <summary>Its canvas group while that runs. Every world canvas asks all objects above it for theirs, each frame.</summary>
    internal CanvasGroup? Group { get; set; }

    /// <summary>Makes a UI object outside the scene; see <see cref="Draft"/>.</summary>
    public static SceneObject DraftRect(string name, params ReadOnlySpan<SceneObject?> children) =>
        new SceneObject(name, new RectTransform()).Containing(children);

    /// <summary>Says that its look changed.</summary>
    public void Repaint()
    {
        if (IsShown)
            Canvas?.Invalidate(layout: false);
    }

    /// <summary>Says that what it measures changed.</summary>
    public void Relayout()
    {
        if (IsShown)
            Canvas?.Invalidate(layout: true);
    }

    internal void ForgetCanvas()
    {
        isCanvasKnown = false;
        foreach (var child in children)
        {
            if (child.isCanvasKnown)
                child.ForgetCanvas();
        }
    }

    partial void OnStructureChanged()
    {
        if (Transform is RectTransform)
            Canvas?.Invalidate(layout: true);
    }

    partial void OnParentChanged()
    {
        ForgetCanvas();
        Relayout();
    }
}

public partial class Transform
{
    // A canvas that moves as a whole keeps its picture.
    partial void OnMoved()
    {
        if (this is RectTransform && SceneObject.Canvas is { } canvas && canvas.SceneObject != SceneObject)
            canvas.Invalidate(layout: false);
    }
}
