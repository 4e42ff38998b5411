/*
 * Spoils the replies behind logging in, registering, resetting a password and editing the account.
 * The first three build on AtTheLoginPage, which agrees to the terms once and limits the spoiling
 * to the account calls; a test changes what differs with a with-expression. The last test does not
 * use BadReplyRun: it drops one chosen reply and checks what is sent afterwards.
 */
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.Faults;

public sealed class AccountReplyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoggingIn(bool isSignedIn) => BadReplyRun.Walk(AtTheLoginPage(LogIn) with
    {
        Earlier = app =>
        {
            // This Earlier replaces the one from AtTheLoginPage, so the terms have to be agreed to
            // here as well.
            Agree(app);
            if (isSignedIn)
                app.SignInAsDemoVisitor();
        },
    });

    [Fact]
    public void Registering()
    {
        // Lives outside the walk and so counts across all of them: the first registers mei1, the
        // second mei2, and no walk asks for a name that an earlier one has taken.
        var accounts = 0;
        BadReplyRun.Walk(AtTheLoginPage(app =>
        {
            app.Register($"mei{++accounts}@example.com", "TeaHills88", "小梅");
            app.Reach(LoginTexts.Registered);
        }));
    }

    /// <summary>
    /// The login at the end is walked too, but its own calls stay good, because Spoils here
    /// replaces the wider choice of AtTheLoginPage.
    /// </summary>
    [Fact]
    public void ResettingThePassword() => BadReplyRun.Walk(AtTheLoginPage(app =>
    {
        app.Type("AccountField", DemoVisitor.Account);
        app.Tap(LoginTexts.Forgot);
        app.Tap(LoginTexts.SendLink);
        app.Tap(CommonTexts.Ok);
        LogIn(app);
    }) with
    { Spoils = call => call.Mentions("PostFogetPassword", "updatePW.php") });

    [Fact]
    public void EditingTheAccount() => BadReplyRun.Walk(new Road(app =>
    {
        app.Tap(MemberTexts.Account);
        app.Tap(MemberTexts.Edit);
        app.Type("NicknameField", "Mei");
        app.Tap(CommonTexts.Save);
    }, "MemberSceneen")
    {
        // The notice on the member page is dismissed once here, since the walk goes straight to
        // the account and does not tap it away.
        Earlier = app =>
        {
            app.SignInAsDemoVisitor();
            app.Tap("TabMember");
            app.Tap(MemberTexts.GotIt);
        },
    });

    [Fact]
    public void AProfileThatNeverArrivedIsNotSavedOverTheRealOne()
    {
        using var app = TestApp.Start(scene: "MemberSceneen");
        app.AllowErrors("Error: ");
        app.SignInAsDemoVisitor();
        app.Tap(MemberTexts.GotIt);
        // The interception ends with this statement, so the profile request fails while both saves
        // below meet good replies.
        using (app.Sample.Intercept("GetUserInfo", SampleReply.Dropped))
            app.Tap(MemberTexts.Account);
        app.Tap(MemberTexts.Edit);

        // The first save has to be refused with a message and send nothing. The second one sends
        // the single update that is expected, and it must carry the stored birthday rather than an
        // empty one.
        app.Tap(CommonTexts.Save);
        Assert.True(app.Shows(MemberTexts.NotSavedOffline));
        app.Tap(CommonTexts.Save);

        Assert.Equal("1994/05/18", Assert.Single(app.Sample.RequestsTo("PostUpdateUserInfo"))["Birthday"]);
    }

    static Road AtTheLoginPage(Action<TestApp> walk) => new(walk, "Loginen")
    {
        Earlier = Agree,
        Spoils = call => call.Mentions("/api/Post", "/api/Backstage/"),
    };

    static void Agree(TestApp app)
    {
        SceneLoader.Load("Loginen");
        app.Tap(LoginTexts.AgreeAll);
    }

    static void LogIn(TestApp app)
    {
        app.LogIn();
        app.Reach("TabHome");
    }
}
