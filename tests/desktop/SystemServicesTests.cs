/*
 * Exercises sharing, link opening and notifications in a running test application, then checks the
 * clipboard, the recorded links and the screen. xUnit builds a new instance for every test case,
 * so each case starts its own runtime with one page whose text is Dravun, and Dispose ends it.
 * Time moves on when the runtime is told to run, so a test acts, lets it run where needed, and
 * then reads the result back.
 */
using Dravun.Desktop;
using Dravun.Shell;

namespace Dravun.Tests.Desktop;

public sealed class SystemServicesTests : IDisposable
{
    const string Link = "https://travel.dravun.example/spot?id=7&lang=en";

    readonly TestRuntime runtime = TestRuntime.Start();

    public SystemServicesTests()
    {
        AppLanguage.Current = AppLanguage.English;
        Overlay("Home", OverlayOrder.Page, Page(AppBar("Dravun"))).PlaceUnder(null);
    }

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData("en", "Discover the hills, tea and temples of the county with Dravun!", "Copy")]
    [InlineData("tw", "和 Dravun 一起探索山城、茶園與廟宇！", "複製")]
    public void TheShareSheetCopiesItsTextAndLink(string language, string text, string copy)
    {
        AppLanguage.Current = language;
        Device.Share(text, Link);
        runtime.Screenshot($"share-sheet-{language}");

        runtime.Tap(copy);
        runtime.Tap("Close");

        Assert.Equal($"{text}\n{Link}", Device.Clipboard.Text);
        Assert.False(runtime.Shows(Link));
    }

    [Fact]
    public void OnlyWebAndTelephoneLinksLeaveTheApplication()
    {
        // Only the first two may pass, the second without its leading space. The file, option,
        // script, line-break and null entries must be dropped without an exception, which would
        // end the loop early.
        string?[] links = [Link, " tel:037-123456", "file:///etc/passwd", "--help", "javascript:alert(1)", "http://a\nb", null];

        Array.ForEach(links, Device.OpenUrl);

        Assert.Equal([Link, "tel:037-123456"], runtime.OpenedLinks);
    }

    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    [InlineData("no-such-opener", true)]
    public void TheAddressIsShownWhenNothingOpensIt(string opener, bool isShown)
    {
        // The names true and false are standard Unix commands that succeed and fail at once, and
        // the third names no command, so failing to start must count like a failed exit.
        new SystemLinkOpener(opener).Open(Link);
        runtime.RunFor(1);

        Assert.Equal(isShown, runtime.Shows(Link));
    }

    [Fact]
    public void ANotificationComesAtItsTimeAsABannerAndGoesByItself()
    {
        Device.Notifications.RegisterChannel(new NotificationChannel("news", "News", ""));
        Device.Notifications.Post(new("news", "Lantern Festival", "The town lights up at 18:00.", Time.Now.AddSeconds(1)));
        // Due at once but on a channel that was not registered, so it must be dropped; otherwise
        // Stray would be among the texts at 0.9 seconds.
        Device.Notifications.Post(new("unknown", "Stray", "", Time.Now));

        runtime.RunFor(0.9);
        Assert.Equal(["Dravun"], runtime.Texts);

        runtime.RunUntilShown("Lantern Festival", seconds: 0.3);
        runtime.Screenshot("notification-banner");
        runtime.RunUntilGone("Lantern Festival");
    }
}
