/*
 * Turns the command line into SampleOptions, starts the server with them and keeps it up until the
 * process is told to stop. The client settings come from the started server, so client.json is
 * written into the data folder only after the start. Main then waits in InterruptedAsync, and the
 * server is disposed as the method leaves its try block. The exit code is 0 after a signal, 1 for
 * an I/O, access or socket error and 2 for arguments that Parse turns down.
 */
using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using System.Text;

namespace Dravun.Sample;

/// <summary>Runs the sample back-ends alone, until interrupted.</summary>
internal static class Program
{
    const string Usage = "Usage: dotnet run --project sample -- --data-dir DIR [--media-dir DIR] [--port N] [--set NAME=VALUE]...";
    const int StartFailed = 1;
    const int BadArguments = 2;

    static async Task<int> Main(string[] arguments)
    {
        // A client asks for a large project's labels one after another, and each hand-over of a request between threads
        // lengthens every one; the runtime reads this before the first socket opens.
        Environment.SetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");
        if (Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return BadArguments;
        }

        try
        {
            using var server = await SampleServer.StartAsync(options);
            var settingsFile = Path.GetFullPath(Path.Combine(options.DataDir, "client.json"));
            SampleFile.Write(settingsFile, Encoding.UTF8.GetBytes(SampleJson.Write(server.ClientSettings)));
            Console.WriteLine($"The sample listens on {server.Url}. Start the application with --config {settingsFile}");
            await InterruptedAsync();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The sample could not start: {error.Message}");
            return StartFailed;
        }
    }

    static SampleOptions? Parse(string[] arguments)
    {
        string? dataDir = null;
        string? mediaDir = null;
        var port = 0;
        var values = new Dictionary<string, string>();
        // Options are read as name and value pairs. An odd count leaves a last chunk of one
        // element, which fits no case, so "--port" without a number ends in the usage text.
        foreach (var option in arguments.Chunk(2))
        {
            switch (option)
            {
                case ["--data-dir", { Length: > 0 } folder]:
                    dataDir = folder;
                    break;
                case ["--media-dir", { Length: > 0 } folder]:
                    mediaDir = folder;
                    break;
                // The guard fills port while it tests it: 0 and 65535 pass, while 65536, -1 or a
                // word fall to the default case and end the parse.
                case ["--port", var number]
                    when int.TryParse(number, CultureInfo.InvariantCulture, out port) && port is >= 0 and <= IPEndPoint.MaxPort:
                    break;
                // Only the first "=" splits, so "A=B=C" sets A to "B=C". A repeated name keeps its
                // last value, and a pair without "=" is refused.
                case ["--set", var pair] when pair.Split('=', 2) is [var name, var value]:
                    values[name] = value;
                    break;
                default:
                    return null;
            }
        }

        if (dataDir is null)
            return null;
        var options = new SampleOptions(dataDir) { Port = port, Values = values };
        return mediaDir is null ? options : options with { MediaDir = mediaDir };
    }

    static async Task InterruptedAsync()
    {
        // Continuations run asynchronously so that the rest of Main, with the server's disposal,
        // does not run inside the signal handler.
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive long enough for Main to
            // return. TrySetResult lets a second signal pass without an exception.
            signal.Cancel = true;
            interrupted.TrySetResult();
        }
    }
}
