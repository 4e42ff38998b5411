/*
 * Follows a user through registration, sign-in, signed requests, renewal of a stale token and the
 * return after a restart. runtime.Ask sends a signed request and gives its record, and Wire shows
 * which scripts were called on the way and in what order. The current user is held in the static
 * TavrelNetworking.login, and a stored copy in the preferences outlives a restart. Tests that care
 * about later traffic sign in first and then clear the recorded requests.
 */
using Dravun.Sample;
using static Dravun.Tests.Support.PlatformCalls;

namespace Dravun.Tests.Platform;

public sealed class SignedRequestTests : IDisposable
{
    const string Categories = "toolbox/property.php";

    readonly TestRuntime runtime = TestRuntime.StartWithSample();

    /// <summary>
    /// Evaluated anew at each use, so it reflects the requests recorded so far, cut down to the
    /// last part of their routes.
    /// </summary>
    IEnumerable<string> Wire => runtime.Requests.Select(request => Path.GetFileName(request.Route));

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AGuestIsRegisteredSignedInAndThenSignsRequests()
    {
        var user = runtime.SignInAsGuest();

        Assert.True(runtime.Ask<PropertyPost>(Categories).Enable);
        // Registration comes first and carries just the guest key; its result is used to sign in,
        // and only then can the request itself be signed. A request without fields of its own
        // still gets the user name and token.
        Assert.Equal(["tourists.php", "inc.php", "property.php"], Wire);
        Assert.Equal("key=" + PlatformSettings.GuestKey, runtime.Requests[0].Form.ToString());
        Assert.Equal($"username={user.account}&token={user.token}", runtime.Requests[2].Form.ToString());
    }

    [Fact]
    public void ARefusedRegistrationGivesNeitherReplyNorPassword()
    {
        Settings.Set("GuestKey", "wrong");

        var result = runtime.Reply<(LoginPost?, string)>(done =>
            TavrelNetworking.TouristRegister((post, word) => done((post, word))));

        // The password is an empty text and not null, so the record is what tells a refusal.
        Assert.Equal((null, ""), result);
    }

    [Fact]
    public void AStaleTokenIsRenewedOnceAndTheSameFormSentAgain()
    {
        var stale = runtime.SignInAsGuest();
        // A day makes the token stale for the server while the client still holds it, so the first
        // attempt is sent in good faith and rejected.
        runtime.Clock.Advance(TimeSpan.FromDays(1));
        runtime.Sample.ClearRequests();

        Assert.True(runtime.Ask<TypePost>("type/select.php", "property=tea").Enable);

        var fresh = TavrelNetworking.login!;
        Assert.Equal(["select.php", "inc.php", "select.php"], Wire);
        // Signing adds to the form and does not replace: the fresh name and token follow the stale
        // pair, and the sample server accepts the form in this shape.
        Assert.Equal(
            $"property=tea&username={stale.account}&token={stale.token}&username={fresh.account}&token={fresh.token}",
            runtime.Requests[^1].Form.ToString());
        Assert.Equal(0, TavrelNetworking.UnansweredRequests);
    }

    [Theory]
    [InlineData(1010)]
    [InlineData(1111)]
    public void ARequestThatIsRejectedForEverEndsWithoutARecord(int status)
    {
        runtime.SignInAsGuest();
        using var server = runtime.Sample.Intercept(Categories, SampleReply.Json(new { status }));

        Assert.Null(runtime.Ask<PropertyPost>(Categories));
        // The first attempt is followed by at most MaxRenewals more, which keeps a lasting
        // rejection from looping. Giving up counts as one unanswered request, however many
        // attempts were made.
        Assert.Equal(1 + TavrelNetworking.MaxRenewals, runtime.Sample.RequestsTo(Categories).Count);
        Assert.Equal(1, TavrelNetworking.UnansweredRequests);
    }

    [Fact]
    public void AfterARestartTheStoredSignInIsUsedOnDemand()
    {
        runtime.SignInAsGuest();
        runtime.Step();
        runtime.Restart();
        runtime.Sample.ClearRequests();

        Assert.True(runtime.Ask<PropertyPost>(Categories).Enable);
        // No registration is seen, so the stored account was used. Requests were cleared after the
        // restart, so "inc.php" shows that signing in waited until a request needed it.
        Assert.Equal(["inc.php", "property.php"], Wire);
    }

    /// <summary>
    /// The stored text may be missing, malformed, or valid Base64 without a usable sign-in. Each
    /// leads to a single request with an empty form and no renewals, as there is no account to
    /// renew with.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    public void WithoutAReadableSignInOneEmptyAttemptIsMade(string stored)
    {
        Preferences.SetString(UserData.PreferenceKey, stored);

        Assert.Null(runtime.Ask<PropertyPost>(Categories));
        Assert.Empty(Assert.Single(runtime.Requests).Form);
    }

    /// <summary>
    /// The flag lets a caller tell rejected credentials from a server that gave no usable answer. A
    /// status of 400 is a refusal; success without a login, or a page of HTML, is not.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":400}", true)]
    [InlineData("{\"status\":200,\"login\":[]}", false)]
    [InlineData("<html>", false)]
    public void AFailedSignInTellsARefusalFromNoAnswerAndKeepsTheUser(string body, bool isRefused)
    {
        var user = runtime.SignInAsGuest();
        using var server = runtime.Sample.Intercept("inc.php", SampleReply.Text(body));

        var result = runtime.Reply<(LoginPost?, bool)>(done =>
            TavrelNetworking.Login(Form("account=a&password=b"), (post, refused) => done((post, refused))));

        Assert.Equal((null, isRefused), result);
        // The failed attempt must leave the very same user object signed in.
        Assert.Same(user, TavrelNetworking.login);
    }

    [Fact]
    public void TheDebugLogHoldsNoTokenOrPassword()
    {
        TavrelNetworking.isDebug = true;
        var user = runtime.SignInAsGuest();

        var log = string.Join('\n', runtime.Logged.Select(entry => entry.Message));
        // Finding the account proves that the sign-in was logged at all; without it, the missing
        // token and password would prove nothing.
        Assert.Contains(user.account!, log);
        Assert.DoesNotContain(user.token!, log);
        Assert.DoesNotContain(UserData.Load().Current!.password!, log);
    }
}
