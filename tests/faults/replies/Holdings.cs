/*
 * Turns what the application has stored into short statements, so that two moments can be compared
 * with set operations. Read gathers them from the preferences, the spot cache, the platform user
 * and the files below the data folder, and OfFile chooses by path how a file is described. A
 * statement joins an id to counts or texts, so a changed detail shows up as one statement gone and
 * another come.
 */
using Dravun.Accounts;
using Dravun.Location;

namespace Dravun.Tests.Faults;

/// <summary>What the device has stored that a visitor would miss, as statements that can be compared.</summary>
static class Holdings
{
    /// <summary>
    /// Read names the key of a filled preference and not its value, so a token that differs from
    /// walk to walk still counts as held.
    /// </summary>
    static readonly string[] SignInKeys =
        [SignIn.UserIdKey, SignIn.AccountKey, SignIn.PasswordKey, SignIn.PhoneTokenKey, SignIn.PersonalTokenKey];

    public static HashSet<string> Read() =>
    [
        .. SignInKeys.Where(key => Preferences.GetString(key) != "").Select(key => $"the sign-in's {key}"),
        .. SpotCache.Read().Select(spot => spot.ToString()),
        .. UserData.Load().Current is { } user ? OfPlatformUser(user) : [],
        .. Files(AppFolders.Data).SelectMany(OfFile),
    ];

    /// <summary>
    /// With nothing in the login cache for this user, the sign-in and the name still count and no
    /// project is listed.
    /// </summary>
    static IEnumerable<string> OfPlatformUser(UserData.User user) =>
    [
        "a platform sign-in",
        $"the platform user {user.username}",
        .. (LoginCache.Read(user.id)?.projects ?? []).Select(project => $"listed project {project.id}, {project.map.Count} maps"),
    ];

    static IEnumerable<string> Files(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];

    /// <summary>
    /// Cutting off the data folder leaves the leading slash: with the folder /d, /d/media/a.mp4
    /// becomes /media/a.mp4 and is described by its length. The project suffix is tested first, and
    /// files of other sorts add nothing.
    /// </summary>
    static IEnumerable<string> OfFile(string file) => file[AppFolders.Data.Length..] switch
    {
        var path when path.EndsWith(".tavrelmap", StringComparison.Ordinal) => OfProject(TavrelSaving.LoadData<Project>(path)!),
        var path when path.StartsWith("/media/", StringComparison.Ordinal) => [$"{path}, {new FileInfo(file).Length} bytes"],
        _ => [],
    };

    /// <summary>
    /// A map that goes from 3 panoramas to 2 loses its whole statement, so the comparison reports
    /// it even though the map is still there.
    /// </summary>
    static IEnumerable<string> OfProject(Project project) =>
    [
        $"project {project.id}, version {project.currentVersion}",
        $"project {project.id}: {project.interact.Count} flows, {project.missions.Sum(each => each.subMissions.Count)} levels",
        $"project {project.id}: {project.properties.Sum(each => each.types.Count)} types, theme {project.skin is not null}",
        $"project {project.id}: switches {Json.Write(project.custom_mode)}",
        .. project.map.Select(map => $"map {map.id}: {map.qrcodes.Count} QR points, {map.panoramas.Count} panoramas"),
        .. project.map.SelectMany(map => map.labels).SelectMany(OfLabel),
    ];

    static IEnumerable<string> OfLabel(Label label) =>
    [
        $"label {label.id}",
        .. label.timeline.SelectMany(version => version.mains)
            .Select(item => $"label {label.id}: {item.header} {item.text} {item.picture} {item.video} {item.music}"),
        .. label.message.Select(message => $"label {label.id}: message {message.id}"),
    ];
}
