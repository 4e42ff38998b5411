namespace Vusk.Runtime.Media;

/// <summary>A program that is run as a child process, and the Debian package that supplies it.</summary>
public sealed record Tool(string Name, string Package)
{
    public static readonly Tool Ffmpeg = new("ffmpeg", "ffmpeg");
    public static readonly Tool Ffprobe = new("ffprobe", "ffmpeg");
    public static readonly Tool Assimp = new("assimp", "assimp-utils");

    /// <summary>The program's full path, or null when it is not on the search path.</summary>
    public string? Find()
    {
        string file = OperatingSystem.IsWindows() ? Name + ".exe" : Name;
        return (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, file))
            .FirstOrDefault(File.Exists);
    }

    internal string Require() =>
        Find() ?? throw new MediaException($"The program \"{Name}\" was not found. Install the package \"{Package}\".");
}
