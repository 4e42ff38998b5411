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

        using var font = new SKFont(Fonts.Typeface(), HintTextSize * layout.Scale) { Subpixel = true };
        using var paint = new SKPaint { Color = HintColour, IsAntialias = true };
        var lines = Hint.Split('\n');
        var widest = lines.Max(line => font.MeasureText(line));
        font.Size *= Math.Min(1, (layout.Hint.Width - font.Size) / widest);

        var lineHeight = HintLineHeight * layout.Scale;
        var baseline = layout.Hint.MidY - ((lines.Length - 1) * lineHeight + font.Metrics.Ascent + font.Metrics.Descent) / 2;
        for (var i = 0; i < lines.Length; i++)
            canvas.DrawText(lines[i], layout.Hint.MidX, baseline + i * lineHeight, SKTextAlign.Center, font, paint);
    }

    sealed class State
    {
        public ISidePanel? Panel;
        public string Hint = "";
        public bool NeedsDrawing = true;
    }
}
