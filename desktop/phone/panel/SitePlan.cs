/*
 * Draws a map of the site into an area of the panel and turns a point on it back into ground. The
 * constructor chooses the ground to cover and fixes the middle and the scale, which Paint uses
 * through ToPanel. ToGround is the inverse of ToPanel, so the two must change together. North is
 * up: the ground's Y grows upwards while the panel's grows downwards, hence the swapped signs.
 */
using SkiaSharp;

namespace Dravun.Desktop.Phone;

/// <summary>The site from above: the building while the phone is in or beside it, otherwise all of it.</summary>
internal sealed class SitePlan
{
    const float BuildingMarginMetres = 7;
    const float SiteMarginMetres = 10;
    const float ViewConePixels = 44;

    readonly Site site;
    readonly Walker walker;
    readonly Vector2 middle;
    readonly float pixelsPerMetre;

    public SitePlan(Site site, Walker walker, SKRect area)
    {
        (this.site, this.walker, Area) = (site, walker, area);
        var here = walker.Position.XZ;
        // Aggregate throws on an empty list, so a site without walls gets a single point at zero.
        var points = site.Walls.SelectMany(wall => new[] { wall.From, wall.To }).DefaultIfEmpty(Vector2.Zero).ToList();
        var (low, high) = Extent(points, BuildingMarginMetres);
        // Clamping changes only a point that lies outside the building and its margin.
        if (Vector2.Clamp(here, low, high) != here)
        {
            // The phone's own position is among the points, so it stays on the plan however far it
            // strays.
            points.AddRange([here, .. site.Spots.Select(spot => spot.Position.XZ), .. site.Paths.SelectMany(Line)]);
            (low, high) = Extent(points, SiteMarginMetres);
        }

        middle = (low + high) / 2;
        // The smaller scale fits both directions without distortion. For 40 by 24 metres in 336 by
        // 336 pixels it is 8.4, not 14. The margins keep both divisors above zero.
        pixelsPerMetre = Math.Min(area.Width / (high.X - low.X), area.Height / (high.Y - low.Y));
    }

    public SKRect Area { get; }

    public Vector2 ToGround(Vector2 point) => middle + new Vector2(point.X - Area.MidX, Area.MidY - point.Y) / pixelsPerMetre;

    public void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.ClipRoundRect(new SKRoundRect(Area, PanelPainter.Margin / 4), antialias: true);
        canvas.DrawColor(PanelPainter.Well);
        void Draw(SKPointMode mode, IEnumerable<Vector2> points, SKColor colour, float width)
        {
            (paint.Color, paint.StrokeWidth) = (colour, width);
            canvas.DrawPoints(mode, [.. points.Select(ToPanel)], paint);
        }

        // Only walls and posters that stand at the phone's height are drawn, which keeps other
        // floors off the plan.
        var height = walker.Position.Y;
        Array.ForEach(site.Paths, path => Draw(SKPointMode.Polygon, Line(path), PanelPainter.Card, 5));
        var walls = site.Walls.Where(wall => wall.StandsAt(height)).SelectMany(wall => new[] { wall.From, wall.To });
        Draw(SKPointMode.Lines, walls, PanelPainter.Dim, 2);
        var posters = site.Posters.Where(poster => poster.Board.StandsAt(height)).Select(poster => poster.Position.XZ);
        // Posters shrink with the plan: 4 pixels at 2 pixels per metre, and 8 from 4 upwards.
        Draw(SKPointMode.Points, posters, PanelPainter.Lamp, Math.Min(8, 2 * pixelsPerMetre));
        Draw(SKPointMode.Points, [walker.Position.XZ], PanelPainter.Accent, 12);

        var cone = SKRect.Inflate(SKRect.Create(ToPanel(walker.Position.XZ), SKSize.Empty), ViewConePixels, ViewConePixels);
        paint.Color = PanelPainter.Accent.WithAlpha(90);
        // Skia counts angles clockwise from the right and yaw counts from north, hence the 90.
        // Half the field of view is taken off so that the cone is centred on the way the phone
        // looks.
        canvas.DrawArc(cone, walker.Yaw - 90 - Viewfinder.FieldOfView / 2, Viewfinder.FieldOfView, useCenter: true, paint);
    }

    static IEnumerable<Vector2> Line(SitePath path) => path.Points.Select(point => new Vector2(point.X, point.Z));

    static (Vector2 Low, Vector2 High) Extent(List<Vector2> points, float margin) =>
        (points.Aggregate(Vector2.Min) - new Vector2(margin), points.Aggregate(Vector2.Max) + new Vector2(margin));

    SKPoint ToPanel(Vector2 ground) =>
        new(Area.MidX + (ground.X - middle.X) * pixelsPerMetre, Area.MidY - (ground.Y - middle.Y) * pixelsPerMetre);
}
