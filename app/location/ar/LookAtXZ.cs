/*
 * Turns the marker to face the camera's parent every frame, looking that object up by name until
 * it is found.
 */
namespace Dravun.Location;

/// <summary>Turns a marker about the vertical towards the camera.</summary>
public sealed class LookAtXZ : Component
{
    public bool isGPSAR;

    /// <summary>The camera's parent.</summary>
    public Transform? go;

    protected override void OnUpdate()
    {
        if (!isGPSAR)
            return;

        if (go is null)
        {
            go = SceneObject.Find(ArSceneLayout.CameraParentName)?.Transform;
            return;
        }

        // Using the marker's own height keeps the turn level; a zero vector gives no direction, so
        // it is skipped.
        var towards = new Vector3(go.Position.X, Transform.Position.Y, go.Position.Z) - Transform.Position;
        if (towards.LengthSquared() > 0)
            Transform.Rotation = Quaternion.LookRotation(towards);
    }
}
