/*
 * Plays music and sounds through flow lines and watches TavrelSoundManager, which keeps one source
 * for music and a pool, audioSources, for the rest. Clips arrive some time after their command, so
 * the tests wait with RunUntil before they count sources. Where nothing should play, they run on
 * for a few seconds so that a late clip would show. Sounds reads the static manager, which is
 * there while a project is open and null once it has closed.
 */
namespace Dravun.Tests.Platform;

/// <summary>Music and sounds that flows play. There is no sound device here, and clips keep time all the same.</summary>
public sealed class SoundTests : IDisposable
{
    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;

    public SoundTests() => core = app.OpenProject();

    public void Dispose() => app.Dispose();

    static TavrelSoundManager Sounds => TavrelSoundManager.manager!;

    static string Brook => Sound("brook.wav");

    static string Melody => Sound("melody.wav");

    static string Chime => Sound("chime.mp3");

    static string Sound(string name) => $"{TavrelNetworking.MainUrl}/media/platform/sounds/{name}";

    [Fact]
    public void SoundsShareIdleSourcesAndStoppingAnAddressRemovesItsOwnAndTheIdle()
    {
        Play($"play_sound2d_loop = {Brook}", $"play sound 2d loop {Brook}");
        app.RunUntil(() => Playing(Brook) == 2);
        Play($"play_sound2d = {Chime}");
        app.RunUntil(() => Sounds.audioSources.Count == 3);
        // The chime has to end first, since the next one is meant to take over its idle source and
        // keep the count at 3.
        app.RunUntil(() => !Sounds.audioSources[2].IsPlaying, seconds: 5);

        Play($"play_sound2d = {Chime}");
        app.RunUntil(() => Playing(Chime) == 1);
        Assert.Equal(3, Sounds.audioSources.Count);

        app.RunFor(1.5);
        Assert.True(Sounds.audioSources[0].Time > 1, "a looping clip keeps time without a sound device");
        // The address matches no source, but stopping also clears idle ones. The chime is still
        // playing here, so 3 remain; four seconds later it has ended and the same command leaves
        // 2.
        Play($"stop_sound = {Sound("nothing.wav")}");
        Assert.Equal(3, Sounds.audioSources.Count);
        app.RunFor(4);
        Play($"stop sound {Sound("nothing.wav")}");
        Assert.Equal(2, Sounds.audioSources.Count);
        Play($"stop_sound = {Brook}");
        Assert.Empty(Sounds.audioSources);
    }

    [Fact]
    public void MusicLoopsFlatAndAChimeWithoutALabelPlaysOverIt()
    {
        Play($"play_bgm = {Melody}", $"play_sound2d_loop = {Brook}");
        app.RunUntil(() => Sounds.audioSourceBGM.IsPlaying && Playing(Brook) == 1);
        Assert.Equal((true, 1f, 0f), (Sounds.audioSourceBGM.Loop, Sounds.audioSourceBGM.Volume, Sounds.audioSourceBGM.SpatialBlend));
        Assert.Equal(Melody, Sounds.audioSourceBGM.Clip!.Name);

        Play($"play once 2d {Chime}");
        app.RunFor(2);
        // The chime sounds without taking over the music source, whose clip must still be the
        // melody.
        Assert.Equal(Melody, Sounds.audioSourceBGM.Clip!.Name);

        Play("stop bgm ");
        Assert.False(Sounds.audioSourceBGM.IsPlaying);
        Assert.Equal(1, Playing(Brook));
    }

    [Fact]
    public void ACommandThatCameLaterOvertakesAClipStillOnItsWay()
    {
        // The four lines run in one flow, before either clip has arrived, so each stop must also
        // cancel a load that is under way.
        Play($"play_bgm = {Melody}", "stop_bgm", $"play_sound2d_loop = {Brook}", $"stop_sound = {Brook}");
        app.RunFor(3);
        Assert.False(Sounds.audioSourceBGM.IsPlaying);
        Assert.Empty(Sounds.audioSources);

        // Two loads compete for the music source; the later command must win even if the first
        // clip arrives last.
        Play($"play_bgm = {Brook}", $"play_bgm = {Melody}");
        app.RunUntil(() => Sounds.audioSourceBGM.IsPlaying);
        app.RunFor(2);
        Assert.Equal(Melody, Sounds.audioSourceBGM.Clip!.Name);
    }

