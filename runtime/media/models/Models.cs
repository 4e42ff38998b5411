namespace Vusk.Runtime.Media;

/// <summary>
/// Loads 3D models below a wrapper object. Files are right-handed; their x axis is mirrored, so a model looks as it was
/// made and its front faces +z. Every failure is a <see cref="MediaException"/>, and leaves nothing in the scene.
/// </summary>
public static class Models
{
    /// <summary>The extensions that can be loaded, lower case and without their dot.</summary>
    public static IReadOnlyList<string> Extensions { get; } = [.. ModelFile.Extensions, ModelArchive.Extension];

    /// <summary>Loads a file at once. That can take seconds: prefer <see cref="LoadAsync"/>.</summary>
    public static LoadedModel Load(string path, SceneObject? wrapper = null, ModelOptions? options = null)
    {
        var reader = NewReader(options);
        return new ModelAssembler(reader.Read(path), reader.Options).Assemble(wrapper);
    }

    /// <summary>Reads a file off the main loop. It fails if the wrapper or the scene has gone by then.</summary>
    public static Task<LoadedModel> LoadAsync(string path, SceneObject? wrapper = null, ModelOptions? options = null) =>
        LoadInBackground(reader => reader.Read(path), wrapper, options);

    /// <summary>Downloads a model, keeping no copy. Its format is that of the extension given, else of the address.</summary>
    public static async Task<LoadedModel> DownloadAsync(
        string url, SceneObject? wrapper = null, ModelOptions? options = null, string? extension = null)
    {
        var reply = await Http.Get(url);
        if (!reply.IsSuccess)
            throw new MediaException($"The model \"{url}\" cannot be downloaded. {reply.Error}");
        var name = Path.GetFileName(new Uri(url).AbsolutePath);
        name = string.IsNullOrEmpty(extension) ? name : Path.ChangeExtension(name, extension);
        return await LoadInBackground(reader => reader.Read(name, reply.Bytes), wrapper, options);
    }

    static ModelReader NewReader(ModelOptions? options) =>
        new(options ?? new(), Path.Combine(AppFolders.Cache, "models"), SceneLoader.Unloading);

    static async Task<LoadedModel> LoadInBackground(
        Func<ModelReader, ModelData> read, SceneObject? wrapper, ModelOptions? options)
    {
        var reader = NewReader(options);
        var data = await Background.Run(() => read(reader));
        if (wrapper is { IsDestroyed: true } || reader.Owner.IsCancellationRequested)
            throw new MediaException($"The model \"{data.FileName}\" is no longer wanted.");
        return new ModelAssembler(data, reader.Options).Assemble(wrapper);
    }
}
