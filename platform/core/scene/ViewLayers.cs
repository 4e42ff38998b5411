namespace Vusk.Tavrel.Core;

/// <summary>The layers of the main scene, by which each view's camera picks what it shows.</summary>
public static class ViewLayers
{
    /// <summary>What stands in the world: label panels, players and models.</summary>
    public const int World = 0;

    /// <summary>The map's picture, for the 2D view and the minimaps.</summary>
    public const int FloorPlan = 8;

    /// <summary>What lies flat on the map's picture.</summary>
    public const int MapMarker = 9;

    public const int Building = 10;
    public const int Panorama = 11;

    /// <summary>What only the AR view shows: walls, which hide what stands behind them, the paths, the route and the pose mark.</summary>
    public const int ArOnly = 13;

    /// <summary>What only the minimaps show.</summary>
    public const int Minimap = 12;

    /// <summary>What the 2D view shows and the minimaps do not.</summary>
    public const int MapOnly = 15;
}
