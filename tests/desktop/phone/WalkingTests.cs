/*
 * Moves the simulated phone's walker about the sample site and compares the place it reaches with
 * known coordinates, then feeds it damaged site files and counts the errors logged.
 */
namespace Dravun.Tests.Desktop;

public class WalkingTests
{
    [Fact]
    public void WallsStopTheWalkerDoorsDoNotAndTheStairsLeadUpAndDown()
    {
        using var host = TestRuntime.StartWithSample();
        var walker = host.Phone.Walker;
        walker.Place(new Vector3(0, Walker.EyeHeightMetres, 8), yaw: 270);
        walker.Walk(30);
        Assert.InRange(walker.Position.X, -2.8f, -2.7f);

        // The heading is the same and only the line differs: at z 8 a wall stops the walk near x
        // -2.75, while at z 0.9 it gets to x -10.75 and climbs to 5.15.
        walker.Place(new Vector3(0, Walker.EyeHeightMetres, 0.9f), yaw: 270);
        walker.Walk(30);
        Assert.Equal(0, Vector3.Distance(new(-10.75f, 5.15f, 0.9f), walker.Position), tolerance: 0.01f);
        // A negative distance walks backwards with the yaw unchanged, and so down the stairs
        // again.
        walker.Walk(-10);
        Assert.Equal(Walker.EyeHeightMetres, walker.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void AnObliqueApproachStopsAtThePosterAndCirclingSquaresUpToIt()
    {
        using var host = TestRuntime.StartWithSample();
        var walker = host.Phone.Walker;
        host.GoToPoster("1F Entrance", metres: 2, degreesAside: 25);
        walker.Walk(5);
        // Takes back the 25 degrees given above, so x and yaw must both come out at 0.
        walker.Circle(-25);

        Assert.Equal(0, Vector3.Distance(new(0, Walker.EyeHeightMetres, -6.33f), walker.Position), tolerance: 0.002f);
        Assert.Equal(0, Maths.DeltaAngle(0, walker.Yaw), tolerance: 0.01f);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{ "spots": [null] }""")]
    [InlineData("""{ "posters": [{ "name": "No text" }] }""")]
    [InlineData("""{ "walls": null }""")]
    public void ADamagedSiteFileIsReportedAndLeavesOpenGround(string text)
    {
        using var host = TestRuntime.Start();
        host.AllowErrors("site file");
        var path = Path.Combine(host.Folder, "site.json");
        AtomicFile.WriteText(path, text);
        Settings.Set(SimulatedPhone.SiteSetting, path);

        host.Phone.Walker.Walk(3);
        // Fails on silence as well as on a second report.
        Assert.Single(host.Errors);
    }
}
