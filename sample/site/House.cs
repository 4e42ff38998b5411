using System.Numerics;

namespace Dravun.Sample.Site;

/// <param name="Stairs">The flight between the floors, which rises westwards.</param>
public sealed record House(PlaceName Name, Floor[] Floors, Area Stairs)
{
    public const float StoreyHeight = 3.8f;
    public const float CeilingHeight = 3.5f;
    public const float WallThickness = 0.2f;

    /// <summary>The height at which a visitor holds the phone: posters hang and panoramas are taken there.</summary>
    public const float EyeHeight = 1.35f;

    // A map opens on about seven tenths of its width, and the whole house should be in that.
    public static PlanFrame Frame { get; } = new(SideMetres: 35);

    /// <summary>The middle line of the outer walls.</summary>
    public static Area Outline { get; } = new(-11, -11, 11, 11);
}

/// <param name="Fixtures">The fittings that the building needs, such as fire extinguishers and exit signs.</param>
public sealed record Floor(
    int Number, Room[] Rooms, Door[] Doors, Exhibit[] Exhibits, Poster[] Posters, PanoramaSpot[] Panoramas, Fixture[]? Fixtures = null)
{
    public float Elevation => (Number - 1) * House.StoreyHeight;

    public Room RoomAt(float x, float z) => Rooms.First(room => room.Area.Contains(x, z));

    /// <summary>Every stretch of wall between doorways, each once.</summary>
    public IEnumerable<Wall> Walls() =>
        Wall.Merge(Rooms.SelectMany(room => Wall.Around(room.Area))).SelectMany(wall => wall.Between(Doors));
}

/// <summary>A fitting against a wall, facing into the room by its yaw; its height is that of its middle, or 0 for the floor.</summary>
public sealed record Fixture(string Shape, float X, float Z, float Yaw, float Height = 0);

public sealed record Room(string Id, PlaceName Name, Area Area, string Colour);

/// <summary>An opening, given by its middle on a wall.</summary>
public sealed record Door(float X, float Z, float Width)
{
    public const float Height = 2.5f;

    public Vector2 Middle => new(X, Z);
}

/// <summary>Where a panorama is taken. Its id is that of its room.</summary>
public sealed record PanoramaSpot(string Id, float X, float Z, string[] Next, bool Focus = false, float StartAngle = 0);
