namespace Dravun.Tests.Support;

/// <summary>
/// What a walk asks of each screen it opens: no floating control lies over a title, a text or a card that the screen opened
/// with, and no text is cut.
/// </summary>
public static class ScreenChecks
{
    /// <summary>One line for each fault of the screen as it is now, each beginning with the screen's name.</summary>
    public static List<string> Faults(string screen)
    {
        var roots = Canvas.Overlays.Select(canvas => canvas.SceneObject).Where(root => root.IsShown).ToList();
        var floating = Coverage.Controls(roots).Where(IsFloating).ToList();
        var content = Coverage.Texts(roots).Concat(Cards(roots)).Where(piece => !floating.Any(control => piece.Node.IsWithin(control.Node)));
        var covered = floating.SelectMany(control => content
            .Where(piece => !IsBehindPageOf(control, piece))
            .SelectMany(piece => Coverage.Overlaps([control], [piece])));
        return [.. covered.Concat(Cut(roots)).Distinct().Select(fault => $"{screen}: {fault}")];
    }

    // What an opaque page or sheet holding the control lies over is out of sight, and cannot be covered again.
    static bool IsBehindPageOf(Piece control, Piece piece)
    {
        for (var holder = control.Node.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<BoxView>() is { Color.A: >= 1 } && Coverage.OnScreen(holder) is { } page
                && page.Contains(piece.Box.Centre) && Coverage.IsDrawnAbove(holder, piece.Node) && !piece.Node.IsWithin(holder))
                return true;
        }
        return false;
    }

    /// <summary>All the faults as one message, a line each.</summary>
    public static string Listed(IEnumerable<string> faults) => string.Join('\n', faults);

    // A list reaches past the screen's edge and is scrolled by the visitor: only what is cut within it counts.
    // A page's own previews stay as it cuts them: a summary shortened to so many characters ending in "…", or a route
    // shown in so many lines on a card whose page shows it whole.
    static IEnumerable<string> Cut(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.Get<TextView>() is { } view && !IsPreview(view))
            .SelectMany(node => Coverage.CutTexts(node).Where(fault => !(IsScrolled(node) && fault.EndsWith("runs off the screen", StringComparison.Ordinal))));

    static bool IsPreview(TextView view) =>
        view.MaxLines > 1 || view.Text.EndsWith('…') || view.Text.EndsWith("...", StringComparison.Ordinal);

    static bool IsScrolled(SceneObject node) => node.Parent is { } parent && (parent.Get<ScrollView>() is not null || IsScrolled(parent));

    // A floating control stands on a shadowed disc or pill over the page, as a map's round buttons do.
    static bool IsFloating(Piece control) => control.Node.Get<BoxView>() is { Elevation: Elevation.Floating };

    static IEnumerable<Piece> Cards(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.IsShown && node.Get<BoxView>() is { Elevation: Elevation.Card } && node.Get<Control>() is null)
            .Select(node => Coverage.Of(node)).OfType<Piece>();
}
