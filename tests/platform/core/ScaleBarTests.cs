/*
 * Tests the scale bar at three levels: the choice of distance as plain arithmetic, the bar's
 * length in a running app, and the fixed bar's fading on a bare runtime with its own camera.
 */
namespace Dravun.Tests.Platform;

public class ScaleBarTests
{
    /// <summary>
    /// The chosen distance gives a bar from 100 up to just under 200 units: 96 × 2 m = 192 and
    /// 19,999 × 1 cm = 199.99. At 20,000 the 1 cm bar would reach 200, so 5 mm takes over at 100.
    /// Null means DistanceAt offers no distance.
    /// </summary>
    [Theory]
    [InlineData(0.015, "10km")]
    [InlineData(0.15, "1km")]
    [InlineData(0.2, "500m")]
    [InlineData(96, "2m")]
    [InlineData(500, "20cm")]
    [InlineData(2000, "5cm")]
    [InlineData(19_999, "1cm")]
    [InlineData(20_000, "5mm")]
    [InlineData(100_000, "1mm")]
    [InlineData(0.005, null)]
    [InlineData(0.1, null)]
    [InlineData(200_000, null)]
    public void The_distance_follows_the_zoom(double unitsPerMetre, string? text) => Assert.Equal(
        text, TavrelMapScaler.DistanceAt(unitsPerMetre) is { } size ? new TavrelMapScaler { size = size }.MeterTexting() : null);

    [Fact]
    public void The_bar_is_as_long_as_its_distance_on_the_map()
    {
        using var app = TestApp.Start(scene: "ServiceSceneen");
        var camera = app.OpenProject().mainCamera.Cam2D;
        var bar = SceneObject.Find<TavrelMapScaler>()!;
        var before = bar.size;

        app.Wheel(Screen.Size / 2, 10);
        app.RunFor(1);

        // Projects the distance from the world's origin along X, independently of the bar's own
        // sizing.
        var span = camera.WorldToScreenPoint(Vector3.UnitX * (float)bar.size) - camera.WorldToScreenPoint(Vector3.Zero);
        Assert.NotEqual(before, bar.size);
        Assert.Equal(span.Length(), bar.SceneObject.Rect.WorldBounds.Width, 1f);
    }

    /// <summary>
    /// Width is inversely proportional to the camera size: 10 × 192.9075 = 20 × 96.45375. The
    /// second falls below the minimum of 100 and is hidden.
    /// </summary>
    [Theory]
    [InlineData(10, 192.9075, 1)]
    [InlineData(20, 96.45375, 0)]
    public void The_fixed_bar_shows_within_its_band(float cameraSize, float width, float alpha)
    {
        using var runtime = TestRuntime.Start();
        var camera = SceneObject.Create("Camera").Add(new Camera { Orthographic = true, OrthographicSize = cameraSize });
        var bar = Area().With(new KesmirMapScaler { main_Camera = camera, minHideWidth = 100, maxHideWidth = 300 })
            .PlaceUnder(null);

        runtime.Step(2);

        Assert.Equal(width, bar.Rect.Width, 0.001f);
        Assert.Equal(alpha, bar.Require<CanvasGroup>().Alpha);
    }
}
