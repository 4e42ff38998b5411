using SkiaSharp;

namespace Vusk.Runtime.UI;

public enum CanvasMode { Overlay, World }

/// <summary>The root of a tree of UI objects: over the whole screen, or standing in the world. Overlays do not nest.</summary>
public sealed partial class Canvas : Component
{
    /// <summary>An overlay's width in canvas units, in portrait.</summary>
    public const float ReferenceWidth = 1080;

    const float PixelsPerUnit = Screen.ShortSide / ReferenceWidth;
    const int MostLayoutPasses = 3;

    bool needsLayout = true;
    int contentVersion;
    int boundsVersion = -1;
    Rect contentBounds;
    int opaqueVersion = -1;
    Rect? opaqueBounds;

    /// <summary>Set before the canvas is shown.</summary>
    public CanvasMode Mode { get; init; }

    /// <summary>A higher order lies over a lower one of the same mode. For an overlay, set it before it is shown.</summary>
    public int Order { get; set; }

    /// <summary>The shown overlays, lowest first.</summary>
    public static IReadOnlyList<Canvas> Overlays => CanvasRegistry.Current.Overlays;

    /// <summary>The shown world canvases, in no set order.</summary>
    public static IReadOnlyList<Canvas> InWorld => CanvasRegistry.Current.InWorld;

    /// <summary>Changes when the picture does; moving, scaling or fading the canvas as a whole does not change it.</summary>
    public int ContentVersion
    {
        get
        {
            EnsureLayout();
            return contentVersion;
        }
    }

    /// <summary>The box around all that it paints, in its own space.</summary>
    public Rect ContentBounds
    {
        get
        {
            if (boundsVersion != ContentVersion)
                (contentBounds, boundsVersion) = (CanvasPainter.Bounds(SceneObject) ?? default, contentVersion);
            return contentBounds;
        }
    }

    /// <summary>The product of the canvas groups on and above it, while it is shown.</summary>
    public float Alpha
    {
        get
        {
            var alpha = 1f;
            for (var above = SceneObject; above is not null; above = above.Parent)
                alpha *= above.Group?.Alpha ?? 1;
            return alpha;
        }
    }

    /// <summary>A part of it, in its own space, through which nothing shows unless it is faded as a whole.</summary>
    internal Rect? OpaqueBounds
    {
        get
        {
            if (opaqueVersion != ContentVersion)
                (opaqueBounds, opaqueVersion) = (OpaqueArea.Of(SceneObject), contentVersion);
            return opaqueBounds;
        }
    }

    /// <summary>Its place in <see cref="InWorld"/>.</summary>
    internal int WorldSlot { get; set; }

    /// <summary>Draws every overlay onto a surface measured in phone-screen pixels from the top left.</summary>
    public static void PaintOverlays(SKCanvas surface)
    {
        var overlays = CanvasRegistry.Current.Overlays;
        for (var i = 0; i < overlays.Count; i++)
        {
            surface.Save();
            surface.Translate(Screen.Width / 2f, Screen.Height / 2f);
            surface.Scale(PixelsPerUnit);
            overlays[i].Paint(surface, overlays[i].Alpha);
            surface.Restore();
        }
    }

    /// <summary>Draws it in its own units with y down and the pivot at the origin, leaving out <see cref="Alpha"/>.</summary>
    public void Paint(SKCanvas surface, float alpha = 1)
    {
        EnsureLayout();
        var saved = surface.Save();
        try
        {
            CanvasPainter.Paint(SceneObject, surface, alpha, isRoot: true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        surface.RestoreToCount(saved);
    }

    /// <summary>Lays it out now if anything changed. World canvases do so only when someone looks at them.</summary>
    public void EnsureLayout()
    {
        if (Mode == CanvasMode.Overlay)
            FitScreen();
        // A list may make cells once it knows its size, which calls for another pass.
        for (var pass = 0; needsLayout && pass < MostLayoutPasses; pass++)
        {
            needsLayout = false;
            Layout.Run(SceneObject);
        }
    }

    /// <summary>Where a screen point meets the canvas, in its own space, and how far from the camera that is.</summary>
    public Vector2? FromScreen(Vector2 screenPoint, out float distance)
    {
        distance = 0;
        if (Mode == CanvasMode.Overlay)
            return (screenPoint - Screen.Size / 2) / PixelsPerUnit;
        Vector2? local = null;
        Project(screenPoint, ref local, ref distance);
        return local;
    }

    /// <summary>Adds what lies at a point of its own space to <paramref name="hits"/>, topmost first.</summary>
    public void HitTest(Vector2 localPoint, float distance, List<UiHit> hits)
    {
        EnsureLayout();
        for (var above = SceneObject.Parent; above is not null; above = above.Parent)
        {
            if (above.Group is { TakesHits: false })
                return;
        }
        UiRaycast.Collect(SceneObject, localPoint, distance, hits);
    }

    /// <summary>A quick refusal, so that a pointer over a map does not walk, or lay out, a thousand trees.</summary>
    internal bool MayBeHitAt(Vector2 localPoint) =>
        SceneObject.Rect.Local.Grown(ReferenceWidth * 2).Contains(localPoint) && ContentBounds.Contains(localPoint);

    internal void Invalidate(bool layout)
    {
        needsLayout |= layout;
        contentVersion++;
        Screen.Invalidate();
    }

    protected override void OnWake() => SceneObject.ForgetCanvas();

    protected override void OnEnable()
    {
        CanvasRegistry.Current.Add(this);
        Invalidate(layout: true);
        if (Mode == CanvasMode.Overlay)
            FitScreen();
    }

    protected override void OnDisable()
    {
        CanvasRegistry.Current.Remove(this);
        Screen.Invalidate();
    }

    void FitScreen()
    {
        var centre = new Vector2(0.5f);
        SceneObject.Rect.Set(centre, centre, centre, Screen.Size / 2, Screen.Size / PixelsPerUnit);
        Transform.LocalScale = new Vector3(PixelsPerUnit);
    }

    partial void Project(Vector2 screenPoint, ref Vector2? local, ref float distance);
}
