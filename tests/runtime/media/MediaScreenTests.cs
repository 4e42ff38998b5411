/*
 * Draws models and videos through the real renderer and compares whole pictures, since a wrong
 * pose or a stuck frame shows only there. The drawing tests place a camera, take a shot, change
 * the pose or the time and take another. The full-screen player is driven by taps instead, and
 * judged by the text and the objects that it leaves.
 */
using SkiaSharp;

namespace Dravun.Tests.Runtime;

public sealed class MediaScreenTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    static void LookFrom(Vector3 eye, Vector3 target)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { BackgroundColor = Theme.Paper });
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
    }

    SKColor[] Shot(string name)
    {
        runtime.Screenshot(name);
        using var screen = runtime.ReadScreen();
        return screen.Pixels;
    }

    /// <summary>
    /// The lower bound rejects a picture that stood still, the upper one a change of more than half
    /// the pixels, such as a lost background.
    /// </summary>
    static void AssertDiffer(SKColor[] first, SKColor[] second) =>
        Assert.InRange(first.Zip(second).Count(pair => pair.First != pair.Second), 5000, first.Length / 2);

    [Fact]
    public void TheSkinnedLionIsDrawnInTwoPoses()
    {
        LookFrom(new(-0.9f, 1.2f, 2.2f), new(0, 0.6f, 0));
        var animation = Models.Load(runtime.Put("lion.glb", MediaFixtures.Lion)).Root.Require<Animation>();
        var (idle, greet) = (animation["Idle"]!, animation["Greet"]!);
        // At speed 0 the pose depends only on the time set here, not on how many frames a shot
        // takes.
        idle.Speed = 0;
        var resting = Shot("model-resting");

        (idle.Weight, greet.Weight, greet.Enabled, greet.Speed, greet.Time) = (0, 1, true, 0, 1.5f);

        AssertDiffer(resting, Shot("model-greeting"));
    }

    [Fact]
    public void AVideoIsDrawnOnARendererAtTwoTimes()
    {
        LookFrom(new(0.8f, 0.3f, -3.2f), Vector3.Zero);
        var screen = Primitives.Create(PrimitiveType.Quad);
        screen.Transform.LocalScale = new(1.6f, 0.9f, 1);
        var renderer = screen.Require<MeshRenderer>();
        renderer.Material = new Material(Shader.Unlit);
        var player = screen.Add(new VideoPlayer { Url = runtime.Put("film.mp4", MediaFixtures.Film), TargetRenderer = renderer });
        player.Play();
        var early = Shot("video-early");

        runtime.RunFor(2);

        AssertDiffer(early, Shot("video-late"));
    }

    [Fact]
    public void TheFullScreenPlayerPausesSeeksAndCloses()
    {
        Videos.PlayFullScreen(runtime.Put("film.mp4", MediaFixtures.Film));
        runtime.Tap("Bar/Play");
        runtime.Tap("Bar/Slider");
        // Five seconds outlast the 3-second film, so 0:01 afterwards shows both that the slider
        // moved the time and that the film is paused.
        runtime.RunFor(5);
        Assert.True(runtime.Shows("0:01 / 0:03"));
        runtime.Screenshot("video-full-screen");

        // Opened while the first film is still up, so a single Close has to leave neither of them
        // behind.
        Videos.PlayFullScreen("absent.mp4");
        runtime.RunUntilShown("Failure");
        runtime.Screenshot("video-full-screen-failed");
        runtime.Tap("Close");

        Assert.Null(SceneObject.Find("FullScreenVideo"));
        MediaFixtures.AssertNoChildProcesses();
    }
}
