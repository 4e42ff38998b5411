using System.Numerics;

namespace Dravun.Sample.Site;

/// <summary>The middle line of a straight wall that runs east-west or north-south, in (x, z).</summary>
public readonly record struct Wall(Vector2 From, Vector2 To)
{
    const float OnWallMetres = 0.3f;

    public float Length => Vector2.Distance(From, To);

    public Vector2 Direction => Vector2.Normalize(To - From);

    public Vector2 At(float metres) => From + Direction * metres;

    /// <summary>The four sides of an area, clockwise seen from above.</summary>
    public static Wall[] Around(Area area) =>
    [
        new(new(area.West, area.North), new(area.East, area.North)),
        new(new(area.East, area.North), new(area.East, area.South)),
        new(new(area.East, area.South), new(area.West, area.South)),
        new(new(area.West, area.South), new(area.West, area.North)),
    ];

    /// <summary>Joins the walls that overlap or continue one another.</summary>
    public static IEnumerable<Wall> Merge(IEnumerable<Wall> walls)
    {
        var lines = walls
            .Select(wall => new Wall(Vector2.Min(wall.From, wall.To), Vector2.Max(wall.From, wall.To)))
            .GroupBy(wall => (wall.Direction, Offset: wall.Direction.X == 0 ? wall.From.X : wall.From.Y));
        foreach (var line in lines)
        {
            var ordered = line.OrderBy(wall => wall.From.X + wall.From.Y).ToList();
            var run = ordered[0];
            foreach (var wall in ordered.Skip(1))
            {
                if (run.Along(wall.From) > run.Length)
                {
                    yield return run;
                    run = wall;
                }

                run = run with { To = Vector2.Max(run.To, wall.To) };
            }

            yield return run;
        }
    }

    /// <summary>The doorways in this wall, in order from its start.</summary>
    public Wall[] Openings(IEnumerable<Door> doors)
    {
        var wall = this;
        return
        [
            .. from door in doors
               let middle = wall.Along(door.Middle)
               where middle > 0 && middle < wall.Length && Vector2.Distance(wall.At(middle), door.Middle) < OnWallMetres
               orderby middle
               select new Wall(wall.At(middle - door.Width / 2), wall.At(middle + door.Width / 2)),
        ];
    }

    /// <summary>What remains of this wall between its doorways.</summary>
    public IEnumerable<Wall> Between(IEnumerable<Door> doors)
    {
        var start = From;
        foreach (var opening in Openings(doors))
        {
            yield return new Wall(start, opening.From);
            start = opening.To;
        }

        yield return new Wall(start, To);
    }

    float Along(Vector2 point) => Vector2.Dot(point - From, Direction);
}
