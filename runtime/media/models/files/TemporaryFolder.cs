namespace Vusk.Runtime.Media;

/// <summary>A private folder that goes, with all in it, when disposed.</summary>
sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("dravun-model-").FullName;

    /// <summary>Opens a new file; a name that leads out of the folder is an error.</summary>
    public FileStream Create(string name)
    {
        var path = SafePath.Below(Root, name) ?? throw new MediaException($"The name \"{name}\" leads out of its folder.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return File.Create(path);
    }

    /// <summary>Writes a file and returns its full path.</summary>
    public string Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Create(name);
        file.Write(bytes);
        return file.Name;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
