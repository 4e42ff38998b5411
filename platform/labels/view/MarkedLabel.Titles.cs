namespace Vusk.Tavrel.Labels;

/// <summary>Where a marker's title lies about its icon.</summary>
public enum TitleSide { Below, Above, Left, Right }

/// <summary>
/// A side of the icon for a marker's title; whether the title lies in two lines there, a language on each; and which way it
/// leans from the middle. Under or over the icon, -1 ends at the icon's right edge and 1 begins at its left edge; beside it,
/// -1 and 1 centre it on the icon's bottom and top edges.
/// </summary>
public readonly record struct TitlePlace(TitleSide Side, bool IsBroken, float Lean = 0)
{
    /// <summary>
    /// The places a title may take, the most wanted first: under its icon, whole on one line where the neighbours leave room
    /// and else in two lines; then over it; then beside it, where two short lines stand closest to the icon; last, leaning to
    /// one side.
    /// </summary>
    public static readonly TitlePlace[] All =
    [
        new(TitleSide.Below, false), new(TitleSide.Below, true), new(TitleSide.Above, false), new(TitleSide.Above, true),
        new(TitleSide.Left, true), new(TitleSide.Right, true), new(TitleSide.Left, false), new(TitleSide.Right, false),
        .. from side in (TitleSide[])[TitleSide.Below, TitleSide.Above]
           from isBroken in (bool[])[false, true]
           from lean in (float[])[-0.5f, 0.5f, -1, 1]
           select new TitlePlace(side, isBroken, lean),
        .. from side in (TitleSide[])[TitleSide.Left, TitleSide.Right]
           from isBroken in (bool[])[true, false]
           from lean in (float[])[-1, 1]
           select new TitlePlace(side, isBroken, lean),
    ];
}

/// <summary>
/// A marker's icon and the boxes its title would take in each of <see cref="TitlePlace.All"/>, on a camera's screen;
/// <paramref name="Titles"/> is empty for a marker without a title.
/// </summary>
public sealed record MarkerTitles(Vector3 Point, Rect Icon, Rect[] Titles, float PixelsPerUnit);

// A title is never cut short: it shows whole on one line, or broken between its two languages, and the plan's fit chooses
// where it lies. Its sizes are measured once for each text, so a fit over a thousand markers shapes no text again.
public abstract partial class MarkedLabel
{
    const float TitleGap = Theme.SmallGap / 2;

    (string Text, Vector2 Whole, Vector2 Broken)? titleSizes;

    RectTransform? TitleBox => ObjView2D?.Child("Scale/Title [NONRAYCAST]")?.Transform as RectTransform;

    /// <summary>
    /// Where the shown marker stands, and the pixels round that point which it takes on this camera's screen once it is
    /// posed for the camera's present size: across, those of its icon, since the title slides to keep within the room; up and
    /// down, those of the icon and of the title under it on one line. A title that needs two lines finds room over or beside
    /// its icon where the plan's edge leaves none under it. Null when it is not shown.
    /// </summary>
    public (Vector3 Point, Rect Pixels)? MarkerReach(Camera camera)
    {
        if (TitlesOnScreen(camera, new Rect(Vector2.Zero, Screen.Size)) is not { } titles)
            return null;
        var middle = camera.WorldToScreenPoint(titles.Point).XY;
        var reach = titles.Icon;
        if (titles.Titles.Length > 0)
        {
            var under = titles.Titles[Array.IndexOf(TitlePlace.All, new TitlePlace(TitleSide.Below, false))];
            reach = Rect.FromCorners(new Vector2(reach.X, under.Y), reach.Max);
        }
        return (titles.Point, new Rect(reach.Min - middle, reach.Size));
    }

