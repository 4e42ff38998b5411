/*
 * Runs the login, token check, password reset and registration flows against the sample server,
 * from the taps a visitor makes to the requests sent and the values stored. Start opens the login
 * scene with consent already given. A test then taps or types, runs the app until a text or scene
 * appears, and compares the recorded requests and Preferences with what it expects. Server trouble
 * comes from Intercept, often with an entry of Faults, and lasts until the returned object is
 * disposed. The password hint test needs no scene and calls its rule directly.
 */
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.App;

public sealed class LoginTests
{
    /// <summary>
    /// The order matters: StoredKeys returns values in it, and the first test compares them with a
    /// list written in the same order.
    /// </summary>
    static readonly string[] SignInKeys = ["UserID", "account", "password", "thirdlogin", "phonetoken", "PersonalToken"];

    /// <summary>
    /// Theory rows pick a fault by name because attribute arguments must be constants and cannot
    /// hold a lambda. "cut in the value" drops the last five characters, so the reply starts well
    /// and ends broken. "refused with 200 inside" has 200 as its code but 400 as its status, which
    /// catches a reader that accepts a 200 found anywhere in the text.
    /// </summary>
    static readonly Dictionary<string, Func<SampleReply, SampleReply>> Faults = new()
    {
        ["down"] = _ => SampleReply.Dropped,
        ["500"] = _ => SampleReply.Error(500),
        ["html"] = _ => SampleReply.Page("Maintenance"),
        ["half"] = reply => reply.Halved(),
        ["cut in the value"] = reply => reply.Rewritten(text => text[..^5]),
        ["refused with 200 inside"] = _ => SampleReply.Json(new { status = "400", code = "200", token = "stolen" }),
    };

    /// <summary>
    /// The scene name is built from the language, so "jp" opens Loginjp. The extra preparation runs
    /// after the consent key is set and can therefore override it.
    /// </summary>
    static TestApp Start(string lang = "en", Action? prepare = null) => TestApp.Start(lang, "Login" + lang, _ =>
    {
        Preferences.SetString("AgreeAllPolicy", "true");
        prepare?.Invoke();
    });

    /// <summary>
    /// Builds a new array on each call, so a result kept in a variable is a snapshot that later
    /// sign-ins do not change.
    /// </summary>
    static string[] StoredKeys() => [.. SignInKeys.Select(key => Preferences.GetString(key))];

    /// <summary>
    /// Loads the English scene by its fixed name, so it suits tests that were started with the
    /// default language. The short run afterwards lets the new scene start before anything is
    /// tapped.
    /// </summary>
    static void Reopen(TestApp app)
    {
        SceneLoader.Load("Loginen");
        app.RunFor(0.1);
    }

