/*
 * Serves the invitations, the details and themes of projects, and their custom-mode switches.
 * Redeeming an invitation lists the maps of the matching projects and has the labels read ahead;
 * asking for a project's theme then has its media prepared. The switches sent out are the prepared
 * CustomMode overlaid with the changes stored by project code. Only the changes are saved, and the
 * Catalogue's own records must stay untouched, because they are cached and shared.
 */
using System.Text.Json.Nodes;

namespace Dravun.Sample.Platform;

/// <summary>Invitations, projects with their themes and switches, and the label categories.</summary>
public sealed class ProjectEndpoints : PlatformFeature
{
    const string InviteCodes = "DRAVUN-STORY,DRAVUN-OUTDOORS";

    /// <summary>
    /// ChangeCustomMode stores every other form field as a switch, so a new field that is not one
    /// has to be listed here.
    /// </summary>
    static readonly string[] NotSwitches = ["username", "token", "com_ID", "project_id"];

    /// <summary>
    /// Kept after first use because a Catalogue caches what it has read; a second one would load
    /// the files again.
    /// </summary>
    internal Catalogue OwnCatalogue => field ??= new Catalogue(Server.Options);

    /// <summary>The switches that the in-app editor changed, by project code.</summary>
    Stored<Dictionary<string, Dictionary<string, string>>> Switches =>
        Server.State.Open<Dictionary<string, Dictionary<string, string>>>("platform-switches", () => []);

    public override void Map(SampleRoutes routes)
    {
        Signed(routes, "account/into_map.php", (request, _) =>
        {
            // The list of projects comes before one is opened, whose theme is then the first thing asked for: the labels
            // are read meanwhile, as a real back-end has them at hand.
            Server.Beforehand(ReadLabels);
            return Redeem(request["invite"]);
        });
        OfProject(routes, "project/project.php", (project, _, _) => One(Describe(project)));
        OfProject(routes, "project/skin_select.php", (project, _, _) =>
        {
            // The theme is the first thing asked for when a project is opened.
            PrepareMedia(project);
            return One(project.Skin);
        });
        OfProject(routes, "project/custom_mode_select.php", (project, _, _) => StoredCustomMode(project));
        OfProject(routes, "project/custom_mode_into.php", (project, request, user) => ChangeCustomMode(project, request, user, creates: true));
        // Differs from custom_mode_into.php only when the project has no record yet: this one then
        // stores nothing.
        OfProject(routes, "project/custom_mode_update.php", (project, request, user) => ChangeCustomMode(project, request, user, creates: false));
        OfProject(routes, "B2C/interact/select.php", (project, _, _) =>
            new { status = Status.Ok, interact = Catalogue.Rows("interact", project) });
        // The rest of the path is the page's name; a name without a page gives NotFound.
        routes.Get("/visit/*", request => VisitorPages.Find(request.Rest));
    }

    /// <summary>
    /// Uses the same condition as Catalogue.LoadProjects, so the archive's code is offered only
    /// when its project exists.
    /// </summary>
    public override void AddClientSettings(IDictionary<string, string> settings) =>
        settings["InviteCodes"] = InviteCodes + (LargeProject.LabelCount(Server.Options) > 0 ? "," + LargeProject.Invite : "");

    /// <summary>
    /// The value is discarded because the read itself does the work, and C# does not accept a bare
    /// property as a statement.
    /// </summary>
    void ReadLabels() => _ = Labels;

    /// <summary>
    /// The record is wrapped in an array of one, the same shape that StoredCustomMode sends empty
    /// when there is no record.
    /// </summary>
    static object One(object record) => new { status = Status.Ok, project = new[] { record } };

    /// <summary>
    /// Null for a map without a floor, which Describe turns into an empty text.
    /// </summary>
    static string? ModelUrl(MapSeed map) => map.Floor is null ? null : PlatformMedia.Url($"buildings/{map.Plan}.obj");

    static string PlanUrl(MapSeed map) => PlatformMedia.Url(map.Picture ?? $"plans/{map.Plan}.png");

