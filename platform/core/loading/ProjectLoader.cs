using System.Diagnostics;
using static Vusk.Tavrel.Core.LoadingSteps;

namespace Vusk.Tavrel.Core;

/// <summary>Fills a project from the back-end, stage by stage. A step that fails stores nothing, and loading goes on.</summary>
/// <param name="project">The chosen project, with what its cache file held.</param>
/// <param name="progress">Takes a share of the bar, and whether it is the new size rather than an addition.</param>
sealed partial class ProjectLoader(Project project, Action<float, bool> progress)
{
    /// <summary>The share of the bar that everything before the maps takes.</summary>
    const float ProjectShare = 0.1f;

    public event Action? ThemeLoaded;
    public event Action? FlowsLoaded;

    public async Task Load()
    {
        var (unansweredBefore, spoiltBefore) = (TavrelNetworking.UnansweredRequests, TavrelNetworking.SpoiltDownloads);
        int? version = ProjectCache.HasVersion(project) ? ProjectCache.VersionOf(project) : null;

        // Flows can save the project while it is still half filled.
        project.isIncomplete = true;
        progress(0, true);
        await Attempt(LoadTheme);
        await Attempt(LoadCategories);
        await Attempt(LoadFlows);
        await Attempt(LoadMissions);
        await LoadMaps();

        project.isIncomplete = TavrelNetworking.UnansweredRequests != unansweredBefore;

        // A project of the current version is never loaded again, so it would lack a spoilt file for good.
        if (!project.isIncomplete && TavrelNetworking.SpoiltDownloads == spoiltBefore)
            project.currentVersion = version ?? project.currentVersion;
    }

    async Task LoadTheme()
    {
        var code = project.project_id;
        var skin = await Usable<SkinPost>(done => TavrelNetworking.GetProjectSkin(code, done));
        var switches = await Usable<ProjectCustomModePost>(done => TavrelNetworking.GetProjectCustomMode(code, done));
        project.skin = skin?.project[0] ?? project.skin;
        project.custom_mode = switches?.project[0] ?? project.custom_mode;

        var couponIcon = Picture(project.custom_mode.default_coupon_icon, ContentPictureSide);
        ThemeLoaded?.Invoke();
        await couponIcon;
    }

    async Task LoadCategories()
    {
        if (await Usable<PropertyPost>(done => TavrelNetworking.GetCategories([], done)) is not { } reply)
            return;
        project.properties = reply.toolbox;
        await SideBySide(project.properties, LoadTypes);
    }

    async Task LoadTypes(Property category)
    {
        var form = new HttpForm { { "property", category.property_id } };
        if (await Usable<TypePost>(done => TavrelNetworking.GetTypes(form, done)) is not { } reply)
            return;
        category.types = reply.toolbox;
        var finished = 0;
        await SideBySide(category.types, async type =>
        {
            await Picture(type.icon);
            finished++;
            progress(ProjectShare / (finished + 1) / project.properties.Count, false);
        });
    }

    async Task LoadFlows()
    {
        if (await Usable<InteractPost>(done => TavrelNetworking.GetInteract(project.project_id, done)) is not { } reply)
            return;
        TavrelInteract.interacts = project.interact = reply.interact;
        FlowsLoaded?.Invoke();
    }

    async Task LoadMissions()
    {
        if (await Usable<MissionPost>(done => TavrelNetworking.GetMission(project.project_id, done)) is not { } reply)
            return;
        project.missions = reply.route;
        await SideBySide(project.missions, LoadSubMissions);
    }

    async Task LoadSubMissions(Project.Mission mission)
    {
        var code = project.project_id;
        if (await Usable<SubMissionPost>(done => TavrelNetworking.GetSubMission(code, mission.id, done)) is not { } reply)
            return;
        mission.subMissions = reply.JSON_data;
        var backpack = await Usable<BackpackPost>(done => TavrelNetworking.GetUserBackpack(code, mission.id, done));
        foreach (var level in mission.subMissions)
        {
            if (backpack?.backpack?.individual?.FindLast(entry => entry.level == level.level_id) is { } held)
                (level.condition, level.addtime) = (held.condition, held.add_time);
        }
    }

    async Task LoadMaps()
    {
        progress(ProjectShare, true);
        var watch = Stopwatch.StartNew();
        await SideBySide(project.map, LoadMap);
        Log.Info($"Loading Time: {watch.Elapsed.TotalSeconds:F2}");
        progress(1, true);
    }
}
