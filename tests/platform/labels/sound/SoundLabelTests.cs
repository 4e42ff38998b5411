/*
 * Records sound, changes the picture and deletes the bell's label, whose panel the constructor
 * opens on the upper floor. A fake audio device stands in for the microphone, so a test decides
 * how many seconds are spoken while the app's clock runs separately. Results are read from the
 * panel's clip, the written file and the update requests.
 */
using Dravun.Sample;
using Dravun.Tests.Runtime;

namespace Dravun.Tests.Platform;

public sealed class SoundLabelTests : IDisposable
{
    const int Bell = 203;

    readonly TestApp app = TestApp.Start();
    readonly FakeAudioDevice device = new();

    public SoundLabelTests()
    {
        Audio.Device = device;
        app.GoToUpperFloor(app.OpenProject());
        app.Tap(app.MarkerOf(Bell));
    }

    TavrelLabelSound Panel => app.PanelOf<TavrelLabelSound>(Bell);

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARecordingKeepsAllItsTwentySecondsAndAnEarlierTimerDoesNotCutItOff()
    {
        app.Tap("Record");
        device.Speak(1, KesmirSoundRecording.frequency);
        app.RunFor(15);
        app.Tap("Stop recording");
        app.Tap("Record");
        // The first recording's twenty seconds end 5 seconds into this one, since 15 had passed
        // before it was stopped. Still recording after 10 shows that the old timer is dead.
        app.RunFor(10);
        Assert.True(Microphone.IsRecording);

        // Slightly more than the limit is spoken, and the clip must still be exactly 20 seconds
        // long.
        device.Speak(20.1, KesmirSoundRecording.frequency);
        app.RunUntilShown("Your recording", 11);

        var file = File.ReadAllBytes(AppFolders.Data + "/img/0/audio/_Temp.wav");
        Assert.Equal(20, Panel.audioSource!.Clip!.Length);
        Assert.Equal(Panel.audioSource.Clip.EncodeWav(), file);
    }

    [Fact]
    public void ClosingThePanelFreesTheMicrophoneAndWithoutOneNothingIsRecorded()
    {
        var music = Panel.audioSource!.Clip;
        app.Tap("Record");
        app.Tap("Btn_Back");
        Assert.False(Microphone.IsRecording);

        app.Phone.Permissions.Set(Permission.Microphone, PermissionState.Blocked);
        app.Tap(app.MarkerOf(Bell));
        app.Tap("Record");

        app.AssertToast("Sound_MicrophonePermission");
        // A refused recording must leave the earlier clip in place.
        Assert.Same(music, Panel.audioSource.Clip);
        Assert.Empty(app.Sample.RequestsTo("position/update.php"));
    }

    [Fact]
    public void AVideoIsOnlyMarkedInTheFormAndOnlyOnce()
    {
        app.Tap("Change picture");
        app.Tap("hills.mp4");
        app.RunUntil(() => Panel.playVideo!.picture.Texture is not null);
        app.Screenshot("sound-video");
        Panel.UpdateLabel(false);
        app.Step(2);
        Assert.EndsWith("&media_type=video", app.LastForm("update"));
        // A video is announced by its media type alone, without a file; the next save falls back
        // to null.
        Assert.Empty(app.LastRequest("update").Files);

        app.Tap("Save");

        Assert.EndsWith("&media_type=null", app.LastForm("update"));
    }

    [Fact]
    public void APictureWhoseSaveGotNoReplyIsSentAgain()
    {
        app.Tap("Change picture");
        app.Tap("coast.png");
        // The request goes out but its reply is lost, so the picture must stay pending and travel
        // again with the next save.
        using (app.Sample.Intercept("position/update.php", SampleReply.Dropped))
            app.Tap("Save");
        app.AssertToast("Toast_LabelFailed");

        app.Tap("Save");

        Assert.EndsWith("&media_type=picture picture:picture.png:image/png", app.LastForm("update"));
    }

    [Fact]
    public void OnlyAnEditorChangesOrDeletesItAndThenItIsGoneFromTheMap()
    {
        var (user, grade) = (TavrelNetworking.login!, TavrelNetworking.login!.grade);
        // This is the shared login, so the grade is kept above and put back before the second
        // half. SetLabel must run after each change for the tools to follow.
        user.grade = "C";
        Panel.SetLabel();
        Panel.EndEdit();
        Panel.DeleteLabel();
        app.AssertToast("Toast_LabelNoGradeEdit");
        Assert.False(app.Shows("G_Tools"));
        Assert.Empty(app.Sample.RequestsTo("position/update.php").Concat(app.Sample.RequestsTo("position/delete.php")));

        user.grade = grade;
        Panel.SetLabel();
        app.DoubleTap("Delete label");

        app.RunUntilGone("Player");
        Assert.DoesNotContain(TavrelCore.currentMap!.labels, label => label.id == Bell);
        Assert.False(TavrelGesture.LockTouch);
    }
}
