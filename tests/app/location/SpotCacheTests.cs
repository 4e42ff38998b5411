/*
 * Checks how ReBuildDataByGetSpot fills SpotCache from the back-end's type, list and nearby calls,
 * and what it stores in Preferences. Host starts a runtime with the sample back-end, and Builders
 * adds the downloader, which begins by itself when there is no cache. Tests that need an old cache
 * or altered answers must therefore set them up before calling Builders. The new cache is written
 * at the end of a complete download, so a failed or unfinished one leaves the stored texts as they
 * were.
 */
using Dravun.Location;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.App;

public sealed class SpotCacheTests
{
    const string Failed = "The download did not finish. Check your connection and try again.";

    /// <summary>
    /// Keyed by name because attribute arguments must be constants and cannot hold a delegate.
    /// Halved changes the real reply, while the others replace it.
    /// </summary>
    static readonly Dictionary<string, Func<SampleReply, SampleReply>> Troubles = new()
    {
        ["dropped"] = _ => SampleReply.Dropped,
        ["halved"] = reply => reply.Halved(),
        ["page"] = _ => SampleReply.Html("<p>Maintenance</p>"),
        ["refused"] = _ => TourReply.Refused("維護中"),
    };

    [Fact]
    public void TheFirstStartDownloadsEverySpotOnceAndTheNextAsksNothing()
    {
        using var host = Host();
        var rebuild = Builders(host);
        // The download has already started with the object, so this call comes in the middle of it
        // and must not begin a second one. The single GetSpotType request below shows that.
        rebuild.OnUpDateSpotData();
        host.RunUntil(() => SpotCache.Exists);

        // The cached side is sorted, by Id first, so the test does not depend on the stored order.
        // A spot without tags is expected with an empty tag.
        Assert.Equal(
            TourSpot.All.Select(spot => (spot.Id, spot.Name, spot.Category, spot.Tags.FirstOrDefault(""))),
            SpotCache.Read().Select(spot => (spot.Id, spot.Name, spot.Category, spot.Tag)).Order());
        // The second page of a category is fetched before the next category begins.
        Assert.Equal(
            ["Lang=tw&Type=SC00000001&Page=1", "Lang=tw&Type=SC00000001&Page=2", "Lang=tw&Type=SC00000002&Page=1"],
            host.Queries("GetSpotList")[..3]);
        Assert.Contains("Lang=tw&Type=&Latitude=&Longitude=&Keyword=青溪水岸B&B", host.Queries("GetNearbySpotList"));
        Assert.Single(host.Queries("GetSpotType"));

        // The cache outlasts the restart. The recorded requests are cleared so that the check sees
        // those of the second start alone.
        host.Restart();
        host.Sample.ClearRequests();
        Builders(host);
        host.Step(3);
        Assert.Empty(host.Requests);
    }

    [Fact]
    public void TheStoredTextsKeepTheirFormat()
    {
        using var host = Host();
        string[] categories = ["SC1", "SC2", "other", "SC4"];
        host.Answer("GetSpotType", categories.Select(code => new { Name = "n", ID = code, Icon = (string?)null }));
        // B is listed twice and keeps its first tag, x. A type without an arm of its own is
        // refused with 查無資料, which does not stop the download, whereas the refusal with 維護中 in the
        // test below does.
        host.Sample.Intercept("GetSpotList", (request, _) => Task.FromResult(request["Type"] switch
        {
            "SC1" => Page(Listed("A"), Listed("B", "x")),
            "SC2" => Page(),
            "" => Page(Listed("B", "later"), Listed("C", "y", "z"), Listed("Gone")),
            _ => TourReply.Refused("查無資料"),
        }));
        // Every name search gets these same four places, so the exact name has to decide: AB is
        // dropped, C is stored under both ids, and B and Gone appear among the names but get no
        // record.
        host.Answer("GetNearbySpotList", new[] { Placed("1", "A"), Placed("2", "AB"), Placed("3", "C"), Placed("4", "C") });
        Builders(host);
        host.RunUntil(() => SpotCache.Exists);

        // The tag text ends before the closing quote of the first tag when more follow, so y and z
        // are stored as "Tags":["y.
        Assert.Equal("""~A~"Tags":[]~B~"Tags":["x"]~C~"Tags":["y~Gone~"Tags":[]""", Stored(SpotCache.NamesKey));
        Assert.Equal(
            """~1~A~SC1~~road~24.5~121.25~"Tags":[]~3~C~SC1~~road~24.5~121.25~"Tags":["y~4~C~SC1~~road~24.5~121.25~"Tags":["y""",
            Stored(SpotCache.RecordsKey));

        // Shows the stored separator as ~, which stands before each field and not between them.
        static string Stored(string key) => Preferences.GetString(key).Replace("|={:", "~", StringComparison.Ordinal);

        // The category entry also has a Name, which must not be taken for a spot.
        static SampleReply Page(params object[] spots) =>
            TourReply.Ok(new { TotalPage = 1, Spots = spots, Categorys = new[] { new { ID = "SC1", Name = "No spot" } } });

        static object Listed(string name, params string[] tags) =>
            new { ID = "S0", Name = name, Distance = 0, ImgURL = (string?)null, Tags = tags };

        static object Placed(string id, string name) => new
        {
            ID = id,
            Name = name,
            Type = "SC1",
            Distance = 0,
            ImgURL = (string?)null,
            Address = "road",
            Lat = 24.5,
            Lon = 121.25,
        };
    }

