/*
 * Checks moving a label and changing its height on the map, and that an edit which is not saved
 * leaves no trace. Each test starts its own app, opens a project and drives the label's menu by
 * touch or calls the mover directly. The label object is the one the app holds, so its fields show
 * the outcome.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class MoveLabelTests : IDisposable
{
    const int Mural = 104;

    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;
    readonly Label label;

    public MoveLabelTests()
    {
        core = app.OpenProject();
        label = app.LabelOf(Mural);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("cancelled")]
    [InlineData("failed")]
    [InlineData("refused")]
    public void WhatIsNotSavedIsPutBack(string ending)
    {
        var (place, height) = (label.Location, label.height);
        // The update is dropped in all three cases, so a Save that does get sent cannot succeed
        // either.
        using var _ = app.Sample.Intercept("position/update.php", SampleReply.Dropped);

        Choose("Move");
        app.Drag(new Vector2(300, 900), new Vector2(240, 850));
        // Proves that the drag really moved the label. Otherwise the put-back check below would
        // pass without any move.
        Assert.NotEqual(place.X, label.obj!.Transform.LocalPosition.X, 1f);
        End();
        Choose("Height");
        app.Type("HeightField", "3");
        End();

        Assert.Equal((place, height, false), (label.obj.Transform.LocalPosition, label.height, label.isMoveLabel));
        Assert.Null(TavrelMoveLabel.Tavrellabel);

        void End()
        {
            // The guide is static, so it is set only around the tap and cleared at once. Left in
            // place, it would still be there when the next edit begins.
            TavrelGuide.currentGuide = ending == "refused" ? new Guide() : null;
            app.Tap(ending == "cancelled" ? "Cancel" : "Save");
            TavrelGuide.currentGuide = null;
        }
    }

    [Fact]
    public void OnlyANumberBecomesTheHeight()
    {
        Choose("Height");
        Assert.Equal(label.height, core.labelMover.inputHeight!.Text);
        core.labelMover.inputHeight.Text = "2";

        // "1.5" is stored with two decimals. "1.-" and "1e99" are rejected and leave 1.50
        // standing, and an empty entry gives 2.00, the number put into the field above.
        foreach (var (typed, height) in ((string, string)[])[("1.5", "1.50"), ("1.-", "1.50"), ("1e99", "1.50"), ("", "2.00")])
        {
            core.labelMover.SetHeight(typed);
            Assert.Equal(height, label.height);
        }
    }

    [Fact]
    public void AMoveEndsWithItsMap()
    {
        Choose("Move");

        app.GoToUpperFloor(core);

        Assert.False(label.isMoveLabel || core.PanelMoveLabel!.Active);
    }

    [Fact]
    public void ABoardMovesTooButOnlyOnThe2DMap()
    {
        var board = app.LabelOf(113);
        var start = board.Location;
        app.LongPress(app.MarkerOf(board.id));
        app.Tap("Move");
        app.Drag(new Vector2(300, 900), new Vector2(240, 900));
        app.Tap("Save");
        // Dragging 60 to the left raises the board's X, hence the plus sign.
        Assert.True(board.Location.X > start.X + 1);
        Assert.Equal(("留言板 Board", board.Location), (board.title, board.obj!.Transform.LocalPosition));

        core.ChangeBimView();
        // In the 3D view the menu is opened by calling the click event on the board's own view
        // instead of pressing its map marker.
        app.ViewOf<TavrelLabelMessage>(board.id).RightClickEvent();
        app.Tap("Move");

        app.AssertToast("Toast_LabelMove2D");
        Assert.False(board.isMoveLabel);
    }

    void Choose(string entry)
    {
        app.LongPress(app.MarkerOf(Mural));
        app.Tap(entry);
    }
}
