/*
 * Gives scenes their drawing calls, in the units that the constructor's scaling sets up. Each call
 * has Brush set up the one shared paint and draws with it at once. Plain shapes pass a colour, and
 * Land and Glow pass a gradient as well; Wash is Land with a level line.
 */
using SkiaSharp;

namespace Dravun.Sample.Art;

internal sealed partial class Stage
{
    /// <summary>
    /// Reused by the drawing calls and disposed with the stage. Sharing it ties a stage to one
    /// thread, and Illustration makes a stage for each band that it draws in parallel.
    /// </summary>
    readonly SKPaint brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Box(SKColor colour, float x, float y, float width, float height, float radius = 0) =>
        canvas.DrawRoundRect(x, y, width, height, radius, radius, Brush(colour));

    public void Disc(SKColor colour, float x, float y, float radius) => canvas.DrawCircle(x, y, radius, Brush(colour));

    public void Oval(SKColor colour, float x, float y, float radiusX, float radiusY) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Brush(colour));

    public void Line(SKColor colour, float thickness, float fromX, float fromY, float toX, float toY) =>
        canvas.DrawLine(fromX, fromY, toX, toY, Brush(colour, thickness));

    /// <summary>Fills SVG path data.</summary>
    public void Shape(SKColor colour, string outline) => Stroke(colour, 0, outline);

    /// <summary>Draws along SVG path data.</summary>
    public void Stroke(SKColor colour, float thickness, string outline)
    {
        // A thickness of 0 makes Brush fill the path, which is how Shape works.
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, Brush(colour, thickness));
    }

    /// <summary>Paints only inside SVG path data.</summary>
    public void Within(string outline, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // The clip narrows whatever clip already holds, and Restore lifts it again, so it affects
        // only what the callback draws.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Fills the full width below <paramref name="top"/>, graded down to <paramref name="end"/>.</summary>
    public void Wash(SKColor upper, SKColor lower, float top, float end) => Land(_ => top, upper, lower, top, end);

    /// <summary>Fills everything below a line, in a colour graded between two heights.</summary>
    public void Land(Func<float, float> heightAt, SKColor upper, SKColor lower, float top, float end)
    {
        using var path = new SKPath();
        // The outline runs a unit past the sides and the bottom, so its smoothed edges fall
        // outside the picture.
        path.MoveTo(-1, Bottom + 1);
        // Asks for a height at each half unit, some 236 times at a width of 115. The function must
        // therefore give the same answer for the same x and not roll the dice.
        for (var x = -1f; x < Width + 2; x += 0.5f)
            path.LineTo(x, heightAt(x));

        path.LineTo(Width + 2, Bottom + 1);
        // Clamping keeps the upper colour above the top height and the lower one below the end.
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, end), [upper, lower], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, Brush(Inks.White, shader: shader));
    }

    public void Glow(SKColor colour, float x, float y, float radius, float strength = 0.5f)
    {
        // The stops are evenly spaced: a strength of 0.5 falls to 0.15 halfway out and to 0 at the
        // rim. Ending on the same colour at no opacity leaves no visible edge.
        SKColor[] colours = [colour.Faded(strength), colour.Faded(strength * 0.3f), colour.Faded(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, Brush(Inks.White, shader: shader));
    }

    /// <summary>
    /// Sets all four properties on each call, so no stroke or gradient lingers from the last one.
    /// The paint holds its settings only until the next call. With a shader the colour is opaque
    /// White, because the paint's alpha would thin the gradient.
    /// </summary>
    SKPaint Brush(SKColor colour, float thickness = 0, SKShader? shader = null)
    {
        brush.Color = colour;
        brush.IsStroke = thickness > 0;
        brush.StrokeWidth = thickness;
        brush.Shader = shader;
        return brush;
    }
}
