/*
 * Models the shell of a floor's rooms: planks, ceiling with lamps, painted walls and framed
 * doorways. Build takes a floor room by room and sets the modeller's Section first, because a quad
 * is filed under the section current when it is added. Side paints one wall of a room and calls
 * Doorway for its openings. Heights count from the floor, so the caller has to place the modeller
 * at the floor's elevation beforehand.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

/// <summary>The floors, walls, doorways and ceilings of the rooms.</summary>
internal static class Interior
{
    const float PlankWidth = 0.4f;
    const float PlankLength = 3.2f;
    const float PanellingHeight = 0.9f;
    const float LampSpacing = 4;

    public static void Build(Modeller model, Floor floor)
    {
        var stairs = Place.Current.House.Stairs;
        foreach (var room in floor.Rooms)
        {
            model.Section = room.Id;
            // The stairwell is cut from the planks above floor 1 and from the ceiling of floor 1;
            // elsewhere a default area is passed as the hole.
            Planks(model, room.Area, floor.Number > 1 ? stairs : default);
            Ceiling(model, room.Area, floor.Number == 1 ? stairs : default);
            foreach (var side in Wall.Around(room.Area.Grown(-House.WallThickness / 2)))
                Side(model, floor, room, side);
        }
    }

    /// <summary>Places the modeller on a wall's start, with -x along the wall and +z out of its right-hand face.</summary>
    public static Modeller.Placed Along(Modeller model, Wall wall) => model.At(
        wall.From.X, 0, wall.From.Y, yaw: float.RadiansToDegrees(MathF.Atan2(wall.Direction.X, wall.Direction.Y)) + 90);

    /// <summary>A band of paint on a wall, shaded from its lower to its upper edge.</summary>
    public static void Band(Modeller model, Wall wall, float low, float high, Vector4 below, Vector4 above)
    {
        // Walls that meet differ a little in light, which is what shows a corner.
        var light = 0.955f + 0.03f * wall.Direction.X + 0.015f * wall.Direction.Y - 0.03f * Math.Abs(wall.Direction.Y);
        // For walls heading east, north, west and south the light comes to 0.985, 0.94, 0.925 and
        // 0.91. The corner order below makes the band face the wall's right-hand side.
        Corner On(Vector2 at, float y, Vector4 colour) => new(new(at.X, y, at.Y), colour.Lit(light));
        model.Quad(On(wall.From, low, below), On(wall.From, high, above), On(wall.To, high, above), On(wall.To, low, below));
    }

    static void Side(Modeller model, Floor floor, Room room, Wall side)
    {
        var paint = Of(room.Colour);
        // Cubing deepens the paint without a second colour: a channel of 0.5 drops to 0.125 while
        // 1 stays 1, as does an opaque alpha.
        var panelling = (paint * paint * paint).Lit(0.9f);
        foreach (var wall in side.Between(floor.Doors))
        {
            Band(model, wall, 0, 0.12f, Walnut, Walnut);
            Band(model, wall, 0.12f, PanellingHeight, panelling.Lit(0.92f), panelling);
            Band(model, wall, PanellingHeight, PanellingHeight + 0.05f, White, White);
            Band(model, wall, PanellingHeight + 0.05f, Door.Height, paint, paint);
        }

        // Above door height the wall runs unbroken over the openings, so it takes the whole side,
        // not the pieces between doors.
        Band(model, side, Door.Height, House.StoreyHeight, paint, paint.Lit(0.88f));
        foreach (var opening in side.Openings(floor.Doors))
            Doorway(model, floor, opening);
    }

    static void Doorway(Modeller model, Floor floor, Wall opening)
    {
        using var placed = Along(model, opening);
        const float Depth = House.WallThickness / 2 + 0.04f;
        // The posts are centred on the ends of the opening and the lintel is 0.16 longer than it,
        // so their outer edges line up.
        model.Box(0, 0, -0.03f, 0.16f, Door.Height - 0.08f, Depth, Walnut);
        model.Box(-opening.Length, 0, -0.03f, 0.16f, Door.Height - 0.08f, Depth, Walnut);
        model.Box(-opening.Length / 2, Door.Height - 0.08f, -0.03f, opening.Length + 0.16f, 0.16f, Depth, Walnut);

        // The room lies to the wall's right, so a step to the left of its direction lands behind
        // the door, in plan coordinates unaffected by the placement.
        var beyond = opening.At(opening.Length / 2) + new Vector2(-opening.Direction.Y, opening.Direction.X);
        var name = House.Outline.Contains(beyond.X, beyond.Y) ? floor.RoomAt(beyond.X, beyond.Y).Name : new("出口", "Exit");
        model.Picture(-opening.Length / 2, Door.Height + 0.4f, 0.02f, 1.4f, Signs.Name(name, Teal.ToSkia(), White.ToSkia()));
    }

    static void Planks(Modeller model, Area area, Area hole)
    {
        // Seeding from the room's west edge gives the same planks on repeated builds.
        var random = new Random((int)area.West);
        for (var x = area.West; x < area.East - 0.01f; x += PlankWidth)
        {
            // Rows start up to one plank south of the room to stagger the joints, and the overhang
            // is trimmed. A draw of 0.5 leaves a first plank of 1.6.
            for (var z = area.South - random.NextSingle() * PlankLength; z < area.North; z += PlankLength)
            {
                var plank = new Area(x, Math.Max(z, area.South), x + PlankWidth, Math.Min(z + PlankLength, area.North));
                var colour = Oak.Lit(0.93f + random.NextSingle() * 0.11f);
                foreach (var piece in plank.Without(hole))
                    model.Level(piece, 0, colour);
            }
        }
    }

    static void Ceiling(Modeller model, Area area, Area hole)
    {
        foreach (var piece in area.Without(hole))
            model.Level(piece, House.CeilingHeight, Of("#EFEAE1"), facesDown: true);

        // The row of lamps ends at the first one that would hang in the stairwell.
        for (var z = area.South + LampSpacing / 2; z < area.North && !hole.Contains(area.Middle.X, z); z += LampSpacing)
        {
            model.Box(area.Middle.X, House.CeilingHeight - 0.05f, z, 1.1f, 0.04f, 1.1f, Oak);
            var lamp = new Area(area.Middle.X, z, area.Middle.X, z).Grown(0.48f);
            model.Level(lamp, House.CeilingHeight - 0.06f, Of("#FFFBE8"), facesDown: true);
        }
    }
}
