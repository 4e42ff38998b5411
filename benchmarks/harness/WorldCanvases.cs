namespace Dravun.Benchmarks;

static class WorldCanvases
{
    /// <summary>How many markers or panels the camera has on the screen.</summary>
    public static int InViewOf(Camera camera) => Canvas.InWorld.Count(canvas =>
        canvas.Alpha > 0 && (camera.CullingMask & 1 << canvas.SceneObject.Layer) != 0
        && camera.WorldToViewportPoint(canvas.Transform.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 });
}
