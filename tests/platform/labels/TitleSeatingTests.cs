/*
 * Checks how TitleSeating.Choose seats marker titles so that they keep clear of one another, of
 * other icons, of pins and of the room's edge. It returns one index per marker into
 * TitlePlace.All, and At builds a marker's title boxes in that same order, so an index finds both
 * the place and its box. The y axis points up, and a Rect starts at its lower left corner.
 */
namespace Dravun.Tests.Platform;

public sealed class TitleSeatingTests
{
    const float IconSize = 50;
    const float Gap = 3;

    // A whole title of 180 by 20 pixels, or 100 by 40 broken between its languages.
    static readonly Vector2 Whole = new(180, 20);
    static readonly Vector2 Broken = new(100, 40);

    static readonly Rect Room = new(0, 0, 540, 900);

    static int Wanted(TitleSide side, bool isBroken) => Array.IndexOf(TitlePlace.All, new TitlePlace(side, isBroken));

    // A marker whose icon is centred there, with the boxes of its title's places as the marker works them out.
    static MarkerTitles At(float x, float y)
    {
        var icon = new Rect(x - IconSize / 2, y - IconSize / 2, IconSize, IconSize);
        var titles = TitlePlace.All.Select(place =>
        {
            var size = place.IsBroken ? Broken : Whole;
            // A lean moves the title by half its overhang. A whole title overhangs by 180 - 50 =
            // 130, so a lean of 1 shifts it 65 and lines up its left edge with the icon's; -1
            // lines up the right edges.
            var left = x - size.X / 2 + place.Lean * Math.Max(0, size.X - IconSize) / 2;
            // Beside the icon, a lean of 1 or -1 centres the title on the icon's top or bottom
            // edge.
            var bottom = y - size.Y / 2 + place.Lean * IconSize / 2;
            return place.Side switch
            {
                TitleSide.Above => new Rect(left, icon.Max.Y + Gap, size.X, size.Y),
                TitleSide.Left => new Rect(icon.X - Gap - size.X, bottom, size.X, size.Y),
                TitleSide.Right => new Rect(icon.Max.X + Gap, bottom, size.X, size.Y),
                _ => new Rect(left, icon.Y - Gap - size.Y, size.X, size.Y),
            };
        }).ToArray();
        return new MarkerTitles(Vector3.Zero, icon, titles, 1);
    }

    /// <summary>
    /// In the second plan the centres are 160 apart, so two titles 180 wide would overlap. Broken,
    /// the first spans 120 to 220, clear of the second's 240 to 420. In the third plan the space
    /// under the icon begins at 422 and a whole title reaches down to 402, so the point at 410 lies
    /// in it.
    /// </summary>
    public static TheoryData<string, MarkerTitles[], Vector2[], int[]> Plans => new()
    {
        { "alone, whole under its icon", [At(270, 450)], [], [Wanted(TitleSide.Below, false)] },
        {
            "neighbours too close for two whole titles: the first breaks, the second stays whole",
            [At(170, 450), At(330, 450)], [], [Wanted(TitleSide.Below, true), Wanted(TitleSide.Below, false)]
        },
        {
            "a panorama's point under the icon: the title goes over it",
            [At(270, 450)], [new(270, 410)], [Wanted(TitleSide.Above, false)]
        },
        {
            "a neighbour's icon just under it, and the room's top over it: beside the icon, in two lines",
            [At(270, 870), At(270, 800)], [], [Wanted(TitleSide.Left, true), Wanted(TitleSide.Below, false)]
        },
        {
            "icons on one another: too crowded for any place, so the titles stay under them",
            [At(270, 450), At(280, 455)], [], [0, 0]
        },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void EachTitleTakesItsMostWantedClearPlace(string plan, MarkerTitles[] markers, Vector2[] pins, int[] expected)
    {
        var chosen = TitleSeating.Choose(markers, pins, Room);

        // Spells out the chosen places, as bare indices would say little in a failure.
        Assert.True(expected.SequenceEqual(chosen), $"{plan}: {string.Join(", ", chosen.Select(place => TitlePlace.All[place]))}");
    }

    /// <summary>
    /// The centres are 105 apart, so titles 100 wide just fit side by side with 5 between them,
    /// while any whole one of 180 would reach into its neighbour.
    /// </summary>
    [Fact]
    public void WhereNoPlaceIsClearNeighboursMoveOutOfTheWayInTurn()
    {
        // Too close for whole titles: each one that breaks still meets the next one's whole title, which must break too.
        MarkerTitles[] markers = [At(165, 450), At(270, 450), At(375, 450)];

        var chosen = TitleSeating.Choose(markers, [], Room);

        var boxes = markers.Select((marker, i) => marker.Titles[chosen[i]]).ToList();
        Assert.All(boxes, (box, i) =>
        {
            // Compared by position and not by value, so that a box skips itself but would still be
            // caught lying on an equal one.
            Assert.DoesNotContain(boxes.Where((_, j) => j != i), box.Overlaps);
            Assert.DoesNotContain(markers.Where((_, j) => j != i), marker => marker.Icon.Overlaps(box));
        });
    }
}
