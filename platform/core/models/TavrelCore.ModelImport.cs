namespace Vusk.Tavrel.Core;

// Reading the model files of labels.
public sealed partial class TavrelCore
{
    const float DownloadDelaySeconds = 1;

    // Authors export obj files in centimetres.
    const float ObjScale = 0.01f;

    /// <summary>Imports a label's model from the media cache.</summary>
    public void CreateModel(Label.Model model, SceneObject? parent) =>
        CreateModel(TavrelNetworking.LocalPath(model.url), parent, OptionsFor(model) with { CalculateNormals = true });

    public void CreateModel(string? path, SceneObject? parent, ModelOptions options)
    {
        var extension = SurfaceMedia.Extension(path ?? "");
        if (path is null)
            return;
        if (!Models.Extensions.Contains(extension))
        {
            OnError(new MediaException($"The model \"{Path.GetFileName(path)}\" cannot be loaded. Its format is not supported."));
            return;
        }

        // These two are there at once, for the flows that run as the map is built. The others have to be converted or
        // unpacked, which must not hold up the main loop.
        var wrapper = parent ?? SceneObject.Create("Model");
        Import(() => extension is "glb" or "gltf"
            ? Task.FromResult(Models.Load(path, wrapper, options))
            : Models.LoadAsync(path, wrapper, options), wrapper, SetUpLabelModel);
    }

    /// <summary>Imports a label's model from an address outside the back-end.</summary>
    public void CreateModelFromURI(Label.Model model, SceneObject wrapper)
    {
        LogImport(model.ToString());
        CallAfter(DownloadDelaySeconds, () =>
        {
            if (wrapper)
                Import(() => Models.DownloadAsync(model.url, wrapper, OptionsFor(model)), wrapper, SetUpLabelModel);
        });
    }

    public static void OnError(Exception error)
    {
        var message = $"An error occurred while loading your Model: {error.Message}";
        if (isDebug)
            Log.Error(message);
        else
            Log.Warning(message);
    }

    public static ModelOptions OptionsFor(Label.Model model) => new()
    {
        AlphaMode = model.TransparentMode switch
        {
            "none" => AlphaMaterialMode.None,
            "transparent" => AlphaMaterialMode.Transparent,
            "cutout" => AlphaMaterialMode.Cutout,
            _ => AlphaMaterialMode.CutoutAndTransparent,
        },
        GenerateColliders = model.colliderType == "mesh",
        ScaleFactor = ScaleFactorOf(model.url),
    };

    static float ScaleFactorOf(string path) => SurfaceMedia.Extension(path) == "obj" ? ObjScale : 1;

    static void LogImport(string message)
    {
        if (isDebug)
            Log.Info(message);
    }

    // The loader gives up when the wrapper has gone with its map, which is no error.
    void Import(Func<Task<LoadedModel>> load, SceneObject wrapper, Action<LoadedModel> setUp) => StartTask(async () =>
    {
        try
        {
            setUp(await load());
        }
        catch (MediaException error)
        {
            if (wrapper)
                OnError(error);
        }
    });

    void SetUpLabelModel(LoadedModel result)
    {
        OnLoad(result);
        OnMaterialLoad(result);
    }
}
