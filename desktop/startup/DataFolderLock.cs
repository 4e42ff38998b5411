namespace Dravun.Desktop;

/// <summary>
/// Keeps a second instance off a data folder. Each holds the stored files in memory and writes them whole, so two would undo
/// each other's changes. The system lets go of the lock however the process ends; the file itself means nothing.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    readonly FileStream file;

    /// <summary>Throws <see cref="StartupException"/> when another instance has the folder.</summary>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "instance.lock");
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException(
                $"Dravun is already running on the data folder {folder}. Close it, or choose another with --data-dir.",
                StartupException.MachineUnfit);
        }
    }

    public void Dispose() => file.Dispose();
}
