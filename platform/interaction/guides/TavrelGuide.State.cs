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

        public override string ToString() => $"X: {x}, Y: {y}, H: {h}, Dis: {dis}";
    }
}