    /// <summary>
    /// No label 999 exists, and the underscore form with loop then plays flat, with blend 0, from
    /// the manager's own object. The rows with label 105 play from its view with blend 1.
    /// </summary>
    [Theory]
    [InlineData("play_sound3d_loop 999 = {0}", 0f)]
    [InlineData("play_sound3d_loop 105 = {0}", 1f)]
    [InlineData("play sound 3d loop 105 = {0}", 1f)]
    [InlineData("play sound 3d 105 = {0}", 1f)]
    [InlineData("play_sound3d 105 = {0}", 1f)]
    public void ASoundAtALabelPlaysFromItsViewAndTheKeywordLoopPlaysFlatWithoutOne(string line, float blend)
    {
        Play(string.Format(line, Chime));

        app.RunUntil(() => Sounds.audioSources.Count == 1);
        var source = Sounds.audioSources[0];
        Assert.Equal(blend, source.SpatialBlend);
        Assert.Equal(blend == 0 ? Sounds.SceneObject : app.LabelOf(105).obj, source.SceneObject);
    }

    /// <summary>
    /// Without the label these four forms stay silent, unlike play_sound3d_loop, which falls back
    /// to flat sound.
    /// </summary>
    [Theory]
    [InlineData("play sound 3d loop 999 = {0}")]
    [InlineData("play sound 3d 999 = {0}")]
    [InlineData("play_sound3d 999 = {0}")]
    [InlineData("play_once3d 999 = {0}")]
    public void WithoutItsLabelASoundAtALabelDoesNothing(string line)
    {
        Play(string.Format(line, Chime));
        app.RunFor(2);
        Assert.Empty(Sounds.audioSources);
        Assert.False(Sounds.audioSourceBGM.IsPlaying);
    }

    [Fact]
    public void ASourceThatWentWithItsViewIsDroppedFromThePool()
    {
        Play($"play_sound3d_loop 105 = {Brook}", $"play_sound2d_loop = {Brook}");
        app.RunUntil(() => Playing(Brook) == 2);
        // Destroys a source behind the manager's back, as happens when the view carrying it goes.
        // The count of 2 below is the surviving brook and the chime.
        Sounds.audioSources[0].Destroy();
        app.Step();

        Play($"play_sound2d = {Chime}");
        app.RunUntil(() => Playing(Chime) == 1);
        Assert.Equal(2, Sounds.audioSources.Count);

        Sounds.ReleaseFreeAudio();
        Sounds.StopPlayingSound(Brook);
        // Releasing idle sources spares the playing chime, and stopping the brook takes the other
        // source, so one is left.
        Assert.Single(Sounds.audioSources);
        Sounds.StopAll();
        Assert.Empty(Sounds.audioSources);
        Sounds.Initial(3);
        // The pool holds one source fewer than the number passed to Initial.
        Assert.Equal(2, Sounds.audioSources.Count);
    }

    [Fact]
    public void TheMusicEndsWithTheProject()
    {
        Play($"play_bgm = {Melody}");
        app.RunUntil(() => Sounds.audioSourceBGM.IsPlaying);
        // Kept in a local because the manager, and with it Sounds, is gone after the project
        // closes.
        var music = Sounds.audioSourceBGM;

        app.Tap("TopBar/Row/Back");
        app.RunUntilShown("Dravun Story House");

        Assert.False(music.IsPlaying);
        Assert.Null(TavrelSoundManager.manager);
        // With no manager left, the static calls must return quietly; an exception here would fail
        // the test.
        TavrelSoundManager.PlayBGM(Melody);
        TavrelSoundManager.StopSound(Melody);
    }

    /// <summary>
    /// A clip carries its address as its name, which is how sources are matched to a sound.
    /// </summary>
    static int Playing(string url) => Sounds.audioSources.Count(source => source.IsPlaying && source.Clip?.Name == url);

    void Play(params string[] lines) => core.interactManager.PlayInteract([.. lines]);
}
