/*
 * Builds the safety fittings that hang on or stand against a wall, with the signs that go with
 * them. Build looks up the fixture's shape in Fittings, whose entry calls the methods that add the
 * solids. Signs are first drawn as bitmaps with SkiaSharp and then handed to the model as
 * pictures. The wall lies behind the model, so parts nearer to it have a negative z.
 */
using SkiaSharp;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

internal static partial class Shapes
{
    /// <summary>
    /// Both the casing and the picture are sized from this width, so the casing keeps its margin of
    /// 0.02 at the left and right.
    /// </summary>
    const float ExitSignWidthMetres = 0.6f;

    /// <summary>
    /// The extinguisher ignores the fixture's height and stands at fixed measures; the two exit
    /// entries use it as the middle of the sign. The door has its sign built in the same call, so
    /// it needs no second fixture.
    /// </summary>
    static readonly Dictionary<string, Action<Modeller, Fixture>> Fittings = new()
    {
        ["extinguisher"] = (model, _) => Extinguisher(model),
        ["exit-sign"] = (model, fixture) => ExitSign(model, fixture.Height),
        ["exit-door"] = (model, fixture) =>
        {
            ExitDoor(model);
            ExitSign(model, fixture.Height);
        },
    };

    /// <summary>
    /// A shape that is not in the table throws KeyNotFoundException.
    /// </summary>
    public static void Build(Modeller model, Fixture fixture) => Fittings[fixture.Shape](model, fixture);

    /// <summary>A red cylinder on a wall bracket, its hose down the side, with a sign above.</summary>
    static void Extinguisher(Modeller model)
    {
        model.Shadow(0.4f, 0.3f);
        model.Box(0, 0.18f, -0.1f, 0.22f, 0.05f, 0.06f, Slate);
        // The body ends at 0.82 and the valve starts at 0.8, so the two overlap and no gap shows.
        model.Turned(0, 0.2f, 0, Red, [0.09f, 0, 0.09f, 0.52f, 0.07f, 0.58f, 0.025f, 0.62f], sides: 16);
        model.Drum(0, 0.8f, 0, 0.022f, 0.06f, Ink, sides: 8);
        model.Box(0.02f, 0.84f, 0, 0.14f, 0.025f, 0.03f, Ink);
        model.Box(0.1f, 0.46f, 0.02f, 0.025f, 0.36f, 0.025f, Ink);
        model.Framed(0, 1.45f, -0.11f, 0.26f, ExtinguisherSign(), White, border: 0.01f);
    }

    /// <summary>The lit green sign of a way out, on the wall above head height.</summary>
    static void ExitSign(Modeller model, float height)
    {
        // A box is given by its base, a picture by its middle, hence the 0.13 taken off here. The
        // box's front lies at z 0, and the picture stands a millimetre before it so that the two
        // surfaces do not coincide.
        model.Box(0, height - 0.13f, -0.02f, ExitSignWidthMetres + 0.04f, 0.26f, 0.04f, White);
        model.Picture(0, height, 0.001f, ExitSignWidthMetres, ExitBoard());
    }

    static void ExitDoor(Modeller model)
    {
        model.Box(0, 0, -0.04f, 1.1f, 2.2f, 0.05f, Of("#3F7D5A"));
        model.Box(0, 0, -0.05f, 0.96f, 2.1f, 0.05f, Of("#5FA47A"));
        model.Box(0, 1.0f, 0, 0.7f, 0.05f, 0.05f, Stone);
    }

    static SKBitmap ExtinguisherSign()
    {
        // The bitmap is returned undisposed because the model still needs it; only the canvas and
        // the paint end here.
        var sign = new SKBitmap(160, 200);
        using var canvas = new SKCanvas(sign);
        canvas.Clear(SKColor.Parse("#D2452F"));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(56, 46, 48, 110), 18, 18, white);
        // The neck runs from 28 to 48 and the body starts at 46, so they merge into one white
        // shape.
        canvas.DrawRect(SKRect.Create(70, 28, 20, 20), white);
        canvas.DrawRect(SKRect.Create(82, 28, 46, 10), white);
        return sign;
    }

    /// <summary>A running figure, a door and an arrow, with the words in Chinese and English.</summary>
    static SKBitmap ExitBoard()
    {
        var board = new SKBitmap(480, 192);
        using var canvas = new SKCanvas(board);
        canvas.Clear(SKColor.Parse("#1E9E5A"));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // The head must be drawn while the paint still fills; the same paint is then switched to
        // strokes for the limbs and the door.
        canvas.DrawCircle(70, 46, 16, white);
        white.Style = SKPaintStyle.Stroke;
        white.StrokeWidth = 14;
        using var figure = new SKPath();
        figure.MoveTo(44, 104);
        figure.LineTo(66, 78);
        figure.LineTo(92, 96);
        // A new MoveTo at a point already used starts another limb from that joint: the arms share
        // (66, 78), the legs (58, 126).
        figure.MoveTo(66, 78);
        figure.LineTo(58, 126);
        figure.LineTo(34, 160);
        figure.MoveTo(58, 126);
        figure.LineTo(90, 142);
        figure.LineTo(100, 170);
        canvas.DrawPath(figure, white);
        white.StrokeWidth = 8;
        canvas.DrawRect(SKRect.Create(118, 30, 60, 136), white);
        // Back to filling, or the letters would be drawn as thick outlines.
        white.Style = SKPaintStyle.Fill;
        using var font = new SKFont(Lettering.Bold, 66);
        canvas.DrawText("出口", 320, 96, SKTextAlign.Center, font, white);
        // The font is shared, so the size must change only after the Chinese words are drawn.
        font.Size = 46;
        canvas.DrawText("EXIT", 320, 158, SKTextAlign.Center, font, white);
        return board;
    }
}
