namespace Vusk.Runtime.Rendering;

/// <summary>
/// A picture of a stage from a pose, drawn only when something shows or reads it. As a camera's backdrop it is drawn
/// straight into that camera's viewport, at the viewport's shape and density.
/// </summary>
public sealed class StageView(Stage stage, int width, int height) : RenderTexture(width, height)
{
    const float NearMetres = 0.05f;
    const float FarMetres = 3000;

    (Vector3 Position, Quaternion Rotation, float FieldOfView) pose = (Vector3.Zero, Quaternion.Identity, 60);

    public Stage Stage => stage;

    internal bool IsStale { get; set; } = true;

    /// <param name="fieldOfView">From the bottom of the picture to its top, in degrees.</param>
    public void Look(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        if (pose != (position, rotation, fieldOfView))
        {
            pose = (position, rotation, fieldOfView);
            Refresh();
        }
    }

    /// <summary>Says that the stage itself has changed.</summary>
    public void Refresh()
    {
        IsStale = true;
        MarkChanged();
    }

    // Like any picture that fills a wider shape than its own, it loses its top and bottom.
    internal Lens LensFor(float aspect)
    {
        var keptHeight = Math.Min(1, (float)Width / Height / aspect);
        var halfView = MathF.Atan(MathF.Tan(float.DegreesToRadians(pose.FieldOfView / 2)) * keptHeight);
        var fieldOfView = 2 * float.RadiansToDegrees(halfView);
        return new(pose.Position, pose.Rotation, isOrthographic: false, fieldOfView, aspect, NearMetres, FarMetres);
    }
}
