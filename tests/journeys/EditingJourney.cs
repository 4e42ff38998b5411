/*
 * Drives the label editor with taps, drags and typed text, and checks the forms sent to the sample
 * server, the labels in memory and what a restart brings back. Each test starts its own TestApp,
 * opens a project and finds labels by id. Where forms are compared, the request log is cleared
 * before the steps under test, so that LabelForms leaves out what opening the project sent. After
 * Restart the project has to be opened again before its labels can be read, and what they then
 * hold is what was really kept.
 */
namespace Dravun.Tests.Journeys;

public class EditingJourney
{
    const int Mural = 104;
    const int Teapot = 105;
    const int Racks = 106;
    const int Landmark = 301;
    const string Park = "Clearbrook Park";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AnEditorsChangesToALabelAreStillThereAfterARestart(string lang)
    {
        using var app = TestApp.Start(lang);
        app.OpenProject();
        app.RunFor(6);
        var itemsBefore = app.ItemsOf(Teapot).Count;
        // The ids are read before anything is edited, since the rows are found by id later and the
        // expected forms name the same ids.
        var (picture, text, removed) = (IdOf("spring harvest"), IdOf("From leaf to cup"), IdOf("A pot for three hundred"));
        app.Tap(app.MarkerOf(Teapot));
        app.Tap("Btn_Editable");
        app.Screenshot($"editing-panel-{lang}");

        // The quotes here, and the apostrophe and outer spaces typed into the board below, must be
        // gone from what is sent: " It's picked in April. " goes out as "Its picked in April."
        app.Type("TitleField", "The \"Great\" Teapot");
        app.Tap(RowOf(text).Btn_Edit.SceneObject);
        app.Screenshot($"editing-board-{lang}");
        app.Type("IF_Text", " It's picked in April. ");
        app.TapEntry("Editing_Done");
        app.Tap(RowOf(removed).Btn_Remove.SceneObject);
        app.TapEntry("Editing_AddBoard");
        app.Screenshot($"editing-new-board-{lang}");
        app.Type("IF_Header", "Tea shop");
        // The address is typed as ordinary board text. Tapping Editing_BoardIsLink then makes it a
        // link, so the expected form has class=link and a link field but no text field.
        app.Type("IF_Text", "https://example.com/tea");
        app.TapEntry("Editing_BoardIsLink");
        app.TapEntry("Editing_Done");
        app.Screenshot($"editing-added-link-{lang}");

        // The medium changed after this swipe is the one whose id was read into picture, as the
        // first news_update form shows.
        app.Drag("Pager", new Vector2(-260, 0), fling: true);
        app.Tap("Btn_ChangeMedia");
        app.Screenshot($"editing-sources-{lang}");
        app.TapEntry("Editing_Gallery");
        app.Tap("coast.png");
        // No header is typed for the video, so its form is expected to carry a date, a time and
        // the login name instead.
        app.AddFromGallery("hills.mp4");
        app.Screenshot($"editing-video-{lang}");
        app.Tap("Btn_AddMedia");
        app.TapEntry("Editing_Camera");
        app.Screenshot($"editing-viewfinder-{lang}");
        app.Tap("Btn_Capture");
        // The new photo is the last item, hence [^1]. Its header has to be tapped first, because
        // the Type call below names no field.
        app.Tap(app.ItemsOf(Teapot)[^1].referenceMain!.SceneObject.Child("Shadow/G_Header/Header")!);
        app.Type("The forecourt");
        app.Screenshot($"editing-photo-{lang}");

        // Cleared just before saving, because the forms are compared as a complete list and an
        // earlier request would break the match.
        app.Sample.ClearRequests();
        app.TapEntry("Editing_Save");
        // Waiting for the toast lets the whole series of uploads finish before the forms are
        // compared.
        app.RunUntilShown(TavrelTexts.Get("Toast_LabelMainUploadDone"));
        app.Screenshot($"editing-saved-{lang}");
        var label = app.LabelOf(Teapot);
        // The order counts as well as the content: the label itself, the two changed items, the
        // deletion, then the three new items. Coordinate and height come from the label, which was
        // not moved.
        Assert.Equal(
            [
                $"update.php id=105&coordinate={label.coordinate}&height={label.height}&tag=&map_id=11&title=The Great Teapot",
                $"news_update.php id=105&class=picture&header=春茶採收 The spring harvest&new_id={picture} "
                    + "picture:image.jpg:image/jpeg",
                $"news_update.php id=105&class=text&header=從茶菁到茶湯 From leaf to cup&new_id={text}&text=Its picked in April.",
                $"news_delete.php id=105&class=text&new_id={removed}",
                "news_into.php id=105&class=link&header=Tea shop&link=https://example.com/tea",
                $"news_into.php id=105&class=video&header=2026/3/14 10:00 by {TavrelNetworking.login!.name} "
                    + "video:video.mp4:video/mp4",
                "news_into.php id=105&class=picture&header=The forecourt picture:image.jpg:image/jpeg",
            ],
            app.LabelForms());
        // Taken as plain strings before the restart, so the later comparison does not depend on
        // objects of the earlier run.
        var saved = Content();
        // One item was removed and three were added (link, video and photo), which makes two more
        // than before.
        Assert.Equal(itemsBefore + 2, saved.Count);

        app.Restart();
        app.RunUntilScene("HomeScene");
        app.OpenProject();
        Assert.Equal(saved, Content());
        app.Tap(app.MarkerOf(Teapot));
        Assert.True(app.Shows("The Great Teapot") && app.Shows("Its picked in April."));

        // Looks the row up afresh on each call. Single fails the test unless exactly one row of
        // the panel holds the id.
        TavrelLabelMainTextAndLinkCellView RowOf(string? id) => app.PanelOf<TavrelLabel>(Teapot).SceneObject
            .GetAllInChildren<TavrelLabelMainTextAndLinkCellView>().Single(row => row.data?.id == id);

        // Matches the end of the header because the stored headers put Chinese text before the
        // English. Two items with the same ending would make Single throw.
        string? IdOf(string header) =>
            app.ItemsOf(Teapot).Single(item => item.header.EndsWith(header, StringComparison.Ordinal)).id;

        // Sums up each item without its id, in list order, so a changed order fails the comparison
        // just as changed content does.
        List<string> Content() => app.ItemsOf(Teapot).ConvertAll(item =>
            $"{item.header}|{item.text}|{item.link}|{item.RelativeImagePath}|{item.relativeVideoPath}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AnEditorMovesRaisesAndDeletesLabelsForGood(string lang)
    {
        using var app = TestApp.Start(lang);
        app.OpenProject();
        app.RunFor(6);
        // Location is a struct value, so start keeps the old place while the label moves.
        var start = app.LabelOf(Mural).Location;
        app.Sample.ClearRequests();

        app.LongPress(app.MarkerOf(Mural));
        app.Screenshot($"editing-menu-{lang}");
        app.TapEntry("Menu_Move");
        // The finger goes 60 to the left at a constant height, so the label must gain more than 1
        // in X while Z stays within 0.1.
        app.Drag(new Vector2(300, 900), new Vector2(240, 900));
        app.Screenshot($"editing-move-{lang}");
        app.TapEntry("Editing_Save");
        app.RunUntilShown(TavrelTexts.Get("Toast_LabelUploadDone"));
        var moved = app.LabelOf(Mural).Location;
        Assert.True(moved.X > start.X + 1);
        Assert.Equal(start.Z, moved.Z, 0.1);

        app.RunFor(2);
        app.LongPress(app.MarkerOf(Mural));
        app.TapEntry("LabelMenu_Height");
        app.Type("HeightField", "2.5");
        app.Screenshot($"editing-height-{lang}");
        app.TapEntry("Editing_Save");
        // Only Y may differ from the place saved by the move. An X or Z that slipped back would
        // show here.
        Assert.Equal(moved with { Y = 2.5f }, app.LabelOf(Mural).obj!.Transform.LocalPosition);

        app.LongPress(app.MarkerOf(Racks));
        app.TapEntry("Menu_Delete");
        app.RunUntilShown(TavrelTexts.Get("Toast_LabelDeleteDoubleClick"));
        // The single tap on Menu_Delete only brings up the toast; the double tap is what deletes
        // the label.
        app.DoubleTap(TavrelTexts.Get("Menu_Delete"));
        app.RunUntilShown(TavrelTexts.Get("Toast_LabelMainDeleteDone"));
        Assert.DoesNotContain(TavrelCore.currentMap!.labels, label => label.id == Racks);
        Assert.False(app.Shows("萎凋架 Racks") || TavrelGesture.LockTouch);
        // The first form belongs to the move and is skipped by [1..]. The height save must send
        // the moved coordinate again, with 2.5 written as 2.50.
        Assert.Equal(
            [
                $"update.php id=104&coordinate={moved.X},{moved.Z}&height=2.50&tag=&map_id=11&title=山海圖 Mural",
                "delete.php id=106",
            ],
            app.LabelForms()[1..]);

        app.Restart();
        app.RunUntilScene("HomeScene");
        app.OpenProject();
        Assert.Equal(moved with { Y = 2.5f }, app.LabelOf(Mural).Location);
        Assert.DoesNotContain(TavrelCore.currentMap.labels, label => label.id == Racks);
    }

    [Fact]
    public void APlainGuestIsOfferedNoWayToChangeALabel()
    {
        using var app = TestApp.Start(sampleValues: new Dictionary<string, string> { ["PlatformGuest"] = "plain" });
        var core = app.OpenProject();
        app.RunFor(6);
        Assert.False(core.Btn_Plant!.SceneObject.IsShown);

        app.LongPress(app.MarkerOf(Teapot));
        // Only entries with isShow count, so an editing entry may be in the list as long as it is
        // hidden.
        Assert.Equal(["View"], TavrelRightClick.instances!.buttons!.Where(entry => entry.isShow).Select(entry => entry.name));
        app.Tap("View");
        var panel = app.PanelOf<TavrelLabelCommon>(Teapot);
        // Tapped by position, so that the touch lands where the edit button lies whether or not
        // the button is shown.
        app.Tap(panel.Btn_Editable!.Rect.WorldBounds.Centre);
        app.Screenshot("editing-plain-guest");
        Assert.False(panel.IsEditing);

        app.Sample.ClearRequests();
        // Passes over the buttons and calls the panel's own save and delete, to show that these
        // refuse a plain guest too: a toast appears and no form is sent.
        panel.label.isPrepareUpload = true;
        panel.EndEdit(true);
        panel.DeleteLabel();
        app.RunUntilShown(TavrelTexts.Get("Toast_LabelNoGradeEdit"));
        Assert.Empty(app.LabelForms());
    }

    [Fact]
    public void AnEditOfAProjectThatOpensFromItsCacheIsThereAfterARestartEvenIfItsReplyWasLost()
    {
        using var app = TestApp.Start();
        app.OpenProject(Park);
        app.ViewOf<TavrelLabelCommon>(Landmark).SelectLabelWithEdit();
        app.Type("TitleField", "North gate");
        // The reply is cut in half, so the app gets no whole answer to its save. The block covers
        // this save only; the reopening below gets ordinary replies.
        using (app.Sample.Intercept("position/update.php", reply => reply.Halved()))
            app.TapEntry("Editing_Save");

        app.Restart();
        app.OpenProject(Park);

        Assert.Equal("North gate", app.LabelOf(Landmark).title);
    }

    [Fact]
    public void AnUnfinishedMoveOrPlantingDoesNotComeBackFromTheCache()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject(Park);
        // The label count is taken before the extra label is added, so it is the number that must
        // come back.
        var (labels, landmark) = (TavrelCore.currentMap!.labels.Count, app.LabelOf(Landmark));
        // Leaves the map in an unfinished state, with one label planted but not saved and the
        // landmark in the middle of a move, and then writes the cache in exactly that state.
        TavrelCore.currentMap.labels.Add(DragAndDrop.NewLabel(landmark.Type!, landmark.Property, Vector3.One));
        core.labelMover.BeginMove(app.ViewOf<TavrelLabel>(Landmark));
        ProjectCache.SaveVariables(TavrelCore.project!);

        app.Restart();
        app.OpenProject(Park);

        Assert.Equal((labels, false), (TavrelCore.currentMap.labels.Count, app.LabelOf(Landmark).isMoveLabel));
    }
}
