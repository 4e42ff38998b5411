/*
 * Opens the timeline from one board and acts on messages of two. The merged list must hold the
 * first board's messages and then the second's, while the boards' own lists keep their sizes. The
 * form sent for a vote or a deletion shows which board it was addressed to.
 */
namespace Dravun.Tests.Journeys;

/// <summary>One list of every board's messages, opened from a board, in which votes and changes go to each message's board.</summary>
public sealed class TimelineJourney
{
    const int Board = 113;
    const int SecondBoard = 117;

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorReadsEveryBoardInOneListAndVotesInIt(string lang)
    {
        using var app = TestApp.Start(lang);
        app.OpenProject();
        app.Tap(app.MarkerOf(Board));
        var panel = app.PanelOf<TavrelLabelMessage>(Board);
        // With 4 messages on the first board and 3 on the second, the timeline starts with 7.
        var (first, second) = (app.LabelOf(Board).message, app.LabelOf(SecondBoard).message);
        app.Tap("Btn_Timeline");
        app.RunFor(1);
        app.Screenshot($"timeline-{lang}");

        var timeline = panel.timeline!;
        Assert.Equal([.. first, .. second], timeline.Messages);
        Assert.Equal((4, 3), (app.LabelOf(Board).message.Count, app.LabelOf(SecondBoard).message.Count));
        // This link back to the message's own board tells the boards apart once their messages
        // share a list.
        Assert.All(second, message => Assert.Same(app.LabelOf(SecondBoard), message.currentLabel));

        var sora = timeline.RowOf(second[^1])!;
        app.Tap(sora.Btn_Like.SceneObject);
        // The id is the second board's, although the timeline was opened from the first.
        Assert.Equal($"id={SecondBoard}&message_id={second[^1].id}&good=1", app.LastForm("message_like"));
        app.RunUntil(() => second[^1].Like == 3);

        // The visitor's own message on the first board, deleted from the timeline.
        var own = first[3];
        app.LongPress(own.text!);
        app.DoubleTap(TavrelTexts.Get("Menu_Delete"));
        Assert.Equal($"id={Board}&message_id={own.id}", app.LastForm("message_delete"));
        // 4 + 3 messages less the deleted one leaves 6; the second board must still have its 3.
        app.RunUntil(() => timeline.Messages.Count == 6);
        Assert.DoesNotContain(app.LabelOf(Board).message, message => message.id == own.id);
        Assert.Equal(3, app.LabelOf(SecondBoard).message.Count);
        app.Screenshot($"timeline-after-delete-{lang}");
    }
}