    /// <summary>
    /// The icon's box on this camera's screen, and the title's in each place, under or over the icon slid sideways so far
    /// as keeps it within <paramref name="room"/>. Null when the marker is not shown.
    /// </summary>
    public MarkerTitles? TitlesOnScreen(Camera camera, Rect room)
    {
        if (Marker(camera) is not { } marker
            || marker.Parts.FirstOrDefault(part => part.Name.StartsWith("Icon", StringComparison.Ordinal)) is not { } icon)
            return null;
        var middle = camera.WorldToScreenPoint(marker.Point).XY;
        var iconBox = marker.Pixels(icon) is var pixels ? new Rect(middle + pixels.Min, pixels.Size) : default;
        var perUnit = iconBox.Width / ((RectTransform)icon.Transform).Local.Width;
        if (TitleBox is not { SceneObject.IsShown: true } || TitleSizes() is not { } sizes || !(perUnit > 0))
            return new MarkerTitles(marker.Point, iconBox, [], perUnit);

        var gap = TitleGap * perUnit;
        var titles = new Rect[TitlePlace.All.Length];
        for (var i = 0; i < titles.Length; i++)
        {
            var (side, isBroken, lean) = TitlePlace.All[i];
            var size = (isBroken ? sizes.Broken : sizes.Whole) * perUnit;
            var centre = iconBox.Centre;
            var left = centre.X - size.X / 2 + lean * Math.Max(0, size.X - iconBox.Width) / 2;
            var bottom = centre.Y - size.Y / 2 + lean * iconBox.Height / 2;
            var min = side switch
            {
                TitleSide.Above => new Vector2(left, iconBox.Max.Y + gap),
                TitleSide.Left => new Vector2(iconBox.X - gap - size.X, bottom),
                TitleSide.Right => new Vector2(iconBox.Max.X + gap, bottom),
                _ => new Vector2(left, iconBox.Y - gap - size.Y),
            };
            if (side is TitleSide.Below or TitleSide.Above)
                min.X += Math.Max(0, room.X - min.X) - Math.Max(0, min.X + size.X - room.Max.X);
            titles[i] = new Rect(min, size);
        }
        return new MarkerTitles(marker.Point, iconBox, titles, perUnit);
    }

    /// <summary>Lays the title out in that place of <see cref="TitlePlace.All"/>, where <paramref name="titles"/> found its box.</summary>
    public void PutTitle(MarkerTitles titles, int place)
    {
        if (TitleBox is not { } title || titleSizes is not { } sizes || titles.Titles.Length == 0)
            return;
        var (side, isBroken, _) = TitlePlace.All[place];
        var (anchor, pivot, offset) = side switch
        {
            TitleSide.Above => (new Vector2(0.5f, 1), new Vector2(0.5f, 0), new Vector2(0, TitleGap)),
            TitleSide.Left => (new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(-TitleGap, 0)),
            TitleSide.Right => (new Vector2(1, 0.5f), new Vector2(0, 0.5f), new Vector2(TitleGap, 0)),
            _ => (new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0, -TitleGap)),
        };
        var shift = (titles.Titles[place].Centre - titles.Icon.Centre) / titles.PixelsPerUnit;
        if (side is TitleSide.Below or TitleSide.Above)
            offset.X = shift.X;
        else
            offset.Y = shift.Y;
        title.Set(anchor, anchor, pivot, offset, title.SizeDelta);
        title.SceneObject.MaxWidth(isBroken ? sizes.Broken.X : float.PositiveInfinity);
    }

    // In the marker's own units: the title's box whole on one line, and broken between its languages.
    (Vector2 Whole, Vector2 Broken)? TitleSizes()
    {
        if (Txt_TopTitle is not { Text.Length: > 0 } text)
            return null;
        if (titleSizes is not { } known || known.Text != text.Text)
        {
            var padding = 2 * SceneViewLayout.MarkerTitlePadding;
            var (whole, broken) = (text.MeasureWidth(), text.MeasureBrokenWidth());
            titleSizes = known = (text.Text,
                new Vector2(whole + padding, text.MeasureHeight(whole)), new Vector2(broken + padding, text.MeasureHeight(broken)));
        }
        return (known.Whole, known.Broken);
    }
}
