namespace Vusk.Tavrel.Foundation;

/// <summary>One navigation path of a map.</summary>
public class PathLabel
{
    public PathLabellocation[] path_id = [];

    public Vector3[] GetLocations() => Array.ConvertAll(path_id, point => point.GetLocation);

    /// <summary>The first point's road width, which holds for the whole path; 0 when there is none.</summary>
    public float GetWidth() => Numbers.ToFloat(path_id.FirstOrDefault()?.road_width);

    public class PathLabellocation
    {
        const float Lift = 0.1f;

        public string? locationxy;
        public string? road_width;

        /// <summary>In the path object's own frame, whose x and y span the floor.</summary>
        public Vector3 GetLocation => RecordText.LenientNumbers(locationxy) switch
        {
            [var x, var y, var z] => new Vector3(x, y, z),
            [var x, var y] => new Vector3(x, y, Lift),
            _ => Vector3.Zero,
        };
    }
}
