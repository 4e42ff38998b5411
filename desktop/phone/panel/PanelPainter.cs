/*
 * Lays out rows from the top down and draws each as it is called. Every row gets its space from
 * Take, which moves top on, and clickable rows also add their area and action to Targets for the
 * panel to collect afterwards. A painter serves a single paint, since top only grows. The pointer
 * must come in the same unscrolled coordinates as the rows, or the wrong row is highlighted.
 */
using SkiaSharp;

namespace Dravun.Desktop.Phone;

/// <summary>Paints the device panel row by row, and notes what a click on each row does.</summary>
internal sealed class PanelPainter(SKCanvas canvas, float width, Vector2 pointer) : IDisposable
{
    public const float Margin = 32;
    const float RowHeight = 36;
    const float NoteHeight = 26;
    const float TextSize = 20;
    const float NoteSize = 17;

    public static readonly SKColor Card = new(0x2B, 0x34, 0x36);
    public static readonly SKColor Well = new(0x38, 0x44, 0x46);
    public static readonly SKColor Bright = new(0xEE, 0xF2, 0xF1);
    public static readonly SKColor Dim = new(0xA3, 0xB1, 0xB1);
    public static readonly SKColor Accent = new(0x2B, 0xC0, 0xB2);
    public static readonly SKColor Lamp = new(0xFF, 0xD1, 0x5C);

    readonly SKPaint paint = new() { IsAntialias = true };
    float top = Margin / 2;

    public List<(SKRect Area, Action Click)> Targets { get; } = [];

    /// <summary>Where the rows painted so far end.</summary>
    public float Bottom => top;

    /// <summary>
    /// Arguments are evaluated from left to right, so the second is the old top and the last is the
    /// new one. At a width of 400 and a top of 16, Take(36) gives a row from 32 to 368 across and
    /// from 16 to 52 down.
    /// </summary>
    public SKRect Take(float height) => new(Margin, top, width - Margin, top += height);

    public void Heading(string text)
    {
        Take(Margin / 3);
        Write(text, Take(RowHeight), Bright, bold: true);
    }

    public void Note(string text, string beside = "")
    {
        var row = Take(NoteHeight);
        Write(text, row, Dim, NoteSize);
        Write(beside, row, Dim, NoteSize, SKTextAlign.Right);
    }

    /// <summary>A row that does something, with its present value on the right.</summary>
    public SKRect Choice(string text, string value, Action click)
    {
        var row = Take(RowHeight);
        // Wider than the text by 8 pixels on each side but no taller, so the areas of neighbouring
        // rows do not overlap.
        var area = SKRect.Inflate(row, Margin / 4, 0);
        Targets.Add((area, click));
        // Drawn before the text, which it would otherwise cover.
        if (area.Contains(pointer.X, pointer.Y))
            canvas.DrawRoundRect(area, Margin / 4, Margin / 4, Ink(Well));

        Write(text, row, Bright);
        Write(value, row, Accent, align: SKTextAlign.Right);
        return row;
    }

    /// <summary>A row that does something, with its present value on a line of its own below, for values too long to sit beside.</summary>
    public void Choice(string text, string value, Action click, bool valueBelow)
    {
        if (!valueBelow)
        {
            // Without the fourth argument this is the other overload, so it does not call itself.
            Choice(text, value, click);
            return;
        }

        var row = Take(RowHeight);
        var below = Take(NoteHeight);
        // One area spans both lines, 62 pixels high, so a click on the value counts as well.
        var area = SKRect.Inflate(new SKRect(row.Left, row.Top, row.Right, below.Bottom), Margin / 4, 0);
        Targets.Add((area, click));
        if (area.Contains(pointer.X, pointer.Y))
            canvas.DrawRoundRect(area, Margin / 4, Margin / 4, Ink(Well));

        Write(text, row, Bright);
        Write(value, below, Accent, NoteSize);
    }

    public void Switch(string text, bool isOn, Action click)
    {
        const float Radius = 11;
        // The empty value leaves the right end of the row free for the track, which is 44 pixels
        // wide.
        var row = Choice(text, "", click);
        var track = new SKRect(row.Right - 4 * Radius, row.MidY - Radius, row.Right, row.MidY + Radius);
        canvas.DrawRoundRect(track, Radius, Radius, Ink(isOn ? Accent : Dim.WithAlpha(90)));
        canvas.DrawCircle(isOn ? track.Right - Radius : track.Left + Radius, row.MidY, Radius - 3, Ink(isOn ? Card : Dim));
    }

    public void Indicator(string text, bool isLit)
    {
        const float Radius = 9;
        var row = Take(RowHeight);
        Write(text, row, Bright);
        // The halo comes first, so that the lamp lies on top of it. Unlit, its alpha is 0 and it
        // does not show.
        canvas.DrawCircle(row.Right - Radius - 2, row.MidY, Radius * 1.7f, Ink(Lamp.WithAlpha((byte)(isLit ? 50 : 0))));
        canvas.DrawCircle(row.Right - Radius - 2, row.MidY, Radius, Ink(isLit ? Lamp : Dim.WithAlpha(70)));
    }

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// Returns the one shared paint, so a colour holds only until the next call; use the result at
    /// once.
    /// </summary>
    SKPaint Ink(SKColor colour)
    {
        paint.Color = colour;
        return paint;
    }

    void Write(
        string text, SKRect row, SKColor colour, float size = TextSize, SKTextAlign align = SKTextAlign.Left, bool bold = false)
    {
        using var font = new SKFont(Fonts.Typeface(bold), size) { Subpixel = true };
        // Half the height of a capital below the middle centres capitals in the row: with a middle
        // of 34 and capitals of 14, the baseline is at 41.
        var baseline = row.MidY + font.Metrics.CapHeight / 2;
        canvas.DrawText(text, align == SKTextAlign.Right ? row.Right : row.Left, baseline, align, font, Ink(colour));
    }
}
