/*
 * Draws a layered landscape with SkiaSharp: a sky gradient, a sun, four ridges and a three-storey
 * pagoda. The instance method turns the graphic's colour and alpha into a paint, and the static
 * one does the drawing, so it can also be called without an instance. All shapes are given in
 * shares of the width, with zero at the bottom left and negative y upwards. They are painted from
 * back to front with one paint, whose colour each step sets before it draws.
 */
using SkiaSharp;

namespace Dravun.Shell;

/// <summary>The county's hills and pagoda at sunrise, drawn to any size. Its colour's alpha fades it.</summary>
public sealed class CountyScenery : Graphic
{
    const int RidgeSteps = 64;
    /// <summary>
    /// An index into Ridges: the pagoda is drawn just before this ridge, so reordering the ridges
    /// moves it to another depth.
    /// </summary>
    const int PagodaRidge = 2;

    /// <summary>
    /// From the top down, one colour for each of the four gradient stops in Paint; the two counts
    /// must stay equal.
    /// </summary>
    static readonly SKColor[] Sky = [new(0xFF0F766E), new(0xFF4FB0A0), new(0xFFFBE2B0), new(0xFFFBC98B)];
    static readonly SKColor Sun = new(0xFFFFF6DF);
    static readonly SKColor Walls = new(0xFFC0452F);
    static readonly SKColor Roofs = new(0xFF22303A);

    /// <summary>Far to near. Heights are shares of the width, above the bottom edge.</summary>
    static readonly (SKColor Color, float Height, float Phase)[] Ridges =
    [
        (new(0xFFA9C9A4), 0.46f, 0.4f), (new(0xFF6FAE8F), 0.36f, 2.6f),
        (new(0xFF37897A), 0.24f, 4.1f), (new(0xFF14605B), 0.11f, 1.2f),
    ];

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha) =>
        Paint(surface, bounds, Shapes.Fill(Color, alpha));

    /// <summary>Paints the scenery through a layer that <paramref name="layer"/>'s colour fades.</summary>
    public static void Paint(SKCanvas surface, SKRect bounds, SKPaint layer)
    {
        // The shapes are drawn opaque into a layer that is blended once at the end. Fading each
        // shape by itself would let the farther ridges show through the nearer ones.
        var saved = surface.SaveLayer(bounds, layer);
        surface.Translate(bounds.Left, bounds.Bottom);
        surface.Scale(bounds.Width);
        // The top edge in the scaled units: bounds 1000 wide and 2000 high give -2.
        var top = -bounds.Height / bounds.Width;
        using var sky =
            SKShader.CreateLinearGradient(new(0, top), new(0, -0.35f), Sky, [0, 0.5f, 0.86f, 1], SKShaderTileMode.Clamp);
        // The shader has to be cleared after the sky, because a paint with a shader takes its
        // colours from that and not from Color.
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        surface.DrawRect(0, top, 1, -top, paint);
        (paint.Shader, paint.Color) = (null, Sun);
        surface.DrawCircle(0.72f, -0.52f, 0.11f, paint);
        for (var i = 0; i < Ridges.Length; i++)
        {
            // The foot lies 0.02 below the crest, and the ridge drawn next covers it, so the
            // pagoda seems to stand behind the hill. At x 0.27 the crest is at about -0.201 and
            // the foot at about -0.181.
            if (i == PagodaRidge)
                DrawPagoda(surface, paint, 0.27f, RidgeY(i, 0.27f) + 0.02f);
            DrawRidge(surface, paint, i);
        }
        // Ends the layer, which blends it onto the canvas, and undoes the translation and scaling
        // as well.
        surface.RestoreToCount(saved);
    }

    /// <summary>
    /// Two sine waves of different length make the crest uneven; together they move it at most
    /// 0.054 from the ridge's height.
    /// </summary>
    static float RidgeY(int ridge, float x) =>
        -Ridges[ridge].Height - 0.04f * MathF.Sin(5.2f * x + Ridges[ridge].Phase)
        - 0.014f * MathF.Sin(13 * x + 2 * Ridges[ridge].Phase);

    static void DrawRidge(SKCanvas surface, SKPaint paint, int ridge)
    {
        // Gives 65 points, so that both x = 0 and x = 1 are included and the ridge reaches both
        // sides.
        var crest = Enumerable.Range(0, RidgeSteps + 1).Select(step => (float)step / RidgeSteps)
            .Select(x => new SKPoint(x, RidgeY(ridge, x)));
        using var path = new SKPath();
        path.AddPoly([new(0, 0), .. crest, new(1, 0)]);
        paint.Color = Ridges[ridge].Color;
        surface.DrawPath(path, paint);
    }

    static void DrawPagoda(SKCanvas surface, SKPaint paint, float x, float ground)
    {
        const float storey = 0.078f;
        for (var floor = 0; floor < 3; floor++)
        {
            // Each storey is narrower than the one below: the half widths are 0.058, 0.046 and
            // 0.034.
            var (half, eaves) = (0.058f - 0.012f * floor, ground - storey * (floor + 1));
            paint.Color = Walls;
            // Upper walls stop 0.02 above the eaves below them, so they do not cover the lower
            // part of that roof, which is already drawn.
            surface.DrawRect(x - half, eaves, 2 * half, storey - (floor > 0 ? 0.02f : 0), paint);
            using var roof = new SKPath();
            // Two curves rise from the overhanging corners to the peak, and a third sags back to
            // the starting corner, which closes the shape.
            roof.MoveTo(x - half - 0.042f, eaves - 0.006f);
            roof.QuadTo(x - half * 0.6f, eaves - 0.008f, x, eaves - 0.05f);
            roof.QuadTo(x + half * 0.6f, eaves - 0.008f, x + half + 0.042f, eaves - 0.006f);
            roof.QuadTo(x, eaves + 0.022f, x - half - 0.042f, eaves - 0.006f);
            paint.Color = Roofs;
            surface.DrawPath(roof, paint);
        }
    }
}
