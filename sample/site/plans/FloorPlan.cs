using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The map picture of one floor of the house.</summary>
public static class FloorPlan
{
    const float WallMetres = 0.2f;
    const float TreadMetres = 0.36f;
    static readonly SKColor WallColour = SKColor.Parse("#566263");
    static readonly SKColor TreadColour = WallColour.WithAlpha(110);
    static readonly SKColor PosterColour = SKColor.Parse("#0F766E");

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
        foreach (var wall in floor.Walls())
            plan.Line([wall.From, wall.To], WallMetres, WallColour, SKStrokeCap.Square);

        foreach (var door in floor.Doors.Where(door => door.Z == House.Outline.South))
            DrawEntrance(plan, door);

        foreach (var poster in floor.Posters.Where(poster => poster.IsPositioningPoint))
            DrawPoster(plan, poster);

        return plan.ToPng();
    }

    /// <summary>Beyond the room's outer wall, by a rule in its colour, since the rooms themselves are full of markers.</summary>
    static void DrawName(PlanCanvas plan, Room room)
    {
        const float RuleInset = 0.5f;
        const float RuleMetres = 0.16f;

        // A marker's title hangs below it, so the southern names keep further off.
        const float NorthGap = 1.2f;
        const float SouthGap = 2;

        var (area, outline) = (room.Area, House.Outline);
        var isNorth = area.North == outline.North;
        if (!isNorth && area.South != outline.South)
            return;

        var z = isNorth ? outline.North + NorthGap : outline.South - SouthGap;
        SKColor.Parse(room.Colour).ToHsl(out var hue, out _, out _);
        plan.Line([new(area.West + RuleInset, z), new(area.East - RuleInset, z)], RuleMetres, SKColor.FromHsl(hue, 48, 64));
        DrawCaption(plan, room.Name, new(area.Middle.X, isNorth ? z + 1.3f : z - 1), WallColour);
    }

    static void DrawEntrance(PlanCanvas plan, Door door)
    {
        const float ArrowMetres = 0.5f;

        var tip = door.Middle - Vector2.UnitY * 1.3f;
        plan.Line([tip + new Vector2(-ArrowMetres), tip, tip + new Vector2(ArrowMetres, -ArrowMetres)], WallMetres, PosterColour);
        DrawCaption(plan, new PlaceName("入口", "Entrance"), tip - Vector2.UnitY * 1.7f, PosterColour);
    }

    static void DrawCaption(PlanCanvas plan, PlaceName name, Vector2 at, SKColor colour)
    {
        const float LineMetres = 0.85f;

        plan.Text(name.Tw, at, 0.74f, colour, Lettering.Bold);
        plan.Text(name.En, at - Vector2.UnitY * LineMetres, 0.68f, colour);
    }

    static void DrawStairs(PlanCanvas plan, Area stairs)
    {
        plan.Fill(stairs, SKColors.White);
        for (var x = stairs.West; x <= stairs.East + TreadMetres / 2; x += TreadMetres)
            plan.Line([new(x, stairs.South), new(x, stairs.North)], 0.04f, TreadColour);

        plan.Line([new(stairs.West, stairs.South), new(stairs.East, stairs.South)], 0.08f, WallColour);
    }

    /// <summary>A small code symbol, so that a visitor can find where to scan.</summary>
    static void DrawPoster(PlanCanvas plan, Poster poster)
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
