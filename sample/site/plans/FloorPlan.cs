using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The map picture of one floor of the house.</summary>
public static class FloorPlan
{
    private const float WallMetres = 0.26f;
    private const float TreadMetres = 0.36f;
    private const float PlinthMetres = 0.9f;
    private static readonly SKColor WallColour = SKColor.Parse("#566263");
    private static readonly SKColor NameColour = WallColour.WithAlpha(170);
    private static readonly SKColor PosterColour = SKColor.Parse("#0F766E");

    public static byte[] Png(Floor floor)
    {
        using var plan = new PlanCanvas(House.Frame, "#E4E1D8");
        plan.Shadow(House.Outline.Grown(0.15f), 0.25f);
        foreach (var room in floor.Rooms)
        {
            plan.Fill(room.Area, SKColor.Parse(room.Colour));
            DrawName(plan, room);
        }

        DrawStairs(plan, Place.Current.House.Stairs);
        foreach (var exhibit in floor.Exhibits)
        {
            plan.Disc(new(exhibit.X, exhibit.Z), PlinthMetres / 3, WallColour.WithAlpha(36));
        }

        foreach (var wall in floor.Walls())
        {
            plan.Line([wall.From, wall.To], WallMetres, WallColour, SKStrokeCap.Square);
        }

        foreach (var poster in floor.Posters.Where(poster => poster.IsPositioningPoint))
        {
            DrawPoster(plan, poster);
        }

        return plan.ToPng();
    }

    private static void DrawName(PlanCanvas plan, Room room)
    {
        // The stairs speak for themselves, and leave no space for a name.
        if (room.Area.Contains(Place.Current.House.Stairs.Middle.X, Place.Current.House.Stairs.Middle.Y))
        {
            return;
        }

        var at = room.Area.Middle;
        at.Y = room.Area.Depth > House.Outline.Depth / 1.5f ? 5 : at.Y;
        plan.Text(room.Name.Tw, at, 0.56f, NameColour);
        plan.Text(room.Name.En, at with { Y = at.Y - 0.66f }, 0.48f, NameColour);
    }

    private static void DrawStairs(PlanCanvas plan, Area stairs)
    {
        plan.Fill(stairs, SKColors.White);
        for (var x = stairs.West; x <= stairs.East + TreadMetres / 2; x += TreadMetres)
        {
            plan.Line([new(x, stairs.South), new(x, stairs.North)], 0.04f, NameColour);
        }

        plan.Line([new(stairs.West, stairs.South), new(stairs.East, stairs.South)], 0.08f, WallColour);
    }

    /// <summary>A small code symbol, so that a visitor can find where to scan.</summary>
    private static void DrawPoster(PlanCanvas plan, Poster poster)
    {
        const float Half = 0.36f;
        var symbol = new Area(poster.X, poster.Z, poster.X, poster.Z).Grown(Half);
        plan.Fill(symbol.Grown(0.05f), PosterColour);
        plan.Fill(symbol, SKColors.White);
        foreach (var (x, z, size) in new[] { (-1, 1, 0.12f), (1, 1, 0.12f), (-1, -1, 0.12f), (1, -1, 0.06f) })
        {
            var (middleX, middleZ) = (poster.X + x * Half * 0.48f, poster.Z + z * Half * 0.48f);
            plan.Fill(new Area(middleX, middleZ, middleX, middleZ).Grown(size), PosterColour);
        }
    }
}
