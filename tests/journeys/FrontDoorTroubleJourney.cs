/*
 * Walks home, the news and the activities while the sample back-end drops, holds, replaces or
 * truncates its replies, once for each kind of trouble. The first round starts with the back-end
 * already misbehaving; the second starts after home has recovered and opens detail pages from
 * cells that did load. Both rounds share the recovery source, which releases the held replies of
 * the "slow" case.
 */
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

/// <summary>Whatever the back-ends do, every page stays up, can be left, and works again once they recover.</summary>
public sealed class FrontDoorTroubleJourney
{
    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("html")]
    [InlineData("half")]
    [InlineData("broken-off")]
    public void EveryPageStaysUsable(string trouble)
    {
        var recovery = new TaskCompletionSource();
        using var app = TestApp.Start(scene: "ServiceSceneen");
        app.AllowErrors("Error: ");

        using (Misbehave())
        {
            app.Tap("TabHome");
            app.CloseBeaconMessage();
            Look("home");
            app.Tap("Notices");
            app.Tap("Reload");
            app.Tap("Back");
            app.Tap("lanterns");
            app.Tap("Back");

            app.Tap("NewsBlock/Row/SeeAll");
            app.Tap("Filter");
            app.Tap("Apply");
            Look("news");
            app.Tap("Back");

            app.CloseBeaconMessage();
            app.Tap("ActivityBlock/Row/SeeAll");
            app.Tap("History");
            Look("history");
            app.Tap("Back");
            recovery.SetResult();
        }

        app.Tap("Back");
        app.RunUntilShown("Smart Guide");
        // A completed source cannot hold anything back again, so the second round needs a new one.
        // The lambda in Misbehave captures the variable, not its value, and so picks up this
        // replacement.
        recovery = new TaskCompletionSource();
        using (Misbehave())
        {
            app.CloseBeaconMessage();
            app.Tap("NewsCell");
            Look("news-detail");
            app.Tap("Back");
            app.Tap("ActivityCell");
            app.Tap("Back");
            recovery.SetResult();
        }

        app.Tap("ActivityCell");
        app.RunUntilShown("Getting there");

        IDisposable Misbehave() => app.Sample.Intercept("/", reply => trouble switch
        {
            "down" => SampleReply.Dropped,
            "slow" => reply.HeldUntil(recovery.Task),
            "html" => SampleReply.Page("Maintenance", "We will be back soon."),
            "half" => reply.Halved(),
            _ => reply.BrokenOff(),
        });

        void Look(string screen)
        {
            // Under "half" a page may show no load status, so that case is only photographed.
            Assert.True(app.Shows(nameof(LoadStatus)) || trouble == "half", $"The {screen} page is blank.");
            app.Screenshot($"home-trouble-{trouble}-{screen}");
        }
    }
}
