using System.Globalization;
using System.Numerics;
using System.Text;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>One floor of the house as a building model: its slab, walls, stairs and exhibits, open to the top.</summary>
public static class BuildingModel
{
    const float WallHeight = 2.4f;
    const float SlabThickness = 0.4f;
    const float SlabOverhang = 0.6f;

    // The rooms' names lie beyond the outer walls, as on the plan, in letters raised from the ground.
    const float CaptionBandMetres = 4.6f;
    const float LetterCellMetres = 0.03f;
    const float LetterHeight = 0.05f;
    const int Steps = 12;

    // A corner's line and a third of its triangle's: a little more than the house's floors take.
    const int BytesPerCorner = 24;

    // The platform scales every obj by 0.01.
    const float CentimetresPerMetre = 100;

    /// <summary>A right-handed obj file in centimetres with north along -z, centred on the middle of the plan.</summary>
    public static byte[] Obj(Floor floor)
    {
        // Shadows and pictures mean nothing in a model of one colour.
        var surfaces = Model(floor).Surfaces.Where(surface => surface is { Picture: null, IsShade: false }).ToList();
        var count = surfaces.Sum(surface => surface.Corners.Count);

        // Written line by line into the file's bytes: the whole text at once would be some 12 MB of garbage more, which
        // stays with the process that the sample shares with the application.
        using var file = new MemoryStream(count * BytesPerCorner);
        using (var text = new StreamWriter(file, Encoding.ASCII, leaveOpen: true))
        {
            text.Write(string.Create(CultureInfo.InvariantCulture, $"o floor{floor.Number}\n"));
            foreach (var at in surfaces.SelectMany(surface => surface.Corners).Select(corner => corner.Position * CentimetresPerMetre))
                text.Write(string.Create(CultureInfo.InvariantCulture, $"v {at.X:0.###} {at.Y:0.###} {-at.Z:0.###}\n"));

            // The format counts from 1 and wants its corners anticlockwise.
            for (var first = 1; first < count; first += 3)
                text.Write(string.Create(CultureInfo.InvariantCulture, $"f {first} {first + 2} {first + 1}\n"));
        }

        return file.ToArray();
    }

    static Modeller Model(Floor floor)
    {
        var model = new Modeller();
        var (width, depth) = (House.Outline.Width + 2 * SlabOverhang, House.Outline.Depth + 2 * CaptionBandMetres);
        model.Box(0, -SlabThickness, 0, width, SlabThickness, depth, Paints.White);
        foreach (var caption in FloorPlan.Captions(floor))
            Caption(model, caption);

        // Media players take the place of the screen and the photographs.
        foreach (var exhibit in floor.Exhibits.Where(exhibit => exhibit.Shape is not ("screen" or "photos")))
        {
            using var placed = model.At(exhibit.X, 0, exhibit.Z, exhibit.Yaw);
            Shapes.Build(model, exhibit);
        }

        foreach (var wall in floor.Walls())
        {
            var (middle, span) = (wall.At(wall.Length / 2), wall.To - wall.From);
            model.Box(
                middle.X, 0, middle.Y, span.X + House.WallThickness, WallHeight, span.Y + House.WallThickness, Paints.White);
        }

        var stairs = Place.Current.House.Stairs;
        var tread = stairs.Width / Steps;
        for (var step = 1; step <= Steps && floor.Number == 1; step++)
        {
            var x = stairs.East - (step - 0.5f) * tread;
            model.Box(x, 0, stairs.Middle.Y, tread, WallHeight * step / Steps, stairs.Depth, Paints.White);
        }

        return model;
    }

    /// <summary>A room's name in two lines of raised letters, with its rule.</summary>
    static void Caption(Modeller model, FloorPlan.Caption caption)
    {
        const float RuleMetres = 0.16f;

        var rule = caption.RuleTo - caption.RuleFrom;
        var middle = (caption.RuleFrom + caption.RuleTo) / 2;
        model.Box(middle.X, 0, middle.Y, rule.X, LetterHeight, RuleMetres, Paints.White);
        Letters(model, caption.Name.Tw, caption.At, FloorPlan.ChineseMetres, Lettering.Bold);
        Letters(model, caption.Name.En, caption.At - Vector2.UnitY * FloorPlan.CaptionLineMetres, FloorPlan.EnglishMetres, Lettering.Regular);
    }

    /// <summary>A line of text, centred on its baseline at the point, with north up; each row of a letter's cells is one box.</summary>
    static void Letters(Modeller model, string text, Vector2 at, float size, SKTypeface face)
    {
        using var font = new SKFont(face, size / LetterCellMetres);
        var width = (int)MathF.Ceiling(font.MeasureText(text)) + 2;
        var (ascent, descent) = ((int)MathF.Ceiling(-font.Metrics.Ascent), (int)MathF.Ceiling(font.Metrics.Descent));
        using var cells = new SKBitmap(width, ascent + descent, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(cells))
        {
            using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(text, width / 2f, ascent, SKTextAlign.Center, font, ink);
        }

        for (var row = 0; row < cells.Height; row++)
        {
            var z = at.Y + (ascent - row - 0.5f) * LetterCellMetres;
            for (var column = 0; column < cells.Width;)
            {
                if (cells.GetPixel(column, row).Alpha < 128)
                {
                    column++;
                    continue;
                }

                var start = column;
                while (column < cells.Width && cells.GetPixel(column, row).Alpha >= 128)
                    column++;
                var x = at.X + ((start + column) / 2f - width / 2f) * LetterCellMetres;
                model.Box(x, 0, z, (column - start) * LetterCellMetres, LetterHeight, LetterCellMetres, Paints.White);
            }
        }
    }
}
