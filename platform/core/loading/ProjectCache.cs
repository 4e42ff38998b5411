namespace Vusk.Tavrel.Core;

/// <summary>The encrypted file from which a project opens offline, or at once while its content version stays the same.</summary>
public static class ProjectCache
{
    /// <summary>The preference in which the project list hands over the chosen project, as JSON.</summary>
    public const string ChosenProjectKey = "TempMap";

    /// <summary>Below this, the achievement switch is only a switch.</summary>
    const int FirstVersion = 2;

    public static string PathOf(Project project) => $"/file/{project.com_ID}/p{project.id}.tavrelmap";

    public static int VersionOf(Project project) => Numbers.ToInt(project.custom_mode.enable_achievement);

    public static bool HasVersion(Project project) => VersionOf(project) >= FirstVersion;

    public static bool IsCurrent(Project project) => HasVersion(project) && VersionOf(project) == project.currentVersion;

    public static Project? ReadChosenProject() =>
        Json.TryRead<Project>(Preferences.GetString(ChosenProjectKey), out var chosen) ? chosen : null;

    /// <summary>Gives the project what its file holds. False when the file was damaged, and has been deleted.</summary>
    /// <param name="isStored">Whether the file held this project.</param>
    /// <param name="isOpening">The project opens from the file as it is, so it takes all that loading would have fetched.</param>
    public static bool MergeInto(Project project, out bool isStored, bool isOpening = false)
    {
        var path = PathOf(project);
        isStored = false;
        try
        {
            if (Read(project, path) is { } cached)
            {
                Merge(cached, project, isOpening || TavrelNetworking.IsOffline || IsCurrent(cached));
                isStored = true;
            }
            return true;
        }
        catch (InvalidDataException error)
        {
            if (TavrelCore.isDebug)
                Log.Error(error.Message);
            TavrelSaving.DeleteFile(TavrelSaving.FullPath(path));
            Log.Info("DeleteFile: " + path);
            return false;
        }
    }

    /// <summary>Writes the project. An incomplete one never replaces a file.</summary>
    public static void Save(Project project)
    {
        var path = PathOf(project);
        if (!project.isIncomplete || !TavrelSaving.CheckFile(path))
            TavrelSaving.SaveData(project, path);
    }

    /// <summary>Stores the flow variables with the whole project or, while that is incomplete, alone in its file.</summary>
    public static void SaveVariables(Project project)
    {
        if (!project.isIncomplete)
        {
            Save(project);
            return;
        }

        Amend(project, cached => cached.localData = project.localData);
    }

    /// <summary>Makes the next visit load the open project afresh, because this device is changing it on the back-end.</summary>
    public static void MarkOutdated()
    {
        if (TavrelCore.project is not { } project || !IsCurrent(project))
            return;
        project.currentVersion = 0;
        Amend(project, cached => cached.currentVersion = 0);
    }

    static void Amend(Project project, Action<Project> change)
    {
        var path = PathOf(project);
        try
        {
            if (Read(project, path) is not { } cached)
                return;
            change(cached);
            TavrelSaving.SaveData(cached, path);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"{path} could not be changed: {error.Message}");
        }
    }

    // Projects that stand in for a lone map all have the same id, and so the same file.
    static Project? Read(Project project, string path) =>
        TavrelSaving.LoadData<Project>(path) is { } cached && cached.project_id == project.project_id ? cached : null;

    static void Merge(Project cached, Project project, bool isOpening)
    {
        foreach (var map in project.map)
        {
            if (cached.map.FindLast(each => each.id == map.id) is { } match)
                Merge(match, map);
        }
        project.properties = cached.properties;
        project.interact = cached.interact;
        project.currentVersion = cached.currentVersion;
        project.skin = cached.skin;
        project.custom_mode = cached.custom_mode;
        project.localData = cached.localData;
        if (isOpening)
        {
            // No loading follows that would fetch these.
            project.missions = cached.missions;
            project.inspectionPlusStatusName = cached.inspectionPlusStatusName;
        }
    }

    static void Merge(Map cached, Map map)
    {
        // A flow can write the file while a label is being planted or moved.
        map.labels = cached.labels.FindAll(label => label.id != LabelRequests.Unsent);
        map.labels.ForEach(label => label.isMoveLabel = false);
        map.outdoorLabels = cached.outdoorLabels;
        map.qrcodes = cached.qrcodes;
        map.panoramas = cached.panoramas;
        map.inspections = cached.inspections;
        map.guide = cached.guide;
        map.walls = cached.walls;
        map.paths = cached.paths;
        map.emergencyData = cached.emergencyData;
    }
}
