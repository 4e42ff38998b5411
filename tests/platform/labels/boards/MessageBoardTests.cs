/*
 * Runs a message board through posting, voting, deleting and title editing while the sample
 * server's replies are held back, dropped or replaced. The constructor opens the project and the
 * board, so a test starts with the panel on screen. Messages and Row look up the label's current
 * list on every use, because tests replace that list and its entries.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class MessageBoardTests : IDisposable
{
    const int Board = 113;

    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;

    public MessageBoardTests()
    {
        core = app.OpenProject();
        Open(app.LabelOf(Board));
    }

    TavrelLabelMessage Panel => app.PanelOf<TavrelLabelMessage>(Board);

    List<Label.Message> Messages => app.LabelOf(Board).message;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARowShowsItsScoreAnInitialForNoAccountAndAtMost999Characters()
    {
        // The row has a picture before its message is replaced, so the null check further down
        // proves that a reused row lets go of it.
        Assert.NotNull(Row(0).UserProfileImage.Texture);
        // The emoji takes two chars, so the initial must be a whole character and not the first
        // char. The score is 3 - 5 = -2 and the ratio 3 / 8 = 0.375; the second message has no
        // votes and thus no ratio bar.
        Messages[0] = new Label.Message { name = "😀 Ann", text = new string('a', 1500), good = "3", bad = "5" };
        Messages[1] = new Label.Message { name = "", text = "<b>" };

        Panel.SetLabel();

        Assert.Equal((999, "😀"), (Messages[0].text!.Length, Row(0).UserProfileText.Text));
        Assert.Equal(("-2 ", 0.375f), (Row(0).LikeNumText.Text, Row(0).Slider_LikeRatio.Value));
        Assert.Equal(new Color(1, 0, 0, 1), Row(0).LikeNumText.Color);
        Assert.Null(Row(0).UserProfileImage.Texture);
        Assert.Equal(("", false), (Row(1).UserProfileText.Text, Row(1).Slider_LikeRatio.SceneObject.Active));
    }

    [Fact]
    public void RepliesGoToTheirOwnBoardAndMessageWhateverIsShownByThen()
    {
        // Keeps the message itself, since the index may point elsewhere once a message is deleted.
        var (liked, release) = (Messages[0], new TaskCompletionSource());
        // Holds back the replies to both the vote and the deletion until another board is open.
        using var held = app.Sample.Intercept("position/message_", reply => reply.HeldUntil(release.Task));
        app.DoubleTap("Btn_Like");
        Panel.DeleteMessage(Messages[3]);
        // Its message has an id and votes of its own, which must still read "2" after the late
        // vote reply arrives.
        var other = AddBoard(new Label.Message { id = "1", name = "Kim", text = "Elsewhere", good = "2" });

        Open(other);
        Panel.OpenMessageInput();
        release.SetResult();
        // The replies must reach the first board although it is hidden: four messages become three
        // and 12 likes become 13.
        app.RunUntil(() => Messages.Count == 3 && liked.Like == 13);
        app.RunFor(0.5);

        Assert.Single(app.Sample.RequestsTo("position/message_like.php"));
        Assert.Equal(("2", null), (other.message[0].good, other.message[0].user_status));
        Assert.True(app.Shows("MessageField"));
        app.Tap("Cancel");
        Assert.Contains("Elsewhere", app.Texts);
        Assert.DoesNotContain("Tom", app.Texts);
    }

    [Fact]
    public void ARecycledRowKeepsNoRightsAndDeletingTheLastMessageEmptiesTheBoard()
    {
        // Taken before the list is replaced by messages of another account, whose rows must then
        // offer no menu.
        var own = Messages[3];
        app.LabelOf(Board).message =
            [.. Enumerable.Range(0, 4).Select(i => new Label.Message { account = "x", text = $"No. {i}" })];
        Panel.SetLabel();
        for (var i = 0; i < 4; i++)
            Row(i).RightClickEvent();
        Assert.False(app.Shows("G_toolTip"));

        // The server's list replaces the local one: an empty reply clears all four messages, not
        // just the deleted one.
        using var empty = app.Answer("message_delete", Holding());
        Panel.DeleteMessage(own);

        app.RunUntilShown("No messages yet");
        Assert.Empty(Messages);
    }

    /// <summary>
    /// A status of 200 is not enough. A reply without a list, with an empty list, or with the count
    /// still at 12 is a failed vote too, each with its own toast.
    /// </summary>
    [Fact]
    public void AVoteThatDidNotCountChangesNothing()
    {
        (object Reply, string Toast)[] cases =
        [
            (new { status = 900 }, "UploadFailed3"),
            (new { status = 500 }, "UploadFailed5"),
            (new { status = 200 }, "LikeFailed3"),
            (Holding(), "LikeFailed2"),
            (Holding(new { id = "1", good = "12", bad = "0" }), "LikeFailed1"),
        ];
        foreach (var (reply, toast) in cases)
        {
            using var answer = app.Answer("message_like", reply);
            app.Tap("Btn_Like");
            app.AssertToast("Toast_LabelMessage" + toast);
            Assert.Equal((12, "NO"), (Messages[0].Like, Messages[0].user_status));
        }
    }

    [Fact]
    public void AFailedPostKeepsWhatWasTypedAndCanBeSentAgain()
    {
        app.Tap("Write a message");
        app.Type("MessageField", "Hello");
        // The replaced replies last only as long as their using blocks: the first attempt loses
        // its connection, the second gets status 1000, and the last one reaches the sample server.
        using (app.Sample.Intercept("message_into", SampleReply.Dropped))
            app.Tap("Send");
        using (app.Answer("message_into", new { status = 1000 }))
            app.Tap("Send");
        app.AssertToast("Toast_LabelMessageMainAddFailed1");
        Assert.Equal(4, Messages.Count);

        app.Tap("Send");

        Assert.Equal("Hello", Messages[4].text);
        Assert.False(app.Shows("MessageField"));
    }

    [Fact]
    public void ATitleThatWasNotSavedIsDroppedWhenThePanelCloses()
    {
        app.Tap("Btn_Editable");
        app.Type("TitleField", "Guest book");
        // The server refuses the new title, so closing the panel must bring back the old one and
        // clear the upload mark.
        using (app.Answer("update", new { status = 400 }))
            app.Tap("Save");
        app.AssertToast("Toast_LabelFailed1");

        app.Tap("Btn_Back");

        Assert.Equal(("留言板 Board", false), (app.LabelOf(Board).title, app.LabelOf(Board).isPrepareUpload));
    }

    /// <summary>
    /// Builds a successful reply in the server's shape, with the messages under position[0].main;
    /// without arguments the list is empty.
    /// </summary>
    static object Holding(params object[] main) => new { status = 200, position = new[] { new { main } } };

    /// <summary>
    /// Finds the row by its message object, so the row must be on screen at the time.
    /// </summary>
    TavrelLabelMessageCellView Row(int index) => Panel.controller!.RowOf(Messages[index])!;

    Label AddBoard(Label.Message message)
    {
        var board = DragAndDrop.NewLabel(app.LabelOf(Board).Type!, null, new Vector3(50));
        board.message = [message];
        core.CreateLabel(board);
        return board;
    }

    void Open(Label board)
    {
        board.obj!.Require<TavrelLabel>().SelectLabel();
        app.RunFor(0.3);
    }
}
