/*
 * Checks what the app sends to the tour and service back ends: escaping, field order,
 * authorization and tokens. Each test works on a runtime connected to the sample server, signs in
 * where needed, sends through TourRequest or a component, and reads the recorded requests. Later
 * tests step the clock by hand to follow the token check, the gate that waits for it, and the
 * collect button.
 */
using System.Text;
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.App;

public sealed class TourRequestTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// requests, and Dispose ends the runtime afterwards.
    /// </summary>
    readonly TestRuntime runtime = TestRuntime.StartWithSample();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void QueryValuesAreEscapedAndAnUnknownLanguageLeavesAFormsFieldOut()
    {
        // The language has no mapping here. The query still carries an empty Lang, while the form
        // omits it. The empty Type field stays, which shows that the form leaves out the language
        // and not every empty value.
        runtime.Await(() => TourRequest.Get("X").Quiet().Language(LanguageMapping.Common).Field("Keyword", "B&B 茶").Send());
        runtime.Await(() => TourRequest.Post("X").Quiet().Language(LanguageMapping.Common).Field("Type", "").Send());

        Assert.Equal("/api/X?Lang=&Keyword=B%26B%20%E8%8C%B6", runtime.Requests[0].Target);
        Assert.Equal("Type=", runtime.Requests[1].Form.ToString());
    }

    [Fact]
    public void TheAuthHeaderCarriesTheLocalTimeAndTheSampleChecksIt()
    {
        runtime.SignInAsDemoVisitor();
        Assert.NotNull(Ask(request => request.Basic()));
        // The text after "Basic " is base64 around an encrypted text. Decrypted, it holds the
        // phone token, a semicolon and the local time as fourteen digits from year to second.
        var desText =
            Encoding.UTF8.GetString(Convert.FromBase64String(runtime.Requests[^1].Headers["Authorization"]["Basic ".Length..]));
        Assert.Equal(SignIn.PhoneToken + ";20260314100000", SampleKeys.Decrypt(desText));

        // The same request fails without a header, with the other scheme, and with a phone token
        // that is not this visitor's. The token is replaced last because that affects the requests
        // after it.
        Assert.Null(Ask(request => request));
        Assert.Null(Ask(request => request.Bearer()));
        SignIn.PhoneToken = DESUtils.EncryptDES("somebody else");
        Assert.Null(Ask(request => request.Basic()));

        string? Ask(Func<TourRequest, TourRequest> sign) =>
            runtime.Await(sign(TourRequest.Get("GetUserInfo").UserId().Quiet()).Send);
    }

    [Fact]
    public void ThePhoneTokenCallsKeepTheirOwnFieldOrders()
    {
        runtime.SignInAsDemoVisitor();
        // Korean is chosen to show that these calls send Lang=tw whatever the app's language is.
        AppLanguage.Current = AppLanguage.Korean;
        var login = new LoginRegisterScript();
        runtime.Await(login.PostRegisterTokenSendPostRequest);
        runtime.Await(login.PostUpdatePhoneTokenSendPostRequest);
        runtime.Await(new AutoRunCheckToken().PostUpdatePhoneTokenSendPostRequest);

        var (token, user) = ("Token=" + SignIn.PhoneToken, "UserID=" + SignIn.UserID);
        // The two PostUpdatePhoneToken calls carry the same fields in different orders, depending
        // on the sender. PostRegisterToken has neither a user ID nor an Authorization header.
        Assert.Equal(
            [
                ("/api/PostRegisterToken", $"Lang=tw&PhoneType=android&{token}", false),
                ("/api/PostUpdatePhoneToken", $"Lang=tw&PhoneType=android&{token}&{user}", true),
                ("/api/PostUpdatePhoneToken", $"Lang=tw&{user}&{token}&PhoneType=android", true),
            ],
            runtime.Requests.TakeLast(3).Select(sent => (sent.Target, $"{sent.Form}", sent.Headers.ContainsKey("Authorization"))));
    }

    [Fact]
    public void TheSampleChecksBothServiceTokens()
    {
        var members = runtime.Sample.Feature<Members>();
        // Adds a page to the sample that answers with the member's name once the personal token is
        // accepted, so the name in the reply proves the check passed.
        runtime.Sample.Routes.Post(ServiceReply.Pages + "mine.php",
            members.Personal((_, member) => ServiceReply.Done(member.Name)));
        runtime.SignInAsDemoVisitor();
        Assert.Contains("林小嵐", AskMine());

        SignIn.PersonalToken = "forged";
        Assert.Contains("token error", AskMine());
        // The wrong password is tried while the check token is still valid. After the token is
        // replaced even the right password is refused, so swapping these steps would hide what the
        // first one tests.
        Assert.Equal(TokenOutcome.Refused, runtime.Await(() => TokenRegistration.Register(DemoVisitor.Account, "Wrong2026")));
        Settings.Set("CheckToken", "forged");
        Assert.Equal(TokenOutcome.Refused,
            runtime.Await(() => TokenRegistration.Register(DemoVisitor.Account, DemoVisitor.Password)));

        string? AskMine() => runtime.Await(TourRequest.Service("mine.php").PersonalToken().Account().Send);
    }

    /// <summary>
    /// Without CountsFromToken the gate needs both ten seconds from the start and the token: a
    /// token at 3 opens it at 10, one at 12 opens it at 12. With it, the ten seconds start at the
    /// token, so 3 gives 13.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 10)]
    [InlineData(false, 12, 12)]
    [InlineData(true, 3, 13)]
    public void TheGateOpensOnceAfterTheTokenAndTenSeconds(
        bool countsFromToken, double tokenAfterSeconds, double opensAfterSeconds)
    {
        runtime.SignInAsDemoVisitor();
        var release = new TaskCompletionSource();
        using var slow = runtime.Sample.Intercept("register.php", reply => reply.HeldUntil(release.Task));
        AutoRunCheckToken.Layout().PlaceUnder(null);
        var gate = new TokenGate { CountsFromToken = countsFromToken };
        var (start, openings) = (Time.Elapsed, new List<double>());

        // Runs to 25 seconds, well past the latest opening, so that a second opening would be
        // recorded and make Assert.Single fail.
        while (Time.Elapsed - start is var seconds and < 25)
        {
            // This is reached on every later step too, so it uses TrySetResult; SetResult would
            // throw the second time.
            if (seconds >= tokenAfterSeconds)
                release.TrySetResult();

            if (gate.Opens())
                openings.Add(seconds);

            runtime.Step();
        }

        // The gate is asked once per step, so the opening can be seen slightly after the exact
        // second.
        Assert.InRange(Assert.Single(openings), opensAfterSeconds - 0.02, opensAfterSeconds + 0.1);
    }

    [Fact]
    public void TheAutoCheckSendsAProvidersValuesAsStoredAndNothingForAGuest()
    {
        // Remembered values without a user ID count as a guest, and two seconds pass without a
        // request. Once the user ID and thirdlogin are stored, the same check sends the stored
        // password text unchanged.
        SignIn.Remember("provider-user-7", "c3RvcmVk");
        var check = AutoRunCheckToken.Layout().PlaceUnder(null).Require<AutoRunCheckToken>();
        runtime.Step(2);
        Assert.Empty(runtime.Requests);

        Preferences.SetString("UserID", "U7");
        Preferences.SetString("thirdlogin", "true");
        check.OnCallUpdateToken();
        runtime.Step(2);
        Assert.StartsWith("account=provider-user-7&password=c3RvcmVk&name=U7&checkToken=",
            runtime.Requests.Single().Form.ToString());
        Assert.False(check.isUpdateFinish);
    }

    /// <summary>
    /// A tour is addressed by TravelID without a Type and uses the Bearer scheme. The other kinds
    /// send Type and ID with Basic.
    /// </summary>
    [Theory]
    [InlineData(CollectKind.Activity, "Basic", "Lang=en&Type=Activity&ID=A1&UserID=U000000001&isCollect=true")]
    [InlineData(CollectKind.Attraction, "Basic", "Lang=en&Type=Attraction&ID=A1&UserID=U000000001&isCollect=true")]
    [InlineData(CollectKind.Tour, "Bearer", "Lang=en&TravelID=A1&UserID=U000000001&isCollect=true")]
    public void TheHeartFollowsTheBackEndAndDropsRepliesAboutTheItemBefore(CollectKind kind, string scheme, string form)
    {
        AppLanguage.Current = "en";
        var heart = CollectToggle.Heart(out var toggle);
        Overlay("Detail", 0, Centred(heart), LoginGate.PopUp().Bind(out toggle.PanelPopUpLogin)).PlaceUnder(null);
        // As a guest, tapping the heart brings up the login prompt, which must be closed before
        // the button can be used again.
        runtime.Tap("Heart");
        runtime.Tap("Not now");
        runtime.SignInAsDemoVisitor();

        toggle.Open(kind, "A1", LanguageMapping.Common);
        // The heart is pressed twice in a row, once by a direct call and once by a tap, and a
        // single request must result.
        toggle.Onlike();
        runtime.Tap("Heart");
        var posted = Assert.Single(runtime.Requests, request => request.Has("isCollect"));
        Assert.Equal((scheme, form), (posted.Headers["Authorization"].Split(' ')[0], posted.Form.ToString()));
        Assert.Equal(Icons.Heart, toggle.heart_rawimage.Icon);

        // The status reply for A1, which is now collected, is held while A2 is opened. When it
        // finally arrives it must not fill A2's heart.
        var release = new TaskCompletionSource();
        using (runtime.Sample.Intercept("GetCollectStatus", reply => reply.HeldUntil(release.Task)))
        {
            toggle.Open(kind, "A1", LanguageMapping.Common);
            runtime.Step();
        }

        toggle.Open(kind, "A2", LanguageMapping.Common);
        runtime.Step();
        release.SetResult();
        runtime.Step();
        Assert.Equal(("false", Icons.HeartOutline), (toggle.iscollectstatus, toggle.heart_rawimage.Icon));

        // A1 is still collected, so this press sends "false" and the button ends up off.
        toggle.Open(kind, "A1", LanguageMapping.ChineseOnly);
        runtime.Tap("Heart");
        Assert.Equal(("false", "false"), (runtime.Requests[^1]["isCollect"], toggle.iscollectstatus));
    }
}
