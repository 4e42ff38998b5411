/*
 * Tests the questions page of the member centre: its groups, its answers, the contact link and its
 * behaviour on bad replies. OpenHub and Look also serve the photo tests. OpenHub returns an app
 * that stands on the member scene with the tips closed, and the calling test owns and disposes it.
 * Look lets motion finish before it takes a screenshot named after the screen and language.
 */
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

public sealed partial class MemberPagesJourney
{
    [Theory]
    [InlineData("en", "Can I sign in with Google or Facebook?", "Yes: choose its button on the login page.", "Tours and favourites", "Other")]
    [InlineData("tw", "可以用 Google 或 Facebook 登入嗎？", "可以，在登入頁選擇對應的按鈕。", "遊程與收藏", "其他")]
    public void AGuestReadsTheQuestionsByGroupAndReachesTheContactPage(
        string lang, string first, string answer, string tours, string other)
    {
        using var app = OpenHub(lang);
        app.Tap(MemberTexts.Faq);
        app.RunUntilShown(first);
        app.Tap(first);
        Assert.True(app.Shows(answer));
        Assert.False(app.Shows(MemberTexts.NoQuestions));
        Look(app, "faq", lang);
        app.Tap(first);

        app.Tap(tours);
        app.RunUntilGone(first);
        // One row and one ticked tab show that the new group replaced the first one's questions
        // and selection instead of adding to them.
        Assert.Single(SceneObject.FindAll<FieldButton>());
        Assert.Single(SceneObject.FindAll<ToggleTabButton>(), tab => tab.checkmark.IsOn);

        app.Tap(other);
        app.RunUntilShown(MemberTexts.NoQuestions);
        Look(app, "faq-empty", lang);
        app.Tap(MemberTexts.Contact);
        // The contact page opens as a link outside the app, so the test reads the latest entry the
        // phone recorded.
        Assert.EndsWith("/App/Service/ContactUs", app.OpenedLinks[^1], StringComparison.Ordinal);

        var asked = app.Requests.Where(request => request.Path.EndsWith("GetFAQTabList", StringComparison.Ordinal));
        Assert.All(asked, request => Assert.Equal(lang, request["Lang"]));
    }

    [Fact]
    public void AnAnswerOpensAndClosesAndOnlyTheLatestGroupFillsTheList()
    {
        using var app = OpenHub("en");
        app.Tap(MemberTexts.Faq);
        app.RunUntilShown("How do I become a member?");
        const string Answer = "On the login page tap \"Create an account\" and fill in your e-mail, a password and a nickname.";
        app.Tap("How do I become a member?");
        Assert.True(app.Shows(Answer));
        app.Tap("How do I become a member?");
        Assert.False(app.Shows(Answer));

        var faq = SceneObject.Find<MemberFAQScript>()!;
        // No time runs between the two calls, so the second group is chosen while the first is
        // still unanswered. The two rows expected below belong to the later choice; rows added by
        // FAQ02 would raise the count.
        faq.OnToggleSelcet("FAQ02");
        faq.OnToggleSelcet("FAQ01");
        app.RunFor(2);
        Assert.Equal(2, SceneObject.FindAll<FieldButton>().Count);
    }

    [Fact]
    public void BadRepliesAndALostNetworkLeaveThePageStanding()
    {
        using var app = OpenHub("en");
        // Must come before the network is cut, since the errors provoked below are expected ones.
        app.AllowErrors("Error: ");
        Http.IsOffline = true;
        app.Tap(MemberTexts.Faq);
        app.RunUntilShown(OfflineLine.Offline);
        Http.IsOffline = false;

        // The reply breaks off inside the JSON, so it cannot be parsed. The interception ends with
        // the block, which is why the reload and both waits stand inside it.
        using (app.Sample.Intercept("GetFAQList", SampleReply.Text("{\"isSuccess\":true,\"Datas\":{\"Question")))
        {
            SceneObject.Find<MemberFAQScript>()!.OnReload();
            // The group tabs come from another request and must still appear, while the unreadable
            // list falls back to the text for no questions.
            app.RunUntilShown("Accounts");
            app.RunUntilShown(MemberTexts.NoQuestions);
        }

        Assert.Empty(app.Crashes);
    }

    static TestApp OpenHub(string lang, bool signedIn = false)
    {
        var app = TestApp.Start(lang, "MemberScene" + lang);
        if (signedIn)
        {
            app.SignInAsDemoVisitor();
            // The scene was loaded before the sign-in, so it is loaded again to come up for a
            // member.
            SceneLoader.Reload();
            app.RunUntilShown(MemberTexts.Member);
        }

        // The tips come up over the hub and must be closed before a test can tap anything there.
        app.RunUntilShown(MemberTexts.GotIt);
        app.Tap(MemberTexts.GotIt);
        return app;
    }

    static void Look(TestApp app, string screen, string lang)
    {
        app.RunFor(Theme.MotionSeconds);
        app.Screenshot($"member-pages-{screen}-{lang}");
    }
}
