/*
 * Keeps the bytes of the files in the data, cache and picture folders, so that each walk can start
 * from the same stored state. The constructor reads them once, and Restore puts them back as often
 * as it is called.
 */
using Dravun.Desktop;

namespace Dravun.Tests.Faults;

/// <summary>The application's files at one moment, without the sample's.</summary>
sealed class StoredFiles
{
    readonly string[] folders;

    public StoredFiles(string root)
    {
        var below = DataFolders.Below(root);
        folders = [below.Data, below.Cache, below.Pictures];
        Contents = Paths().ToDictionary(path => path, File.ReadAllBytes);
    }

    public IReadOnlyDictionary<string, byte[]> Contents { get; }

    /// <summary>
    /// Deletes what has come since, then writes back what is missing or different; equal files are
    /// left untouched. BadReplyRun passes this to the restart, to run while the application is
    /// stopped.
    /// </summary>
    public void Restore()
    {
        // The list is complete before the first deletion, so the folders are not changed while
        // they are being enumerated.
        foreach (var path in Paths().Except(Contents.Keys).ToList())
            File.Delete(path);
        foreach (var (path, bytes) in Contents)
        {
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                AtomicFile.WriteBytes(path, bytes);
        }
    }

    IEnumerable<string> Paths() =>
        folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories));
}
