namespace Vusk.Runtime.Storage;

/// <summary>Where this run keeps its files. The paths are complete and end without a separator.</summary>
public static class AppFolders
{
    /// <summary>The persistent data folder.</summary>
    public static string Data => PerRun<State>.Value.Data ?? throw NotChosen();

    /// <summary>The folder for files that can be made again.</summary>
    public static string Cache => PerRun<State>.Value.Cache ?? throw NotChosen();

    /// <summary>The folder that serves as the device's gallery; it may not exist yet.</summary>
    public static string Pictures => PerRun<State>.Value.Pictures ?? throw NotChosen();

    /// <summary>Chooses the folders for this run, creating the data and cache folders.</summary>
    public static void Use(string data, string cache, string pictures)
    {
        var state = PerRun<State>.Value;
        state.Data = Directory.CreateDirectory(Normalise(data)).FullName;
        state.Cache = Directory.CreateDirectory(Normalise(cache)).FullName;
        state.Pictures = Normalise(pictures);
    }

    static string Normalise(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    static InvalidOperationException NotChosen() => new("The host has not chosen the application's folders.");

    sealed class State
    {
        public string? Data;
        public string? Cache;
        public string? Pictures;
    }
}
