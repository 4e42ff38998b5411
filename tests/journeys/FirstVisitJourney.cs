/*
 * Takes one visitor through a whole account cycle in a single run, once in each of two languages.
 * The steps build on each other: the login gate leads to registration, the login makes it possible
 * to keep a favourite, and the restart shows that the favourite lasts. Heart reads the icon of the
 * activity that is open, so an activity has to be opened before it is called.
 */
using Dravun.Accounts;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

public sealed class FirstVisitJourney
{
    const string Festival = "山城燈會";

    [Theory]
    [InlineData("繁體中文", "湖濱步道重新開放")]
    [InlineData("English", "Lakeside trail reopens")]
    public void AVisitorReadsRegistersKeepsAFavouriteEditsTheAccountAndLeaves(string language, string headline)
    {
        using var app = TestApp.Start(lang: null);
        app.Tap(language);
        app.Tap(headline);
        app.RunUntilShown("鏡湖環湖步道整修完成");
        app.Tap("Back");

        app.Tap(Festival);
        // Nobody is signed in yet, so the heart leads to the login gate. It is tapped again once
        // the login is done.
        app.Tap("Heart");
        app.Screenshot("visit-login-gate-" + AppLanguage.Current);
        app.Tap(AccountTexts.LogIn);
        app.Tap(LoginTexts.AgreeAll);
        app.Register("mei@example.com", "TeaHills88", "小梅");
        app.Tap(CommonTexts.Ok);
        app.LogIn("mei@example.com", "TeaHills88");
        app.RunUntilScene(AppScenes.Home);

        app.Tap(Festival);
        app.Tap("Heart");
        app.Restart();
        // The almanac has a button of the same name, which is there before the activities have loaded.
        app.RunUntilShown(headline);
        app.Tap(Festival);
        app.Reach("Heart");
        app.Screenshot("visit-favourite-" + AppLanguage.Current);
        Assert.Equal(Icons.Heart, Heart());
        app.Tap("Back");

        app.Tap("TabMember");
        app.Tap(MemberTexts.GotIt);
        app.Tap(MemberTexts.Account);
        app.Tap(MemberTexts.Edit);
        app.Type("NicknameField", "Mei");
        app.Tap(CommonTexts.Save);
        // Single also proves that saving sent one update and no more.
        Assert.Equal("Mei", Assert.Single(app.Sample.RequestsTo("PostUpdateUserInfo"))["Name"]);
        app.Tap("Back");
        app.Tap(MemberTexts.LogOut);

        app.Tap("TabHome");
        app.Tap(Festival);
        // The same activity must show an empty heart after logging out, because the favourite
        // belongs to the account.
        Assert.Equal((false, Icons.HeartOutline), (SignIn.IsSignedIn, Heart()));

        static Icons Heart() => SceneObject.Find<CollectToggle>()!.heart_rawimage.Icon;
    }
}
