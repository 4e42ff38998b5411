namespace Dravun.Tests.Platform;

public sealed class PlanFitTests
{
    static readonly Rect Screen = new(0, 0, 540, 1170);

    // A square plan of 20 metres, and a mark that reaches 100 pixels to the right of its point.
    static readonly PlanFit.Reach[] Plan =
    [
        new(new(-10, -10), default), new(new(10, -10), default), new(new(-10, 10), default), new(new(10, 10), default),
    ];

    static readonly PlanFit.Reach Titled = new(new(10, 0), new Rect(-20, -10, 120, 20));

    [Fact]
    public void WithoutObstaclesThePlanFillsTheNarrowerSideAndLiesInTheMiddle()
    {
        var (room, view) = PlanFit.Best(Plan, Screen, [], float.MaxValue)!.Value;

        Assert.Equal(Screen, room);
        Assert.Equal(27, view.PixelsPerMetre, 0.01);
        Assert.Equal(Vector2.Zero, view.Middle);
    }

    [Fact]
    public void AColumnOnTheRightAndATitleThatReachesOutLeaveThePlanLeftOfTheColumn()
    {
        Rect column = new(440, 300, 100, 700);

        var (room, view) = PlanFit.Best([.. Plan, Titled], Screen, [column], float.MaxValue)!.Value;

        // The title's 100 pixels beyond the plan's east edge end at the column's edge, and the west edge at the screen's.
        Assert.Equal(new Rect(0, 0, 440, 1170), room);
        Assert.Equal((440 - 100) / 20f, view.PixelsPerMetre, 0.01);
        var east = Screen.Width / 2 + (10 - view.Middle.X) * view.PixelsPerMetre;
        Assert.Equal(440 - 100, east, 0.5);
    }

    [Fact]
    public void OnATurnedScreenTheRoomBesideTheBottomRowsControlsWinsOverTheStripAboveThem()
    {
        Rect turned = new(0, 0, 1170, 540);
        Rect[] controls = [new(0, 0, 1170, 60), new(0, 60, 300, 220), new(1080, 60, 90, 400)];

        var (room, view) = PlanFit.Best(Plan, turned, controls, float.MaxValue)!.Value;

        Assert.Equal(new Rect(300, 60, 780, 480), room);
        Assert.Equal(24, view.PixelsPerMetre, 0.01);
    }

    [Fact]
    public void TheFitComesNoCloserThanTheZoomAllowsAndNeedsAPoint()
    {
        var (_, view) = PlanFit.Best([Plan[0]], Screen, [], 5)!.Value;

        Assert.Equal(5, view.PixelsPerMetre);
        Assert.Null(PlanFit.Best([], Screen, [], 5));
        Assert.Null(PlanFit.Best(Plan, Screen, [Screen], 5));
    }

    [Fact]
    public void AThousandMarksGetTheScaleOfTheirTightestPairToTheLastBit()
    {
        // Points on a grid of half metres, so that many share a line, with marks of every reach, some not a number.
        var random = new Random(42);
        PlanFit.Reach[] marks = [.. Enumerable.Range(0, 1000).Select(i => new PlanFit.Reach(
            i % 97 == 0 ? new(float.NaN, 3) : new(random.Next(-60, 60) / 2f, random.Next(-90, 90) / 2f),
            new Rect(-random.Next(0, 40), -random.Next(0, 30), random.Next(0, 160), random.Next(0, 60))))];

        var (_, view) = PlanFit.Best(marks, Screen, [], float.MaxValue)!.Value;

        Assert.Equal(Math.Min(PairRule(marks, Screen.Width, 0), PairRule(marks, Screen.Height, 1)), view.PixelsPerMetre);
    }

    // Every pair of points, one after the other along the axis, must leave the room's length for their marks.
    static float PairRule(PlanFit.Reach[] marks, float length, int axis)
    {
        var most = float.PositiveInfinity;
        foreach (var low in marks)
        {
            foreach (var high in marks)
            {
                var apart = high.At[axis] - low.At[axis];
                if (apart > 0)
                    most = Math.Min(most, (length - Math.Max(0, -low.Pixels.Min[axis]) - Math.Max(0, high.Pixels.Max[axis])) / apart);
            }
        }
        return most;
    }
}
