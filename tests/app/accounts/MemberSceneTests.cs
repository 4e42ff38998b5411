/*
 * Runs the member hub and its account page in a started app against the sample server.
 * StartSignedIn brings the hub up for the demo visitor, and each test goes on from there by
 * tapping rows, then checks texts, opened links, stored keys or recorded requests. Interceptions
 * of the profile and save calls show how the pages behave when a reply fails, and end when
 * disposed.
 */
using Dravun.Accounts;
using Dravun.Sample;

namespace Dravun.Tests.App;

public sealed class MemberSceneTests
{
    static TestApp StartSignedIn()
    {
        // The visitor signs in after the scene has started, so the scene is reloaded to show the
        // signed-in state. Waiting for "Log out" confirms it.
        var app = TestApp.Start("en", "MemberSceneen", _ => Preferences.SetString("TipFirstStart", "true"));
        app.SignInAsDemoVisitor();
        SceneLoader.Reload();
        app.RunUntilShown("Log out");
        return app;
    }

    [Fact]
    public void TheHubOpensItsLinksTipsAndLanguagesAndLogsOut()
    {
        using var app = StartSignedIn();
        // The rows are tapped in the order in which the links are expected below. The server's
        // address is cut from each link before comparing, and every link must then answer
        // successfully.
        Array.ForEach(["Tourism website", "County government", "Related links", "Contact us", "Privacy policy"], row =>
            app.Tap(row));
        Assert.Equal(["/wt-front/Home/Index", "/county/", "/wt-front/TourService/Link", "/App/Service/ContactUs", "/App/Privacy"],
            app.OpenedLinks.Select(link => link.Replace(app.Sample.Url, "")));
        Assert.All(app.OpenedLinks, link => Assert.True(app.Await(() => Http.Get(link)).IsSuccess));

        // Opening the tips turns the first-start key, set to "true" at the start, to "false".
        app.Tap("Tips");
        Assert.Equal("false", Preferences.GetString("TipFirstStart"));
        app.Tap("Got it");
        app.Tap("Language");
        app.Tap("한국어");
        app.RunUntilScene("MemberScenekr");

        // Set by hand so that logging out has an automatic login to remove. After the language
        // change the labels come from MemberTexts, since the English words are no longer on
        // screen.
        Preferences.SetString("autologin", "true");
        app.Tap(MemberTexts.LogOut);
        app.RunUntilShown(MemberTexts.Guest);
        string[] keys = ["UserID", "autologin", "phonetoken", "account", "password", "thirdlogin", "PersonalToken"];
        // Logging out removes UserID, autologin and phonetoken. The other four keys stay, in the
        // order of the list above.
        Assert.Equal(["account", "password", "thirdlogin", "PersonalToken"], keys.Where(Preferences.HasKey));
    }

    [Fact]
    public void ASaveThatFailsOrIsRefusedReturnsToEditing()
    {
        using var app = StartSignedIn();
        app.AllowErrors("Error: ");
        app.Tap("My account");
        app.Tap("Edit");
        app.Type("PasswordField", "weak");
        app.Tap("Save");
        app.RunUntilShown(MemberTexts.NotSavedRefused);
        app.Screenshot("member-account-refused-en");

        // The weak password is cleared so that the next save can fail only through the dropped
        // connection. The interception ends with its block, and the last save reaches the sample.
        app.Type("PasswordField", "");
        using (app.Sample.Intercept("PostUpdateUserInfo", SampleReply.Dropped))
        {
            app.Tap("Save");
            app.RunUntilShown(MemberTexts.NotSavedOffline);
        }

        app.Tap("Save");
        Assert.True(app.Shows("Edit") && !app.Shows("Not saved"));
        // An unchanged password is sent as an empty field, not left out.
        Assert.Equal("UserID=U000000001&Name=林小嵐&Sex=F&Birthday=1994/05/18&Country=C000000223&City=City000002&Password=",
            app.Requests[^1].Form.ToString());
    }

    [Fact]
    public void TheProfileIsAskedForAgainOnlyUntilItHasArrived()
    {
        using var app = StartSignedIn();
        app.AllowErrors("Error: ");
        // Four openings get no usable profile: dropped, not JSON, cut short, and held by a task
        // that nobody completes. The fifth gets a normal reply and loads it, so the sixth should
        // ask for nothing. That makes five requests, or six with the extra one explained below.
        Func<SampleReply, SampleReply>[] faults =
        [
            _ => SampleReply.Dropped, _ => SampleReply.Page("Maintenance"), reply => reply.Halved(),
            reply => reply.HeldUntil(new TaskCompletionSource().Task), reply => reply, reply => reply,
        ];
        foreach (var fault in faults)
        {
            using var faulty = app.Sample.Intercept("GetUserInfo", fault);
            app.Tap("My account");
            app.Tap("AppBar/Back");
        }

        app.Tap("My account");
        Assert.True(app.Shows("臺北市(Taipei City)"));
        // The offline line asks once more when the network is back after the dropped request.
        Assert.InRange(app.Sample.RequestsTo("GetUserInfo").Count, faults.Length - 1, faults.Length);
    }

    [Fact]
    public void ThePageSaysSoWhileTheProfileHasNotLoaded()
    {
        using var app = StartSignedIn();
        app.AllowErrors("Error: ");
        // The interception covers only the first visit. The second visit asks again and must no
        // longer show the message.
        using (app.Sample.Intercept("GetUserInfo", SampleReply.Dropped))
        {
            app.Tap("My account");
            app.RunUntilShown(MemberTexts.NotLoaded);
            app.Screenshot("member-account-unloaded-en");
            app.Tap("AppBar/Back");
        }

        app.Tap("My account");
        Assert.False(app.Shows(MemberTexts.NotLoaded));
    }

    [Fact]
    public void TheResidenceListYieldsEveryId()
    {
        using var app = StartSignedIn();
        // The edit page exists but is hidden while the hub shows, so a plain search would not find
        // it.
        var page = SceneObject.Find<MemberAccountEditScript>(includeHidden: true)!;

        app.Await(page.GetPlaceOfResidenceListSendPostRequest);

        Assert.Equal(["C000000223", "C000000112", "C000000228"], page.Residencedata);
        // The numbers are padded to six digits, from City000001 to City000022, and the order must
        // match because a list position stands for a city.
        Assert.Equal(Enumerable.Range(1, 22).Select(number => $"City{number:000000}"), page.Placedata);
    }
}
