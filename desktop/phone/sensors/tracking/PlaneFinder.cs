/*
 * Turns what the phone sees of level surfaces into planes that appear, grow, merge and are
 * removed. Each look samples every surface on a grid, grows its planes towards the visible points,
 * starts a plane where the middle of these has been uncovered long enough, and then merges those
 * that touch. Flags on the planes gather the changes, which the public Look hands out once.
 * Rectangles are kept in the surface's own coordinates and converted to tracking space only when
 * reported.
 */
namespace Dravun.Desktop.Phone;

/// <summary>
/// Finds the site's level surfaces as planes. A surface becomes a plane once some of it near enough has been in view for a
/// while; the plane starts as a square there and grows towards what is in view. Two planes of one surface that touch
/// become one: the older takes in the newer.
/// </summary>
internal sealed class PlaneFinder(Site site, Sight sight)
{
    public const float ReachMetres = 5;
    public const float SeenSeconds = 0.5f;
    public const float StartSide = 1;
    public const float GrowthPerSecond = 0.5f;

    /// <summary>The spacing of the points by which a surface is looked at.</summary>
    const float SampleMetres = 0.25f;

    /// <summary>
    /// Merged planes stay here until Forget, marked by SubsumedBy, and the steps that grow and
    /// merge skip them.
    /// </summary>
    readonly List<Found> planes = [];
    /// <summary>
    /// When each surface in view was last without an uncovered middle, or first came into view.
    /// </summary>
    readonly Dictionary<SiteSurface, double> seenSince = [];
    readonly List<ArPlaneData> removed = [];
    /// <summary>
    /// Raised before use, so ids start at 1 and 0 can mean not subsumed. Forget leaves it alone, so
    /// ids are not used twice.
    /// </summary>
    ulong lastId;

    /// <summary>A plane in its surface's own x and z: the rectangle from <paramref name="Low"/> to <paramref name="High"/>.</summary>
    sealed record Found(ulong Id, SiteSurface Surface, Vector2 Origin)
    {
        public Vector2 Low { get; set; }
        public Vector2 High { get; set; }
        public ulong SubsumedBy { get; set; }
        public bool IsNew { get; set; } = true;
        public bool HasChanged { get; set; } = true;

        /// <summary>
        /// Shared edges count: a plane that ends at x 1 touches one that starts there, if they also
        /// meet in y.
        /// </summary>
        public bool Touches(Found other) =>
            Low.X <= other.High.X && other.Low.X <= High.X && Low.Y <= other.High.Y && other.Low.Y <= High.Y;
    }

    /// <summary>What changed since the last look, or null when nothing did.</summary>
    public ArChanges<ArPlaneData>? Look(double now, float seconds, Func<Vector3, Quaternion, (Vector3, Quaternion)> toTracking)
    {
        foreach (var surface in site.Surfaces)
            Look(surface, now, seconds);

        var (added, updated) = (new List<ArPlaneData>(), new List<ArPlaneData>());
        foreach (var plane in planes.Where(plane => plane.HasChanged))
        {
            (plane.IsNew ? added : updated).Add(DataOf(plane, toTracking));
            (plane.IsNew, plane.HasChanged) = (false, false);
        }

        // The removed planes are copied, because the list is cleared before the result is
        // returned.
        var changes = added.Count + updated.Count + removed.Count == 0 ? null : new ArChanges<ArPlaneData>(added, updated, [.. removed]);
        removed.Clear();
        return changes;
    }

    /// <summary>Tracking starts again: every plane goes.</summary>
    public void Forget(Func<Vector3, Quaternion, (Vector3, Quaternion)> toTracking)
    {
        // A plane that is still new was never reported, so its removal is not either. The rest
        // wait here for the next look.
        removed.AddRange(planes.Where(plane => !plane.IsNew).Select(plane => DataOf(plane, toTracking)));
        planes.Clear();
        seenSince.Clear();
    }

    void Look(SiteSurface surface, double now, float seconds)
    {
        var seen = SeenPoints(surface);
        if (seen.Count == 0)
        {
            // Losing sight of the surface restarts the wait, but its planes stay as they are.
            seenSince.Remove(surface);
            return;
        }

        var own = planes.Where(plane => plane.Surface == surface && plane.SubsumedBy == 0).ToList();
        var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        foreach (var plane in own)
            Grow(plane, low, high, GrowthPerSecond * seconds);

        var middle = seen.Aggregate(Vector2.Zero, (sum, point) => sum + point) / seen.Count;
        // Clamping leaves a point unchanged only when it lies within the rectangle.
        var isCovered = own.Any(plane => Vector2.Clamp(middle, plane.Low, plane.High) == middle);
        // Only what no plane covers yet counts towards a new one.
        var since = seenSince.TryGetValue(surface, out var first) && !isCovered ? first : seenSince[surface] = now;
        if (!isCovered && now - since >= SeenSeconds)
        {
            Start(surface, middle);
            // A further plane on this surface has to wait the full time again.
            seenSince[surface] = now;
        }

        // Queried afresh, because a plane may just have been started that the earlier list lacks.
        Merge(planes.Where(plane => plane.Surface == surface && plane.SubsumedBy == 0).ToList());
    }

