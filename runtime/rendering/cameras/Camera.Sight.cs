namespace Vusk.Runtime.Rendering;

// What a camera would draw, asked before anything is drawn, for work that is wasted on what nobody sees.
public sealed partial class Camera
{
    /// <summary>
    /// Whether an enabled camera may draw the drawable now: it is drawn at all, on a layer that the camera draws, and not
    /// wholly outside its view. What stands in front of it is not considered.
    /// </summary>
    public static bool AnyMaySee(Drawable drawable)
    {
        if (!drawable.IsRunning)
            return false;
        foreach (var camera in Enlisted<Camera>.All)
        {
            if (camera.MaySee(drawable))
                return true;
        }

        return false;
    }

    /// <summary>Whether an enabled camera may draw something that shows the material, as <see cref="AnyMaySee(Drawable)"/>.</summary>
    public static bool AnyMaySee(Material material)
    {
        foreach (var drawable in Enlisted<Drawable>.All)
        {
            if (drawable.Materials.AsSpan().Contains(material) && AnyMaySee(drawable))
                return true;
        }

        return false;
    }

    bool MaySee(Drawable drawable)
    {
        if (!Layers.Holds(CullingMask, drawable.SceneObject) || Viewport.Width <= 0 || Viewport.Height <= 0)
            return false;
        ref readonly var lens = ref Lens;
        return drawable.GetShape(lens.Eye, out var toWorld) is { IsUsable: true } mesh && lens.MaySee(mesh.Bounds, toWorld);
    }
}
