/*
 * Turns each invite code into maps and each group of maps into a project in the shared projects
 * list. AddNewMaps walks the codes through GetMapsInString, where each reply starts the next
 * request, so the final callback comes after the last code, whether or not the codes succeeded.
 * GetMaps groups a code's maps by project_id and picks AddProject or AddProjects; both end in
 * Append.
 */
namespace Vusk.Tavrel.Core;

// A user without projects gets them by redeeming the application's invite codes, one after another.
public sealed partial class TavrelMapSystem
{
    /// <summary>
    /// Patched looks for this id, so that a project fetched earlier wins over its substitute.
    /// </summary>
    const string SubstituteId = "-1";

    bool isCreateNewMap;

    /// <summary>Redeems the codes, once in a scene and only into an empty list; otherwise it does not call back.</summary>
    public void AddNewMaps(Action callback)
    {
        if (projects.Count > 0 || isCreateNewMap)
            return;
        GetMapsInString(PlatformSettings.InviteCodes, () =>
        {
            isCreateNewMap = true;
            callback();
        });
    }

    public void GetMapsInString(List<string> maps, Action callback)
    {
        // An empty or null list calls back at once; the result of each code is ignored, so one
        // that fails does not stop the rest.
        if (maps is [var code, .. var rest])
            GetMaps(new HttpForm { { "invite", code } }, _ => GetMapsInString(rest, callback));
        else
            callback();
    }

    /// <summary>Redeems one code and lists the projects of the maps that it opens.</summary>
    public void GetMaps(HttpForm request, Action<bool> callback) => TavrelNetworking.AddMap(request, reply =>
    {
        var maps = reply is { Enable: true } ? reply.data : [];
        var groups = maps.ToLookup(map => map.project_id);
        if (groups.Count == 0)
            callback(false);
        else if (groups.Count == 1)
            AddProject(maps, callback);
        else
            AddProjects(groups, callback);
    });

    // Stands in for a project that the back-end would not describe.
    static Project Substitute(Map map) => new()
    {
        id = SubstituteId,
        com_ID = map.com_id,
        project_id = map.project_id,
        description = map.content,
        name = map.name,
        map = [map],
    };

    static Project? FirstProject(ProjectsPost? reply) => reply is { Enable: true } ? reply.project[0] : null;

    static void CacheThumbnails(List<Project> waiting, Action done)
    {
        if (waiting is not [var project, .. var rest])
        {
            done();
            return;
        }

        TavrelNetworking.GetImageFromUrl(project.ProjectThumbnailUrl, (_, picture) =>
        {
            // Only the download matters here: LoadThumbnail later decodes a texture of its own
            // from the cached file. A null picture does not break the chain.
            picture?.Destroy();
            CacheThumbnails(rest, done);
        });
    }

    void AddProject(List<Map> maps, Action<bool> callback)
    {
        if (projects.Exists(listed => listed.project_id == maps[0].project_id))
        {
            callback(true);
            return;
        }

        TavrelNetworking.GetProjectFromMap(maps[0].project_id, reply =>
        {
            var project = FirstProject(reply);
            project?.map = maps;
            // An undescribed project is still listed here, whereas AddProjects leaves it out.
            Append([project ?? Substitute(maps[0])], callback);
        });
    }

    void AddProjects(ILookup<string?, Map> groups, Action<bool> callback)
    {
        projects.ForEach(TakeMaps);
        // With 7 listed and groups 7, 8 and 9, project 7 has just taken its new maps and only 8
        // and 9 are requested.
        var missing = groups.Select(group => group.Key).Except(projects.Select(listed => listed.project_id)).ToList();
        if (missing.Count == 0)
        {
            callback(true);
            return;
        }

        TavrelNetworking.GetProjectsFromMaps(missing, null, replies =>
        {
            var fetched = (replies ?? []).Select(FirstProject).OfType<Project>().ToList();
            fetched.ForEach(TakeMaps);
            Append(fetched, callback);
        });

        void TakeMaps(Project project)
        {
            // A lookup gives an empty sequence for an unknown key, so without this test listed
            // projects outside the reply would lose their maps.
            if (groups.Contains(project.project_id))
                project.map = [.. groups[project.project_id]];
        }
    }

    void Append(List<Project> fetched, Action<bool> callback) => CacheThumbnails(fetched, () =>
    {
        projects.AddRange(fetched);
        callback(fetched.Count > 0);
    });
}
