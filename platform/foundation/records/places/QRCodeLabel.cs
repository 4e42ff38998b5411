namespace Vusk.Tavrel.Foundation;

/// <summary>A QR poster at a known place, by which the AR view finds where it is.</summary>
public class QRCodeLabel : Object
{
    public int id;

    /// <summary>Degrees about the vertical axis.</summary>
    public string? rotation;
    public string? height;

    /// <summary>"x,z" (at <see cref="Height"/>) or "x,y,z" in the map's frame.</summary>
    public string? coordinate;

    /// <summary>The text that the poster's code holds.</summary>
    public string? content;
    public string? geohash;
    public string? floor;
    public bool isfocus;
    public string? add_time;
    public string? use_time;
    [RuntimeField] public SceneObject? obj;

    // Set only while the point is being edited.
    [RuntimeField] public float? temp_rotation;
    [RuntimeField] public float? temp_height;

    public float Height => temp_height ?? Numbers.ToFloat(height);

    public float Rotation => temp_rotation ?? Numbers.ToFloat(rotation);

    public Vector3 Location => RecordText.Point(coordinate, Height) ?? Vector3.Zero;

    public Vector3 EulerAngles => obj ? obj.Transform.EulerAngles : new Vector3(0, Rotation, 0);

    public float RotationAdd(float degrees) => Rotation + degrees;
}
