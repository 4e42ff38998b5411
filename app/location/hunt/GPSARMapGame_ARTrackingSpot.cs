namespace Dravun.Location;

/// <summary>A level's marker in the treasure hunt: its picture and distance, at its true direction. A tap shows its tip.</summary>
public sealed class GPSARMapGame_ARTrackingSpot : Component, IColliderHandler
{
    /// <summary>When not set, the marker only shows its picture.</summary>
    public bool isGPSAR;

    public LBSToAR_tour? LBSToARObject_tour;
    public double Tracking_Lat;
    public double Tracking_Lon;

    /// <summary>Three times the distance from the device, in scene units.</summary>
    public float dis;

    public PictureView ri = null!;
    public TextView text_name = null!;
    public Texture? armarker;
    public int levelorder;

    long shownDistance;

    public void OnColliderClick()
    {
        // A tap on a panel that lies over the marker is the panel's.
        if (!UiRaycast.HitsOverlay(Input.MousePosition))
            SceneObject.Find(GPSARMapGame_SystemScript.ObjectName)?.Get<GPSARMapGame_SystemScript>()?.OnTipOpen(levelorder);
    }

    protected override void OnUpdate()
    {
        if (armarker && ri.Texture != armarker)
            ri.Texture = armarker;

        if (!isGPSAR)
            return;

        if (!LBSToARObject_tour)
        {
            LBSToARObject_tour = LBSToAR_tour.InScene();
            return;
        }

        dis = MarkerPlace.DistanceValue(Transform);
        MarkerPlace.ShowDistance(text_name, ref shownDistance, dis / 3, LBSToARObject_tour.zoomvalue);
        Transform.LocalPosition = MarkerPlace.Of(LBSToARObject_tour, Tracking_Lat, Tracking_Lon);
    }
}
