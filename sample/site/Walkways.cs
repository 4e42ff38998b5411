using System.Numerics;

namespace Dravun.Sample.Site;

/// <summary>A way that visitors walk, as a line through points on the floor and a width in metres.</summary>
public sealed record Walkway(Vector2[] Points, float Width)
{
    const float SpineWidth = 2.4f;
    const float BranchWidth = 1.6f;
    const float LoopWidth = 2;

    // A loop keeps this far from its room's walls, where the exhibits stand, or less in a narrow room.
    const float LoopInset = 2;
    const float NarrowestLoop = 1;

    // Past an outer door, a branch reaches this far outside.
    const float OutsideMetres = 1.5f;

    /// <summary>
    /// A spine down the middle room, a branch from it through every door, and in every other room a loop past the
    /// exhibits along its walls.
    /// </summary>
    public static IEnumerable<Walkway> Of(Floor floor)
    {
        var middle = Array.Find(floor.Rooms, room => room.Area.Contains(0, 0) && room.Area.West < 0 && room.Area.East > 0)!.Area;
        yield return new Walkway([new(0, middle.South + 1), new(0, middle.North - 1)], SpineWidth);

        foreach (var door in floor.Doors)
        {
            var onSide = MathF.Abs(MathF.Abs(door.X) - middle.East) < 0.01f;
            if (!onSide)
            {
                var outward = door.Z < 0 ? -1 : 1;
                yield return new Walkway([new(door.X, door.Z - outward * 1), new(door.X, door.Z + outward * OutsideMetres)], BranchWidth);
                continue;
            }

            var side = MathF.Sign(door.X);
            var room = floor.RoomAt(door.X + side, door.Z).Area;
            var loop = Loop(room);
            var reach = side < 0 ? loop.East : loop.West;
            yield return new Walkway([new(0, door.Z), new(reach, Math.Clamp(door.Z, loop.South, loop.North))], BranchWidth);
        }

        foreach (var room in floor.Rooms.Where(room => room.Area != middle))
        {
            var loop = Loop(room.Area);
            yield return new Walkway(
                [new(loop.West, loop.South), new(loop.West, loop.North), new(loop.East, loop.North), new(loop.East, loop.South), new(loop.West, loop.South)],
                LoopWidth);
        }
    }

    static Area Loop(Area room)
    {
        var inset = Math.Max(0, Math.Min(LoopInset, Math.Min(room.Width, room.Depth) / 2 - NarrowestLoop));
        return room.Grown(-inset);
    }
}