    [Theory]
    [InlineData("GetSpotType", "page")]
    [InlineData("GetSpotType", "refused")]
    [InlineData("GetSpotList", "halved")]
    [InlineData("GetSpotList", "refused")]
    [InlineData("GetNearbySpotList", "dropped")]
    [InlineData("GetNearbySpotList", "halved")]
    public void AFailedUpdateKeepsTheOldCacheAndTheNextStartsAfresh(string call, string trouble)
    {
        using var host = Host();
        host.AllowErrors("Error: ");
        CachedSpot old = new("S1", "Old", "SC1", "", "road", ("24", "121"), "\"Tags\":[]");
        // With a cache in place the downloader does not start by itself, so the test calls it.
        SpotCache.Replace([(old.Name, old.TagsText)], [old]);
        var names = Preferences.GetString(SpotCache.NamesKey);
        var rebuild = Builders(host);
        using (host.Sample.Intercept(call, Troubles[trouble]))
        {
            rebuild.OnUpDateSpotData();
            host.RunUntilShown(Failed);
        }

        Assert.False(rebuild.panelloading.Active);
        Assert.Equal([old], SpotCache.Read());
        Assert.Equal(names, Preferences.GetString(SpotCache.NamesKey));

        rebuild.OnUpDateSpotData();
        // Waits for the build to end, since the old cache makes SpotCache.Exists true from the
        // start.
        host.RunUntil(() => !rebuild.IsBuilding);
        Assert.Equal((TourSpot.All.Count, false), (SpotCache.Read().Count, host.Shows(Failed)));
    }

    [Fact]
    public void ProgressShowsAndNothingIsStoredBeforeTheEnd()
    {
        using var host = Host();
        var release = new TaskCompletionSource();
        // Holds back the answer for one spot, which stops the download part of the way through.
        host.Sample.Intercept("GetNearbySpotList", async (request, answer) =>
            request["Keyword"] == "阿婆粄條" ? (await answer()).HeldUntil(release.Task) : await answer());
        Builders(host);
        host.RunUntil(() => host.Sample.HeldReplies > 0);
        host.Step();

        // The last search sent is the one being held, so it does not count as done: after 8
        // searches the text shows 7.
        var done = host.Queries("GetNearbySpotList").Length - 1;
        Assert.Contains($"Loading...\r\n{done}/{TourSpot.All.Count}", host.Texts);
        Assert.False(Preferences.HasKey(SpotCache.NamesKey));
        host.Screenshot("spots-downloading");
        release.SetResult();
    }

    static TestRuntime Host()
    {
        var host = TestRuntime.StartWithSample();
        // The expected messages are English, although the spots themselves are requested with
        // Lang=tw.
        AppLanguage.Current = "en";
        return host;
    }

    static ReBuildDataByGetSpot Builders(TestRuntime host)
    {
        var rebuild = SpotCacheLayout.Build();
        // Makes the downloader a root object; the step then lets it start.
        rebuild.SceneObject.PlaceUnder(null);
        host.Step();
        return rebuild;
    }
}
