/*
 * Checks what a save or a deletion sends to the sample back end and which toast follows. A test
 * makes its edits through the base class, intercepts one request path with a prepared reply, saves
 * and waits, then compares the recorded forms. Labels that the back end does not know yet come
 * from Plant, which gives them the id -1 until a reply brings the real one.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class LabelSavingTests : EditingTest
{
    static readonly SampleReply[] Failures = [SampleReply.Dropped, SampleReply.Json(new { status = 1000 })];
    /// <summary>
    /// The status reports success but the list of labels is empty, which must still count as a
    /// failure wherever a label is expected back.
    /// </summary>
    static readonly SampleReply NoLabel = SampleReply.Json(new { status = 200, position = Array.Empty<object>() });

    [Theory]
    [InlineData("position/update.php")]
    [InlineData("position/news_update.php")]
    [InlineData("position/news_delete.php")]
    [InlineData("position/news_into.php")]
    public void ASaveThatFailsAtOneRequestSendsTheOthersAndSaysSo(string path)
    {
        // The three item requests are also tried with the empty success reply; the label's own
        // update is not.
        foreach (var failure in path.Contains("news", StringComparison.Ordinal) ? [.. Failures, NoLabel] : Failures)
        {
            Edit(panel.label);
            var texts = Items.FindAll(item => item.mediaType == "text");
            // Adding to the present title makes it differ in every round, so that an update of the
            // label is due each time.
            Rename(panel.label.title + "!");
            Write(texts[0], "Changed", "text");
            texts[1].isPrepareDelete = true;
            Write(null, "New", "text");

            using (app.Sample.Intercept(path, failure))
                Save();

            AssertToast("Toast_LabelMainUploadFailed");
            // One update of the label, one changed item, one deleted and one new make four, so the
            // failing request does not hold back the rest.
            Assert.Equal(4, app.LabelForms().Count);
            Assert.False(panel.IsEditing);
        }
    }

    [Fact]
    public void APlantedLabelIsCreatedAndItsItemsAreSentWithItsNewId()
    {
        var planted = Plant();

        Save();

        AssertToast("Toast_LabelMainUploadDone");
        // The label goes first because its items need its id. planted.id is read after the save,
        // so the second line shows that the item travelled under the id from the first reply.
        Assert.Equal(
            [
                $"into.php map_id=11&coordinate=40.00, 50.00&map_type=indoor&height=1.35&property={planted.property}"
                    + $"&type={planted.type}&tag=&title=Kettle",
                $"news_into.php id={planted.id}&class=text&header=About&text=A kettle",
            ],
            app.LabelForms());
        app.Tap("Btn_Back");
        Assert.Same(planted, app.LabelOf(10_001));
    }

    [Fact]
    public void ALabelThatCouldNotBeCreatedSendsNoItemsAndGoesWithItsPanel()
    {
        // The last case turns the empty success into status 999, still without a label. With a
        // label in the reply, the same status lets the items go out, as the next test shows.
        foreach (var failure in (SampleReply[])[.. Failures, NoLabel, NoLabel.Rewritten(text => text.Replace("200", "999"))])
        {
            var planted = Plant();

            using (app.Sample.Intercept("position/into.php", failure))
                Save();

            AssertToast("Toast_LabelFailed");
            Assert.Single(app.LabelForms());
            app.Tap("Btn_Back");
            Assert.DoesNotContain(planted, TavrelCore.currentMap!.labels);
            Assert.False(planted.obj);
        }
    }

    [Fact]
    public void Status999StillGivesTheLabelItsIdAndItsItems()
    {
        var planted = Plant();
        // Only the status changes; the label with its new id stays in the reply.
        using var _ = app.Sample.Intercept("position/into.php", reply => reply.Rewritten(text => text.Replace(":200,", ":999,")));

        Save();

        AssertToast("Toast_LabelFailed3");
        Assert.Equal(10_001, planted.id);
        Assert.Equal("A kettle", Assert.Single(Items).text);
    }

    [Fact]
    public void ASaveOutlivesItsPanelAndIgnoresASecondPress()
    {
        var planted = Plant();
        var release = new TaskCompletionSource();
        // The creation stays unanswered until release is set, so everything up to that point
        // happens in the middle of the save.
        using var _ = app.Sample.Intercept("position/into.php", reply => reply.HeldUntil(release.Task));
        panel.EndEdit(true);
        // The label is still being saved, so this press must not create it a second time.
        panel.EndEdit(true);
        app.RunFor(0.3);
        app.Screenshot("editing-saving");
        app.Tap("Btn_Back");
        // The teapot's panel is now being edited while the other label's save is under way; when
        // that save ends it must leave this panel and its unsaved item alone.
        app.ViewOf<TavrelLabelCommon>(Teapot).SelectLabelWithEdit();
        Write(null, "Unsaved", "text");

        release.SetResult();
        app.RunUntil(() => !planted.isSaving);

        // One creation and one item: a second press that got through would have made more.
        Assert.Equal(2, app.LabelForms().Count);
        Assert.Equal("A kettle", Assert.Single(app.ItemsOf(10_001)).text);
        Assert.True(panel.IsEditing && !panel.savingCover!.Active);
        Assert.Equal("Unsaved", Items[^1].Header);
    }

    [Fact]
    public void ASaveThatAGuideRefusesCanBeRepeated()
    {
        Rename("Pot");
        TavrelGuide.currentGuide = new Guide();
        // The guide refuses the save but the panel stays in edit mode with the new title, so the
        // same save succeeds once the guide is gone.
        Save();
        AssertToast("Toast_LabelInspectionModeNoEdit");
        Assert.True(panel.IsEditing);

        TavrelGuide.currentGuide = null;
        Save();

        AssertToast("Toast_LabelUploadDone");
        Assert.Equal("Pot", app.ViewWithPanelOf<MarkedLabel>(Teapot).Txt_labelType!.Text);
    }

    [Fact]
    public void AFileThatCannotBeReadIsNotSentAndTheQueueGoesOn()
    {
        app.AllowErrors("could not be prepared");
        var missing = Path.Combine(AppFolders.Pictures, "gone");
        (Items[0].image_temp_URL, Items[0].isPrepareUpload) = (missing, true);
        // With the picture above, this makes one unreadable file for each of picture, video and
        // sound. They stand before the text, so the text arrives only if the queue passes all
        // three.
        Items.Add(new() { id = "-1", isPrepareUpload = true, video_temp_URL = missing });
        Items.Add(new() { id = "-1", isPrepareUpload = true, audio_temp_URL = missing });
        Write(null, "Last", "text");

        Save();

        AssertToast("Toast_LabelMainUploadFailed");
        Assert.Equal(["news_into.php id=105&class=text&header=Last&text=text"], app.LabelForms());
    }

    [Fact]
    public void NothingIsSentForAnItemThatCameAndWentAndOutside2DThePanelCloses()
    {
        core.ChangeBimView();
        Write(null, "Fleeting", "text");
        // The item was never sent, so the back end needs neither its creation nor its deletion.
        Items[^1].isPrepareDelete = true;

        Save();

        Assert.Empty(app.LabelForms());
        Assert.False(panel.open2DPanel!.IsOpen);
    }

    [Fact]
    public void AGalleryFileTravelsUnderItsKindsNameAndAVideoOfAnotherFormatIsNotShown()
    {
        var (picture, video) = (Path.Combine(AppFolders.Data, "pot.png"), Items.Find(item => item.mediaType == "video")!);
        File.WriteAllBytes(picture, Pictures.Filled(30, 20, Color.Black).EncodePng());
        Items.Add(new() { id = "-1", isPrepareUpload = true, temp_header = "Pot", image_temp_URL = picture, picture = "x" });
        var sound = Items.Find(item => item.mediaType == "music")!;
        Items.Add(new() { id = "-1", isPrepareUpload = true, temp_header = "Pour", audio_temp_URL = sound.LocalAudioPath });
        // The saved item's reply will name an .avi address, and this serves real video data there,
        // so the format alone decides that it is not shown.
        using var film = app.Sample.Intercept(".avi", SampleReply.File(video.LocalVideoPath));
        using var _ = app.Sample.Intercept("news_into.php", reply => reply.Rewritten(text => text.Replace(".mp4", ".avi")));

        Save();

        AssertToast("Toast_LabelMainUploadDone");
        // The picture's own file name, pot.png, does not travel: the upload is named after its
        // kind and keeps the extension.
        Assert.Equal(
            [
                "news_into.php id=105&class=picture&header=Pot picture:image.png:image/png",
                "news_into.php id=105&class=music&header=Pour music:audio.wav:audio/wav",
            ],
            app.LabelForms());
        Assert.Equal("", Items.Single(item => item.id == video.id).video);
    }

    [Fact]
    public void AReplacedFirstPictureBecomesTheCover()
    {
        (Items[0].image_temp, Items[0].isPrepareUpload) = (Pictures.Filled(30, 20, Color.Black), true);

        Save();

        // The new picture is 30 wide, so this width shows that the marker's icon was taken from
        // it.
        Assert.Equal(30, app.ViewOf<TavrelLabel>(Teapot).Img_TopIcon!.Texture!.Width);
    }

    [Fact]
    public void ALabelStaysWhenItsDeletionFailsOrIsRefused()
    {
        (SampleReply, string)[] cases =
            [(Failures[0], "Offline"), (Failures[1], "2"), (SampleReply.Json(new { status = 7 }), "4")];
        // A dropped reply ends in the toast Offline, status 1000 in 2 and status 7 in 4, and the
        // label outlives all three.
        foreach (var (reply, toast) in cases)
        {
            using var _ = app.Sample.Intercept("position/delete.php", reply);
            panel.DeleteLabel();
            app.Step(2);
            AssertToast("Toast_LabelMainDeleteFailed" + toast);
        }

        panel.label.inspectionPlusForms = new InspectionPlusForm { form_id = 1 };
        panel.DeleteLabel();
        AssertToast("Toast_LabelHasInspectionNoDelete");
        // The inspection form is still attached, so getting the guide's toast also shows that the
        // guide is checked first.
        TavrelGuide.currentGuide = new Guide();
        panel.DeleteLabel();
        AssertToast("Toast_LabelInspectionModeNoDelete");
        Assert.True(app.LabelOf(Teapot).obj);
    }

    /// <summary>
    /// Puts an unsaved label on the map and opens it with one text item. The label needs its scene
    /// object before Edit, which reaches the panel through label.obj, so CreateLabel must come
    /// first.
    /// </summary>
    Label Plant()
    {
        var model = app.LabelOf(Teapot);
        var planted = new Label
        {
            id = -1,
            coordinate = "40.00, 50.00",
            height = "1.35",
            title = "Kettle",
            type = model.type,
            Type = model.Type,
            property = model.property,
        };
        TavrelCore.currentMap!.labels.Add(planted);
        core.CreateLabel(planted);
        Edit(planted);
        Write(null, "About", "A kettle");
        return planted;
    }
}
