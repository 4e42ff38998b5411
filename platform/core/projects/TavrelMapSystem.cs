namespace Vusk.Tavrel.Core;

/// <summary>Lists the signed-in user's projects and hands the chosen one to the main scene. The sign-in enables it.</summary>
public sealed partial class TavrelMapSystem : Component
{
    const float UnfitOpacity = 0.25f;

    public List<Project> projects = [];
    public Project? currentProject;
    public PanelTween Panel_MapList = null!;
    public PanelTween Panel_MapDetail = null!;
    public TextView Txt_Progress = null!;

    /// <summary>Says that the list is not all there, for the network failed while it was gathered or is off.</summary>
    public SceneObject Obj_Incomplete = null!;
    public SceneObject? Obj_Busy;
    public CanvasGroup Btn_Map = null!;
    public TextView Txt_Unfit = null!;
    public TavrelProjectListController controller = null!;

    public void SetLoadingText(string key, params object?[] arguments) => Txt_Progress.ShowEntry(key, arguments);

    public void OnClickProjectListv2(Project prj)
    {
        currentProject = prj;
        Panel_MapDetail.SceneObject.Require<TavrelProjectList>().project = prj;
        Panel_MapList.Close();
        Panel_MapDetail.Open();

        // Only a hint: the button still opens the project. The line beside it says why it is dimmed.
        var needsAccount = prj.Using_user_mail && TavrelNetworking.login?.IsConnect != true;
        var isFit = !needsAccount && prj.IsLatestVersion;
        Btn_Map.Alpha = isFit ? 1 : UnfitOpacity;
        Txt_Unfit.SceneObject.SetActive(!isFit);
        if (!isFit)
            Txt_Unfit.ShowEntry(prj.IsLatestVersion ? "ProjectList_NeedsAccount" : "ProjectList_NeedsNewerApp");
    }

    public void BackToList()
    {
        Panel_MapDetail.Close();
        Panel_MapList.Open();
    }

    public void OpenMap()
    {
        if (currentProject is null)
            return;
        Preferences.SetString(ProjectCache.ChosenProjectKey, Json.Write(currentProject));
        RemoveMapLists();
        SceneLoader.Load(PlatformScenes.Main);
    }

    /// <summary>Starts the scene over. With a network the projects are then gathered anew.</summary>
    public void RefreshProject()
    {
        // After a failed sign-in the back-end is out of reach, and the cached list is all that the visitor has.
        if (Enabled && !TavrelNetworking.IsOffline && LoginCache.Read(TavrelNetworking.login?.id) is { } cached)
        {
            cached.areProjectsOutdated = true;
            LoginCache.Write(TavrelNetworking.login?.id, cached);
        }

        RemoveMapLists();
        SceneLoader.Load(PlatformScenes.ProjectList);
    }

    /// <summary>Notes that the list was left. The user stays signed in.</summary>
    public void Logout()
    {
        Preferences.DeleteKey("TempLoginPost");
        Preferences.SetString(TavrelLoginSystem.LogoutKey, "1");
        RemoveMapLists();
    }

    public void LogoutAndChangeScene()
    {
        Logout();
        SceneLoader.Load(PlatformScenes.HostHome);
    }

    public void RemoveMapLists() => projects.ForEach(TavrelProjectList.ReleasePictures);

    protected override void OnStart()
    {
        LoadingProjectList();
        SetLoadingText("Loading_Scene");
    }

    protected override void OnDisable() => Logout();
}
