/*
 * Places a label once, at start, by turning its record's coordinate into metres from the project's
 * centre through TavrelLBSCamera's conversion.
 */
namespace Vusk.Tavrel.ArView;

/// <summary>A label that stands on the ground at its own latitude and longitude.</summary>
public sealed class TavrelLabelOutdoor : TavrelLabel
{
    public Camera? LBSCamera;

    /// <summary>The record's coordinate as (latitude, height, longitude).</summary>
    public Vector3 Location => RecordText.Point(label?.coordinate, Numbers.ToFloat(label?.height)) ?? Vector3.Zero;

    /// <summary>
    /// Unclamped, unlike the camera's own position, so a label more than 2000 metres out keeps its
    /// true distance.
    /// </summary>
    public static Vector3 GetRelativelyLocateFromProjectCentre(double longitude, double latitude, float depth) =>
        TavrelLBSCamera.GetRelativelyLocateFromProjectCentre(longitude, latitude, depth, isClampRange: false);

    /// <summary>
    /// Gives an offset from the feed's current position, not a place in the scene.
    /// </summary>
    public static Vector3 GetRelativelyLocateFromCurrentGPS(double longitude, double latitude, float depth) =>
        TavrelLBSCamera.GetRelativelyLocateFromLonLat(
            longitude, latitude, TavrelLBSToAR.deviceLon, TavrelLBSToAR.deviceLat, depth, isClampRange: false);

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info($"L: {Location}C:{label?.coordinate}");
        // Location holds latitude in X and longitude in Z, so they are passed in swapped order.
        Transform.Position = GetRelativelyLocateFromProjectCentre(Location.Z, Location.X, 0);
        Get<LookAt>()?.mainCamera = LBSCamera;
    }
}
