using System.Runtime.InteropServices;

namespace Vusk.Runtime.Rendering;

/// <summary>
/// Leaves out the canvases of a perspective view that nearer ones hide altogether. In a room full of cards that is most of
/// them, and each would otherwise be blended, and painted anew whenever the visitor had come a little closer.
/// </summary>
sealed class CardCuller
{
    // Filtering softens a picture's edges by about this much.
    const float BlurCells = 2;

    readonly HiddenCells cells = new();
    readonly List<(float Distance, int LaterFirst)> nearestFirst = [];
    readonly List<Rect> hidden = [];

    /// <summary>The parts of the view that the last culling found hidden behind opaque canvases, in clip space.</summary>
    public ReadOnlySpan<Rect> Hidden => CollectionsMarshal.AsSpan(hidden);

    /// <summary>Removes the hidden ones, keeping the order of the rest.</summary>
    public void Cull(List<SeenCanvas> seen, in Lens lens)
    {
        cells.Clear();
        nearestFirst.Clear();
        hidden.Clear();
        for (var i = 0; i < seen.Count; i++)
        {
            // With an order of its own, a canvas may lie over nearer ones.
            if (seen[i].Canvas.Order == 0)
                nearestFirst.Add((lens.DistanceTo(seen[i].Canvas.SortPoint), -i));
        }

        nearestFirst.Sort();
        foreach (var (_, laterFirst) in nearestFirst)
        {
            var (canvas, _, bounds, alpha, _) = seen[-laterFirst];
            var toClip = canvas.Transform.WorldMatrix * lens.ToClip;
            if (Outline.Of(bounds, toClip) is { } whole && IsHidden(whole.Around.Grown(BlurCells)))
            {
                seen[-laterFirst] = default;
            }
            else if (alpha >= 1 && canvas.OpaqueBounds is { } opaque && Outline.Of(opaque, toClip) is { } cover)
            {
                Hide(cover.Within.Grown(-BlurCells));
            }
        }

        seen.RemoveAll(static each => each.Canvas is null);
    }

    static Vector2 OnGrid(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, HiddenCells.Size);

    bool IsHidden(Rect area)
    {
        var (min, max) = (OnGrid(area.Min), OnGrid(area.Max + Vector2.One));
        return cells.AreHidden((int)min.Y, (int)max.Y, (int)min.X, (int)max.X);
    }

    void Hide(Rect area)
    {
        var (min, max) = (OnGrid(area.Min + Vector2.One), OnGrid(area.Max));
        for (var row = (int)min.Y; row < (int)max.Y; row++)
            cells.Hide(row, (int)min.X, (int)max.X);

        var (first, last) = (new Vector2((int)min.X, (int)min.Y), new Vector2((int)max.X, (int)max.Y));
        if (first.X < last.X && first.Y < last.Y)
            hidden.Add(Rect.FromCorners(ToClip(first), ToClip(last)));
    }

    static Vector2 ToClip(Vector2 cell) => cell / HiddenCells.Size * 2 - Vector2.One;

    /// <summary>Where the corners of a canvas's rectangle land on the grid.</summary>
    readonly record struct Outline(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopLeft, Vector2 TopRight)
    {
        public Rect Around => Rect.FromCorners(BottomLeft, TopRight).Union(Rect.FromCorners(TopLeft, BottomRight));

        /// <summary>An upright box inside it. Seen from behind or on its side, the box has a negative size.</summary>
        public Rect Within
        {
            get
            {
                var min = new Vector2(Math.Max(BottomLeft.X, TopLeft.X), Math.Max(BottomLeft.Y, BottomRight.Y));
                var max = new Vector2(Math.Min(BottomRight.X, TopRight.X), Math.Min(TopLeft.Y, TopRight.Y));
                return new Rect(min, max - min);
            }
        }

        /// <summary>Null when the near or the far plane cuts it.</summary>
        public static Outline? Of(Rect local, in Matrix4x4 toClip) =>
            Project(local.Min, toClip) is { } bottomLeft && Project(new Vector2(local.Max.X, local.Y), toClip) is { } bottomRight
            && Project(new Vector2(local.X, local.Max.Y), toClip) is { } topLeft && Project(local.Max, toClip) is { } topRight
                ? new Outline(bottomLeft, bottomRight, topLeft, topRight)
                : null;

        static Vector2? Project(Vector2 local, in Matrix4x4 toClip) =>
            Vector4.Transform(local, toClip) is var clip && Math.Abs(clip.Z) < clip.W
                ? (clip.AsVector2() / clip.W + Vector2.One) * HiddenCells.Size / 2
                : null;
    }
}
