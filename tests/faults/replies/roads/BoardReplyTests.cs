/*
 * Spoils the replies to what a visitor does with labels and board messages in an opened project.
 * Both roads come from LabelRoads.InTheHouse, so the project is already open when the spoiling
 * begins. Each walk takes back what it has added, and an assertion or a missing element simply
 * ends a spoilt walk early, whereas it fails a good one.
 */
namespace Dravun.Tests.Faults;

public sealed class BoardReplyTests
{
    const int Board = 113;
    /// <summary>
    /// A position in the board's message list, counted from 0, and not a message id.
    /// </summary>
    const int OwnMessage = 3;

    static readonly Vector2 OnTheMap = new(270, 620);

    [Fact]
    public void PlantingNamingAndDeleting() => BadReplyRun.Walk(LabelRoads.InTheHouse(app =>
    {
        app.Tap("PlantToggle");
        app.Plant("G_Type/" + app.LabelOf(Board).Type!.Name, OnTheMap);
        app.Type("TitleField", "Tea notes");
        app.TapEntry("Editing_Save");
        app.Tap("Btn_Back");

        // The new label is expected at the end of the list; the title check makes sure of that
        // before the label is deleted.
        var planted = TavrelCore.currentMap!.labels[^1];
        Assert.Equal("Tea notes", planted.title);
        app.LongPress(app.MarkerOf(planted.id));
        app.DoubleTap(TavrelTexts.Get("Menu_Delete"));
    }));

    [Fact]
    public void VotingRewritingWritingAndTakingBack() => BadReplyRun.Walk(LabelRoads.InTheHouse(app =>
    {
        // The time sets this walk's message apart from others on the board, so that the long press
        // below finds it by its text.
        var text = $"See you at {app.Clock.GetUtcNow():T}";
        app.Tap(app.MarkerOf(Board));
        app.Tap("Btn_Like");
        app.LongPress(app.LabelOf(Board).message[OwnMessage].text!);
        app.TapEntry("LabelMenu_Edit");
        app.TapEntry("Board_Send");
        app.TapEntry("Board_Write");
        app.Type("MessageField", text);
        app.TapEntry("Board_Send");
        app.LongPress(text);
        app.DoubleTap(TavrelTexts.Get("Menu_Delete"));
    }));
}
