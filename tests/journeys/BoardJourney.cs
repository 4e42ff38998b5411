/*
 * Drives the app as an editor or a plain guest would at a label's board and sound panels, and
 * compares the exact forms the sample server receives. Each test starts the app, opens the
 * project, acts through taps and typing, and then restarts to see what outlives the running app.
 * The form checks read the latest request to an endpoint, so each has to follow its action before
 * another request of that kind is sent. Messages are posted through one helper, which needs a
 * board's panel to be open already.
 */
using Dravun.Tests.Runtime;

namespace Dravun.Tests.Journeys;

public sealed class BoardJourney
{
    /// <summary>
    /// This label lies on the floor the project opens with, while Bell needs GoToUpperFloor first.
    /// The expected forms repeat both ids as plain text, so a change here must be made there too.
    /// </summary>
    const int Board = 113;
    const int Bell = 203;
    /// <summary>
    /// The id expected for the first label planted in a fresh app; a second planting before it
    /// would shift the number.
    /// </summary>
    const int FirstPlanted = 10_001;

    static readonly Vector2 OnTheMap = new(270, 620);

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AnEditorPlantsABoardNamesItAndFindsItsMessagesAfterARestart(string lang)
    {
        using var app = Start(lang);
        app.OpenProject();
        // Read from a label already on the map, so the test finds the right type to drag in either
        // language.
        var typeName = app.LabelOf(Board).Type!.Name!;

        app.Tap("PlantToggle");
        // The drag is split in two so that a picture can be taken while the finger is still down;
        // LetGo then plants the label.
        app.HoldType("G_Type/" + typeName, OnTheMap);
        app.Screenshot($"planting-drag-{lang}");
        app.LetGo(OnTheMap);
        app.AssertToast("Toast_LabelUploadDone");
        // A new label takes its type's name as its title. Here the coordinate has a space after
        // the comma, but in the later update form it has none.
        Assert.Matches(
            $@"^map_id=11&coordinate=\d+\.\d\d, \d+\.\d\d&height=1.35&property=service&type=56&tag=&title={typeName}$",
            app.LastForm("into"));
        app.Screenshot($"board-planted-{lang}");

        // Quotes are dropped before sending: Tea "notes" goes out as Tea notes, and the apostrophe
        // in the message below goes the same way.
        app.Type("TitleField", "Tea \"notes\"");
        app.TapEntry("Editing_Save");
        Assert.Matches(@"^id=10001&coordinate=[\d.]+,[\d.]+&height=1.35&tag=&map_id=11&title=Tea notes$", app.LastForm("update"));
        Write(app, "It's lovely");
        Assert.Matches("^id=10001&name=.+&text=Its lovely$", app.LastForm("message_into"));

        app.Restart();
        app.OpenProject();
        app.Tap(app.MarkerOf(FirstPlanted));
        Assert.True(app.Shows("Its lovely"));
        app.Tap("Btn_Back");
        // Another label's menu is opened first, so the delete form further down also proves that
        // the menu acts on the label pressed last: 10001, not 113.
        app.LongPress(app.MarkerOf(Board));
        app.Tap(new Vector2(20, 300));
        app.LongPress(app.MarkerOf(FirstPlanted));
        app.Screenshot($"board-menu-{lang}");
        // Two taps must still cause a single delete request, which the count below checks.
        app.DoubleTap(TavrelTexts.Get("Menu_Delete"));
        app.AssertToast("Toast_LabelMainDeleteDone");
        Assert.Equal("id=10001", app.LastForm("delete"));
        Assert.Single(app.Sample.RequestsTo("position/delete.php"));
        Assert.DoesNotContain(TavrelCore.currentMap!.labels, label => label.id == FirstPlanted);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void APlainGuestChangesNoLabelButPostsVotesAndChangesTheirOwnMessages(string lang)
    {
        // This sample value takes away the right to edit; the tests that leave it out get an
        // editor.
        using var app = Start(lang, new() { ["PlatformGuest"] = "plain" });
        app.OpenProject();
        Assert.False(app.Shows("PlantToggle"));
        app.LongPress(app.MarkerOf(Board));
        Assert.Single(TavrelRightClick.instances!.buttons!);
        app.TapEntry("LabelMenu_View");
        Assert.False(app.PanelOf<TavrelLabelMessage>(Board).Btn_Editable!.IsUsable);

        // Votes are sent as changes: 1 casts one and -1, on the second tap, takes it back. Message
        // 2 therefore ends without a vote and reads "NO" after the restart, while message 1 stays
        // "good".
        app.Tap("Btn_Like");
        Assert.Equal("id=113&message_id=1&good=1", app.LastForm("message_like"));
        app.Tap("Btn_Unlike");
        Assert.Equal("id=113&message_id=2&bad=1", app.LastForm("message_like"));
        app.Screenshot($"board-{lang}");
        app.Tap("Btn_Unlike");
        Assert.Equal("id=113&message_id=2&bad=-1", app.LastForm("message_like"));

        app.LongPress("Tom");
        Assert.False(app.Shows("G_toolTip"));
        Write(app, "See you at the tasting", $"board-writing-{lang}");
        app.LongPress("See you at the tasting");
        app.Screenshot($"board-message-menu-{lang}");
        app.TapEntry("LabelMenu_Edit");
        app.Type("MessageField", "See you at three");
        app.TapEntry("Board_Send");
        Assert.Matches("^id=113&message_id=5&name=.+&text=See you at three$", app.LastForm("message_update"));
        // The index counts from zero, so 3 is the message with id 4. Deleting it leaves ids 1, 2,
        // 3 and 5, the list expected after the restart.
        app.LongPress(app.LabelOf(Board).message[3].text!);
        app.DoubleTap(TavrelTexts.Get("Menu_Delete"));
        Assert.Equal("id=113&message_id=4", app.LastForm("message_delete"));

        app.Restart();
        app.OpenProject();
        Assert.Equal(
            [("1", 13, "good"), ("2", 7, "NO"), ("3", 3, "NO"), ("5", 0, "NO")],
            app.LabelOf(Board).message.Select(message => (message.id, message.Like - message.Unlike, message.user_status)));
        Assert.Equal("See you at three", app.LabelOf(Board).message[^1].text);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AnEditorRecordsASoundAndChangesItsPicture(string lang)
    {
        using var app = Start(lang);
        var device = new FakeAudioDevice();
        // Set before the first sound plays, so that playing and recording both go through the fake
        // device.
        Audio.Device = device;
        app.GoToUpperFloor(app.OpenProject());
        app.Tap(app.MarkerOf(Bell));
        app.Tap("Btn_Play");
        device.AssertHeard(app);
        app.Screenshot($"sound-{lang}");

        app.TapEntry("Sound_Record");
        // Two seconds at the recorder's own rate give the "0:02" looked for below and again after
        // the restart.
        device.Speak(seconds: 2, KesmirSoundRecording.frequency);
        app.Screenshot($"sound-recording-{lang}");
        app.TapEntry("Sound_StopRecording");
        // Both updates share this start. Position and height come from the label itself, and the
        // field order counts because the whole form is compared as one string.
        var fields = $"id=203&locationxy={app.LabelOf(Bell).coordinate}&height={app.LabelOf(Bell).height}"
            + "&map_id=12&type=33&title=銅鐘 Bell";
        // Stopping the recording uploads it at once, without a tap on Save; the picture below is
        // sent only on Save.
        Assert.Equal(fields + "&media_type=audio music:audio.wav:audio/wav", app.LastForm("update"));
        var recording = app.PanelOf<TavrelLabelSound>(Bell).audioSource!.Clip!;
        Assert.Equal(recording.EncodeWav(), app.LastRequest("update").File("music")!.Bytes);
        Assert.True(app.Shows("0:02"));
        app.Tap("Btn_Play");
        device.AssertHeard(app);

        app.TapEntry("Sound_ChangePicture");
        app.Tap("coast.png");
        app.RunFor(0.5);
        app.Screenshot($"sound-recorded-{lang}");
        app.TapEntry("Editing_Save");
        Assert.Equal(fields + "&media_type=picture picture:picture.png:image/png", app.LastForm("update"));
        Assert.Equal(512, Pictures.Inspect(app.LastRequest("update").File("picture")!.Bytes)!.Value.Width);
        app.RunUntilGone("Player");

        app.Restart();
        app.GoToUpperFloor(app.OpenProject());
        Assert.Equal(512, app.LabelOf(Bell)._mainImage!.Width);
        app.Tap(app.MarkerOf(Bell));
        app.RunUntilShown("0:02");
        Assert.True(app.Shows("山寺晨曲 Morning at the temple"));
    }

    static TestApp Start(string lang, Dictionary<string, string>? sample = null) => TestApp.Start(lang, sampleValues: sample);

    /// <summary>
    /// Send must be unusable while no text has been typed, so that check comes before typing. The
    /// wait lets the opening motion finish, and the toast confirms the post before the caller reads
    /// the form.
    /// </summary>
    static void Write(TestApp app, string text, string? screenshot = null)
    {
        app.TapEntry("Board_Write");
        Assert.False(SceneObject.Find<TavrelLabelMessageController>()!.tavrelLabelMessage!.Btn_Send!.IsUsable);
        app.RunFor(Theme.MotionSeconds);
        app.Type(text);
        if (screenshot is not null)
            app.Screenshot(screenshot);
        app.TapEntry("Board_Send");
        app.AssertToast("Toast_LabelMessageMainAddDone");
    }
}
