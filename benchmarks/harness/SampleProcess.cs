using System.Text.Json;

namespace Dravun.Benchmarks;

/// <summary>
/// The sample back-ends in a process of their own, as real back-ends would be to a visitor's app, so that what the app
/// measures is the app alone.
/// </summary>
sealed class SampleProcess : IDisposable
{
    const double StartPatienceSeconds = 60;
    const string ConfigWord = "--config ";

    // A real back-end has its files at hand; the sample makes its pictures and building models on the first request, and
    // keeps them here for the next runs, as the application's own sample and the tests keep theirs.
    static readonly string MediaFolder = Path.GetFullPath("../../../sample-media", AppContext.BaseDirectory);

    readonly string folder = Directory.CreateTempSubdirectory("dravun-bench-sample-").FullName;
    readonly Process process;

    /// <param name="switches">The sample's own switches, such as <c>LargeProject</c>.</param>
    public SampleProcess(params (string Name, int Value)[] switches)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Dravun.Sample.dll"), "--data-dir", folder, "--media-dir", MediaFolder, "--port", "0"];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in switches)
        {
            start.ArgumentList.Add("--set");
            start.ArgumentList.Add($"{name}={Numbers.Text(value)}");
        }

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                Console.Error.WriteLine($"# sample: {text}");
        };
        process.BeginErrorReadLine();
        ClientSettings = ReadSettings(AwaitConfigFile());
    }

    /// <summary>The settings that point the app at this sample, as the sample wrote them for <c>--config</c>.</summary>
    public Dictionary<string, string> ClientSettings { get; }

    public double ResidentMegabytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / Readings.BytesPerMegabyte;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // The ended sample may still be letting go of its files.
        }
    }

    string AwaitConfigFile()
    {
        var line = process.StandardOutput.ReadLineAsync();
        BenchmarkException.ThrowUnless(line.Wait(TimeSpan.FromSeconds(StartPatienceSeconds)), "The sample did not start.");
        var said = line.Result ?? "";
        var at = said.IndexOf(ConfigWord, StringComparison.Ordinal);
        BenchmarkException.ThrowUnless(at >= 0, $"The sample did not start: {said}");
        return said[(at + ConfigWord.Length)..].Trim();
    }

    static Dictionary<string, string> ReadSettings(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))
        ?? throw new BenchmarkException($"The sample wrote no settings to {file}.");
}
