using System.Text;

namespace Vusk.Runtime.Storage;

/// <summary>The one way files are written: under a temporary name, flushed, then renamed over the old file.</summary>
public static class AtomicFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    internal enum Step
    {
        Create,
        Flush,
        Rename,
    }

    /// <summary>Writes UTF-8 text, creating folders. When it throws, the old file is still whole.</summary>
    public static void WriteText(string path, string text, bool ownerOnly = false) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Writes bytes, creating folders. When it throws, the old file is still whole.</summary>
    public static void WriteBytes(string path, byte[] bytes, bool ownerOnly = false) =>
        Write(path, stream => stream.Write(bytes), ownerOnly);

    /// <summary>Writes what <paramref name="fill"/> puts in the stream. When it throws, the old file is still whole.</summary>
    public static void Write(string path, Action<Stream> fill, bool ownerOnly = false) => Write(path, fill, ownerOnly, null);

    /// <summary>Whether an exception is one that a bad disk or path causes in reading or writing a file.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    internal static void Write(string path, Action<Stream> fill, bool ownerOnly, Action<Step>? beforeStep)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path).FullName;
        var temporary = Path.Combine(folder, $".{Guid.NewGuid():N}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        try
        {
            beforeStep?.Invoke(Step.Create);
            using (var stream = new FileStream(temporary, options))
            {
                fill(stream);
                beforeStep?.Invoke(Step.Flush);
                stream.Flush(flushToDisk: true);
            }

            beforeStep?.Invoke(Step.Rename);
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }
}
