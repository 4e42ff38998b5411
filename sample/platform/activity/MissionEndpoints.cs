/*
 * Lists a project's missions and their levels, and records which levels each user has passed.
 * OfMission builds on OfProject, so a handler starts with a signed-in user, a known project and a
 * route number. PassesOf joins two sources: levels that the content marks as passed by everyone,
 * made up afresh for each request, and the passes that Complete has saved. Backpack shows the
 * joined list, and Complete checks against it before adding to the saved ones.
 */
using System.Text.Json.Nodes;

namespace Dravun.Sample.Platform;

/// <summary>Missions, their levels, and the levels that each user has passed.</summary>
public sealed class MissionEndpoints : PlatformFeature
{
    Stored<List<Pass>> Passes => Server.State.Open<List<Pass>>("platform-backpacks", () => []);

    public override void Map(SampleRoutes routes)
    {
        OfProject(routes, "B2C/route/select.php", (project, _, _) =>
            new { status = Status.Ok, route = Catalogue.Rows("missions", project) });
        OfMission(routes, "B2C/voucher/select.php", (project, route, _, _) =>
            new { status = Status.Ok, project_id = project.Code, route, JSON_data = Levels(project, route) });
        OfMission(routes, "B2C/backpack/select.php", (project, route, _, user) => Backpack(project, route, user));
        OfMission(routes, "B2C/backpack/pass.php", Complete);
    }

    /// <summary>
    /// Only the presence of a route number is checked, not whether a mission has it. An unknown
    /// route gets empty lists from the two select endpoints, and Invalid from Complete because it
    /// has no levels.
    /// </summary>
    void OfMission(
        SampleRoutes routes, string path, Func<ProjectSeed, int, SampleRequest, PlatformUser, object> answer) =>
        OfProject(routes, path, (project, request, user) =>
            request.Number("route") is { } route ? answer(project, route, request, user) : Outcome(Status.Invalid));

    IEnumerable<JsonObject> Levels(ProjectSeed project, int route) =>
        Catalogue.Rows("levels", project).Where(level => (int?)level["route"] == route).Select(Obtained);

    // A coupon handed out some time before now carries the time it was got, by this server's clock.
    JsonObject Obtained(JsonObject level)
    {
        // A level without this field passes through as it is, with no copy made.
        if ((int?)level["obtained_seconds_ago"] is not { } ago)
            return level;
        // The changes go into a copy, so that the catalogue's row keeps its age in seconds and the
        // time can be worked out again at the next request. An age of 3600 read at 12:00:00 gives
        // a time of 11:00:00.
        var copy = (JsonObject)level.DeepClone();
        copy.Remove("obtained_seconds_ago");
        copy.Remove("passed_by_everyone");
        copy["get_time"] = Stamp(Now.AddSeconds(-ago));
        return copy;
    }

    // Levels that every user has passed already, such as a coupon redeemed before the visit.
    IEnumerable<Pass> PassedByEveryone(ProjectSeed project, int route, PlatformUser user) =>
        Catalogue.Rows("levels", project)
            .Where(level => (int?)level["route"] == route && (bool?)level["passed_by_everyone"] == true)
            .Select(level => new Pass(user.Account, project.Code, route, (int)level["level_id"]!, Stamp(Now.AddHours(-1))));

    /// <summary>
    /// The passes shared by everyone come first. They bear the user's account and a time one hour
    /// before the request, so that time moves on with each call.
    /// </summary>
    IEnumerable<Pass> PassesOf(ProjectSeed project, int route, PlatformUser user) =>
        PassedByEveryone(project, route, user).Concat(
            Passes.Value.Where(pass => pass.Account == user.Account && pass.Project == project.Code && pass.Route == route));

    /// <summary>
    /// Being listed is what marks a level as passed, so the condition is the same for each entry.
    /// The reply carries the route twice, as a number outside and as text within the backpack.
    /// </summary>
    object Backpack(ProjectSeed project, int route, PlatformUser user)
    {
        var individual = PassesOf(project, route, user)
            .Select(pass => new { level = pass.Level, condition = "1", add_time = pass.Time });
        return new { status = Status.Ok, route, backpack = new { project_id = project.Code, route = $"{route}", individual } };
    }

    object Complete(ProjectSeed project, int route, SampleRequest request, PlatformUser user)
    {
        // The level must belong to this mission, not just to the project.
        if (request.Number("level") is not { } level || !Levels(project, route).Any(known => (int?)known["level_id"] == level))
            return Outcome(Status.Invalid);

        // This looks at both sources, so a level passed by everyone cannot be completed either,
        // and a repeated post adds no second entry.
        if (PassesOf(project, route, user).Any(pass => pass.Level == level))
            return Outcome(Status.AlreadyCompleted);

        Passes.Value.Add(new Pass(user.Account, project.Code, route, level, Timestamp));
        Passes.Save();
        return Backpack(project, route, user);
    }

    sealed record Pass(string Account, string Project, int Route, int Level, string Time);
}
