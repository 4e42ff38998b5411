/*
 * Drives the app from the tour map to the AR view, on to its reload page and back, then checks the
 * events that reached the sample's analytics collector. The test waits until the client's queue is
 * empty before it reads them, since an event still waiting there would be missing from the list.
 * Names and Collected read the collector afresh at every call.
 */
using Dravun.Desktop.Analytics;
using Dravun.Sample;
using Dravun.Tests.Journeys;

namespace Dravun.Tests.App;

public sealed class LocationAnalyticsTests
{
    [Fact]
    public void TheMapAndTheArViewLogTheirVisitsControlsAndNowAndThenThePosition()
    {
        using var app = TestApp.Start("en");
        TourMapJourney.OpenMap(app);
        app.RunFor(1);
        app.Tap("Locate");
        app.Tap("NearbyAr");
        app.RunUntilScene("GPSAR");
        app.RunFor(29);
        // No position is logged in the first 29 seconds; after 32 more there are two.
        Assert.DoesNotContain(Names(app), name => name.StartsWith("AR : 24", StringComparison.Ordinal));
        app.RunFor(32);
        app.Tap("Reload");
        app.RunUntilScene("GPSARSingle");
        app.Tap("Back");
        app.RunUntilScene("TourDravunGPS_ARen");
        app.RunUntil(() => QueuedAnalytics.Current.Waiting.Count == 0);

        // Downloading the spots opens the map once more.
        var all = Names(app).ToArray();
        // Starts at the nearest level_start before the first Locate tap, which drops the earlier
        // map openings.
        var names = all[Array.LastIndexOf(all, "level_start", Array.IndexOf(all, "Map : Locate"))..];
        var positions = names.Where(name => name.StartsWith("AR : 24.", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, positions.Length);
        Assert.Equal(
            [
                "level_start", "TourDravunGPS_AR", "Map : Locate", "Map : AR", "level_end", "level_start", "GPSAR",
                "AR : Reload", "level_end", "level_start", "GPSARSingle", "AR : Back", "level_end", "level_start",
                "TourDravunGPS_AR",
            ],
            names.Where(name => !positions.Contains(name)));
        Assert.Equal(
            ["TourDravunGPS_ARen", "GPSAR"],
            Collected(app).Where(entry => entry.Name is "Map : AR" or "AR : Reload").Select(entry => entry.Scene));
    }

    static IReadOnlyList<CollectedEvent> Collected(TestApp app) => app.Sample.Feature<AnalyticsCollector>().Events.Value;

    static IEnumerable<string> Names(TestApp app) => Collected(app).Select(entry => entry.Name);
}
