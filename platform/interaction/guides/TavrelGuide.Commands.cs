namespace Vusk.Tavrel.Interaction;

// The commands of a guide's direction flow, which aim its arrows every frame.
public partial class TavrelGuide
{
    delegate void DirectionEffect(TavrelGuide guide, int n, TavrelGuideDirection arrow, string value);

    // In matching order. The openings that are read and do nothing stand here so that they match before the shorter ones.
    static readonly (string Opening, string Prefix, DirectionEffect? Effect)[] DirectionCommands =
    [
        ("direction spawns count ", "direction spawns count ", null),
        ("direction nearest coordinates", "direction nearest coordinates ", null),
        ("direction nearest label ", "direction nearest label ", null),
        ("direction nearest next coordinates ", "direction nearest next coordinates ", AimPastNearest),
        ("direction next coordinates ", "direction next coordinates ", WalkWaypoints),
        ("direction enable", "direction ", AimAtStop),
        ("direction ", "direction ", AimAtStop),
        ("nearest distance labels ", "nearest distance labels ", null),
    ];

    const int MostReadLists = 64;

    // A flow gives the same lists every frame.
    readonly Dictionary<string, CustomDirectionParameter?> readLists = [];

    /// <summary>The current waypoint of the direction commands. It outlives guides.</summary>
    public Coordinate? customCoordinatesLatestCoordinate;

    /// <summary>Runs one line of the direction flow. Lines that are no direction command do nothing.</summary>
    public void CustomPlayInteract(string cmd)
    {
        var lower = cmd.ToLowerInvariant();
        var match = Array.FindIndex(DirectionCommands, command => lower.Opens(command.Opening));
        if (match < 0 || DirectionCommands[match] is not (_, var prefix, { } effect))
            return;

        var number = cmd[prefix.Length..].FirstWord();
        if (cmd.After($"{prefix}{number} = ".Length) is not { } value || !Numbers.TryInt(number, out var n))
            return;
        if (n >= 1 && n <= Obj_Direction.Count && Obj_Direction[n - 1] is { } arrow && arrow)
            effect(this, n, arrow, value);
    }

    /// <summary>Reads a JSON list of route points; null when it is no bracketed list or holds none.</summary>
    public static CustomDirectionParameter? GetCustomDirectionParameter(string s)
    {
        var lower = s.ToLowerInvariant();
        if (!lower.StartsWith('[') || !lower.EndsWith(']'))
            return null;
        return Json.TryRead<CustomDirectionParameter>("{\"coordinates\":" + lower + "}", out var read)
            && read.coordinates.Count > 0 ? read : null;
    }

    /// <summary>Clears the current waypoint.</summary>
    public void SetLatestCoordinateFalse() => customCoordinatesLatestCoordinate = null;

    static void AimAtStop(TavrelGuide guide, int n, TavrelGuideDirection arrow, string value) =>
        arrow.target = value.Equals("true", StringComparison.OrdinalIgnoreCase)
            && currentGuide?.Labels is { } route && route.Count >= n ? route[n - 1] : null;

    static void AimPastNearest(TavrelGuide guide, int n, TavrelGuideDirection arrow, string value)
    {
        if (guide.ReadList(value) is not { } list)
        {
            arrow.target = null;
            return;
        }
        var (best, isJustFound) = (FarDistance, false);
        foreach (var point in list.coordinates)
        {
            if (isJustFound)
                guide.customCoordinatesLatestCoordinate = point;
            isJustFound = false;
            if (guide.DistanceFromArrows(point) is var distance && distance < best)
                (guide.customCoordinatesLatestCoordinate, best, isJustFound) = (point, distance, true);
        }
        arrow.target = guide.customCoordinatesLatestCoordinate!.GroundPoint;
    }

    static void WalkWaypoints(TavrelGuide guide, int n, TavrelGuideDirection arrow, string value)
    {
        if (guide.ReadList(value) is not { coordinates: var points })
        {
            arrow.target = null;
            return;
        }
        guide.customCoordinatesLatestCoordinate = guide.customCoordinatesLatestCoordinate is { } current
            ? NextWaypoint(points, current, guide.DistanceFromArrows)
            : Nearest(points, guide.DistanceFromArrows);
        arrow.target = guide.customCoordinatesLatestCoordinate.GroundPoint;
    }

    /// <summary>
    /// The waypoint after a walk over the list: one that is reached hands over to the next, several at once when the arrows
    /// already stand in the next radii too. A waypoint that is not in the list gives way to the list's first.
    /// </summary>
    internal static Coordinate NextWaypoint(List<Coordinate> points, Coordinate current, Func<Coordinate, float> distanceTo)
    {
        var (isAdvancing, isSeen) = (false, false);
        foreach (var point in points)
        {
            if (isAdvancing)
                current = point;
            if (current.x == point.x && current.y == point.y && current.dis == point.dis)
            {
                isSeen = true;
                isAdvancing = distanceTo(point) < point.dis;
            }
            else
            {
                isAdvancing = false;
            }
        }
        return isSeen ? current : points[0];
    }

    /// <summary>The nearest point, the first of equals.</summary>
    internal static Coordinate Nearest(List<Coordinate> points, Func<Coordinate, float> distanceTo)
    {
        var (nearest, best) = (points[0], FarDistance);
        foreach (var point in points)
        {
            if (distanceTo(point) is var distance && distance < best)
                (nearest, best) = (point, distance);
        }
        return nearest;
    }

    CustomDirectionParameter? ReadList(string value)
    {
        if (readLists.TryGetValue(value, out var list))
            return list;

        // Values made from flow variables may differ every frame.
        if (readLists.Count == MostReadLists)
            readLists.Clear();
        return readLists[value] = GetCustomDirectionParameter(value);
    }

    float DistanceFromArrows(Coordinate point) => Vector3.Distance(ArrowsPosition, point.GroundPoint);
}
