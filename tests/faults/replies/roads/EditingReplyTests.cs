/*
 * Spoils the replies to saving a label's title, pictures, text and height. The walks run in a
 * project that LabelRoads.InTheHouse has opened with good replies, so what goes bad is the answer
 * to the editing itself.
 */
namespace Dravun.Tests.Faults;

public sealed class EditingReplyTests
{
    const int Temple = 103;
    const int Racks = 106;

    [Fact]
    public void RenamingAndChangingTheContent() => BadReplyRun.Walk(LabelRoads.InTheHouse(app =>
    {
        app.Tap(app.MarkerOf(Temple));
        app.Tap("Btn_Editable");
        // The ticks give each walk a title of its own, so that saving has a change to send.
        app.Type("TitleField", $"Temple {app.Clock.GetUtcNow().Ticks}");
        app.AddFromGallery("coast.png");
        app.TapEntry("Editing_Save");

        app.Tap("Btn_Editable");
        var added = app.ItemsOf(Temple)[^1];
        // Marks the last item for deletion if its picture is an uploaded one. Had the upload
        // failed, the last item could be one that the label had before, and that one must stay.
        added.isPrepareDelete = added.picture?.Contains("/upload/", StringComparison.Ordinal) == true;
        app.Tap("Btn_Edit");
        app.Type("IF_Text", "Built without nails.");
        app.TapEntry("Editing_Done");
        app.TapEntry("Editing_Save");
    }));

    [Fact]
    public void Raising() => BadReplyRun.Walk(LabelRoads.InTheHouse(app =>
    {
        app.LongPress(app.MarkerOf(Racks));
        app.TapEntry("LabelMenu_Height");
        app.Type("HeightField", "2.5");
        app.TapEntry("Editing_Save");
    }));
}
