/*
 * Spoils the replies behind the project list on a first visit, on a later one and on a refresh.
 * Browse serves both as the walk and as the earlier visit, whose stored files a bad reply must
 * then leave intact.
 */
namespace Dravun.Tests.Faults;

public sealed class ProjectListReplyTests
{
    [Fact]
    public void TheFirstVisit() => BadReplyRun.Walk(new Road(Browse));

    [Fact]
    public void ALaterVisit() => BadReplyRun.Walk(new Road(Browse) { Earlier = Browse });

    [Fact]
    public void Refreshing() => BadReplyRun.Walk(new Road(app =>
    {
        app.Tap("Refresh");
        app.Tap("Dravun Story House");
    })
    {
        // The list is opened with good replies before each walk, so the refresh is the first step
        // that can meet a bad one.
        Earlier = Browse,
        Approach = app => app.OpenProjectList(),
    });

    static void Browse(TestApp app)
    {
        SceneLoader.Load(PlatformScenes.ProjectList);
        app.Tap("Clearbrook Park");
        app.Reach("Start exploring");
    }
}
