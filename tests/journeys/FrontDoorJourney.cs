/*
 * Walks through the home, notice, news, activity and service pages in each of four languages and
 * takes screenshots through Look. The steps form one chain: a page has to be left with Back or
 * Close before the next one is opened from the page below. Scene and screenshot names end in the
 * language code, while several taps use sample texts that stay Chinese whatever the choice.
 */
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

public sealed class FrontDoorJourney
{
    [Theory]
    [InlineData("繁體中文", "tw")]
    [InlineData("English", "en")]
    [InlineData("日本語", "jp")]
    [InlineData("한국어", "kr")]
    public void AVisitorBrowsesEveryPageInTheChosenLanguage(string choice, string lang)
    {
        using var app = TestApp.Start(lang: null);
        app.Tap(choice);
        app.RunUntilScene("HomeScene" + lang);
        Look("notification", after: 1.5);
        app.Reach("Notices");
        Assert.True(app.Shows("NotificationBanner"), "The bell was out of reach until the banner had gone.");
        // Eight seconds give the banner time to go, so that it does not cover the top of the page
        // in the screenshot.
        Look("top", after: 8);
        app.Reach("VideoLayer");
        app.Reach(QuickButtons.LabelOf(QuickButtons.AddService)!);
        Look("row-ends");
        app.Reach("Almanac");
        Look("bottom");
        app.Tap("lanterns");
        Look("event");
        app.Tap("Back");

        app.Tap("Notices");
        Look("notices");
        app.Tap("NoticeCell");
        Look("notice");
        app.Tap("Back");
        // The first Back leaves the single notice, the second the list of notices.
        app.Tap("Back");

        app.Tap(QuickButtons.SpecialPriceLabel);
        Look("special-prices");
        app.Tap("Close");
        app.Tap(QuickButtons.LabelOf(QuickButtons.AddService)!);
        app.Tap(QuickButtons.LabelOf("分享APP")!);
        Look("quick-editor");
        app.Tap("Back");

        app.Tap("NewsBlock/Row/SeeAll");
        app.RunUntilScene("NewsScene" + lang);
        Look("news");
        app.Tap("Filter");
        Look("news-filter");
        app.Tap("Close");
        app.Tap("山城燈會交通管制與接駁資訊");
        app.Reach("市集攤位名單");
        Look("news-detail");
        app.Tap("Back");
        app.Tap("Back");

        app.Tap("ActivityBlock/Row/SeeAll");
        app.RunUntilScene("ActivityScene" + lang);
        Look("activities", after: 1.5);
        // The banner belongs to the arrival on the home page and must not come up again here.
        Assert.False(app.Shows("NotificationBanner"));
        app.Tap("History");
        app.Tap("海岸花火之夜");
        Look("activity");
        app.Tap("Back");
        // Taken on the way back, which also shows that leaving the activity returns to the
        // history.
        Look("history");
        app.Tap("Back");

        app.Tap("TabServices");
        Look("services");
        app.Tap(ServiceTexts.Bus);
        Look("bus");

        // Lets the page settle before the screenshot. The default wait is the length of the
        // theme's motion; callers pass a longer one where more has to happen first.
        void Look(string screen, double after = Theme.MotionSeconds)
        {
            app.RunFor(after);
            app.Screenshot($"home-{screen}-{lang}");
        }
    }
}
