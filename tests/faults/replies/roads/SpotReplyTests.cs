/*
 * Gives BadReplyRun three roads over the tour map: its first opening, an update of the stored
 * spots, and one spot's panel with its link.
 */
using Dravun.Location;
using Dravun.Shell;
using Dravun.Tests.Journeys;

namespace Dravun.Tests.Faults;

public sealed class SpotReplyTests
{
    [Fact]
    public void TheFirstDownload() => BadReplyRun.Walk(new Road(TourMapJourney.OpenMap) { Stride = 2 });

    [Fact]
    public void UpdatingTheStoredSpots() => BadReplyRun.Walk(new Road(app =>
    {
        app.Tap("UpdateSpots");
        TourMapJourney.AwaitPins(app);
    })
    {
        // The map is opened as Earlier and again as Approach, because the road itself begins with
        // a tap on the map's UpdateSpots button.
        Earlier = TourMapJourney.OpenMap,
        Approach = TourMapJourney.OpenMap,
        Spoils = call => !call.IsFile,
    });

    [Fact]
    public void ASpotOfThe500List() => BadReplyRun.Walk(new Road(app =>
    {
        AppScenes.Open(AppScenes.County500);
        app.Tap("芃嵐故事館");
        app.Tap("Heart");
        app.Tap(SceneObject.Find<TourDravun_PanelInfoScript>()!.openlinkbutton);
    })
    {
        Earlier = app =>
        {
            app.SignInAsDemoVisitor();
            TourMapJourney.OpenMap(app);
        },
    });
}
