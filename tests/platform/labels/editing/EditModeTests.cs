/*
 * Drives the teapot's panel in edit mode through the test app: the board editor, gallery picks,
 * the camera, a turned screen and leaving without saving. The base class has already opened the
 * panel for editing before a test begins, so each test can act at once. Edits wait on the items of
 * the current timeline until a save, so the checks read those items, the panel's controls or the
 * toast.
 */
namespace Dravun.Tests.Platform;

public sealed class EditModeTests : EditingTest
{
    /// <summary>
    /// The input mixes \r\n, \r and \n; each must come out as a single \n, while both kinds of
    /// quotes go.
    /// </summary>
    [Fact]
    public void TypedTextLosesItsQuotesAndKeepsItsLines() => Assert.Equal("a\nb\nc\nd", "\"a\"\r\n'b'\rc\nd".CleanedForLabel());

    [Fact]
    public void TheBoardEditorShowsAPendingLinkAndRefusesBlanks()
    {
        var link = Items.Single(item => item.mediaType == "link");
        Write(link, "Tastings", "https://example.com/new");

        panel.EditBoard(link);

        Assert.Equal("https://example.com/new", panel.IF_Text!.Text);
        Assert.True(panel.ToggleLink is { IsOn: true, Interactable: false } && panel.Btn_Send!.Interactable);
        panel.IF_Header!.Text = "  ";
        Assert.False(panel.Btn_Send.Interactable);
    }

    [Theory]
    [InlineData("Discard")]
    [InlineData("Btn_Back")]
    public void LeavingWithoutSavingDropsEveryEdit(string way)
    {
        var (title, pages) = (panel.label.title, panel.ScrollSnap!.PageCount);
        app.Tap("Btn_RemoveMedia");
        Assert.Equal(pages - 1, panel.ScrollSnap.PageCount);
        app.AddFromGallery("coast.png");
        app.AddFromGallery("tea-fields.jpg");
        // One removal and two additions make pages + 1, so this value is the last page when
        // counted from zero.
        Assert.Equal(pages, panel.ScrollSnap.CurrentPage);
        app.Type("TitleField", "Never saved");

        app.Tap(way);
        // Edit clears the recorded requests, so the empty form list below speaks for this second
        // save alone, which would send any edit that had survived.
        Edit(panel.label);
        Save();

        Assert.Equal((title, pages), (panel.labelType!.Text, panel.ScrollSnap.PageCount));
        Assert.Empty(app.LabelForms());
    }

    [Fact]
    public void ATurnedScreenHasRoomForEveryControl()
    {
        app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        app.RunFor(6);
        app.Screenshot("editing-turned");
        app.Tap("Btn_RemoveMedia");
        app.Tap("Add a text or link");
        app.Screenshot("editing-turned-board");
        app.Tap("Cancel");

        app.Tap("Save");

        AssertToast("Toast_LabelMainUploadDone");
    }

    [Fact]
    public void ASecondVideoWaitsForTheSave()
    {
        app.AddFromGallery("hills.mp4");
        app.AddFromGallery("hills.mp4");

        AssertToast("Toast_LabelSaveAndAdd");
        Assert.Single(Items, item => item.video_temp_URL.HasText());
    }

    /// <summary>
    /// 90 × 1024 × 1024 is 94,371,840, so that exact length is refused and one byte less is taken.
    /// </summary>
    [Theory]
    [InlineData(94_371_839, true)]
    [InlineData(94_371_840, false)]
    public void AFileMustBeUnder90MiB(long length, bool isTaken)
    {
        Directory.CreateDirectory(AppFolders.Pictures);
        // The file must be closed before the gallery reads it, hence the block.
        using (var file = File.Create(Path.Combine(AppFolders.Pictures, "long.mp4")))
            file.SetLength(length);

        app.AddFromGallery("long.mp4");

        Assert.Equal(isTaken, Items[^1].video_temp_URL.HasText());
    }

    [Fact]
    public void InARThePhotoComesFromTheTrackingCamera()
    {
        core.ChangeARView();
        app.RunFor(2);
        app.Tap("Btn_ChangeMedia");
        app.Tap("Take a photo");
        Assert.True(panel.webcamAR!.Enabled && !panel.webcam!.isStartRenderer);

        app.Tap("Btn_Capture");

        Assert.True(Items[0] is { isPrepareUpload: true, image_temp.Width: 540 });
        Assert.False(panel.webcamAR.Enabled);
    }

    [Fact]
    public void WithoutTheCameraPermissionNoViewfinderOpens()
    {
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Blocked);
        app.Tap("Btn_AddMedia");

        app.Tap("Take a photo");

        AssertToast("Editing_NoCamera");
        Assert.False(app.Shows("Btn_Capture"));
    }
}
