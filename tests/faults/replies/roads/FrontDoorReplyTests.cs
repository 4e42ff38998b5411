/*
 * Spoils the replies behind the pages that a visitor meets first: home with its notices and
 * services, the news, and the activities with their favourites. Each road narrows the work in its
 * own way, by a stride or by the calls it spoils.
 */
using Dravun.Shell;

namespace Dravun.Tests.Faults;

public sealed class FrontDoorReplyTests
{
    [Fact]
    public void Home() => BadReplyRun.Walk(new Road(app =>
    {
        app.Tap("TabHome");
        app.Tap("Notices");
        app.Tap("NoticeCell");
        // One step back leaves the notice, the next leaves the list of notices.
        app.Tap("Back");
        app.Tap("Back");
        app.Tap(QuickButtons.LabelOf(QuickButtons.AddService)!);
        app.Tap("Back");
        app.Tap("lanterns");
    })
    { Stride = 2 });

    [Fact]
    public void News() => BadReplyRun.Walk(new Road(app =>
    {
        AppScenes.Open(AppScenes.News);
        app.Tap("山城燈會交通管制與接駁資訊");
        app.Tap("市集攤位名單");
    })
    { Spoils = call => call.Mentions("News") });

    [Fact]
    public void ActivitiesAndFavourites() => BadReplyRun.Walk(new Road(app =>
    {
        AppScenes.Open(AppScenes.Activities);
        app.Tap("History");
        app.Tap("海岸花火之夜");
        app.Tap("Heart");
    })
    {
        // Signed in once before the walks, so the sign-in is among the stored things that a bad
        // reply must not lose.
        Earlier = app => app.SignInAsDemoVisitor(),
        Spoils = call => !call.IsFile,
    });
}
