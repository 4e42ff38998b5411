namespace Dravun.Location;

/// <summary>Scales a marker with its distance from the camera, so that it looks the same size at any distance.</summary>
public sealed class KeepDistanceScale_tour : Component
{
    public bool isGPSAR;

    /// <summary>The camera's parent.</summary>
    public Transform? go;

    public float dis;
    public float ScaleValue = 50;

    protected override void OnUpdate()
    {
        if (!isGPSAR)
            return;

        if (go is null)
        {
            go = SceneObject.Find(ArSceneLayout.CameraParentName)?.Transform;
            return;
        }

        dis = Vector3.Distance(Transform.Position, go.Position);
        Transform.LocalScale = new Vector3(dis / ScaleValue);
    }
}
