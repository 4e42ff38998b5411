namespace Dravun.Benchmarks;

static class PanoramaView
{
    const int PictureWidth = 4096;

    static readonly Vector2 Sweep = new(250, 60);

    /// <summary>A finger looks round the lobby of the sample project, with its arrows and labels.</summary>
    public static Readings Turn()
    {
        using var app = BenchApp.AtHome(("PanoramaWidth", PictureWidth));
        app.OpenProject(BenchApp.SampleProject, out var core);
        app.Tap("View360");
        app.RunUntil(() => core.panoramaCreater.currentPanorama?.image?.Width == PictureWidth);
        app.RunUntil(() => !Engine.HasPendingWork);
        return app.TimeFrames("pano", app.Circling(Screen.Size * new Vector2(0.5f, 0.75f), Sweep));
    }
}
