using System.Diagnostics;

namespace Vusk.Runtime.Media;

/// <summary>
/// A running tool whose output is read as a stream. Its calls block, so it is used off the main loop.
/// It ends when disposed, when its token is cancelled, when it stays silent too long, and with this program.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    const int ChunkBytes = 64 * 1024;
    const int LongestComplaint = 300;

    readonly Command command;
    readonly Process process;
    readonly CancellationToken owner;
    readonly CancellationTokenSource ending;
    readonly CancellationTokenRegistration killer;
    readonly Task<string> complaint;

    /// <summary>Starts the command; throws <see cref="MediaException"/> when its tool is missing.</summary>
    public ChildProcess(Command command, CancellationToken owner = default)
    {
        owner.ThrowIfCancellationRequested();
        this.command = command;
        this.owner = owner;
        process = ProcessLauncher.Start(command.Tool, command.Arguments, command.MemoryLimitBytes);
        ending = CancellationTokenSource.CreateLinkedTokenSource(owner);
        killer = ending.Token.Register(() => ProcessLauncher.Kill(process));
        complaint = ReadComplaint(process.StandardError);
        _ = Feed(process.StandardInput.BaseStream, command.Input);
    }

    /// <summary>How many child processes are alive.</summary>
    public static int RunningCount => ProcessLauncher.RunningCount;

    /// <summary>Runs the command to its end, within its time limit, and returns its output.</summary>
    public static byte[] Run(Command command, CancellationToken owner = default)
    {
        using var child = new ChildProcess(command, owner);
        using var output = new MemoryStream();
        child.ending.CancelAfter(command.TimeLimit);
        child.process.StandardOutput.BaseStream.CopyTo(output, ChunkBytes);
        child.CheckExit(output);
        return output.ToArray();
    }

    /// <summary>Fills the buffer within the time limit. Less comes back only at the end; a failed run throws there.</summary>
    public int Read(Span<byte> buffer)
    {
        ending.CancelAfter(command.TimeLimit);
        int count = process.StandardOutput.BaseStream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (count < buffer.Length)
            CheckExit();
        ending.CancelAfter(Timeout.InfiniteTimeSpan);
        return count;
    }

    public void Dispose()
    {
        killer.Dispose();
        ending.Dispose();
        process.StandardOutput.Dispose();
        ProcessLauncher.Release(process);
    }

    void CheckExit(MemoryStream? output = null)
    {
        process.WaitForExit();
        owner.ThrowIfCancellationRequested();
        if (process.ExitCode == 0)
            return;
        if (ending.IsCancellationRequested)
            throw new MediaException($"{command.Tool.Name} took too long and was stopped.");
        string reason = complaint.GetAwaiter().GetResult();
        reason = reason.Length > 0 ? reason : ComplaintIn(output) ?? $"exit code {process.ExitCode}";
        throw new MediaException($"{command.Tool.Name} failed: {reason}");
    }

    // assimp complains on its standard output.
    static string? ComplaintIn(MemoryStream? output)
    {
        const string Mark = "ERROR: ";
        var lines = System.Text.Encoding.UTF8.GetString(output?.ToArray() ?? []).Split('\n');
        var line = lines.LastOrDefault(line => line.StartsWith(Mark, StringComparison.Ordinal));
        return line?[Mark.Length..Math.Min(line.Length, LongestComplaint)];
    }

    static async Task<string> ReadComplaint(StreamReader errors)
    {
        string last = "";
        using (errors)
        {
            while (await errors.ReadLineAsync().ConfigureAwait(false) is { } line)
                last = string.IsNullOrWhiteSpace(line) ? last : line.Trim();
        }
        return last.Length > LongestComplaint ? last[^LongestComplaint..] : last;
    }

    static async Task Feed(Stream input, ReadOnlyMemory<byte> bytes)
    {
        try
        {
            using (input)
                await input.WriteAsync(bytes).ConfigureAwait(false);
        }
        catch (IOException)
        {
            // The tool stopped reading; its exit code says whether that is a failure.
        }
    }
}
