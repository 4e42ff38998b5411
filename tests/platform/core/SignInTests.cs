/*
 * Checks who is signed in when the project list opens: a new guest, the stored guest, or another
 * stored account. Most tests open the list once to get a registered guest, then alter the saved
 * users, the cache or the network and open it again. The outcome is read from the saved user data,
 * the login requests sent and the status text on screen.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class SignInTests : IDisposable
{
    const string Failed = "Could not sign in";

    readonly TestApp app = TestApp.Start("jp", scene: "ServiceScenejp");

    /// <summary>
    /// Reads the saved file on each use and fails unless it holds exactly one user, so a second
    /// guest stored beside the first is noticed.
    /// </summary>
    static UserData.User Stored => Assert.Single(UserData.Load().users);

    string[] Wire => [.. app.Requests.Where(sent => sent.Route.Contains("/login/")).Select(sent => Path.GetFileName(sent.Route))];

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_first_visit_registers_a_guest_and_later_ones_sign_in_as_it()
    {
        app.OpenProjectList();
        // Taken before the restart, because Stored would later return the renewed record.
        var (secret, first) = (TavrelSaving.InstallSecret, Stored);
        Assert.Matches("^[a-zA-Z0-9]{128}$", secret);
        Assert.True(first.is_tourist && app.Shows("Smart Guide"));

        app.Restart();
        app.OpenProjectList();

        // Registering is followed by a sign-in of its own, hence two requests on the first visit
        // and one on the second.
        Assert.Equal(["tourists.php", "inc.php", "inc.php"], Wire);
        Assert.Equal((secret, first.id, TavrelNetworking.login!.token), (TavrelSaving.InstallSecret, Stored.id, Stored.token));
        Assert.NotEqual(first.token, Stored.token);
    }

    [Theory]
    [InlineData("a token")]
    [InlineData("")]
    public void A_refused_guest_is_replaced_by_a_new_one(string token)
    {
        app.OpenProjectList();
        var old = Stored;
        (old.password, old.token) = ("forgotten", token);
        // The wrong password makes the back-end refuse the guest, whether a stale token is stored
        // or none.
        new UserData { users = [old] }.Save();

        app.OpenProjectList();

        Assert.NotEqual(old.id, Stored.id);
    }

    [Fact]
    public void A_silent_server_costs_neither_the_guest_nor_the_cached_list()
    {
        app.OpenProjectList();
        var guest = Stored.id;
        using var outage = app.Sample.Intercept("/api/", SampleReply.Dropped);

        EnterUntil(Failed);
        Assert.False(app.Shows("Spinner"));
        app.Tap("Refresh");
        app.RunUntilShown(Failed);

        // With the network on, the silent server ended in a failure message; with it switched off,
        // the list comes from the cache.
        app.Phone.Switch(PhoneSwitch.Network, false);
        Assert.Equal(3, app.OpenProjectList().projects.Count);
        Assert.Equal((guest, guest), (Stored.id, TavrelNetworking.login!.id));
    }

    [Fact]
    public void A_refused_account_that_is_no_guest_stays_stored()
    {
        app.OpenProjectList();
        // This record is not marked as a tourist, so a refusal must not replace it with a new
        // guest.
        new UserData { users = [new() { id = "9", username = "curator", password = "old", token = "t" }] }.Save();

        EnterUntil(Failed);

        Assert.Equal("curator", Stored.username);
    }

    [Fact]
    public void Signing_in_clears_the_other_tokens_and_drops_a_namesake()
    {
        app.OpenProjectList();
        UserData.User namesake = new() { id = "8", username = TavrelNetworking.login!.name };
        new UserData { users = [namesake, Stored, new() { id = "9", username = "curator", token = "old" }] }.Save();

        app.OpenProjectList();

        var user = TavrelNetworking.login;
        // The namesake with id 8 is gone, while the unrelated account stays and only loses its
        // token.
        Assert.Equal([(user.id, user.token), ("9", "")], UserData.Load().users.Select(stored => (stored.id, stored.token)));
    }

    [Fact]
    public void A_first_visit_offline_asks_for_the_network()
    {
        app.Phone.Switch(PhoneSwitch.Network, false);

        EnterUntil("Please connect to the internet");

        Assert.Empty(Wire);
        app.Screenshot("project-list-offline");
    }

    [Fact]
    public void A_damaged_login_cache_stops_an_offline_visit_and_is_rebuilt_by_an_online_one()
    {
        app.OpenProjectList();
        // The text cannot be read as a login record, so the offline visit has nothing to fall back
        // on.
        AtomicFile.WriteText(TavrelSaving.FullPath(LoginCache.PathOf(Stored.id))!, "garbage");

        app.Phone.Switch(PhoneSwitch.Network, false);
        EnterUntil(Failed);

        app.Phone.Switch(PhoneSwitch.Network, true);
        Assert.Equal(3, app.OpenProjectList().projects.Count);
    }

    /// <summary>
    /// For visits that end in a message: loads the scene itself and waits for the text.
    /// </summary>
    void EnterUntil(string status)
    {
        SceneLoader.Load(PlatformScenes.ProjectList);
        app.RunUntilShown(status);
    }
}
