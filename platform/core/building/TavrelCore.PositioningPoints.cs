/*
 * Turns a map's QR positioning points into objects under G_QR and then passes the list to
 * markerBased. A point that fails the check gets no object but stays in that list.
 */
namespace Vusk.Tavrel.Core;

public partial class TavrelCore
{
    const float PointCoordinateLimit = 9999;

    public static bool CheckQRcodeLabel(QRCodeLabel point)
    {
        // "12.5,3" passes; "12.5", "a,3" and "10000,3" fail, as do a missing coordinate and an id
        // of -1.
        var isValid = point.id >= 0
            && point.coordinate?.Split(',') is { Length: 2 or 3 } parts
            && Numbers.TryFloat(parts[0], out var x) && MathF.Abs(x) <= PointCoordinateLimit;
        if (isDebug)
            Log.Info($"{point.content} is {isValid}");
        return isValid;
    }

    public void CreateQRCodeLabels(List<QRCodeLabel> points)
    {
        foreach (var point in points)
            CreateQRCodeLabel(point);
        markerBased.QRCodeContent = points;
    }

    /// <summary>Makes a positioning point's object; null when the point is not valid.</summary>
    public SceneObject? CreateQRCodeLabel(QRCodeLabel point)
    {
        if (!CheckQRcodeLabel(point))
            return null;
        var made = pf_QRcodeLabel.CopyAsDraft().Named(point.content ?? "");
        made.Transform.LocalRotation = Quaternion.Euler(point.EulerAngles + IndoorMap.Transform.LocalRotation.EulerAngles);
        made.Transform.LocalScale = Vector3.One;
        made.SetParent(G_QR);
        // Set after SetParent, so that the location counts in G_QR's frame.
        made.Transform.LocalPosition = point.Location;
        made.Get<TavrelQRTracking>()?.mainCamera = mainCamera;
        return point.obj = made;
    }
}
