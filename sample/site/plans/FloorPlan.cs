/*
 * Draws one floor as a PNG seen from above, in metres with north up. Png paints in layers on a
 * PlanCanvas, and each layer covers the ones before: shadow, rooms, names, stairs, walls,
 * entrances and poster symbols. Captions only computes where the room names go, outside the house,
 * and DrawName paints them. The stairs come from the house and not from the floor, so they look
 * the same on every plan.
 */
using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The map picture of one floor of the house.</summary>
public static class FloorPlan
{
    const float WallMetres = 0.2f;
    const float TreadMetres = 0.36f;
    static readonly SKColor WallColour = SKColor.Parse("#566263");
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below WallColour.
    /// </summary>
    static readonly SKColor TreadColour = WallColour.WithAlpha(110);
    static readonly SKColor PosterColour = SKColor.Parse("#0F766E");

    public static byte[] Png(Floor floor)
    {
        using var plan = new PlanCanvas(House.Frame, "#E4E1D8");
        plan.Shadow(House.Outline.Grown(0.15f), 0.25f);
        foreach (var room in floor.Rooms)
            plan.Fill(room.Area, SKColor.Parse(room.Colour));

        foreach (var caption in Captions(floor))
            DrawName(plan, caption);

        DrawStairs(plan, Place.Current.House.Stairs);
        foreach (var wall in floor.Walls())
            plan.Line([wall.From, wall.To], WallMetres, WallColour, SKStrokeCap.Square);

        // Only doors lying exactly on the southern outline count as entrances, so a door's Z must
        // equal that edge and not merely come close.
        foreach (var door in floor.Doors.Where(door => door.Z == House.Outline.South))
            DrawEntrance(plan, door);

        foreach (var poster in floor.Posters.Where(poster => poster.IsPositioningPoint))
            DrawPoster(plan, poster);

        return plan.ToPng();
    }

    /// <summary>A room's name on the plan: its two lines, where the first stands, and the rule beside it.</summary>
    public sealed record Caption(PlaceName Name, Vector2 At, Vector2 RuleFrom, Vector2 RuleTo, string Colour);

    public const float CaptionLineMetres = 0.85f;
    public const float ChineseMetres = 0.74f;
    public const float EnglishMetres = 0.68f;

    /// <summary>Beyond the room's outer wall, by a rule in its colour, since the rooms themselves are full of markers.</summary>
    public static IEnumerable<Caption> Captions(Floor floor)
    {
        const float RuleInset = 0.5f;

        // A marker's title hangs below it, so the southern names keep further off.
        const float NorthGap = 1.2f;
        const float SouthGap = 2;

        // A room gets a caption when its edge equals the outline exactly. One that touches neither
        // the north nor the south side is left out, and one that touches both is named in the
        // north.
        var outline = House.Outline;
        foreach (var room in floor.Rooms)
        {
            var area = room.Area;
            var isNorth = area.North == outline.North;
            if (!isNorth && area.South != outline.South)
                continue;

            // With the northern edge at 10, the rule lies at 11.2 and the two lines of the name at
            // 12.5 and 11.65. With the southern edge at -10, the rule lies at -12 and the lines at
            // -13 and -13.85, so the rule is always nearest the house.
            var z = isNorth ? outline.North + NorthGap : outline.South - SouthGap;
            yield return new Caption(
                room.Name, new(area.Middle.X, isNorth ? z + 1.3f : z - 1),
                new(area.West + RuleInset, z), new(area.East - RuleInset, z), room.Colour);
        }
    }

    static void DrawName(PlanCanvas plan, Caption caption)
    {
        const float RuleMetres = 0.16f;

        // Keeps only the hue of the room's colour; the fixed saturation and lightness make the
        // rules equally strong however pale the rooms are.
        SKColor.Parse(caption.Colour).ToHsl(out var hue, out _, out _);
        plan.Line([caption.RuleFrom, caption.RuleTo], RuleMetres, SKColor.FromHsl(hue, 48, 64));
        DrawCaption(plan, caption.Name, caption.At, WallColour);
    }

    static void DrawEntrance(PlanCanvas plan, Door door)
    {
        const float ArrowMetres = 0.5f;

        // The tip lies 1.3 m south of the door and both strokes run back to the south, so the
        // arrow points north into the house.
        var tip = door.Middle - Vector2.UnitY * 1.3f;
        plan.Line([tip + new Vector2(-ArrowMetres), tip, tip + new Vector2(ArrowMetres, -ArrowMetres)], WallMetres, PosterColour);
        DrawCaption(plan, new PlaceName("入口", "Entrance"), tip - Vector2.UnitY * 1.7f, PosterColour);
    }

    static void DrawCaption(PlanCanvas plan, PlaceName name, Vector2 at, SKColor colour)
    {
        // The point is the middle of the first line's baseline; the second line hangs below it.
        plan.Text(name.Tw, at, ChineseMetres, colour, Lettering.Bold);
        plan.Text(name.En, at - Vector2.UnitY * CaptionLineMetres, EnglishMetres, colour);
    }

    static void DrawStairs(PlanCanvas plan, Area stairs)
    {
        plan.Fill(stairs, SKColors.White);
        // Repeated addition drifts, so the half tread of slack keeps the last line: stairs 3.6 m
        // long get eleven lines even if the last x comes out slightly above the eastern edge.
        for (var x = stairs.West; x <= stairs.East + TreadMetres / 2; x += TreadMetres)
            plan.Line([new(x, stairs.South), new(x, stairs.North)], 0.04f, TreadColour);

        plan.Line([new(stairs.West, stairs.South), new(stairs.East, stairs.South)], 0.08f, WallColour);
    }

    /// <summary>A small code symbol, so that a visitor can find where to scan.</summary>
    static void DrawPoster(PlanCanvas plan, Poster poster)
    {
        const float Half = 0.36f;
        // An area without extent, grown on all sides, is a square about the point, here 0.72 m
        // wide.
        var symbol = new Area(poster.X, poster.Z, poster.X, poster.Z).Grown(Half);
        plan.Fill(symbol.Grown(0.05f), PosterColour);
        plan.Fill(symbol, SKColors.White);
        // Three large squares and a small one at the lower right suggest a QR code. Their centres
        // are 0.17 m from the middle, so even the large ones end at 0.29 and stay inside the
        // white.
        foreach (var (x, z, size) in new[] { (-1, 1, 0.12f), (1, 1, 0.12f), (-1, -1, 0.12f), (1, -1, 0.06f) })
        {
            var (middleX, middleZ) = (poster.X + x * Half * 0.48f, poster.Z + z * Half * 0.48f);
            plan.Fill(new Area(middleX, middleZ, middleX, middleZ).Grown(size), PosterColour);
        }
    }
}
