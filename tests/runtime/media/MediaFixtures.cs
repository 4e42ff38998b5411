using Dravun.Sample.Media;

namespace Dravun.Tests.Runtime;

/// <summary>Media files for tests, made once by the sample's generators.</summary>
static class MediaFixtures
{
    public const double FilmSeconds = 3;

    public static byte[] Film => field ??= SampleMedia.FilmMp4(seconds: FilmSeconds);

    public static byte[] MelodyMp3 => field ??= SampleMedia.MelodyMp3();

    public static byte[] Lion => field ??= SampleMedia.StoneLionGlb();

    /// <summary>Writes a file below the test's folder and returns its path.</summary>
    public static string Put(this TestRuntime runtime, string name, byte[] bytes)
    {
        var path = Path.Combine(runtime.Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public static string Put(this TestRuntime runtime, string name, string text) =>
        runtime.Put(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Has ffmpeg write a file below the test's folder and returns its path.</summary>
    public static string Transcode(this TestRuntime runtime, string name, params string[] arguments)
    {
        var path = Path.Combine(runtime.Folder, name);
        ChildProcess.Run(new Command(Tool.Ffmpeg, ["-v", "error", .. arguments, path]));
        return path;
    }

    /// <summary>Whether, within a few seconds, the system lists no child whose command line holds the text.</summary>
    public static bool NoChildRuns(string text) => SpinWait.SpinUntil(
        () => !ProcessTree.Commands().Exists(command => command.Contains(text, StringComparison.Ordinal)),
        TimeSpan.FromSeconds(5));

    public static void AssertNoChildProcesses() =>
        Assert.True(SpinWait.SpinUntil(() => ChildProcess.RunningCount == 0, TimeSpan.FromSeconds(10)), "A child lives on.");
}
