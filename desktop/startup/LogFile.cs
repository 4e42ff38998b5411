/*
 * Receives log entries through the Log.Written event, from construction until Dispose, and stamps
 * each with local time and severity. Write sends the result to the console and to Append, which
 * swaps files when it would overflow the current one. One lock guards the stream and the console
 * writes; a null stream means that the file is no longer written, while the console goes on.
 */
using System.Text;

namespace Dravun.Desktop;

/// <summary>
/// Writes the log to "logs/dravun.log" in the data folder, and all but its debug lines to the console. A full file becomes
/// "dravun.old.log", so the two together stay bounded.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const int MaxFileBytes = 1024 * 1024;

    // Whole replies are logged, and some are very long.
    const int MaxMessageLength = 8 * 1024;

    readonly Lock writing = new();
    readonly string path;
    readonly TextWriter console;
    FileStream? stream;

    public LogFile(string dataFolder, TextWriter console)
    {
        this.console = console;
        path = Path.Combine(Directory.CreateDirectory(Path.Combine(dataFolder, "logs")).FullName, "dravun.log");
        // The stream is opened before the event is subscribed to, so that the first entry finds
        // it.
        stream = Open();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    /// <summary>
    /// Without a buffer each line goes to the system at once, and the sharing flags let others
    /// read, rename or delete the open file.
    /// </summary>
    FileStream Open() =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    void Write(LogEntry entry)
    {
        var message = entry.Message.Length > MaxMessageLength ? entry.Message[..MaxMessageLength] + "…" : entry.Message;
        var line = $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Severity,-7} {message}";
        lock (writing)
        {
            if (entry.Severity != LogSeverity.Debug)
                console.WriteLine(line);

            try
            {
                Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                console.WriteLine($"The log file is no longer written: {error.Message}");
                stream?.Dispose();
                stream = null;
            }
        }
    }

    void Append(byte[] line)
    {
        // Append mode starts Position at the end of an existing file, so what earlier runs wrote
        // counts too. At 1048500 bytes a line of 100 would make 1048600, over 1048576, so the
        // files are swapped first. Without a stream the comparison is with null and gives false.
        if (stream?.Position + line.Length > MaxFileBytes)
        {
            stream!.Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            stream = Open();
        }

        stream?.Write(line);
    }
}
