namespace Vusk.Tavrel.Core;

/// <summary>
/// The hub of the main scene. It opens the project chosen on the project list, from the back-end or from the cache file, builds
/// one map of it at a time, and keeps the view modes.
/// </summary>
public sealed partial class TavrelCore : Component
{
    const float CachedOpeningSeconds = 1.5f;
    const float GiveUpSeconds = 2;

    public bool _isDebugMode;

    /// <summary>The project's switches; the standard ones while no project is open.</summary>
    static CustomMode Switches => project?.custom_mode ?? new CustomMode();

    static bool StartsInVR => TavrelSettingConfig.DEV_AutoToVRModeMapID is var id && id.HasText() && id != "-1";

    /// <summary>Closes the project and returns to the project list.</summary>
    public void ExitMapNotLoading()
    {
        UnloadMap();
        OpenUrl.SceneLoading(PlatformScenes.ProjectList);
    }

    public void UnloadMap()
    {
        RemoveMap();
        RemoveAllMapList();
        StopTasks();
        ForgetProject();
        PanelMoveLabel = null;
        TavrelMoveLabel.Tavrellabel = null;
        TavrelRightClick.instances = null;
        TavrelDeepLink.deepLinkData = new();
    }

    /// <summary>Keeps the QR positioning points out of an AR photo.</summary>
    public void OnPhoto(bool enable)
    {
        foreach (var point in currentMap?.qrcodes ?? [])
            point.obj?.SetActive(!enable);
    }

    public void SetFPS(int i) => Engine.TargetFrameRate = i;

    public void UnloadObject(SceneObject obj) => obj.Destroy();

    protected override void OnWake()
    {
        if (StartsInVR)
            Btn_VRPano?.IsOn = true;
        et_Loading.SetOpen(true, immediately: true);
        isDebug = _isDebugMode;
        photographSystem?.OnEnterPhoto += OnPhoto;

        // The scene may have been left without unloading.
        ForgetProject();
    }

    protected override void OnStart()
    {
        if (ProjectCache.ReadChosenProject() is not { } chosen)
        {
            CallAfter(GiveUpSeconds, ExitMapNotLoading);
            return;
        }

        project = chosen;
        mapTitle.Text = chosen.name;
        loadingPoster.Show(chosen);
        var isCacheSound = ProjectCache.MergeInto(chosen, out var isStored);
        if (!isCacheSound && TavrelNetworking.IsOffline)
        {
            CallAfter(GiveUpSeconds, ExitMapNotLoading);
            return;
        }

        var isCurrent = isStored && ProjectCache.IsCurrent(chosen);
        if (TavrelNetworking.IsOffline && !isStored)
        {
            // An empty map would say nothing, and would be stored as if it were the project.
            loadingNotice.ShowFirstOpening(chosen);
        }
        else if (TavrelNetworking.IsOffline || isCurrent)
        {
            // The copy's flows stand in for those that loading would have fetched, so the first events find them.
            TavrelInteract.interacts = chosen.interact;
            SetLoadingSize(1, isSet: true);
            Delay(CachedOpeningSeconds, CreateTavrel);
            if (!isCurrent)
                loadingNotice.ShowStoredCopy();
        }
        else
        {
            LoadingTavrel();
        }
        ApplySkin(chosen);
    }

    protected override void OnDestroy()
    {
        photographSystem?.OnEnterPhoto -= OnPhoto;
        ReleasePictures();
    }

    static void ForgetProject()
    {
        project = null;
        currentMap = null;
        isWelcomeScreenShowing = false;
        TavrelGuide.currentGuide = null;
        TavrelInteract.interacts = null;
    }

    void ApplySkin(Project themed)
    {
        if (themed.skin is not { } skin)
            return;
        skinManager.skin = skin;
        skinManager.SetSkin();
    }
}
