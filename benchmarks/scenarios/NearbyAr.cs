/*
 * Times frames of the AR view while the simulated walker turns on the spot. Turn loads the scene
 * over 1000 spots and waits for the first markers and for pending work to end, so loading stays
 * out of the timing. It keeps the highest marker count seen in view, and throws if that stays
 * zero.
 */
using Dravun.Location;
using Dravun.Shell;

namespace Dravun.Benchmarks;

static class NearbyAr
{
    const int Spots = 1000;
    const float DegreesPerLap = 360;
    const double PatienceSeconds = 120;

    /// <summary>Turns round on the forecourt in the AR view of the spots around, with the county crowded with spots.</summary>
    public static Readings Turn()
    {
        using var app = BenchApp.AtHome(("TourSpots", Spots));
        SceneLoader.Load(AppScenes.NearbyAr);
        app.RunUntilScene(AppScenes.NearbyAr);
        var page = SceneObject.Find<GPSARScript>()!;
        app.RunUntil(() => page.listlbsbutton.Count > 0, PatienceSeconds);
        app.RunUntil(() => !Engine.HasPendingWork);

        var (walker, mostInView) = (app.Phone.Walker, 0);
        var camera = SceneObject.Find<GyroscopeScript>()!.SceneObject.Require<Camera>();
        var readings = app.TimeFrames("gpsar", Move, () => mostInView = Math.Max(mostInView, WorldCanvases.InViewOf(camera)));
        BenchmarkException.ThrowUnless(mostInView > 0, "No marker came into view.");
        readings["markers"] = page.listlbsbutton.Count;
        readings["most_in_view"] = mostInView;
        return readings;

        // The angle is ignored: each call adds 360 / FramesPerLap degrees, so FramesPerLap calls
        // make one lap.
        void Move(float angle) => walker.Turn(DegreesPerLap / BenchApp.FramesPerLap, 0);
    }
}
