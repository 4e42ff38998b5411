namespace Vusk.Tavrel.Labels;

/// <summary>
/// Chooses for each marker's title one of its places so that no title lies over another, over an icon or a panorama's point,
/// or out of the room: under its icon, whole on one line, where that is clear; otherwise the most wanted place that is, even
/// if neighbours' titles, and theirs in turn, have to move for it.
/// </summary>
public static class TitleSeating
{
    // How far a move may pass on: a title moves a neighbour, which moves one of its own, which moves one more.
    const int ChainLength = 3;

    // A title that moves its neighbours may leave another one crowded, which the next round seats again.
    const int Rounds = 3;

    /// <summary>The chosen place in <see cref="TitlePlace.All"/> for each marker, in their order.</summary>
    public static int[] Choose(IReadOnlyList<MarkerTitles> markers, IReadOnlyList<Vector2> pins, Rect room) =>
        new Seating(markers, pins, room).Run();

    sealed class Seating
    {
        readonly IReadOnlyList<MarkerTitles> markers;
        readonly Rect room;
        readonly int[] chosen;
        readonly List<int>[] near;
        readonly List<Vector2>[] nearPins;
        readonly bool[] isClear;

        // The markers whose icons lie on each one's, which a title moved out of a neighbour's way must not cover either.
        readonly List<int>[] crowding;

        public Seating(IReadOnlyList<MarkerTitles> markers, IReadOnlyList<Vector2> pins, Rect room)
        {
            (this.markers, this.room) = (markers, room);
            chosen = new int[markers.Count];

            // Only markers whose places can meet are compared, and only where one of them stands clear, so a spread plan costs
            // little however many it holds, and a crowded one is left as it is.
            isClear = Enumerable.Repeat(true, markers.Count).ToArray();
            crowding = [.. Enumerable.Range(0, markers.Count).Select(_ => new List<int>())];
            foreach (var (i, j) in Meeting([.. markers.Select(marker => marker.Icon)], (_, _) => true))
            {
                isClear[i] = isClear[j] = false;
                crowding[i].Add(j);
                crowding[j].Add(i);
            }
            var reach = markers.Select(marker => marker.Titles.Aggregate(marker.Icon, (all, title) => all.Union(title))).ToArray();
            near = [.. Enumerable.Range(0, markers.Count).Select(_ => new List<int>())];
            nearPins = [.. reach.Select(box => pins.Where(box.Contains).ToList())];
            foreach (var (i, j) in Meeting(reach, (i, j) => isClear[i] || isClear[j]))
            {
                near[i].Add(j);
                near[j].Add(i);
            }
        }

        // The pairs of boxes that overlap, found by sweeping across the screen.
        static IEnumerable<(int, int)> Meeting(Rect[] boxes, Func<int, int, bool> isWanted)
        {
            var order = Enumerable.Range(0, boxes.Length).OrderBy(i => boxes[i].X).ToArray();
            for (var a = 0; a < order.Length; a++)
            {
                for (var b = a + 1; b < order.Length && boxes[order[b]].X < boxes[order[a]].Max.X; b++)
                {
                    if (isWanted(order[a], order[b]) && boxes[order[a]].Overlaps(boxes[order[b]]))
                        yield return (order[a], order[b]);
                }
            }
        }

        public int[] Run()
        {
            // Where icons lie on one another the plan is too crowded at this zoom for any title to keep clear: those titles
            // stay under their icons.
            for (var round = 0; round < Rounds; round++)
            {
                for (var i = 0; i < markers.Count; i++)
                {
                    if (isClear[i] && !IsSettled(i))
                        Seat(i);
                }
            }

            // With nowhere clear, a title goes where it meets the least, within the room if it can.
            for (var i = 0; i < markers.Count; i++)
            {
                if (isClear[i] && !IsSettled(i))
                {
                    chosen[i] = Enumerable.Range(0, TitlePlace.All.Length)
                        .MinBy(place => (IsFree(i, At(i, place)) ? 0 : markers.Count) + Against(i, At(i, place), []).Count);
                }
            }
            return chosen;
        }

        void Seat(int i)
        {
            for (var place = 0; place < TitlePlace.All.Length; place++)
            {
                if (place != chosen[i] && Moves(i, place, [], ChainLength) is { } moves)
                {
                    foreach (var (j, other) in moves)
                        chosen[j] = other;
                    return;
                }
            }
        }

        // The moves that put marker i's title in that place with nothing under it: its own, and its neighbours' away from it,
        // none of them onto a title that is kept where it lies. Null when there are none.
        List<(int Marker, int Place)>? Moves(int i, int place, List<(int Marker, Rect Title)> kept, int chain)
        {
            var title = At(i, place);
            if (!IsFree(i, title) || kept.Any(each => each.Title.Overlaps(title)))
                return null;
            List<(int, Rect)> keeping = [.. kept, (i, title)];
            List<(int Marker, int Place)> moves = [(i, place)];
            foreach (var j in Against(i, title, kept))
            {
                if (chain == 0)
                    return null;
                var moved = false;
                for (var other = 0; other < TitlePlace.All.Length && !moved; other++)
                {
                    if (other != chosen[j] && Moves(j, other, keeping, chain - 1) is { } further)
                    {
                        moves.AddRange(further);
                        keeping.AddRange(further.Select(each => (each.Marker, At(each.Marker, each.Place))));
                        moved = true;
                    }
                }
                if (!moved)
                    return null;
            }
            return moves;
        }

        Rect At(int i, int place) => markers[i].Titles[place];

        bool IsSettled(int i) => IsFree(i, At(i, chosen[i])) && Against(i, At(i, chosen[i]), []).Count == 0;

        // The neighbours whose titles, where they lie now, overlap this box, leaving out those kept where they are.
        List<int> Against(int i, Rect title, List<(int Marker, Rect Title)> kept)
        {
            List<int> found = [];
            foreach (var j in near[i])
            {
                if (At(j, chosen[j]).Overlaps(title) && !kept.Any(each => each.Marker == j))
                    found.Add(j);
            }
            return found;
        }

        bool IsFree(int i, Rect title)
        {
            if (!room.Contains(title.Min) || !room.Contains(title.Max))
                return false;
            foreach (var pin in nearPins[i])
            {
                if (title.Contains(pin))
                    return false;
            }
            foreach (var j in near[i])
            {
                if (markers[j].Icon.Overlaps(title))
                    return false;
            }
            foreach (var j in crowding[i])
            {
                if (markers[j].Icon.Overlaps(title))
                    return false;
            }
            return true;
        }
    }
}
