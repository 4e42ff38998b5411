namespace Vusk.Runtime.UI;

/// <summary>A rectangle placed in its parent's by anchors, a pivot and offsets; y is up. A new one fills its parent.</summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = Vector2.Zero;
    Vector2 anchorMax = Vector2.One;
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta;

    internal RectTransform() { }

    public Vector2 AnchorMin { get => anchorMin; set => Set(value, anchorMax, pivot, anchoredPosition, sizeDelta); }

    public Vector2 AnchorMax { get => anchorMax; set => Set(anchorMin, value, pivot, anchoredPosition, sizeDelta); }

    public Vector2 Pivot { get => pivot; set => Set(anchorMin, anchorMax, value, anchoredPosition, sizeDelta); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(anchorMin, anchorMax, pivot, value, sizeDelta); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(anchorMin, anchorMax, pivot, anchoredPosition, value); }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Local { get; private set; }

    /// <summary>Its size. Inside a layout group, set the <see cref="LayoutItem"/> instead: the group decides this.</summary>
    public Vector2 Size { get => Local.Size; set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin); }

    public float Width => Local.Width;

    public float Height => Local.Height;

    /// <summary>The box around it in world x and y; on an overlay canvas these are screen pixels.</summary>
    public Rect WorldBounds =>
        Rect.FromCorners(Corner(Local.X, Local.Y), Corner(Local.Max.X, Local.Max.Y))
            .Union(Rect.FromCorners(Corner(Local.X, Local.Max.Y), Corner(Local.Max.X, Local.Y)));

    /// <summary>A shift of the drawing only, for transitions: layout and hits ignore it.</summary>
    internal Vector2 PaintOffset { get; set; }

    Rect ParentRect => (Parent as RectTransform)?.Local ?? default;

    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Sets everything at once.</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        if (!float.IsFinite(Vector2.Sum(anchorMin + anchorMax + pivot + anchoredPosition + sizeDelta)))
            return;
        (this.anchorMin, this.anchorMax, this.pivot) = (anchorMin, anchorMax, pivot);
        (this.anchoredPosition, this.sizeDelta) = (anchoredPosition, sizeDelta);
        Resolve();
    }

    /// <summary>Where a screen point falls in this rectangle's space; null when it cannot meet the canvas.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        SceneObject.Canvas is { } canvas && canvas.FromScreen(screenPoint, out _) is { } onCanvas
            ? InverseTransformPoint(canvas.Transform.TransformPoint(new Vector3(onCanvas, 0))).XY
            : null;

    internal override void OnReparented()
    {
        Resolve();
        base.OnReparented();
    }

    private protected override void OnLocalPositionSet() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    void SetOffsets(Vector2 min, Vector2 max) => Set(anchorMin, anchorMax, pivot, min + (max - min) * pivot, max - min);

    Vector2 Corner(float x, float y) => TransformPoint(new Vector3(x, y, 0)).XY;

    void Resolve()
    {
        MoveTo(new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z));
        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var resolved = new Rect(-size * pivot, size);
        if (resolved == Local)
            return;
        Local = resolved;
        foreach (var child in SceneObject.ChildSpan)
            (child.Transform as RectTransform)?.Resolve();
        if (Layout.IsRunning)
            SceneObject.Repaint();
        else
            SceneObject.Relayout();
    }
}
