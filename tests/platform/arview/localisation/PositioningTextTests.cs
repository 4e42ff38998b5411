/*
 * Checks how a scanned text finds a QR code point, either by the point's own content or by a link
 * that carries its geohash and floor.
 */
namespace Dravun.Tests.Platform;

public sealed class PositioningTextTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(" \tfront\r\n-door\n", true)]
    [InlineData("Front-door", false)]
    [InlineData("https://go.example/tavrel/wsj8_2", true)]
    [InlineData("https://go.example/tavrel/wsj8_2.php", true)]
    [InlineData("http://go.example/tavrel/wsj8_2", false)]
    [InlineData("https://other.example/tavrel/wsj8_2", false)]
    [InlineData("https://go.example/tavrel/wsj8_3", false)]
    public void APointIsNamedByItsContentOrItsLink(string text, bool isNamed)
    {
        Settings.Set(PositioningText.LinkHostSetting, "go.example");
        // The blank first point must not match. Outer spaces and line breaks are ignored while
        // case counts; a link needs https, the set host and the ending wsj8_2, with or without
        // .php.
        List<QRCodeLabel> points = [new(), new() { content = " front-door ", geohash = "wsj8", floor = "2" }];
        Assert.Same(isNamed ? points[1] : null, PositioningText.Find(points, text));
    }

    [Fact]
    public void TheFirstPointOfTheLastMapWins()
    {
        static Map MapOf(params string[] contents) =>
            new() { qrcodes = [.. contents.Select(text => new QRCodeLabel { content = text })] };
        var project = new Project { map = [MapOf("door"), MapOf("stairs", "door", "door"), MapOf("roof")] };
        // Map 2 has no door, so map 1 beats map 0, and its point 1 beats the duplicate at 2.
        Assert.Equal((project.map[1], project.map[1].qrcodes[1]), PositioningText.Find(project, "door"));
    }
}
