/*
 * Checks the news in three places: the block of cells shared by two scripts, the filtered news
 * page and the detail panel. NewsDetail is also tested alone on a reply's text, with values chosen
 * to look like member names. The detail panel is one object reused for every news item, so opening
 * one must clear the previous and must shut out a reply that arrives late.
 */
using Dravun.Sample;
using Dravun.Shell;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class NewsTests
{
    /// <summary>
    /// Both scripts fill the same block but differ in language and tags. HomePageNewsScript asks in
    /// the app's language and shows the type as sent; NewsScript asks in tw and translates it, and
    /// a type it does not know gives an empty tag.
    /// </summary>
    [Theory]
    [InlineData(false, "Lang=en&Top=4", "活動訊息,新分類")]
    [InlineData(true, "Lang=tw&Top=4", "Event Info,")]
    public void ABlockFillsTheCellsThatHaveRecordsAndHidesTheRest(bool ofTheNewsPages, string query, string tags)
    {
        using var host = TestRuntime.StartWithSample();
        AppLanguage.Current = "en";
        host.Answer("GetNewsList", new[]
        {
            new { ID = "1", Title = "Tea &amp; \"cake\"", Summary = "", ImgURL = (string?)null, Type = "活動訊息", Date = "3/1" },
            new { ID = "2", Title = "Second", Summary = "Text", ImgURL = (string?)host.PictureUrl(), Type = "新分類", Date = "3/2" },
        });
        NewsLayout.Block(Area(), out var block)
            .With(ofTheNewsPages ? new NewsScript { isHomePage = true, block = block } : new HomePageNewsScript { block = block })
            .PlaceUnder(null);
        host.Step(3);

        // Only two records are sent, so only two cells may be found here; the spare ones are
        // hidden.
        var cells = SceneObject.FindAll<NewsInfoScript>();
        Assert.Equal([query], host.Queries("GetNewsList"));
        Assert.Equal(tags.Split(','), cells.Select(cell => cell.tagtext.Text));
        Assert.Equal(
            [("Tea & \"cake\"", "3/1", false), ("Second", "3/2", true)],
            cells.Select(cell => (cell.titletext.Text, cell.datetext.Text, cell.ri.Texture is not null)));
    }

    [Fact]
    public void TheFilterRebuildsTheListWithItsPictures()
    {
        using var app = Scene("NewsScene");
        var cells = The<NewsScript>().listnewsbutton;
        // One of the nine sample news items has no picture.
        Assert.Equal((9, 8), (cells.Count, cells.Count(cell => cell.ri.Texture)));

        app.Tap("Filter");
        app.Tap("Discount Zone");
        app.Tap("Apply");
        // The first load sends an empty TypeID, and the filter adds a second request instead of
        // sorting the cells already there.
        Assert.Equal(["Lang=tw&Top=&TypeID=", "Lang=tw&Top=&TypeID=3"], app.Queries("GetNewsList"));
        Assert.Equal(
            Enumerable.Repeat(("Discount Zone", true), 2),
            SceneObject.FindAll<NewsInfoScript>().Select(cell => (cell.tagtext.Text, cell.ri.Texture is not null)));
    }

    /// <summary>
    /// The titles equal or begin with member names, and the content mentions Type and Title.
    /// Searching for a bare name would find these values first and return the wrong text.
    /// </summary>
    [Theory]
    [InlineData("Date night", 0, 0)]
    [InlineData("Date", 1, 1)]
    [InlineData("URL", 2, 3)]
    public void ADetailIsReadByWholeMemberNames(string title, int pictures, int files)
    {
        var attachments = Enumerable.Range(1, files).Select(file => ($"File {file}", $"https://example.com/{file}")).ToList();
        var news = new NewsDetail(TourReply.Ok(new
        {
            Title = title,
            ImgURLs = Enumerable.Range(1, pictures).Select(picture => $"https://example.com/{picture}.jpg"),
            Date = "2026/03/01",
            Type = (string?)null,
            Content = "<p>Type &amp; Title</p>\nEnd",
            Files = attachments.Select(file => new { Name = file.Item1, URL = file.Item2 }),
            ShareURL = "https://example.com/share",
        }).BodyText);

        // A null type reads as empty, and the content loses its tags and entities but keeps its
        // line break.
        Assert.Equal(
            (title, "2026/03/01", "", "Type & Title\nEnd", "https://example.com/share"),
            (news.Title, news.Date, news.Type, news.Content, news.ShareUrl));
        // With no pictures the address is empty rather than an error; otherwise the first is
        // taken.
        Assert.Equal(pictures == 0 ? "" : "https://example.com/1.jpg", news.FirstPictureUrl);
        Assert.Equal(attachments, news.Attachments);
    }

    [Fact]
    public void AReopenedDetailKeepsNothingOfTheNewsBefore()
    {
        using var app = Scene("NewsScene");
        var detail = The<NewsInfoDetailScript>();
        app.Tap("山城燈會交通管制與接駁資訊");
        app.Tap("接駁車時刻表");
        Assert.EndsWith("/wt-front/News/File/shuttles", Assert.Single(app.OpenedLinks), StringComparison.Ordinal);

        // Holds back the reply to the first item until the test releases it, so that it can arrive
        // after a second item has been opened.
        var late = new TaskCompletionSource();
        using (app.Sample.Intercept("GetNewsDetail", reply => reply.HeldUntil(late.Task)))
        {
            The<NewsScript>().listnewsbutton[2].OnNewsDetailClick();
            app.Step();
        }

        // The old title, link and picture are gone as soon as another item is opened, before its
        // reply is in.
        Assert.Equal(("", "", null), (detail.titletext.Text, detail.sharelink, detail.ri.Texture));
        // The interception has ended by now, so this request is answered at once while the earlier
        // one is still held.
        The<NewsScript>().listnewsbutton[4].OnNewsDetailClick();
        app.Step();
        late.SetResult();
        app.Step(3);
        // The late reply must not overwrite the item opened last. That item has no picture and no
        // attachments, so leftovers of either would show.
        Assert.Equal(("會員系統例行維護", null), (detail.titletext.Text, detail.ri.Texture));
        Assert.Empty(SceneObject.FindAll<ForNewsInDetailBtn>());
    }
}
