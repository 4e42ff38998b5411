namespace Vusk.Tavrel.Core;

public partial class TavrelCore
{
    /// <summary>Fills the project from the back-end and then builds its scene.</summary>
    public void LoadingTavrel()
    {
        if (project is { } loading)
            StartTask(() => LoadAndCreate(loading));
    }

    /// <summary>Sets the progress to a share from 0 to 1, or adds to it.</summary>
    public void SetLoadingSize(float size, bool isSet = false)
    {
        Scroll_Loading.Size = isSet ? size : Scroll_Loading.Size + size;
        Txt_LoadingProgress.Text = $"{TavrelTexts.Get("Loading_Scene")} {Scroll_Loading.Size * 100:F0}%";
    }

    async Task LoadAndCreate(Project loading)
    {
        var loader = new ProjectLoader(loading, SetLoadingSize);
        loader.ThemeLoaded += () => ApplySkin(loading);
        loader.FlowsLoaded += () => Raise(OnLoadingInteract);
        await loader.Load();
        await Wait.NextFrame;

        var watch = System.Diagnostics.Stopwatch.StartNew();
        CreateTavrel();
        Log.Info($"Create Time: {watch.Elapsed.TotalSeconds:F2}");
    }
}
