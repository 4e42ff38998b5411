namespace Vusk.Tavrel.Foundation;

/// <summary>One wall outline of a map.</summary>
public class Walls
{
    public Wall[] wall_id = [];

    public class Wall
    {
        public string? locationxy;

        public Vector3 Location => RecordText.Point(locationxy, height: 0) ?? Vector3.Zero;
    }
}
