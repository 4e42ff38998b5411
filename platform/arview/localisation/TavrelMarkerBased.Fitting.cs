namespace Vusk.Tavrel.ArView;

// Standing the AR camera before a positioning point. A point that is not valid has no object and cannot be fitted to.
public partial class TavrelMarkerBased
{
    /// <summary>How far from the code the visitor is taken to stand.</summary>
    public const float FitMetres = 0.33f;

    const float CarriedMetres = 0.5f;

    /// <summary>A direct child of the AR root.</summary>
    public Camera ARCamera = null!;

    /// <summary>Its object is the AR root.</summary>
    public ARRootFix rootFix = null!;

    public static void SetQrLabelFocusPoint(List<QRCodeLabel> points, int id)
    {
        foreach (var point in points)
            point.isfocus = point.id == id;
    }

    /// <summary>Ends the scan as if the visitor stood before any one of the points.</summary>
    public virtual void Fit()
    {
        if (QRCodeContent.FindAll(point => point.obj) is { Count: > 0 } placed)
            NewFit(placed[Random.Shared.Next(placed.Count)]);
        ScanStatus(false);
    }

    /// <summary>Ends the scan as if the visitor stood before the focus point, or before any point when there is none.</summary>
    public virtual void FitWithFocus()
    {
        if (QRCodeContent.Find(point => point.isfocus && point.obj) is { } focus)
            NewFit(focus);
        else if (QRCodeContent.Count > 0)
            Fit();
        ScanStatus(false);
    }

    /// <summary>Leaves the camera alone and brings the point, with the map hung on it, before the camera.</summary>
    public virtual void Fit(QRCodeLabel point)
    {
        if (!point.obj || !indoorMap)
            return;
        var (map, code, eye) = (indoorMap.Transform, point.obj.Transform, ARCamera.Transform);
        (map.Position, map.Rotation) = (Vector3.Zero, Quaternion.Identity);
        Log.Info($"{code.Position}");

        // The point lies under the map, so it is the map that is moved, by as much as the point has to.
        var place = eye.Position + CarriedMetres * eye.Forward;
        map.Rotation = Quaternion.Euler(0, eye.EulerAngles.Y + 180 - code.EulerAngles.Y, 0);
        map.Position += place - code.Position;
        motionTracking?.Clear();
        ToggleFlashLight?.IsOn = false;
    }

    public virtual void NewFit(QRCodeLabel point) => NewFit(point, 0);

    /// <param name="angle">How many degrees to the right of square the visitor stands, seen from where they are.</param>
    public virtual void NewFit(QRCodeLabel point, float angle)
    {
        if (StandBefore(point, angle) is var (place, rootYaw))
            ARRootFix.Fit(rootFix.Transform, ARCamera.Transform, place, rootYaw);
    }

    public virtual void ReverseNewFit(QRCodeLabel point)
    {
        if (StandBefore(point, 0) is var (place, rootYaw))
            ARRootFix.ReverseFitV2(rootFix.Transform, place, rootYaw);
    }

    (Vector3 Place, float RootYaw)? StandBefore(QRCodeLabel point, float angle)
    {
        if (!point.obj)
            return null;
        var code = point.obj.Transform;
        var facing = code.EulerAngles - new Vector3(0, angle, 0);
        var place = code.Position + Quaternion.Euler(facing) * Vector3.UnitZ * FitMetres;
        return (place, facing.Y + 180 - ARCamera.Transform.LocalEulerAngles.Y);
    }
}
