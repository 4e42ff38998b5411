/*
 * Draws the field while it is edited and maps between screen points and text indices.
 * TextView.Paint hands over to PaintEditing, which scrolls to the caret, then draws selection,
 * text and caret from positions in one shared layout. That layout, Block, is made on demand from
 * Display, so a change must reach Display through Present before positions are read. Indices are
 * UTF-16 positions in the shown text, which are sure to match the editor's only while nothing is
 * being composed.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Vusk.Runtime.UI;

public sealed partial class InputField
{
    const float CaretWidth = 4;
    const float BlinkSeconds = 0.53f;
    const float FocusRingWidth = 4;

    (TextSource Source, float? Width) blockMadeFor;
    TextBlock? block;
    Vector2 scroll;
    bool isCaretLit;

    /// <summary>The shown text's lines and caret stops.</summary>
    TextBlock Block
    {
        get
        {
            // A final space gives an empty text, and an empty last line, a place for the caret.
            var wanted = (Source: Display.Source with { Text = Display.Text + " " }, Width: IsMultiLine ? Display.Rect.Width : (float?)null);
            // Both halves compare by value, so a new text, style or width forces a rebuild, while
            // repeated caret queries share one layout.
            if (block is null || blockMadeFor != wanted)
                (block, blockMadeFor) = (wanted.Source.Fill(block ?? new TextBlock(), wanted.Width), wanted);
            return block;
        }
    }

    public override void PaintOver(SKCanvas surface, SKRect bounds, float alpha)
    {
        if (!IsFocused)
            base.PaintOver(surface, bounds, alpha);
        else if (ShowsState && Get<BoxView>() is { } box)
            Shapes.Box(surface, bounds, box.Radius, Shapes.Stroke(Theme.Primary, FocusRingWidth, alpha));
    }

    internal void PaintEditing(SKCanvas surface, SKRect bounds, float alpha)
    {
        // Display holds the unfinished text at the editor's caret, so the drawn caret belongs
        // after it.
        var caret = CaretBox(editor.Caret + composing.Length);
        KeepInView(caret, bounds.Size);
        surface.Save();
        // The caret is centred on its position, so at either edge half of it would fall outside an
        // unwidened clip.
        surface.ClipRect(SKRect.Inflate(bounds, CaretWidth, 0));
        surface.Translate(bounds.Left - scroll.X, bounds.Top - scroll.Y);
        foreach (var box in Boxes(editor.SelectionStart, editor.SelectionEnd))
            surface.DrawRect(box, Shapes.Fill(Theme.Primary, alpha * 0.25f));
        foreach (var box in Boxes(editor.Caret, editor.Caret + composing.Length))
            surface.DrawRect(box.Left, box.Bottom - 2 * CaretWidth, box.Width, CaretWidth, Shapes.Fill(Display.Color, alpha));
        Display.PaintUncut(surface, SKRect.Create(bounds.Size), IsMultiLine, alpha);
        if (isCaretLit)
            surface.DrawRect(caret.Left - CaretWidth / 2, caret.MidY - Display.Size * 0.6f, CaretWidth, Display.Size * 1.2f, Shapes.Fill(Theme.Primary, alpha));
        surface.Restore();
    }

    void StartCaret()
    {
        // Present calls this on each change; stopping first leaves one blinking loop, which begins
        // again with the caret lit.
        StopTasks();
        StartTask(async () =>
        {
            Input.TextDevice?.Start(Display.Rect.WorldBounds);
            for (isCaretLit = true; IsFocused; isCaretLit = !isCaretLit)
            {
                SceneObject.Repaint();
                await Wait.Seconds(BlinkSeconds);
            }
        });
    }

    void KeepInView(SKRect caret, SKSize view)
    {
        var end = CaretBox(Display.Text.Length);
        scroll.X = IsMultiLine ? 0 : Follow(scroll.X, caret.Left, caret.Left, view.Width, end.Left);
        scroll.Y = IsMultiLine ? Follow(scroll.Y, caret.Top, caret.Bottom, view.Height, end.Bottom) : (caret.Height - view.Height) / 2;

        // Moves the offset just enough to show the caret, leaving no blank past a long text's end.
        // With room 200, total 300 and the caret at 250, offset 0 becomes 50; a total below the
        // room gives 0.
        static float Follow(float offset, float from, float to, float room, float total) =>
            MathF.Max(0, MathF.Min(MathF.Min(MathF.Max(offset, to - room), from), total - room));
    }

    void MoveCaretTo(Vector2 screenPoint, bool extend)
    {
        if (!IsFocused || composing.Length > 0 || Display.Rect.FromScreen(screenPoint) is not { } point)
            return;
        var area = Display.Rect.Local;
        // Local y grows upwards and the block's downwards, hence the flip; adding scroll leads
        // from the view into the block.
        editor.MoveTo(IndexAt(point.X - area.X + scroll.X, area.Max.Y - point.Y + scroll.Y), extend);
        Present();
    }

    int IndexAt(float x, float y)
    {
        var line = Block.Lines.LastOrDefault(line => line.YCoord <= y) ?? Block.Lines[0];
        // A stop at a line's end counts for the next line. Capping x keeps float.MaxValue, sent by
        // the End key, from making all distances round to the same number.
        var stop = Block.CaretIndicies.Where(stop => stop >= line.Start && stop < line.End)
            .MinBy(stop => MathF.Abs(Block.GetCaretInfo(new CaretPosition(stop)).CaretXCoord - MathF.Min(x, line.Width + Display.Size)));
        // The library counts code points but the editor UTF-16 units, and a surrogate pair is one
        // against two.
        return Block.CodePointToCharacterIndex(stop);
    }

    SKRect CaretBox(int index)
    {
        var caret = Block.GetCaretInfo(new CaretPosition(Block.CharacterToCodePointIndex(Math.Min(index, Display.Text.Length))));
        var line = Block.Lines[Math.Clamp(caret.LineIndex, 0, Block.Lines.Count - 1)];
        return SKRect.Create(caret.CaretXCoord, line.YCoord, 0, line.Height);
    }

    /// <summary>One box for each line of a stretch of the text.</summary>
    IEnumerable<SKRect> Boxes(int from, int to)
    {
        if (from == to)
            return [];
        var (first, last) = (CaretBox(from), CaretBox(to));
        // Over three lines, the first box runs from the start position to the line's end, the
        // second is whole and the third stops at the end position. Exact float comparison works
        // because CaretBox copies its tops from these lines.
        return Block.Lines.Where(line => line.YCoord >= first.Top && line.YCoord <= last.Top).Select(line => new SKRect(
            line.YCoord == first.Top ? first.Left : 0, line.YCoord,
            line.YCoord == last.Top ? last.Left : line.Width, line.YCoord + line.Height));
    }
}
