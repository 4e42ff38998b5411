using SkiaSharp;

namespace Dravun.Desktop;

/// <summary>A panel to the right of the phone screen. Its units are phone pixels from its top left corner.</summary>
public interface ISidePanel
{
    /// <summary>Its width and the least height it needs; zero while it is closed.</summary>
    Vector2 Size { get; }

    void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>The left button or a finger. <see cref="TouchPhase.Stationary"/> is the mouse hovering.</summary>
    void OnPointer(TouchPhase phase, Vector2 point);

    /// <summary>The wheel over the panel, in notches; positive is up.</summary>
    void OnWheel(float notches);
}

/// <summary>What the window shows outside the phone screen, where no read-back sees it.</summary>
public static class Surround
{
    const float HintTextSize = 15;
    const float HintLineHeight = 19;

    static readonly SKColor HintColour = new(0xB4, 0xC0, 0xC0);

    public static SKColor Background { get; } = new(0x1C, 0x25, 0x26);

    public static ISidePanel? Panel { get => Current.Panel; set => Current.Panel = value; }

    /// <summary>One or two short lines below the phone screen.</summary>
    public static string Hint
    {
        get => Current.Hint;
        set
        {
            Current.NeedsDrawing |= value != Current.Hint;
            Current.Hint = value;
        }
    }

    internal static bool NeedsDrawing => Current.NeedsDrawing;

    static State Current => PerRun<State>.Value;

    /// <summary>Says that the panel's picture changed. The phone screen is not drawn again for it.</summary>
    public static void Invalidate() => Current.NeedsDrawing = true;

    internal static void Paint(SKCanvas canvas, WindowLayout layout)
    {
        Current.NeedsDrawing = false;
        PaintHint(canvas, layout);
        if (Panel is { } panel && layout.Panel.Width > 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(layout.Panel);
            canvas.Translate(layout.Panel.Location);
            canvas.Scale(layout.Scale);
            panel.Paint(canvas, new Vector2(layout.Panel.Width, layout.Panel.Height) / layout.Scale);
        }
    }

    static void PaintHint(SKCanvas canvas, WindowLayout layout)
    {
        if (Hint.Length == 0)
            return;

        var prepared = Current.PreparedHint;
        if (prepared is null || prepared.Text != Hint || prepared.Layout != layout)
        {
            prepared?.Dispose();
            prepared = Current.PreparedHint = new PreparedHint(Hint, layout);
        }

        prepared.Paint(canvas);
    }

    /// <summary>The hint's lines, shaped and placed once for its text and the window's layout.</summary>
    sealed class PreparedHint : IDisposable
    {
        readonly SKPaint paint = new() { Color = HintColour, IsAntialias = true };
        readonly (SKTextBlob? Glyphs, SKPoint Origin)[] lines;

        public PreparedHint(string text, WindowLayout layout)
        {
            (Text, Layout) = (text, layout);
            using var font = new SKFont(Fonts.Typeface(), HintTextSize * layout.Scale) { Subpixel = true };
            var texts = text.Split('\n');
            var widest = texts.Max(line => font.MeasureText(line));
            font.Size *= Math.Min(1, (layout.Hint.Width - font.Size) / widest);

            var lineHeight = HintLineHeight * layout.Scale;
            var baseline = layout.Hint.MidY - ((texts.Length - 1) * lineHeight + font.Metrics.Ascent + font.Metrics.Descent) / 2;
            lines = new (SKTextBlob?, SKPoint)[texts.Length];
            for (var i = 0; i < texts.Length; i++)
            {
                var left = layout.Hint.MidX - font.MeasureText(texts[i]) / 2;
                lines[i] = (SKTextBlob.Create(texts[i], font), new SKPoint(left, baseline + i * lineHeight));
            }
        }

        public string Text { get; }
        public WindowLayout Layout { get; }

        public void Paint(SKCanvas canvas)
        {
            foreach (var (glyphs, origin) in lines)
            {
                if (glyphs is not null)
                    canvas.DrawText(glyphs, origin.X, origin.Y, paint);
            }
        }

        public void Dispose()
        {
            paint.Dispose();
            foreach (var (glyphs, _) in lines)
                glyphs?.Dispose();
        }
    }

    sealed class State
    {
        public ISidePanel? Panel;
        public string Hint = "";
        public bool NeedsDrawing = true;
        public PreparedHint? PreparedHint;
    }
}
