namespace Vusk.Tavrel.Core;

// From the login cache file to the rows on the screen.
public sealed partial class TavrelMapSystem
{
    const float OfflineDelaySeconds = 0.5f;

    public void BeforeCreateProjectList() => AddNewMaps(CreateProjectList);

    /// <summary>Drops the projects that have nothing to show, and shows the rest once their thumbnails are decoded.</summary>
    public void CreateProjectList() => StartTask(async () =>
    {
        projects.RemoveAll(project => project is null || project.name.IsBlank() || !HasThumbnail(project));
        await Wait.NextFrame;
        foreach (var project in projects.ToList())
            project.projectPicture = project.projectThumbnail = await TavrelProjectList.LoadThumbnail(project);

        Panel_MapList.Open();
        controller.LoadData(projects);
        Obj_Busy?.Hide();
        Txt_Progress.SceneObject.SetActive(projects.Count == 0);
        if (projects.Count == 0)
            SetLoadingText("Loading_LoadingMap_Failed");
    });

    static bool HasThumbnail(Project project) =>
        project.ProjectThumbnailUrl is var url && url.HasText() && url != "null" && url != TavrelNetworking.MainUrl;

    void LoadingProjectList()
    {
        var isOffline = TavrelNetworking.IsOffline;
        if (isOffline)
            SetLoadingText("Loading_OfflineMode");
        if (isOffline && TavrelNetworking.login is null)
        {
            SceneLoader.Load(0);
            return;
        }

        if (LoginCache.Read(TavrelNetworking.login?.id) is not { } cached)
        {
            SetLoadingText("Loading_Maplist_Failed");
            LoadingProject();
            return;
        }

        projects = cached.projects;
        if (isOffline)
            CallAfter(OfflineDelaySeconds, CreateProjectList);
        else if (projects.Count > 0)
            CreateProjectList();
        else
            LoadingProject();
    }

    void LoadingProject() => AddNewMaps(() =>
    {
        if (TavrelNetworking.login is { } user)
        {
            Log.Info($"Add Map: {projects.Count}");
            user.projects = projects;
            LoginCache.Write(user.id, user);

            // The list gets records of its own, so that filtering it leaves the user's alone.
            projects = LoginCache.Read(user.id)?.projects ?? [.. projects];
            Log.Info($"After Load: {projects.Count}");
        }

        CreateProjectList();
    });
}
