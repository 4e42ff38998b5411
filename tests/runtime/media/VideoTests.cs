/*
 * Plays films in a running scene and checks the clock, the picture, the sound and the end of the
 * decoders. Most tests use a film whose colour tells the second, so the shown frame can be
 * compared with the player's time. Playing starts a player without waiting, and tests run frames
 * until the state they need is reached. Decoders are child processes, so several tests end by
 * checking that none is left.
 */
using Dravun.Sample;

namespace Dravun.Tests.Runtime;

public sealed class VideoTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.StartWithSample();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Returns before the film is open. Tests add their handlers afterwards and rely on events
    /// coming only in later frames.
    /// </summary>
    static VideoPlayer Playing(string url)
    {
        var player = SceneObject.Create("Player").Add(new VideoPlayer { Url = url });
        player.Play();
        return player;
    }

    // The colour of the frame says which second it is from.
    string Seconds() => runtime.Transcode(
        "seconds 1.mov",
        "-f", "lavfi", "-i", "color=s=64x32:r=10:d=3,format=gbrp,geq=r='100*floor(T)':g=0:b=0", "-pix_fmt", "yuv420p");

    /// <summary>
    /// Red is about 0, 100 or 200. Adding 50 rounds to the nearest hundred, so a 197 left by the
    /// colour conversion still gives 2.
    /// </summary>
    static int SecondShown(VideoPlayer player) => (player.Texture!.GetPixel(5, 5).R + 50) / 100;

    [Fact]
    public void FramesFollowTheClockThroughPauseSeekSpeedAndTheEnd()
    {
        var player = Playing("file://" + Seconds());
        var prepared = 0;
        player.Prepared += _ => prepared++;
        runtime.RunUntil(() => player.IsPrepared);
        Assert.Equal((64, 32, 3, 0), (player.Width, player.Height, player.Length, SecondShown(player)));

        runtime.RunFor(1.5);
        player.Pause();
        // A second spent in pause must not move the clock on from 1.5.
        runtime.RunFor(1);
        Assert.Equal(1.5, player.Time, 0.05);
        Assert.Equal(1, SecondShown(player));

        // A seek has to bring its picture even while the player is paused.
        player.Time = 2.2;
        runtime.Step(3);
        Assert.Equal(2, SecondShown(player));

        (player.Loop, player.Speed) = (true, 2);
        player.Play();
        // 0.7 s at double speed lead from 2.2 to 3.6, which loops round to 0.6 and so to second 0.
        runtime.RunFor(0.7);
        Assert.Equal(0, SecondShown(player));

        player.Loop = false;
        // Without the loop, 0.6 + 1.5 · 2 = 3.6 passes the end. The last picture stays, and
        // neither the seek nor the loop has raised Prepared again.
        runtime.RunFor(1.5);
        Assert.Equal((false, 2, 1), (player.IsPlaying, SecondShown(player), prepared));
    }

    [Fact]
    public void PicturesOutOfSightAreNotDecodedWhileTheClockLoopsOn()
    {
        SceneObject.Create("Camera").Add<Camera>();
        var screen = SceneObject.Create("Screen")
            .Add(new MeshRenderer { Mesh = Primitives.MeshOf(PrimitiveType.Quad), Material = new Material(Shader.Unlit) });
        // The camera at the origin looks along +z, so the second place is behind it.
        var (inSight, behind) = (new Vector3(0, 0, 2), new Vector3(0, 0, -2));
        screen.Transform.Position = inSight;
        var player = screen.SceneObject.Add(new VideoPlayer { Url = Seconds(), TargetRenderer = screen, Loop = true });
        player.Play();
        runtime.RunUntil(() => player.Time > 0.5);
        Assert.Equal(0, SecondShown(player));

        screen.Transform.Position = behind;
        runtime.Step();
        // Out of sight the decoder is ended, not merely held.
        MediaFixtures.AssertNoChildProcesses();
        var version = player.Texture!.Version;
        // The clock goes on from 0.5 to 4.7, which loops to 1.7, while the texture keeps its old
        // picture and version.
        runtime.RunFor(4.2);
        Assert.Equal((version, true, 0), (player.Texture.Version, player.IsPlaying, SecondShown(player)));
        Assert.Equal(1.7, player.Time, 0.1);

        // The last picture stays until the one for the clock's time arrives.
        screen.Transform.Position = inSight;
        // Decoding has to resume at the clock's time: the first new picture is from second 1, not
        // from the start of the film.
        runtime.RunUntil(() => player.Texture.Version != version);
        Assert.Equal(1, SecondShown(player));
        Assert.Equal(1.7, player.Time, 0.1);

        // A disabled renderer counts as out of sight too.
        screen.Enabled = false;
        runtime.Step();
        MediaFixtures.AssertNoChildProcesses();
    }

    [Fact]
    public void SeveralPlayOverHttpWithSoundAndEndWithTheirScene()
    {
        var device = new FakeAudioDevice();
        Audio.Device = device;
        using var film = runtime.Sample.Intercept("/film.mp4", SampleReply.File(runtime.Put("film.mp4", MediaFixtures.Film)));
        VideoPlayer[] players = [Playing(runtime.Sample.Url + "/film.mp4"), Playing(runtime.Sample.Url + "/film.mp4")];
        var material = players[0].TargetMaterial = new Material(Shader.Unlit);
        runtime.RunUntil(() => players.All(player => player.IsPrepared));
        Assert.Same(players[0].Texture, material.MainTexture);
        device.AssertHeard(runtime);

        // Sound that was played directly now goes through muted sources, so the speakers have to
        // fall silent while the films go on.
        Array.ForEach(players, player => player.AudioSource = player.SceneObject.Add(new AudioSource { Mute = true }));
        runtime.Step();
        // The first 10 ms are thrown away; only what follows has to be silent.
        device.Listen(0.01);
        Assert.Equal(Vector2.Zero, device.Listen(0.05));

        SceneLoader.Register("Next", () => { });
        SceneLoader.Load("Next");
        runtime.Step();
        MediaFixtures.AssertNoChildProcesses();
    }

    [Fact]
    public void AStoredRotationIsReportedAndAppliedOnlyWhereAsked()
    {
        // Copies the stream without encoding it again, so the stored frames stay 64 x 32 and only
        // the note about the rotation is added. It reads 270 and is reported as 90.
        var path = runtime.Transcode("turned.mp4", "-i", Seconds(), "-c", "copy", "-metadata:s:v", "rotate=270");
        var (plain, upright) = (Playing(path), Playing(path));
        upright.Upright = true;
        runtime.RunUntil(() => plain.IsPrepared && upright.IsPrepared);

        Assert.Equal(new VideoInfo(64, 32, 3, 90, 10, HasSound: false), runtime.Await(() => Videos.InspectAsync(path)));
        Assert.Equal((64, 32), (plain.Texture!.Width, upright.Texture!.Width));
        // A thumbnail comes upright without being asked, hence the width of 32.
        Assert.Equal(32, runtime.Await(() => Videos.ThumbnailAsync(path))!.Width);
    }

    [Fact]
    public void WhatCannotBePlayedGivesOneError()
    {
        var real = runtime.Put("real.mp4", MediaFixtures.Film);
        // Besides missing, cut and pictureless files, the list holds two ways to make ffmpeg open
        // further files: the concat protocol and a playlist named like a film. Both point to a
        // film that would play, so an error proves the refusal.
        string[] urls =
        [
            "",
            runtime.Sample.Url + "/absent.mp4",
            "concat:" + real,
            runtime.Put("text.mp4", "<html>"),
            runtime.Put("playlist.mp4", "ffconcat version 1.0\nfile real.mp4\n"),
            runtime.Put("sound.mp4", MediaFixtures.MelodyMp3),
            runtime.Put("half.mp4", MediaFixtures.Film[..(MediaFixtures.Film.Length / 2)]),
        ];
        Assert.All(urls, url =>
        {
            var (player, errors) = (Playing(url), 0);
            player.ErrorReceived += (_, _) => errors++;
            // Runs a second longer than the film, so that a late or repeated error is counted as
            // well.
            runtime.RunFor(MediaFixtures.FilmSeconds + 1);
            Assert.Equal((1, false), (errors, player.IsPlaying));
        });
        Assert.Null(runtime.Await(() => Videos.ThumbnailAsync(urls[3])));
        MediaFixtures.AssertNoChildProcesses();
    }

    [Fact]
    public void FullScreenHoldsOtherMediaAndClosesAtItsEnd()
    {
        var path = Seconds();
        var behind = Playing(path);
        runtime.RunUntil(() => behind.Time > 0.5);

        Videos.PlayFullScreen(path);
        runtime.RunUntil(() => SceneObject.Find("FullScreenVideo") is null, seconds: 4);
        runtime.RunFor(0.5);

        // The film behind stood at about 0.5 s while the other ran for 3 s, and went on for only
        // the last 0.5 s.
        Assert.Equal(1, behind.Time, 0.05);
    }
}
