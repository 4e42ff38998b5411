using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>Wrapped text. What does not fit its rectangle or <see cref="MaxLines"/> ends in an ellipsis.</summary>
public sealed partial class TextView : Graphic, IMeasurable
{
    // Layout hands back a measured size through float arithmetic; that must not cause a wrap or a cut.
    const float Slack = 0.5f;

    // The typeface's line box has more room above the glyphs than below.
    const float OpticalLift = 0.05f;

    TextSource shapedFrom;
    ShapedText? natural;
    ShapedText? wrapped;
    ShapedText? cut;

    public TextView() => Color = Theme.Ink;

    [AllowNull]
    public string Text { get; set => SetMeasure(ref field, value ?? ""); } = "";

    public float Size { get; set => SetMeasure(ref field, value); } = Theme.BodySize;

    public bool Bold { get; set => SetMeasure(ref field, value); }

    /// <summary>An installed font family; null, or one that is not installed, draws in the language's own.</summary>
    public string? Family { get; set => SetMeasure(ref field, value); }

    /// <summary>A line's height as a multiple of <see cref="Size"/>.</summary>
    public float LineHeight { get; set => SetMeasure(ref field, value); } = Theme.LineHeight;

    /// <summary>0 means as many as there is room for.</summary>
    public int MaxLines { get; set => SetMeasure(ref field, value); }

    /// <summary>Whether the tags b, size and color are read.</summary>
    public bool IsRich { get; set => SetMeasure(ref field, value); } = true;

    public Align AlignX { get; set => SetLook(ref field, value); } = Align.Start;

    /// <summary><see cref="Align.Start"/> is the top.</summary>
    public Align AlignY { get; set => SetLook(ref field, value); } = Align.Centre;

    public override Rect PaintedBounds => Rect.Local.Grown(MathF.Max(0, Size * LineHeight - Rect.Height));

    internal TextSource Source => new(Text, Size, Bold, LineHeight, IsRich, Family);

    /// <summary>
    /// Set on a field's display, which breaks its lines where the field's own editing breaks them, Korean words included.
    /// </summary>
    internal bool IsFieldDisplay
    {
        get;
        set
        {
            if (SetMeasure(ref field, value))
                Forget();
        }
    }

    /// <summary>The field that is editing this text; it draws the caret and scrolls the text instead of cutting it.</summary>
    internal InputField? Editor { get; set; }

    /// <summary>How many characters of <paramref name="text"/> this element could show in its present rectangle.</summary>
    public int CountFitting(string text)
    {
        SceneObject.Canvas?.EnsureLayout();
        if (Rect.Width <= 0 || Rect.Height <= 0 || text.Length == 0)
            return 0;
        if (LeastSize > 0 && text == Text && Fit(Rect.Width).Shaped is { IsCut: false } fitted && fitted.Height <= Rect.Height + Slack)
            return text.Length;
        var lines = Math.Max(1, (int)((Rect.Height + Slack) / (Size * LineHeight)));
        return ShapedText.CountFitting(Source with { Text = text }, Rect.Width + Slack, MaxLines > 0 ? Math.Min(lines, MaxLines) : lines);
    }

    public float MeasureWidth() => Text.Length == 0 ? 0 : MathF.Ceiling(Natural().Width);

    public float MeasureHeight(float width) =>
        Text.Length == 0 || MaxLines == 1 ? Size * LineHeight
        : LeastSize > 0 ? MathF.Max(Size * LineHeight, Fit(width).Shaped.Height)
        : Wrapped(width).Height;

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        if (Editor is { } editor)
        {
            editor.PaintEditing(surface, bounds, alpha);
        }
        else if (Text.Length > 0)
        {
            var shaped = LeastSize > 0 ? Fit(bounds.Width).Shaped : Fitted(bounds.Width, bounds.Height);
            Draw(surface, shaped, bounds, bounds.Top + (bounds.Height - shaped.Height) * AlignY.Share(), AlignX, alpha);
        }
    }

    /// <summary>Draws the whole text from the top left of <paramref name="bounds"/>.</summary>
    internal void PaintUncut(SKCanvas surface, SKRect bounds, bool wraps, float alpha)
    {
        if (Text.Length > 0)
            Draw(surface, wraps ? Wrapped(bounds.Width - Slack) : Natural(), bounds, bounds.Top, Align.Start, alpha);
    }

    protected override void OnDestroy() => Forget();

    void Draw(SKCanvas surface, ShapedText shaped, SKRect bounds, float top, Align align, float alpha)
    {
        foreach (var run in shaped.Runs)
        {
            var (r, g, b, a) = (run.Color.Red, run.Color.Green, run.Color.Blue, run.Color.Alpha);
            var paint = run.Color == SKColor.Empty ? Fill(bounds, alpha) : Shapes.Fill(Color.FromBytes(r, g, b, a), alpha * Color.A);
            surface.DrawText(run.Glyphs, bounds.Left + (bounds.Width - run.LineWidth) * align.Share(), top - Size * OpticalLift, paint);
        }
    }

    ShapedText Natural()
    {
        if (shapedFrom != Source)
            Forget();
        shapedFrom = Source;
        return natural ??= new ShapedText(Source, null, null, keepsWordsWhole: !IsFieldDisplay);
    }

    ShapedText Wrapped(float width)
    {
        var (whole, lines) = (Natural(), MaxLines > 0 ? MaxLines : (int?)null);
        return whole.Width <= width + Slack && !(whole.LineCount > lines) ? whole : Shape(ref wrapped, width, lines);
    }

    ShapedText Fitted(float width, float height)
    {
        var shaped = Wrapped(width);
        return shaped.Height <= height + Slack || shaped.LineCount <= 1
            ? shaped
            : Shape(ref cut, width, Math.Max(1, (int)((height + Slack) / (shaped.Height / shaped.LineCount))));
    }

    ShapedText Shape(ref ShapedText? kept, float width, int? lines)
    {
        if (kept?.WidthLimit is { } limit && MathF.Abs(limit - width - Slack) < Slack / 4 && kept.LineLimit == lines)
            return kept;
        kept?.Dispose();
        return kept = new ShapedText(Source, width + Slack, lines, keepsWordsWhole: !IsFieldDisplay);
    }

    void Forget()
    {
        natural?.Dispose();
        wrapped?.Dispose();
        cut?.Dispose();
        shrunk?.Dispose();
        natural = wrapped = cut = shrunk = null;
    }
}
