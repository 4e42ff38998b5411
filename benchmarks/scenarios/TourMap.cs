/*
 * Times frames of the tour map while a finger circles on it with 1000 pins. Pan waits until the
 * pins are listed, then zooms out until they all lie far enough inside the screen to stay in view
 * during the movement.
 */
using Dravun.Location;

namespace Dravun.Benchmarks;

static class TourMap
{
    const int Pins = 1000;
    const double DownloadPatienceSeconds = 300;
    const float PanPixels = 60;
    const double ZoomStep = 0.1;

    /// <summary>A finger moves the map round, from so far off that every pin stays in view.</summary>
    public static Readings Pan()
    {
        using var app = BenchApp.AtHome(("TourSpots", Pins));
        app.Tap("TabMap");
        app.RunUntil(() => Page()?.listOMMpin.Count == Pins, DownloadPatienceSeconds);
        app.RunUntilStill();

        var (map, pins) = (Page()!.OM, Page()!.listOMMpin);
        // Half the screen less the 60 pixels of the pan: on a screen 1000 wide, a pin may be at
        // most 440 from the centre.
        var room = Screen.Size / 2 - new Vector2(PanPixels);
        while (!pins.All(pin => pin.root.IsRunning && Vector2.LessThanAll(Vector2.Abs(OffsetOf(pin.SceneObject)), room)))
        {
            BenchmarkException.ThrowUnless(map.Zoom > map.MinZoom, "The pins do not all come into view.");
            map.ZoomAbout(Screen.Size / 2, map.Zoom - ZoomStep);
            // The frame lets the new zoom take effect before the pins are tested again.
            app.Step();
        }

        app.RunUntilStill();
        return app.TimeFrames("tourmap", app.Circling(Screen.Size / 2, new Vector2(PanPixels)));

        Vector2 OffsetOf(SceneObject pin) => map.Camera.WorldToScreenPoint(pin.Transform.Position).XY - Screen.Size / 2;
    }

    static TourDravunGPSLiveDataScript? Page() => SceneObject.Find<TourDravunGPSLiveDataScript>();
}
