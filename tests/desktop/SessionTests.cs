using Dravun.Desktop;
using Dravun.Shell;
using SkiaSharp;

namespace Dravun.Tests.Desktop;

/// <summary>The executable's own start in this process: its window, its main loop and the sample beside them.</summary>
public sealed class SessionTests : IDisposable
{
    static readonly SKColor SkyAtTheTop = new(0x0F, 0x76, 0x6E);

    readonly string folder = Directory.CreateTempSubdirectory("dravun-test-").FullName;
    readonly List<string> errors = [];

    public SessionTests()
    {
        // Tests that ran before may have left objects and per-run state behind.
        Engine.Stop();
        StaticState.Restore();
        Log.Written += Record;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        StaticState.Restore();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Its renderer compiles its shaders on a likeness of the splash first, which must change no pixel of it.</summary>
    [Fact]
    public void TheFirstFrameShowsTheSplashAsARendererWithNothingCompiledAheadDrawsIt()
    {
        SKBitmap first;
        using (var session = new DesktopSession(DataFolders.Below(folder), []))
        {
            Assert.Equal(AppScenes.Start, SceneLoader.CurrentName);

            session.RunFrame();

            Assert.Equal(1, session.FramesShown);
            first = Renderer.Current.Snapshot();
        }

        Assert.Empty(errors);
        using (first)
        {
            var top = first.GetPixel(first.Width / 2, 0);
            Assert.True(Distance(top, SkyAtTheTop) < 8, $"The first picture's top is {top}, not the splash's sky.");

            // At the density of the window, which depends on the display.
            using var twin = TestApp.Start(lang: null);
            twin.Step();
            Renderer.Current.Draw((float)first.Width / Screen.Width);
            using var splash = Renderer.Current.Snapshot();
            Assert.Equal((splash.Width, splash.Height), (first.Width, first.Height));
            Assert.True(splash.GetPixelSpan().SequenceEqual(first.GetPixelSpan()), "The first frame differs from the splash.");
        }
    }

    static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    void Record(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
            errors.Add(entry.Message);
    }
}
