/*
 * Spoils the first opening of a project through its views and floors; Earlier stops at the project
 * list, so the project's own loading falls within the walk.
 */
namespace Dravun.Tests.Faults;

public sealed class FirstOpeningReplyTests
{
    [Fact]
    public void TheHouseInEachViewAndOnBothFloors() => BadReplyRun.Walk(new Road(app =>
    {
        var core = app.OpenProject();
        app.Tap("View3D");
        app.Tap("View360");
        app.GoToUpperFloor(core);
    })
    {
        // With a stride of 4 the first kind of call gets the spoilages at 0, 4, 8 and so on, the
        // second those at 3, 7, 11.
        Earlier = app => app.OpenProjectList(),
        Stride = 4,
    });
}
