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

    /// <summary>
    /// Puts the copy on this device in place of a project that did not load whole, as if it had been opened offline. Without
    /// a copy there is nothing to build, and the cover says that the project needs a connection.
    /// </summary>
    bool TakeStoredCopy(Project loaded)
    {
        var stored = ProjectCache.ReadChosenProject();
        var isStored = false;
        if (stored is not null && stored.id == loaded.id)
            ProjectCache.MergeInto(stored, out isStored, isOpening: true);
        Log.Warning($"{loaded.name} did not load whole; {(isStored ? "it opens as this device stored it" : "this device has no copy")}");
        if (stored is null || !isStored)
        {
            loadingNotice.ShowFirstOpening(loaded);
            return false;
        }

        // Like the run that failed, the copy must replace no file.
        stored.isIncomplete = true;
        project = stored;
        TavrelInteract.interacts = stored.interact;
        ApplySkin(stored);
        loadingNotice.ShowStoredCopy();
        return true;
    }

    async Task LoadAndCreate(Project loading)
    {
        var loader = new ProjectLoader(loading, SetLoadingSize);
        loader.ThemeLoaded += () => ApplySkin(loading);
        loader.FlowsLoaded += () => Raise(OnLoadingInteract);
        await loader.Load();
        await Wait.NextFrame;
        if (loading.isIncomplete && !TakeStoredCopy(loading))
            return;

        var watch = System.Diagnostics.Stopwatch.StartNew();
        CreateTavrel();
        Log.Info($"Create Time: {watch.Elapsed.TotalSeconds:F2}");
    }
}