    List<Vector2> SeenPoints(SiteSurface surface)
    {
        var seen = new List<Vector2>();
        var halfDiagonal = new Vector2(surface.Width, surface.Depth).Length() / 2;
        // A cheap test first: a surface 6 by 8 metres has a half diagonal of 5, so with its centre
        // over 10 metres away no point is in reach. From below, nothing is seen.
        if (sight.Eye.Y <= surface.Height || Vector3.Distance(surface.At(Vector2.Zero), sight.Eye) > ReachMetres + halfDiagonal)
            return seen;

        var (columns, rows) = ((int)MathF.Ceiling(surface.Width / SampleMetres), (int)MathF.Ceiling(surface.Depth / SampleMetres));
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                // Both edges are included: a width of 1 gives 4 columns and samples at -0.5,
                // -0.25, 0, 0.25 and 0.5.
                var local = new Vector2(surface.Width * (column / (float)columns - 0.5f), surface.Depth * (row / (float)rows - 0.5f));
                var point = surface.At(local);
                if (Vector3.Distance(point, sight.Eye) <= ReachMetres && sight.IsInPicture(point) && sight.IsClear(point))
                    seen.Add(local);
            }
        }

        return seen;
    }

    void Start(SiteSurface surface, Vector2 middle)
    {
        // The square is cut off at the surface's edges, so a middle 0.2 metres from one gives a
        // plane 0.7 metres wide.
        var half = new Vector2(StartSide / 2);
        var (edgeLow, edgeHigh) = (new Vector2(-surface.Width, -surface.Depth) / 2, new Vector2(surface.Width, surface.Depth) / 2);
        planes.Add(new Found(++lastId, surface, middle)
        {
            Low = Vector2.Clamp(middle - half, edgeLow, edgeHigh),
            High = Vector2.Clamp(middle + half, edgeLow, edgeHigh),
        });
    }

    static void Grow(Found plane, Vector2 seenLow, Vector2 seenHigh, float step)
    {
        // Each side moves outwards by at most the step and never inwards. With a step of 0.05, a
        // high side at 1 goes to 1.05 when points are seen at 3, and stays when they end at 0.4.
        var low = Vector2.Max(Vector2.Min(plane.Low, seenLow), plane.Low - new Vector2(step));
        var high = Vector2.Min(Vector2.Max(plane.High, seenHigh), plane.High + new Vector2(step));
        if (low != plane.Low || high != plane.High)
            (plane.Low, plane.High, plane.HasChanged) = (low, high, true);
    }

    static void Merge(List<Found> own)
    {
        // Newest first, so chains close in one pass: if 3 touches 2, plane 2 takes it in and is
        // then tested against 1 with its larger rectangle.
        foreach (var newer in own.OrderByDescending(plane => plane.Id))
        {
            if (own.FirstOrDefault(older => older.Id < newer.Id && older.SubsumedBy == 0 && older.Touches(newer)) is not { } older)
                continue;

            (older.Low, older.High, older.HasChanged) = (Vector2.Min(older.Low, newer.Low), Vector2.Max(older.High, newer.High), true);
            (newer.SubsumedBy, newer.HasChanged) = (older.Id, true);
        }
    }

    static ArPlaneData DataOf(Found plane, Func<Vector3, Quaternion, (Vector3, Quaternion)> toTracking)
    {
        var (position, rotation) = toTracking(plane.Surface.At(plane.Origin), plane.Surface.Rotation);
        // The pose stays at the origin while the plane grows, so the outline is relative to it:
        // origin x 1 with sides at 0.5 and 2 gives -0.5 to 1, and a centre at 0.25.
        var (low, high) = (plane.Low - plane.Origin, plane.High - plane.Origin);

        // Clockwise seen from above.
        Vector2[] boundary = [low, new(low.X, high.Y), high, new(high.X, low.Y)];
        return new ArPlaneData(
            plane.Id, position, rotation, (low + high) / 2, boundary, ArPlaneAlignment.HorizontalUp, ArTrackingState.Tracking,
            plane.SubsumedBy);
    }
}
