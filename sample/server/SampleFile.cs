namespace Dravun.Sample;

public static class SampleFile
{
    /// <summary>Writes under a temporary name and renames, so no reader or crash ever sees half a file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>
    /// The full path of <paramref name="name"/> below <paramref name="root"/>, or null when it leads elsewhere.
    /// </summary>
    public static string? Below(string root, string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        var path = name.Contains('\0') ? "" : Path.GetFullPath(Path.Join(folder, name));
        return path.StartsWith(folder, StringComparison.Ordinal) ? path : null;
    }
}
