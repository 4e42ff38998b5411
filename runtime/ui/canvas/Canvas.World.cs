namespace Vusk.Runtime.UI;

public sealed partial class Canvas
{
    /// <summary>
    /// The camera through which pointers reach a world canvas. While it is unset or off, that is whichever camera shows
    /// the canvas's layer at the pointer.
    /// </summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>What the renderer keeps of a world canvas.</summary>
    internal CanvasPicture? Picture { get; set; }

    /// <summary>The world point by which a world canvas is sorted among the others.</summary>
    internal Vector3 SortPoint => Transform.WorldMatrix.Translation;

    partial void Project(Vector2 screenPoint, ref Vector2? local, ref float distance)
    {
        var camera = WorldCamera is { IsRunning: true } ? WorldCamera : Camera.Showing(screenPoint, SceneObject);
        if (camera is null)
            return;

        // Only x and y are solved for, so that a canvas with a z scale of 0 is still hit.
        ref readonly var lens = ref camera.Lens;
        ref readonly var toWorld = ref Transform.WorldMatrix;
        var (right, up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        var normal = Directions.Unit(Vector3.Cross(right, up));
        var ray = lens.RayThrough(camera.ScreenToViewportPoint(screenPoint));
        if (!ray.HitsPlane(toWorld.Translation, normal, out var along) || lens.DepthOf(ray.GetPoint(along)) > lens.Far)
            return;

        var offset = ray.GetPoint(along) - toWorld.Translation;
        local = new Vector2(Area(offset, up), Area(right, offset)) / Area(right, up);

        // Markers that lie in one plane under an orthographic camera must tie exactly, as they do when drawn.
        distance = lens.DistanceTo(lens.IsOrthographic ? SortPoint : ray.GetPoint(along));

        float Area(Vector3 first, Vector3 second) => Vector3.Dot(Vector3.Cross(first, second), normal);
    }
}
