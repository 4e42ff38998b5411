namespace Vusk.Tavrel.Interaction;

public partial class TavrelGuide
{
    /// <summary>The guide in progress.</summary>
    public static Guide? currentGuide;

    /// <summary>A free point of a route.</summary>
    public class Coordinate
    {
        // Percent of the map's picture.
        public float x = 50;
        public float y = 50;

        /// <summary>Height in metres.</summary>
        public float h;

        /// <summary>Arrival radius in metres.</summary>
        public float dis = 10;

        /// <summary>The point on the current map, at ground height.</summary>
        internal Vector3 GroundPoint => TavrelCore.currentMap?.ToWorldCoordinate(x, y, 0) ?? Vector3.Zero;

        public override string ToString() => $"X: {x}, Y: {y}, H: {h}, Dis: {dis}";
    }

    /// <summary>The list of route points that a direction command carries.</summary>
    public class CustomDirectionParameter
    {
        public List<Coordinate> coordinates = [];
    }

    /// <summary>A template that a guide's setting picks by its place in the list.</summary>
    public sealed record Template<T>(string id, T template) where T : class;
}
