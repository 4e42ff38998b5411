/*
 * Spoils the news, media and pictures that label panels show, then opens a panel of each chosen
 * label on both floors. The project is opened inside the walk, because that is when these replies
 * arrive. Read does the tapping for one floor at a time.
 */
namespace Dravun.Tests.Faults;

public sealed class LabelPanelReplyTests
{
    const int Teapot = 105;
    const int Board = 113;
    const int Bell = 203;
    const int Sensors = 210;
    const int Shelf = 211;

    // The panels ask for nothing themselves: they show what the loading brought, so all labels' replies go bad at once.
    [Fact]
    public void EachKindOfPanel() => BadReplyRun.Walk(new Road(app =>
    {
        var core = app.OpenProject();
        Read(app, Teapot, Board);
        app.GoToUpperFloor(core);
        Read(app, Bell, Sensors, Shelf);
    })
    {
        Earlier = app => app.OpenProjectList(),
        Spoils = call => call.Mentions("position/news.php", "/films/", "/sounds/", "/avatars/", "/art/"),
        SpoilsWholeKinds = true,
        Stride = 2,
    });

    /// <summary>
    /// Looks among the labels of the current map, so the floor has to be changed before its ids are
    /// read. An id that is not on this map is passed over without a failure, and the order is the
    /// map's, not that of the arguments.
    /// </summary>
    static void Read(TestApp app, params int[] ids)
    {
        foreach (var label in TavrelCore.currentMap!.labels.FindAll(label => ids.Contains(label.id)))
        {
            app.Tap(app.MarkerOf(label.id));
            // The pager may be absent when replies were bad; the walk then goes on to the other
            // labels.
            if (label.id == Teapot && app.Shows("Pager"))
                app.Drag("Pager", new Vector2(-260, 0), fling: true);
            app.Tap("Btn_Back");
        }
    }
}
