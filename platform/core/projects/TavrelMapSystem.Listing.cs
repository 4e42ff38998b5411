namespace Vusk.Tavrel.Core;

// From the login cache file to the rows on the screen.
public sealed partial class TavrelMapSystem
{
    const float OfflineDelaySeconds = 0.5f;

    public void BeforeCreateProjectList() => AddNewMaps(CreateProjectList);

    /// <summary>Drops the projects that have nothing to show, and shows the rest once their thumbnails are decoded.</summary>
    public void CreateProjectList() => StartTask(async () =>
    {
        projects.RemoveAll(project => project.name.IsBlank() || !HasThumbnail(project));
        await Wait.NextFrame;
        foreach (var project in projects.ToList())
            project.projectPicture = project.projectThumbnail = await TavrelProjectList.LoadThumbnail(project);

        Panel_MapList.Open();
        controller.LoadData(projects);
        Obj_Busy?.Hide();
        Txt_Progress.SceneObject.SetActive(projects.Count == 0 && !Obj_Incomplete.Active);
        if (projects.Count == 0)
            SetLoadingText("Loading_LoadingMap_Failed");
    });

    // The phone's settings were changed outside the application, which then gets the focus back.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && Obj_Incomplete.Active && !TavrelNetworking.IsOffline)
            RefreshProject();
    }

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
            LoadingProject([]);
            return;
        }

        projects = cached.projects;
        Obj_Incomplete.SetActive(isOffline);
        if (isOffline)
            CallAfter(OfflineDelaySeconds, CreateProjectList);
        else if (projects.Count > 0 && !cached.areProjectsOutdated)
            CreateProjectList();
        else
            LoadingProject(cached.projects);
    }

    void LoadingProject(List<Project> earlier)
    {
        var (unanswered, spoilt) = (TavrelNetworking.UnansweredRequests, TavrelNetworking.SpoiltDownloads);
        projects = [];
        AddNewMaps(() =>
        {
            var isWhole = TavrelNetworking.UnansweredRequests == unanswered;
            Obj_Incomplete.SetActive(!isWhole);
            if (!isWhole)
                projects = Patched(earlier, projects);
            StoreProjects(areOutdated: !isWhole || TavrelNetworking.SpoiltDownloads != spoilt);
            CreateProjectList();
        });
    }

    // A project that did not come this time is not gone, and is better than its substitute.
    static List<Project> Patched(List<Project> earlier, List<Project> gathered) =>
    [
        .. earlier.Concat(gathered).GroupBy(project => project.project_id)
            .Select(versions => versions.LastOrDefault(project => project.id != SubstituteId) ?? versions.Last()),
    ];

    void StoreProjects(bool areOutdated)
    {
        if (TavrelNetworking.login is not { } user)
            return;
        Log.Info($"Add Map: {projects.Count}");
        (user.projects, user.areProjectsOutdated) = (projects, areOutdated);
        LoginCache.Write(user.id, user);

        // The list gets records of its own, so that filtering it leaves the user's alone.
        projects = LoginCache.Read(user.id)?.projects ?? [.. projects];
        Log.Info($"After Load: {projects.Count}");
    }
}
