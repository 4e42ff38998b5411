namespace Dravun.Desktop.Phone;

/// <summary>
/// Finds feature points at the scenery's corners that are near, in the picture and in sight, but never on a poster's code,
/// which has none to offer. A point is known the better the longer it has been seen.
/// </summary>
internal sealed class PointFinder(Site site, Sight sight)
{
    public const float ReachMetres = 6;
    public const int MostPoints = 400;
    public const float LeastConfidence = 0.2f;
    public const float SureAfterSeconds = 3;

    const float CellMetres = 2;

    /// <summary>A corner this near to a poster's plane and within its code lies on it.</summary>
    const float OnPosterMetres = 0.03f;

    readonly Dictionary<int, double> firstSeen = [];
    Dictionary<(int, int), List<int>>? cells;
    Vector3[] corners = [];
    (SitePoster Poster, float Half)[]? posters;

    public ArPointCloudData Look(Vector3[] sceneryCorners, double now, Func<Vector3, Vector3> toTracking)
    {
        if (!ReferenceEquals(sceneryCorners, corners))
            (corners, cells) = (sceneryCorners, null);
        cells ??= Cells(corners);
        posters ??= [.. site.Posters.Select(poster => (poster, PrintedSide(poster) / 2))];

        var inView = new List<int>();
        var (eye, reach) = (sight.Eye, (int)MathF.Ceiling(ReachMetres / CellMetres));
        var (eyeColumn, eyeRow) = CellOf(eye);
        for (var column = eyeColumn - reach; column <= eyeColumn + reach; column++)
        {
            for (var row = eyeRow - reach; row <= eyeRow + reach; row++)
            {
                foreach (var index in cells.GetValueOrDefault((column, row)) ?? [])
                {
                    var corner = corners[index];
                    if (Vector3.DistanceSquared(corner, eye) <= ReachMetres * ReachMetres && sight.IsInPicture(corner))
                        inView.Add(index);
                }
            }
        }

        // The wall test costs the most, so it is made only of as many as can be kept, and a few more.
        inView.Sort();
        var chosen = Spread(inView, 2 * MostPoints).Where(index => !IsOnCode(corners[index]) && sight.IsClear(corners[index])).ToList();
        chosen = Spread(chosen, MostPoints);

        var (positions, ids, confidences) = (new Vector3[chosen.Count], new ulong[chosen.Count], new float[chosen.Count]);
        for (var i = 0; i < chosen.Count; i++)
        {
            var index = chosen[i];
            var since = firstSeen.TryGetValue(index, out var first) ? first : firstSeen[index] = now;
            (positions[i], ids[i]) = (toTracking(corners[index]), (ulong)index);
            confidences[i] = Confidence(now - since);
        }

        return new ArPointCloudData(positions, ids, confidences);
    }

    public void Forget() => firstSeen.Clear();

    public static float Confidence(double secondsSeen) =>
        (float)Math.Min(1, LeastConfidence + (1 - LeastConfidence) * secondsSeen / SureAfterSeconds);

    /// <summary>At most that many, evenly spread over the list.</summary>
    static List<int> Spread(List<int> indices, int most) => indices.Count <= most
        ? indices
        : [.. Enumerable.Range(0, most).Select(i => indices[(int)((long)i * indices.Count / most)])];

    bool IsOnCode(Vector3 corner) => posters!.Any(each =>
    {
        var offset = corner - each.Poster.Position;
        var (across, up) = (Vector3.Dot(offset, each.Poster.Rotation * Vector3.UnitX), offset.Y);
        return MathF.Abs(Vector3.Dot(offset, each.Poster.Facing)) <= OnPosterMetres
            && MathF.Abs(across) <= each.Half && MathF.Abs(up) <= each.Half;
    });

    static float PrintedSide(SitePoster poster) =>
        QrCode.ModulesOf(poster.Text) is { } modules ? (modules.GetLength(0) + 2 * QrCode.QuietZone) * poster.Module : 0;

    static Dictionary<(int, int), List<int>> Cells(Vector3[] corners)
    {
        var cells = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < corners.Length; i++)
        {
            var cell = CellOf(corners[i]);
            if (!cells.TryGetValue(cell, out var list))
                cells[cell] = list = [];
            list.Add(i);
        }

        return cells;
    }

    static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellMetres), (int)MathF.Floor(point.Z / CellMetres));
}
