/*
 * Draws one guide's route three times over the same curve and reads back where its arrows stand.
 * The constructor builds a guide system with a single arrow template and two stops; the start
 * stays where it was created, and the test moves only the end along X. Each UpdateLine call works
 * on the arrows left by the call before, so the order of the three drawings matters.
 */
using System.Globalization;

namespace Dravun.Tests.Platform;

/// <summary>The arrows along a guide's curve, kept from one drawing of the route to the next.</summary>
public sealed class CurveArrowTests : IDisposable
{
    const float Spacing = 1.5f;

    readonly TestRuntime runtime = TestRuntime.Start();
    readonly TavrelGuide guides;
    readonly Label start = new() { id = 1, title = "Start" };
    readonly Label end = new() { id = 2, title = "End" };
    readonly Guide guide;

    public CurveArrowTests()
    {
        guides = SceneObject.Create("Guide").Add<TavrelGuide>();
        guides.tavrelMainCamera = SceneObject.Create("Viewer").Add<TavrelMainCamera>();
        guides.G_BezierPath = SceneObject.Create("Curve");
        var template = SceneObject.Create("Arrow");
        template.SetActive(false);
        guides.Pf_BezierArrows = [new("arrow", template)];

        start.obj = SceneObject.Create("Start");
        end.obj = SceneObject.Create("End");
        guide = new Guide { id = 5, line_type = 2, Labels = [start, end] };
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AShorterRouteDrawnOverItsArrowsPlacesEachAtItsOwnDistanceAndHidesTheRest()
    {
        end.obj!.Transform.Position = new Vector3(13, 0, 0);
        guides.UpdateLine(guide);
        // Copied to an array, so the later comparisons are against the arrows of the first
        // drawing. With 1.5 m spacing from 0.001, a 13 m route takes nine, the last at 12.001.
        var arrows = guides.G_BezierPath!.Children.ToArray();
        Assert.Equal(9, arrows.Length);

        end.obj.Transform.Position = new Vector3(10, 0, 0);
        guides.UpdateLine(guide);

        // Without an extension the arrows are laid from the end of the route.
        Assert.Equal(["0.001", "1.501", "3.001", "4.501", "6.001", "7.501", "9.001", "hidden", "hidden"], FromTheEnd(10));
        Assert.Equal(arrows, guides.G_BezierPath.Children);

        end.obj.Transform.Position = new Vector3(13, 0, 0);
        guides.UpdateLine(guide);
        Assert.Equal(Enumerable.Range(0, 9).Select(i => Metres(0.001f + i * Spacing)), FromTheEnd(13));
        Assert.Equal(arrows, guides.G_BezierPath.Children);
    }

    /// <summary>
    /// Turns each X into a distance from the route's end, which holds only for a straight route
    /// along X from zero. Hidden arrows stay in the list, so their number is checked too.
    /// </summary>
    IEnumerable<string> FromTheEnd(float length) =>
        guides.G_BezierPath!.Children.Select(arrow => arrow.Active ? Metres(length - arrow.Transform.Position.X) : "hidden");

    static string Metres(float metres) => metres.ToString("F3", CultureInfo.InvariantCulture);
}
