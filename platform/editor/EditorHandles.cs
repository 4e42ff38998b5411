namespace Vusk.Tavrel.Editor;

/// <summary>What the editor's handles on the map share.</summary>
static class EditorHandles
{
    /// <summary>The handle's size in the world follows the zoom, so that it keeps its size on the screen whatever the map's scale.</summary>
    const float ScalePerOrthographicSize = 0.0004f;

    /// <summary>
    /// Sizes a handle's canvas for its camera. The map's frame mirrors north and south, which turns the canvas lying in
    /// it upside down in a mirror; it is flipped back along its height, or its words would read backwards.
    /// </summary>
    public static void KeepSize(SceneObject canvas)
    {
        if (canvas.Get<Canvas>()?.WorldCamera is not { } camera)
            return;
        var transform = canvas.Transform;
        transform.WorldScale = new Vector3(ScalePerOrthographicSize * camera.OrthographicSize);
        if (canvas.Parent?.Transform.WorldMatrix.GetDeterminant() < 0)
            transform.LocalScale = transform.LocalScale with { Y = -transform.LocalScale.Y };
    }
}
