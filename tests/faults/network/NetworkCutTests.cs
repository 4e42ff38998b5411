/*
 * Defines the roads that NetworkCutRun walks: once undisturbed to learn the kinds of request, then
 * once for each kind with the network cut. A road's steps must therefore work again and again from
 * the same stored files.
 */
using Dravun.Shell;
using Dravun.Tests.Journeys;

namespace Dravun.Tests.Faults;

/// <summary>One visit for each family of back-ends, with the network going before each kind of its requests in turn.</summary>
public sealed class NetworkCutTests
{
    [Fact]
    public void ThePlatformListsTheProjectsAndOpensTheHouseForTheFirstTime() => NetworkCutRun.Walk(new Road(app =>
    {
        SceneLoader.Load(PlatformScenes.ProjectList);
        app.Tap("Dravun Story House");
        app.Tap("Start exploring");
        app.RunUntilScene("TavrelSDKMainScene");
        var core = SceneObject.Find<TavrelCore>()!;
        // The scene is there before the project is, so the road ends only once the loading cover
        // has gone.
        app.RunUntil(() => !core.et_Loading.SceneObject.Active, 60);
    }));

    [Fact]
    public void TheTourBackEndsFillHomeAndTheNews() => NetworkCutRun.Walk(new Road(app =>
    {
        app.Tap("TabHome");
        app.RunUntilShown("lanterns");
        AppScenes.Open(AppScenes.News);
        app.Tap("山城燈會交通管制與接駁資訊");
    }));

    [Fact]
    public void TheSpotsComeToTheTourMap() => NetworkCutRun.Walk(new Road(TourMapJourney.OpenMap));
}
