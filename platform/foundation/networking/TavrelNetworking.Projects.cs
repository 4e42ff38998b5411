/*
 * Posts requests about accounts, projects, categories and missions through the calls with login,
 * and hands each parsed answer, or null, to its callback. ProjectForm and MissionForm build the
 * forms for methods that take ids, so the field names "project_id" and "route" are kept in one
 * place. Other methods send the caller's form, to which AddMap and ConnectEmail add a field.
 */
namespace Vusk.Tavrel.Foundation;

// The endpoints of accounts, projects, categories and missions.
public sealed partial class TavrelNetworking
{
    /// <summary>Redeems the form's "invite" code for the maps that it opens.</summary>
    public static void AddMap(HttpForm form, Action<AddMapPost?>? callback) =>
        PostRequestTavrelWithLogin("account/into_map.php", form.Add("status", "1"), callback);

    /// <summary>
    /// The id comes from the current login at the moment of the call, and is null when there is no
    /// login.
    /// </summary>
    public static void ConnectEmail(HttpForm form, Action<StatusPost?>? callback) =>
        PostRequestTavrelWithLogin("account/bind.php", form.Add("id", login?.id), callback);

    /// <summary>
    /// Unlike ConnectEmail, this adds no id to the form.
    /// </summary>
    public static void EditAccount(HttpForm form, Action<StatusPost?>? callback) =>
        PostRequestTavrelWithLogin("account/setup.php", form, callback);

    public static void GetProjects(Action<ProjectsPost?>? callback) =>
        PostRequestTavrelWithLogin("project/select.php", [], callback);

    public static void GetProjectFromMap(string? projectId, Action<ProjectsPost?>? callback) =>
        PostRequestTavrelWithLogin("project/project.php", ProjectForm(projectId), callback);

    /// <summary>
    /// Makes one form for each id, in the order given and without removing duplicates: "a", "b",
    /// "a" gives three. The forms are all built before the requests are handed over. Progress takes
    /// a single answer, finish the list of them or null.
    /// </summary>
    public static void GetProjectsFromMaps(
        IEnumerable<string?> projectIds, Action<ProjectsPost>? progress, Action<List<ProjectsPost>?>? finish) =>
        PostMultiRequestWithLogin("project/project.php", [.. projectIds.Select(ProjectForm)], progress, finish);

    public static void GetProjectSkin(string? projectId, Action<SkinPost?>? callback) =>
        PostRequestTavrelWithLogin("project/skin_select.php", ProjectForm(projectId), callback);

    public static void GetProjectCustomMode(string? projectId, Action<ProjectCustomModePost?>? callback) =>
        PostRequestTavrelWithLogin("project/custom_mode_select.php", ProjectForm(projectId), callback);

    /// <summary>
    /// Takes a whole form, not a project id, so the caller must name the fields itself.
    /// </summary>
    public static void GetCategories(HttpForm form, Action<PropertyPost?>? callback) =>
        PostRequestTavrelWithLogin("toolbox/property.php", form, callback);

    public static void GetTypes(HttpForm form, Action<TypePost?>? callback) =>
        PostRequestTavrelWithLogin("type/select.php", form, callback);

    public static void GetInteract(string? projectId, Action<InteractPost?>? callback) =>
        PostRequestTavrelWithLogin("B2C/interact/select.php", ProjectForm(projectId), callback);

    public static void GetMission(string? projectId, Action<MissionPost?>? callback) =>
        PostRequestTavrelWithLogin("B2C/route/select.php", ProjectForm(projectId), callback);

    /// <summary>
    /// The mission number is sent as "route", the name that the back-end uses for it.
    /// </summary>
    public static void GetSubMission(string? projectId, int mission, Action<SubMissionPost?>? callback) =>
        PostRequestTavrelWithLogin("B2C/voucher/select.php", MissionForm(projectId, mission), callback);

    public static void GetUserBackpack(string? projectId, int mission, Action<BackpackPost?>? callback) =>
        PostRequestTavrelWithLogin("B2C/backpack/select.php", MissionForm(projectId, mission), callback);

    /// <summary>
    /// Adds the level to the usual mission form: project "7", mission 3 and level 2 give
    /// project_id=7, route=3, level=2.
    /// </summary>
    public static void SetUserBackpack(string? projectId, int mission, int level, Action<BackpackPost?>? callback) =>
        PostRequestTavrelWithLogin("B2C/backpack/pass.php", MissionForm(projectId, mission).Add("level", level), callback);

    /// <summary>
    /// Answers with a plain Post, so a caller that needs the backpack afterwards has to call
    /// GetUserBackpack.
    /// </summary>
    public static void ClearUserBackpack(string? projectId, int mission, Action<Post?>? callback) =>
        PostRequestTavrelWithLogin("B2C/backpack/refresh.php", MissionForm(projectId, mission), callback);

    static HttpForm ProjectForm(string? projectId) => new() { { "project_id", projectId } };

    /// <summary>
    /// Extends ProjectForm, so a change to the project field reaches the mission requests too.
    /// </summary>
    static HttpForm MissionForm(string? projectId, int mission) => ProjectForm(projectId).Add("route", mission);
}
