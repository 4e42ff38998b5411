/*
 * Plays a visitor's account calls against the sample back-end, then searches the stored files,
 * their names and the log for the secrets those calls carried. Overhear collects the secrets into
 * sourceOfSecret as requests and replies pass; AssertNoneReadable adds the device's own and looks
 * for each in several spellings. The interceptor has to be in place before the calls are made, or
 * their secrets are not collected.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.Faults;

/// <summary>Whatever crosses the wire as a password, token or key must not be readable in a stored file or in the log.</summary>
public sealed partial class SecretsTests
{
    /// <summary>
    /// Its ten characters are also the least length at which Overhear counts a value as a secret.
    /// </summary>
    const string NewPassword = "TeaHills88";

    // Half a token is as telling as a whole one.
    const int TellingLength = 16;

    /// <summary>
    /// Each entry is compared with the end of a route; a login/ prefix makes the spoilt reply test
    /// load the project list instead of the login scene.
    /// </summary>
    static readonly string[] CallsWithSecrets = ["PostLogin", "register.php", "login/tourists.php", "login/inc.php"];

    /// <summary>
    /// Maps a secret to the route that showed it first, which the failure message names; TryAdd
    /// leaves that first source in place.
    /// </summary>
    readonly ConcurrentDictionary<string, string> sourceOfSecret = new();

    [Fact]
    public void AWholeVisitLeavesNoneBehind()
    {
        using var app = Start();
        app.Sample.Intercept("/api/", (request, answer) => Overhear(request, answer, reply => reply));
        app.Register("mei@example.com", NewPassword, "小梅");
        app.Tap(CommonTexts.Ok);
        app.LogIn();
        app.Tap("TabMember");
        app.Tap(MemberTexts.GotIt);
        app.Tap(MemberTexts.Account);
        app.Tap(MemberTexts.Edit);
        app.Type("PasswordField", NewPassword);
        app.Tap(CommonTexts.Save);
        app.OpenProject();
        AssertNoneReadable(app);

        // Now they come from the files, before any reply has shown them to be secrets.
        app.Restart();
        // Set again so that the log of the restarted app is as full as before when it is searched.
        LogEverything();
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.OpenProject();
        AssertNoneReadable(app);

        // Guards against a search that passes because nothing was collected: the session's tokens
        // and password must be among the known secrets.
        var guest = UserData.Load().Current!;
        Assert.Superset(
            new HashSet<string> { SignIn.PersonalToken, SignIn.PhoneToken, guest.password!, guest.token! },
            sourceOfSecret.Keys.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Spoilages))]
    public void NorDoesTheComplaintAboutABadReply(string name)
    {
        var spoilage = Spoilage.All.Single(each => each.Name == name);
        using var app = Start();
        app.AllowErrors();
        foreach (var call in CallsWithSecrets)
        {
            // The interceptor lives for one turn of the loop, so one call is spoilt at a time, and
            // the fixed seed spoils it alike in each run.
            using var trouble = app.Sample.Intercept("/api/", (request, answer) => Overhear(request, answer, reply =>
                request.Route.EndsWith(call, StringComparison.Ordinal) ? spoilage.Apply(reply, new Random(1)) : reply));
            var isPlatform = call.StartsWith("login/", StringComparison.Ordinal);
            SceneLoader.Load(isPlatform ? PlatformScenes.ProjectList : "Loginen");
            app.Step(2);
            if (!isPlatform)
                app.LogIn();
            app.RunFor(1);
            // Without a request to this call the spoilage would have touched nothing, and the
            // search below would prove nothing about it.
            Assert.NotEmpty(app.Sample.RequestsTo(call));
        }

        AssertNoneReadable(app);
    }

    public static TheoryData<string> Spoilages() => [.. Spoilage.All.Select(each => each.Name)];

    static TestApp Start()
    {
        var app = TestApp.Start(scene: "Loginen");
        LogEverything();
        app.Tap(LoginTexts.AgreeAll);
        return app;
    }

    static void LogEverything() => TavrelNetworking.isDebug = TavrelLoginSystem.isDebug = true;

    static IEnumerable<string> Spellings(string secret) =>
        from spelling in (string[])
        [
            secret, Uri.EscapeDataString(secret), secret.Replace("/", "\\/"), secret.Replace("+", "\\u002B"),
            Convert.ToBase64String(Encoding.UTF8.GetBytes(secret)), Convert.ToHexStringLower(Encoding.UTF8.GetBytes(secret)),
        ]
        select spelling[..Math.Min(spelling.Length, TellingLength)];

    /// <summary>
    /// Captures the text value of a JSON member whose name contains token or password, up to the
    /// next quote; an empty value does not match.
    /// </summary>
    [GeneratedRegex("""(?:token|password)\w*":"([^"]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();

    /// <summary>
    /// The words token and password count anywhere in a field's name, but key only as the whole
    /// name.
    /// </summary>
    [GeneratedRegex("token|password|^key$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretField();

    async Task<SampleReply> Overhear(SampleRequest request, Func<Task<SampleReply>> answer, Func<SampleReply, SampleReply> change)
    {
        // Secrets are read from the reply before change is applied, so a spoilt reply still gives
        // up its real ones.
        var reply = await answer();
        // Of the Authorization header the last word is taken: "Bearer abc" gives abc. A missing
        // header gives an empty text, which the length test below drops.
        string[] secrets =
        [
            .. request.Form.Concat(request.Query).Where(field => SecretField().IsMatch(field.Name)).Select(field => field.Value),
            .. SecretMember().Matches(reply.BodyText).Select(match => Regex.Unescape(match.Groups[1].Value)),
            request.Headers.GetValueOrDefault("Authorization", "").Split(' ')[^1],
        ];

        // What a spoilt reply leaves in a token's place is no secret, and short enough to stand anywhere.
        foreach (var secret in secrets.Where(secret => secret.Length >= NewPassword.Length))
            sourceOfSecret.TryAdd(secret, request.Route);
        return change(reply);
    }

    void AssertNoneReadable(TestApp app)
    {
        foreach (var secret in (string[])[DemoVisitor.Password, NewPassword, Settings.Get("DesKey"), TavrelSaving.InstallSecret])
            sourceOfSecret.TryAdd(secret, "the device");
        app.Settle();
        // Latin-1 turns each byte into one character, so binary files can be searched like text
        // and ASCII spellings keep their form.
        var texts = new StoredFiles(app.Folder).Contents
            .ToDictionary(file => file.Key, file => Encoding.Latin1.GetString(file.Value));
        texts["the files' names"] = string.Join('\n', texts.Keys);
        texts["the log"] = string.Join('\n', app.Logged.Select(entry => entry.Message));

        var leaks =
            from secret in sourceOfSecret
            from text in texts
            where Spellings(secret.Key).Any(text.Value.Contains)
            select $"{secret.Key} from {secret.Value} is readable in {text.Key}";
        Assert.True(!leaks.Any(), string.Join('\n', leaks));
    }
}
