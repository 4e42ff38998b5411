namespace Vusk.Tavrel.Foundation;

// Positions on a map are percent of its picture, with (50, 50) at the world's origin and the second value growing southwards.
public partial class Map
{
    const float SizeWithoutPicture = 40.96f;
    const int PixelsPerUnit = 50;
    const float CentrePercent = 50;

    /// <summary>The mean side of the map, for distances. The division is of whole numbers, as authored ranges expect.</summary>
    public float RealScale => mapPic ? Scale * ((mapPic.Width + mapPic.Height) / (2 * PixelsPerUnit)) : SizeWithoutPicture;

    /// <summary>The picture's width and height in world units.</summary>
    public Vector2 RealScaleXY =>
        mapPic ? new Vector2(mapPic.Width, mapPic.Height) / PixelsPerUnit * Scale : new Vector2(SizeWithoutPicture);

    public Vector3 BimPosition
    {
        get
        {
            var height = Numbers.ToFloat(bim_height);
            return RecordText.Point(bim_center, height) ?? new Vector3(0, height, 0);
        }
    }

    public Vector3 BimRotation => RecordText.LenientNumbers(bim_spin) switch
    {
        [var x, var y, var z] => new Vector3(x, y, z),
        [var yaw] => new Vector3(0, yaw, 0),
        _ => Vector3.Zero,
    };

    public Vector3 BimScale => RecordText.LenientNumbers(bim_scale) switch
    {
        [var x, var y, var z] => new Vector3(x, y, z),
        [var all] => new Vector3(all),
        _ => Vector3.One,
    };

    /// <summary>The world point of (percent, height, percent). Both axes are measured by the picture's width.</summary>
    public Vector3 ToWorldCoordinate(Vector3 point)
    {
        var size = RealScaleXY.X;
        return new Vector3((point.X - CentrePercent) * size / 100, point.Y, (point.Z - CentrePercent) * -size / 100);
    }

    /// <summary>The world point of two percent values and a height.</summary>
    public Vector3 ToWorldCoordinate(float x, float z, float height) => ToWorldCoordinate(new Vector3(x, height, z));

    /// <summary>The inverse of <see cref="ToWorldCoordinate(float, float, float)"/>, as (percent, height, percent).</summary>
    public Vector3 ToLabelCoordinate(float worldX, float worldZ, float height)
    {
        var size = RealScaleXY.X;
        return new Vector3(worldX / size * 100 + CentrePercent, height, CentrePercent - worldZ / size * 100);
    }
}