    [Fact]
    public void ALoginWaitsForTheTokenAndLeavesNoSecretInTheLogOrOnDisk()
    {
        using var app = Start("jp");
        // Holding the register.php reply keeps the login between its two calls. The blocker must
        // still show after five seconds, and the home scene may come only after release is set.
        var release = new TaskCompletionSource();
        using var slow = app.Sample.Intercept("register.php", reply => reply.HeldUntil(release.Task));
        app.LogIn();
        app.RunFor(5);
        Assert.True(app.Shows("WaitBlocker"));
        release.SetResult();
        app.RunUntilScene("HomeScenejp");

        // The token is the encrypted form of the plain account followed by the already encrypted
        // password, so the password has to be encrypted first. PostLogin carries Lang=tw although
        // the scene is Japanese.
        var password = DESUtils.EncryptDES(DemoVisitor.Password);
        var token = DESUtils.EncryptDES(DemoVisitor.Account + password);
        Assert.Equal($"Lang=tw&Account={DemoVisitor.Account}&Password={password}&PhoneType=android&Token={token}",
            app.Sample.RequestsTo("PostLogin").Single().Form.ToString());
        // This call takes the password as typed, unlike PostLogin, and sends the user ID in the
        // name field.
        Assert.Equal($"account={DemoVisitor.Account}&password=Dravun2026&name=U000000001&checkToken={SampleKeys.CheckToken}",
            app.Sample.RequestsTo("register.php").Single().Form.ToString());

        // The expected values follow SignInKeys: user ID, encrypted account, encrypted password,
        // "false" for thirdlogin, the token sent to PostLogin, and the personal token that the
        // sample issued to this member.
        var issued = app.Sample.Feature<Members>().Find(DemoVisitor.Account)!.PersonalToken();
        Assert.Equal([DemoVisitor.UserId, DESUtils.EncryptDES(DemoVisitor.Account), password, "false", token, issued],
            StoredKeys());
        // The JSON files under the app's folder and the logged messages are joined into one text.
        // Both the plain and the encrypted password are looked for in it, together with the two
        // tokens.
        var kept = Directory.GetFiles(app.Folder, "*.json", SearchOption.AllDirectories).Select(File.ReadAllText)
            .Concat(app.Logged.Select(entry => entry.Message));
        Assert.All([DemoVisitor.Password, password, token, issued], secret => Assert.DoesNotContain(secret, string.Concat(kept)));
    }

    /// <summary>
    /// A null fault leaves the sample's own answer in place, so the first two rows test real
    /// refusals. The other rows send correct credentials and spoil the PostLogin reply instead.
    /// </summary>
    [Theory]
    [InlineData(DemoVisitor.Account, "Wrong2026", null, "login failed")]
    [InlineData("unverified@example.com", DemoVisitor.Password, null, "has not yet been verified")]
    [InlineData(DemoVisitor.Account, DemoVisitor.Password, "down", "network status abnormality")]
    [InlineData(DemoVisitor.Account, DemoVisitor.Password, "html", "login failed")]
    [InlineData(DemoVisitor.Account, DemoVisitor.Password, "half", "login failed")]
    [InlineData(DemoVisitor.Account, DemoVisitor.Password, "cut in the value", "login failed")]
    public void AFailedLoginSaysWhyAndKeepsTheSignedInVisitor(string account, string password, string? fault, string message)
    {
        using var app = Start();
        app.AllowErrors("Error: ");
        // Signing in first fills the stored keys, so the comparison at the end would notice a
        // failed login that cleared or replaced them. With a null fault the using declaration
        // below simply disposes nothing.
        app.SignInAsDemoVisitor();
        var before = StoredKeys();
        using var faulty = fault is null ? null : app.Sample.Intercept("PostLogin", Faults[fault]);

        // This tap switches remembering off. If the choice were applied before the login
        // succeeded, the stored account and password would disappear and the comparison would
        // fail.
        app.Tap("Remember me");
        app.LogIn(account, password);

        app.RunUntilShown(message);
        // Skip belongs to a failed token call, as the next test shows. Its absence tells that the
        // flow stopped at PostLogin.
        Assert.False(app.Shows("Skip"));
        Assert.Equal(before, StoredKeys());
        app.Tap("OK");
        app.Tap("Continue as a guest");
        app.RunUntilScene("HomeScene");
    }

    /// <summary>
    /// The login itself succeeds in these rows and the call after it fails. A dropped connection or
    /// a 500 gives the network message, while a reply that arrives but cannot be accepted gives the
    /// validation message.
    /// </summary>
    [Theory]
    [InlineData("register.php", "500", "Network exception cannot be verified")]
    [InlineData("register.php", "half", "Validation error")]
    [InlineData("register.php", "refused with 200 inside", "Validation error")]
    [InlineData("updatePW.php", "down", "Network exception cannot be verified")]
    [InlineData("updatePW.php", "html", "Validation error")]
    public void AFailedTokenCallCanBeSkipped(string page, string fault, string message)
    {
        using var app = Start();
        app.AllowErrors("Error: ");
        using var faulty = app.Sample.Intercept(page, Faults[fault]);
        // The flag decides which page the token call goes to: updatePW.php when true, register.php
        // when false. It is set by hand here to avoid a password reset, and must be set before
        // logging in.
        SceneObject.Find<LoginRegisterScript>()!.isupdatetoken = page == "updatePW.php";

        app.LogIn();

        app.RunUntilShown(message);
        app.Tap("Skip");
        app.RunUntilScene("HomeScene");
        // Skipping keeps the visitor signed in by user ID but leaves the personal token empty.
        Assert.Equal((DemoVisitor.UserId, ""), (SignIn.UserID, SignIn.PersonalToken));
    }