    /// <summary>Makes the files that opening the project fetches, in the order in which they are fetched.</summary>
    void PrepareMedia(ProjectSeed project) => Server.Feature<PlatformMedia>().Prepare(
        from map in project.Maps
        from url in new[] { PlanUrl(map), ModelUrl(map) }.Concat(
            from label in Labels.OnMap(map.Id)
            from item in label.Items
            select item.Picture)
        select url);

    /// <summary>
    /// The code must match exactly, including case. Projects may share one, so the maps of all
    /// matching projects come in a single list, and each entry's project_id tells them apart.
    /// </summary>
    object Redeem(string invite)
    {
        var maps = (
            from project in Catalogue.Projects
            where project.Invite == invite
            from map in project.Maps
            select Describe(project, map)).ToList();
        return maps.Count == 0 ? Outcome(Status.Invalid) : new { status = Status.Ok, map_status = "1", data = maps };
    }

    /// <summary>
    /// custom_image is a text with brackets around one address, not a JSON array.
    /// </summary>
    object Describe(ProjectSeed project) => new
    {
        id = $"{project.Id}",
        com_ID = Catalogue.CompanyId,
        project_id = project.Code,
        name = project.Name,
        coordinate = project.Centre,
        description = project.Description,
        map = project.Maps.Select(map => Describe(project, map)),
        function = new[] { new { F_web = project.WebLinks } },
        custom_image = $"[{PlatformMedia.Url(project.Cover)}]",
        support_latest_version = project.LowestAppVersion,
        custom_mode = CustomMode(project),
    };

    /// <summary>
    /// The date is counted back from today, so a project with UpdatedDaysAgo 3 looks three days old
    /// whenever it is asked for.
    /// </summary>
    object Describe(ProjectSeed project, MapSeed map) => new
    {
        id = $"{map.Id}",
        com_id = Catalogue.CompanyId,
        com_name = Catalogue.CompanyName,
        scale = map.Frame.Scale,
        bim = ModelUrl(map) ?? "",
        bim_center = "0,0",
        bim_spin = "0",
        bim_scale = "1",
        name = map.Name,
        url = PlanUrl(map),
        content = project.Description,
        angle = "0",
        open = "Y",
        author = Catalogue.CompanyName,
        up_time = Stamp(Now.Date.AddDays(-project.UpdatedDaysAgo)),
        project_id = project.Code,
        map_limit = map.Limits,
        map_type = map.IsPark ? "LBS" : "indoor",
    };

    JsonObject CustomMode(ProjectSeed project)
    {
        // Copied first, since writing the changes into the cached seed would alter the prepared
        // defaults for later requests.
        var mode = project.CustomMode.DeepClone().AsObject();
        foreach (var (name, value) in Switches.Value.GetValueOrDefault(project.Code) ?? [])
            mode[name] = value;

        return mode;
    }

    /// <summary>
    /// The key alone counts: a creation that sent no switches leaves an empty entry, and the record
    /// then exists.
    /// </summary>
    bool HasCustomMode(ProjectSeed project) => project.CustomModeStored || Switches.Value.ContainsKey(project.Code);

    /// <summary>
    /// A missing record is an Ok reply with an empty list, not an error.
    /// </summary>
    object StoredCustomMode(ProjectSeed project) =>
        HasCustomMode(project) ? One(CustomMode(project)) : new { status = Status.Ok, project = Array.Empty<object>() };

    /// <summary>A change finds nothing to change until a creation has made the record.</summary>
    object ChangeCustomMode(ProjectSeed project, SampleRequest request, PlatformUser user, bool creates)
    {
        if (!user.MayEdit)
            return Outcome(Status.Forbidden);
        // An update without a record gets that same empty reply, and nothing is stored.
        if (!creates && !HasCustomMode(project))
            return StoredCustomMode(project);

        // TryAdd keeps an existing entry, so creating again merges the sent switches into the
        // earlier ones.
        Switches.Value.TryAdd(project.Code, []);
        // Values are kept as text, so a changed switch is sent back as a JSON string whatever type
        // the prepared one had.
        foreach (var name in request.Form.Names.Except(NotSwitches))
            Switches.Value[project.Code][name] = request[name];

        Switches.Save();
        return One(CustomMode(project));
    }
}
