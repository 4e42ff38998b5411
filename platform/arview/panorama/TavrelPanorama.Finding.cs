namespace Vusk.Tavrel.ArView;

// Choosing among a map's panoramas.
public sealed partial class TavrelPanorama
{
    /// <summary>In map coordinates. From nearer than this, a label would be looked at from inside.</summary>
    const float ViewingDistance = 1.5f;

    /// <summary>Where the 360 view opens: the last one that is marked so, or else the first.</summary>
    public static Panorama? GetFocusPanorama(List<Panorama>? panoramas) =>
        panoramas?.FindLast(panorama => panorama.isfocus) ?? panoramas?.FirstOrDefault();

    public static Panorama? GetPanorama(List<Panorama> panoramas, int id) => panoramas.Find(panorama => panorama.id == id);

    /// <summary>The first panorama, unless one that is at least that far from the label is nearer to it.</summary>
    public static Panorama? GetNearestPanoramaDistance(List<Panorama> panoramas, Label label, float minDistance)
    {
        return panoramas.Where((panorama, index) => index == 0 || DistanceOf(panorama) >= minDistance).MinBy(DistanceOf);

        float DistanceOf(Panorama panorama) => Vector3.Distance(panorama.Location, label.Location);
    }

    public static void SetFocusPoint(List<Panorama> panoramas, int id) =>
        panoramas.ForEach(panorama => panorama.isfocus = panorama.id == id);

    public static void SetPanoramaFocusAngle(List<Panorama> panoramas, int id, float angle) =>
        GetPanorama(panoramas, id)?.view_angle = angle;

    /// <summary>Moves to the panorama nearest to a label and turns to face it. Does nothing on a map without panoramas.</summary>
    public void LookAtLabel(Label label)
    {
        if (!label.obj || GetNearestPanoramaDistance(panoramas, label, ViewingDistance) is not { } nearest)
            return;
        MoveToNextPanaroma(nearest, MoveSeconds);
        TavrelPanoramaCamController.StartCameraSmoothMove(
            MoveSeconds, Quaternion.LookRotation(label.obj.Transform.Position - PositionOf(nearest)));
    }
}
