namespace Vusk.Tavrel.ArView;

/// <summary>
/// Fits what a plan shows into the room that the floating controls leave, as a map pads its view: the scale and the middle
/// of a camera that looks straight down, for points whose marks take a fixed number of pixels round them.
/// </summary>
public static class PlanFit
{
    /// <summary>A point in the camera's plane, in metres along its right and up, and the pixels round it that its mark takes.</summary>
    public readonly record struct Reach(Vector2 At, Rect Pixels);

    /// <summary>Pixels for each metre, and the point of the plane that lies in the middle of the screen.</summary>
    public readonly record struct View(float PixelsPerMetre, Vector2 Middle);

    /// <summary>
    /// Of the rectangles of the screen that no obstacle overlaps, the one in which the points fit largest, and the view that
    /// fits them there, no closer than <paramref name="mostPixelsPerMetre"/>. Null when there are no points, or no room. The
    /// camera looks at the screen's middle, so a screen kept clear of its edges shrinks by the same on each side.
    /// </summary>
    public static (Rect Room, View View)? Best(IReadOnlyList<Reach> points, Rect screen, IReadOnlyList<Rect> obstacles, float mostPixelsPerMetre)
    {
        if (points.Count == 0)
            return null;

        Dictionary<float, float> acrossByWidth = [], upByHeight = [];
        var (across, up) = (new Line(points, 0), new Line(points, 1));
        (Rect Room, float Scale)? best = null;
        foreach (var room in Rooms(screen, obstacles))
        {
            var scale = Math.Min(
                Remembered(acrossByWidth, room.Width, across.Scale),
                Remembered(upByHeight, room.Height, up.Scale));
            scale = Math.Min(scale, mostPixelsPerMetre);
            if (scale > 0 && (best is not { } known || scale > known.Scale
                || (scale == known.Scale && room.Width * room.Height > known.Room.Width * known.Room.Height)))
                best = (room, scale);
        }

        return best is { } found ? (found.Room, Into(points, found.Room, screen.Centre, found.Scale)) : null;
    }

    /// <summary>
    /// Where the camera looks when the points, at this scale, lie in the middle of the room; <paramref name="screenMiddle"/>
    /// is the pixel at which it looks.
    /// </summary>
    public static View Into(IReadOnlyList<Reach> points, Rect room, Vector2 screenMiddle, float pixelsPerMetre)
    {
        var middle = new Vector2(
            Middle(points, room, screenMiddle, pixelsPerMetre, 0), Middle(points, room, screenMiddle, pixelsPerMetre, 1));
        return new View(pixelsPerMetre, middle);
    }

    /// <summary>
    /// The points along one axis, in order, with the pixels that their marks take before and after them: a thousand
    /// markers make a million pairs, and the room is tried at every width and height that the controls leave.
    /// </summary>
    sealed class Line
    {
        readonly float[] at;
        readonly float[] before;
        readonly float[] after;

        public Line(IReadOnlyList<Reach> points, int axis)
        {
            // A point that is not a number lies apart from none.
            var kept = points.Where(point => !float.IsNaN(point.At[axis])).OrderBy(point => point.At[axis]).ToArray();
            at = [.. kept.Select(point => point.At[axis])];
            before = [.. kept.Select(point => Before(point, axis))];
            after = [.. kept.Select(point => After(point, axis))];
        }

        /// <summary>
        /// The largest scale at which every point lies with its mark in a room this long: each pair of points must leave
        /// the room's length for their marks' reach outwards.
        /// </summary>
        public float Scale(float length)
        {
            var most = float.PositiveInfinity;
            var width = Vector<float>.Count;
            var mostHere = new Vector<float>(most);
            var higher = 0;
            for (var low = 0; low < at.Length; low++)
            {
                // Only a point further along makes a pair with this one.
                while (higher < at.Length && at[higher] <= at[low])
                    higher++;

                var (from, left) = (at[low], length - before[low]);
                var high = higher;
                for (; high + width <= at.Length; high += width)
                {
                    var apart = new Vector<float>(at, high) - new Vector<float>(from);
                    mostHere = Vector.Min(mostHere, (new Vector<float>(left) - new Vector<float>(after, high)) / apart);
                }
                for (; high < at.Length; high++)
                    most = Math.Min(most, (left - after[high]) / (at[high] - from));
            }

            for (var lane = 0; lane < width; lane++)
                most = Math.Min(most, mostHere[lane]);
            return most;
        }
    }

    // The screen pixel of the plane's zero lies between what the lowest and the highest points allow; it is put halfway.
    static float Middle(IReadOnlyList<Reach> points, Rect room, Vector2 screenMiddle, float scale, int axis)
    {
        var (low, high) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var point in points)
        {
            low = Math.Max(low, room.Min[axis] + Before(point, axis) - scale * point.At[axis]);
            high = Math.Min(high, room.Max[axis] - After(point, axis) - scale * point.At[axis]);
        }
        return (screenMiddle[axis] - (low + high) / 2) / scale;
    }

    static float Before(Reach point, int axis) => Math.Max(0, -point.Pixels.Min[axis]);

    static float After(Reach point, int axis) => Math.Max(0, point.Pixels.Max[axis]);

    // Every rectangle whose edges are the screen's or an obstacle's, and that no obstacle overlaps.
    static IEnumerable<Rect> Rooms(Rect screen, IReadOnlyList<Rect> obstacles)
    {
        float[] lefts = [screen.X, .. obstacles.Select(each => each.Max.X).Where(x => x > screen.X && x < screen.Max.X)];
        float[] rights = [screen.Max.X, .. obstacles.Select(each => each.X).Where(x => x > screen.X && x < screen.Max.X)];
        float[] bottoms = [screen.Y, .. obstacles.Select(each => each.Max.Y).Where(y => y > screen.Y && y < screen.Max.Y)];
        float[] tops = [screen.Max.Y, .. obstacles.Select(each => each.Y).Where(y => y > screen.Y && y < screen.Max.Y)];
        foreach (var left in lefts.Distinct())
        {
            foreach (var right in rights.Distinct().Where(right => right > left))
            {
                foreach (var bottom in bottoms.Distinct())
                {
                    foreach (var top in tops.Distinct().Where(top => top > bottom))
                    {
                        var room = new Rect(left, bottom, right - left, top - bottom);
                        if (!obstacles.Any(room.Overlaps))
                            yield return room;
                    }
                }
            }
        }
    }

    static float Remembered(Dictionary<float, float> known, float key, Func<float, float> find) =>
        known.TryGetValue(key, out var value) ? value : known[key] = find(key);
}
