/*
 * Plays sounds through a fake output device and checks how loud they are, how their time runs and
 * whether decoder processes end. Listen draws a stretch of sound from the device and returns the
 * left and right levels, while the runtime's steps let frames pass. Most level checks use Steady,
 * a clip of one constant value, so that what is heard equals the gain times Level. The device must
 * be set on Audio before a source is to be heard through it.
 */
using Dravun.Sample.Media;

namespace Dravun.Tests.Runtime;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Three sounds at this level add up to 0.75, which stays below full scale.
    /// </summary>
    const float Level = 0.25f;

    readonly TestRuntime runtime = TestRuntime.Start();
    readonly FakeAudioDevice device = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// One channel at 8000 samples a second, so the sample count is seconds times 8000.
    /// </summary>
    static AudioClip Steady(int seconds)
    {
        var clip = new AudioClip("Steady", seconds * 8000, 1, 8000);
        clip.SetData([.. Enumerable.Repeat(Level, clip.SampleCount)]);
        return clip;
    }

    static AudioSource NewSource(AudioClip? clip) => SceneObject.Create("Source").Add(new AudioSource { Clip = clip });

    [Theory]
    [InlineData("plain.wav", 12)]
    [InlineData("float.wav", 2, "-c:a", "pcm_f32le")]
    [InlineData("short.mp3", 2)]
    [InlineData("long.mp3", 12)]
    [InlineData("stream.aac", 12)]
    [InlineData("index-at-the-end.m4a", 12)]
    public void EachFormatDecodesAndIsHeardFromWhereItWasSought(string name, int seconds, params string[] codec)
    {
        Audio.Device = device;
        var melody = runtime.Put("melody.wav", SampleMedia.MelodyWav());
        var path = runtime.Transcode(name, ["-i", melody, "-t", $"{seconds}", .. codec]);
        var source = NewSource(runtime.Await(() => AudioClip.LoadAsync(path)));
        // Encoders may pad or trim a little, so the length may be up to 0.1 s short or 0.15 s
        // over.
        Assert.InRange(source.Clip!.Length, seconds - 0.1, seconds + 0.15);

        // The time is set before Play, so the decoder has to start in the middle of the file. The
        // range afterwards leaves 0.3 s for what AssertHeard plays.
        source.Time = 1.5f;
        source.Play();
        device.AssertHeard(runtime);
        Assert.InRange(source.Time, 1.5, 1.8);

        // Hiding the object silences the source, and no decoder process may be left running after
        // that.
        source.SceneObject.Hide();
        Assert.Equal(Vector2.Zero, device.Listen(0.1));
        MediaFixtures.AssertNoChildProcesses();
    }

    [Fact]
    public void WhatIsNotASoundGivesNoClip()
    {
        // The playlist is plain text that names another sound, which does exist here. A clip from
        // it would show that the decoder had followed the text to that file. The 30 bytes of WAV
        // end inside the header.
        var playlist = $"ffconcat version 1.0\nfile {runtime.Put("private.mp3", MediaFixtures.MelodyMp3)}\n";
        byte[][] files = [[], "<html>"u8.ToArray(), SampleMedia.MelodyWav()[..30], [.. playlist.Select(c => (byte)c)]];
        Assert.All(files, file => Assert.Null(runtime.Await(() => AudioClip.DecodeAsync(file))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClipsKeepTimeWithOrWithoutSpeakers(bool hasSpeakers)
    {
        // Draws sound and runs frames for the same time. Without speakers the device is not
        // attached, so the frames alone must move the clip.
        void Pass(double seconds)
        {
            device.Listen(seconds);
            runtime.RunFor(seconds);
        }

        Audio.Device = hasSpeakers ? device : null;
        var source = NewSource(Steady(seconds: 2));
        source.Play();
        // The clip lasts 2 s. It plays to 1.5 and stays there through the pause; looping, one more
        // second makes 2.5, which wraps to 0.5. Without the loop 1.4 s lead to 1.9, still playing,
        // and 0.2 s more pass the end.
        Pass(1.5);
        source.Pause();
        Pass(1);
        Assert.Equal(1.5, source.Time, 0.02);

        source.Loop = true;
        source.Play();
        Pass(1);
        Assert.Equal(0.5, source.Time, 0.02);

        source.Loop = false;
        Pass(1.4);
        Assert.True(source.IsPlaying);
        Pass(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALongSoundThatNobodyHearsRunsNoDecoderAndKeepsItsTime()
    {
        Audio.Device = device;
        var melody = runtime.Put("melody.wav", SampleMedia.MelodyWav());
        var source = NewSource(runtime.Await(() => AudioClip.LoadAsync(runtime.Transcode("long.mp3", "-i", melody, "-t", "12"))));
        source.Play();
        device.AssertHeard(runtime);
        Assert.Contains(ProcessTree.Commands(), command => command.Contains("ffmpeg", StringComparison.Ordinal));

        (string Way, Action<bool> Quieten, double Passing)[] ways =
        [
            ("muted", quiet => source.Mute = quiet, 1),
            ("turned down", quiet => source.Volume = quiet ? 0 : 1, 1),
            ("paused", quiet => (quiet ? (Action)source.Pause : source.Play)(), 0),
        ];
        foreach (var (way, quieten, passing) in ways)
        {
            quieten(true);
            var before = source.Time;
            // Listening and stepping alternate frame by frame, as in a running app, for two
            // seconds.
            for (var frame = 0; frame < 2 * Engine.FramesPerSecond; frame++)
            {
                device.Listen(1.0 / Engine.FramesPerSecond);
                runtime.Step();
            }
            Assert.True(MediaFixtures.NoChildRuns("ffmpeg"), $"A decoder runs while the sound is {way}.");
            Assert.Equal(before + 2 * passing, source.Time, 0.1);

            quieten(false);
            device.AssertHeard(runtime);
            // The sound must come back at the place it would have reached, not where its decoder
            // stopped. The tolerance is wider because AssertHeard itself plays a little.
            Assert.Equal(before + 2 * passing, source.Time, 0.2);
        }
    }

    /// <summary>
    /// Blend 0 ignores distance. Otherwise the gain is 1 up to a distance of 1 and then one over
    /// the distance: 4 gives 0.25, and 40 is held at MaxDistance, 10, which gives 0.1. Facing east,
    /// the south is on the right, so 2 to the south gives 0.5 there and a fifth of that on the
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0, 1, 1)]
    [InlineData(1, 0.5f, 0, 1, 1)]
    [InlineData(1, 4, 0, 0.25f, 0.25f)]
    [InlineData(1, 40, 0, 0.1f, 0.1f)]
    [InlineData(1, 0, -2, 0.1f, 0.5f)]
    public void APositionalSourceFadesAndComesFromItsSide(float blend, float east, float north, float left, float right)
    {
        Audio.Device = device;
        SceneObject.Create("Camera facing east").Add<Camera>().Transform.EulerAngles = new(0, 90, 0);
        var source = NewSource(Steady(seconds: 1));
        (source.SpatialBlend, source.MaxDistance, source.Transform.Position) = (blend, 10, new(east, 0, north));
        source.Play();

        // Dividing by the clip's level leaves the gain of each ear.
        var heard = device.Listen(0.1) / Level;
        Assert.Equal(left, heard.X, 0.01);
        Assert.Equal(right, heard.Y, 0.01);
    }

    [Fact]
    public void OneShotsMixOverTheClipAndClearUpAfterThemselves()
    {
        Audio.Device = device;
        var source = NewSource(Steady(seconds: 3));
        source.Play();
        source.PlayOneShot(Steady(seconds: 1));
        AudioSource.PlayClipAtPoint(Steady(seconds: 1), Vector3.Zero);
        // The clip and both one-second sounds are heard together, and 1.1 s take the device past
        // the end of the short ones.
        Assert.Equal(3 * Level, device.Listen(1.1).X, 0.01);

        // The steps give the source made by PlayClipAtPoint a chance to remove itself, so that
        // only the first one is left.
        runtime.Step(2);
        Assert.Equal(Level, device.Listen(0.1).X, 0.01);
        Assert.Single(SceneObject.FindAll<AudioSource>());
    }

    [Fact]
    public void TheMicrophoneFillsALoopingClipThatCanBeWrittenAsWav()
    {
        // With no device set there is nothing to record from, and Start gives null.
        Assert.Null(Microphone.Start(loop: true, 1, 100));
        Audio.Device = device;
        var clip = Microphone.Start(loop: true, 1, 100)!;
        // The clip holds 100 samples, so of the 130 spoken the last 30 overwrite the first 30, and
        // the position ends at 30. Dividing by 200 keeps each level below 1 and lets it be read
        // back as its number.
        for (var i = 0; i < 130; i++)
            device.Spoken.Enqueue(i / 200f);
        runtime.Step();
        Assert.Equal(30, Microphone.Position);
        Microphone.End();

        // Sample 29 is the newest, number 129, and sample 30 the oldest still kept, number 30.
        // Reading across this seam after encoding and decoding checks both the wrap and the WAV.
        var seam = new float[2];
        runtime.Await(() => AudioClip.DecodeAsync(clip.EncodeWav()))!.GetData(seam, firstSample: 29);
        Assert.Equal([129, 30], seam.Select(level => MathF.Round(level * 200)));
        Assert.False(Microphone.IsRecording);
    }
}