    [Fact]
    public void ARememberedLoginRepeatsByItselfUntilRememberingIsSwitchedOff()
    {
        using var app = Start();
        app.Tap("Auto login");
        app.LogIn();
        app.RunUntilScene("HomeScene");

        // Nothing is tapped after reopening, so the second PostLogin can come only from the
        // automatic login.
        Reopen(app);
        app.RunUntilScene("HomeScene");
        Assert.Equal(2, app.Sample.RequestsTo("PostLogin").Count);

        // Logging out keeps the remembered account and password, which is why Log in works below
        // without typing. Remembering is switched off before that login, and its success then
        // removes both keys.
        SignIn.LogOut();
        Reopen(app);
        app.Tap("Remember me");
        app.Tap("Log in");
        app.RunUntilScene("HomeScene");
        Assert.False(Preferences.HasKey("account") || Preferences.HasKey("password"));
    }

    [Fact]
    public void ALoginThatIsNotRememberedStaysKnownToTheTourServiceUntilTheApplicationCloses()
    {
        using var app = Start();
        app.Tap("Remember me");
        app.LogIn();
        app.RunUntilScene("HomeScene");
        Assert.False(Preferences.HasKey("account") || Preferences.HasKey("password"));
        // The credentials are absent from Preferences but still held by SignIn, which is what lets
        // the check below send a second register.php request after the one made by the login.
        Assert.Equal((DemoVisitor.Account, DemoVisitor.Password), (SignIn.ServiceAccount, SignIn.ServicePassword));

        var check = AutoRunCheckToken.Layout().PlaceUnder(null).Require<AutoRunCheckToken>();
        app.RunUntil(() => check.isUpdateFinish);
        Assert.Equal(2, app.Sample.RequestsTo("register.php").Count);

        // A restart ends what SignIn held in memory, and nothing stored can bring it back.
        app.Restart();
        Assert.False(SignIn.HasServiceAccount);
    }

    [Fact]
    public void AfterAProviderSignInTheFormStartsEmptyAndSendsNothing()
    {
        using var app = Start(prepare: () =>
        {
            // This has to be stored before the scene opens, because the form decides at its start
            // what to fill in and whether to log in by itself.
            SignIn.Remember("provider-user-7", DESUtils.EncryptDES("provider-user-7"));
            Array.ForEach(["thirdlogin", "rememberlogin", "autologin"], key => Preferences.SetString(key, "true"));
        });
        // One second gives an automatic login time to start. The toggle is on, so the empty
        // request list shows that a provider's sign-in is not repeated through this form.
        app.RunFor(1);

        var page = SceneObject.Find<LoginRegisterScript>()!;
        Assert.Equal(("", "", true), (page.AccountInputer.Text, page.PWInputer.Text, page.AutoLoginToggle.IsOn));
        Assert.Empty(app.Requests);
    }

    [Fact]
    public void AfterAResetTheNextLoginUpdatesTheServicePassword()
    {
        // The unknown address comes first to show that a refused reset leaves the form usable. The
        // second address is accepted, and that reset makes the following login call updatePW.php
        // in place of register.php.
        using var app = Start("tw");
        app.Tap(LoginTexts.Forgot);
        app.Type("ResetAccount", "nobody@example.com");
        app.Tap(LoginTexts.SendLink);
        app.RunUntilShown("查無此帳號");
        app.Tap(CommonTexts.Ok);
        app.Type("ResetAccount", DemoVisitor.Account);
        app.Tap(LoginTexts.SendLink);
        app.RunUntilShown(LoginMessages.ResetSent);
        app.Tap(CommonTexts.Ok);

        app.LogIn();

        app.RunUntilScene("HomeScene");
        Assert.Equal(["account", "password", "checkToken"], app.Sample.RequestsTo("updatePW.php").Single().Form.Names);
        Assert.Empty(app.Sample.RequestsTo("register.php"));
    }

    [Fact]
    public void RegistrationNeedsConsentAndExplainsEachRefusal()
    {
        using var app = Start();
        app.AllowErrors("Error: ");
        var page = SceneObject.Find<LoginRegisterScript>()!;
        // The first Register tap comes before the terms are agreed to and must send nothing. The
        // cases below depend on the consent given after it.
        app.Tap("Create an account");
        app.Tap("Register");
        Assert.Empty(app.Requests);
        app.Tap(LoginTexts.AgreeTerms);

        Register("", "", "", LoginMessages.Blank);
        Register(DemoVisitor.Account, "TeaHills88", "Mei", LoginMessages.Duplicate);
        Register("mei@example.com", "TeaHills88", "", LoginMessages.Required);
        // The replies are played in order on the same open form, with the accepted one last, so
        // the final request checked below belongs to the successful registration.
        foreach (var (reply, message) in new[]
        {
            (TourReply.Refused("密碼輸入錯誤"), LoginMessages.WrongPassword),
            (SampleReply.Page("Maintenance"), LoginMessages.RegistrationFailed),
            (SampleReply.Dropped, LoginMessages.Network),
            (TourReply.Ok(new { UserID = "U9" }), LoginTexts.Registered),
        })
        {
            // The using declaration ends with each pass, so one reply never carries over into the
            // next. Gender and city are set here because Register fills only the account, password
            // and nickname.
            using var played = app.Sample.Intercept("PostRegister", reply);
            (page.RegisterGenderIF.Text, page.RegisterCityDD.Value) = ("Male", 10);
            Register("mei@example.com", "TeaHills88", "Mei", message);
        }

        // The typed gender "Male" is sent as M. The city list counts from zero, so position 10
        // gives City000011. The birthday was never filled in and is sent empty.
        Assert.Equal($"Lang=en&Account=mei@example.com&Password={DESUtils.EncryptDES("TeaHills88")}&Name=Mei&Sex=M&Birthday="
            + "&Country=C000000223&City=City000011", app.Requests[^1].Form.ToString());

        // Taps OK at the end to close the message. Otherwise it would still be open when the next
        // case begins.
        void Register(string account, string password, string name, string expected)
        {
            (page.RegisterAccountIF.Text, page.RegisterPWIF.Text, page.RegisterNickNameIF.Text) = (account, password, name);
            app.Tap("Register");
            app.RunUntilShown(expected);
            app.Tap("OK");
        }
    }

    [Fact]
    public void ThePasswordHintNamesTheFirstBrokenRule()
    {
        using var runtime = TestRuntime.Start();
        // The rules are tried in this order. "Ab1" breaks only the length rule. "abcdefgÉ" has
        // eight characters but É does not count as a capital, and its missing digit is not named
        // because the capital comes first. "Abcdefg1" passes and gives an empty hint.
        string[] hints =
            [LoginMessages.HintLength, LoginMessages.HintUpper, LoginMessages.HintLower, LoginMessages.HintDigit, ""];
        Assert.Equal(hints,
            new[] { "Ab1", "abcdefgÉ", "ABCDEFGH", "Abcdefgh", "Abcdefg1" }.Select(RegisterPasswordCheck.HintFor));
    }
}
