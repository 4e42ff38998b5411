/*
 * Checks when a project opens from its file on disk, when it is loaded from the server again, and
 * which runs may replace that file. A test opens a project through the inherited helpers, changes
 * one condition, such as the network switch, an intercepted answer or the file's text, and enters
 * the scene again. It then compares the requests, the map on screen and the stored copy. Where a
 * stored copy is needed, a complete opening has to come first, because that is what writes the
 * file.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class ProjectCacheTests : HubTest
{
    /// <summary>
    /// Resolves the same cache path that Stored reads, so a test can compare or damage the raw
    /// bytes while Stored parses them afresh from disk.
    /// </summary>
    static string FileOf(Project project) => TavrelSaving.FullPath(ProjectCache.PathOf(project))!;

    static Project Stored(Project project) => TavrelSaving.LoadData<Project>(ProjectCache.PathOf(project))!;

    [Theory]
    [InlineData(Park, false)]
    [InlineData(House, true)]
    public void OnlyAProjectWithAVersionOpensFromTheCache(string code, bool loadsAgain)
    {
        Open(code);
        var labels = CurrentMap.labels.Count;

        Open();

        Assert.Equal(loadsAgain, Calls.Contains("position/select"));
        // The first count took all labels in the data, this one takes only those with an obj, so
        // labels that were read back but not built in the scene fail the test.
        Assert.Equal(labels, CurrentMap.labels.Count(label => label.obj));
    }

    [Fact]
    public void OfflineTheCacheFillsTheChosenMapsAndKeepsTheMissions()
    {
        Open(House);
        var missions = Opened.missions.Count;
        var chosen = Choose(House, project =>
        {
            // The title must later show this name, so filling from the cache may not overwrite
            // what the chosen project says about its map. With id 99 the second map finds no
            // stored counterpart and has to stay without labels.
            project.map[0].name = "Renamed";
            project.map[1].id = "99";
        });
        App.Phone.Switch(PhoneSwitch.Network, false);

        Open();

        Assert.Empty(App.Requests);
        Assert.Equal("Renamed", Core.mapTitle.Text);
        Assert.True(CurrentMap is { labels.Count: > 0, qrcodes.Count: > 0, panoramas.Count: > 0, mapPic: not null });
        Assert.Empty(Opened.map[1].labels);
        // Without this check the comparison below would also pass with no missions on either side.
        Assert.NotEqual(0, missions);
        Assert.Equal(missions, Stored(chosen).missions.Count);
    }

    [Theory]
    [InlineData("skin_select.php")]
    [InlineData("news.php")]
    [InlineData("qrcode.php")]
    public void AServerThatDiesInMidLoadLeavesTheOldCacheAsItWas(string firstUnanswered)
    {
        Open(House);
        var before = File.ReadAllBytes(FileOf(Opened));
        var isDead = false;
        using var death = App.Sample.Intercept("/", (request, answer) =>
        {
            // The flag is only ever set, so from the first request for the named route onwards all
            // are dropped, whatever their route. Earlier requests get their real answer, which
            // makes the run break off part-way.
            isDead |= request.Route.EndsWith(firstUnanswered, StringComparison.Ordinal);
            return isDead ? Task.FromResult(SampleReply.Dropped) : answer();
        });

        Open();
        // Even an explicit save after the broken run must leave the file the same byte for byte.
        ProjectCache.Save(Opened);

        Assert.True(isDead);
        Assert.Equal(before, File.ReadAllBytes(FileOf(Opened)));
    }

    [Theory]
    [InlineData("news.php", "")]
    [InlineData("position/select.php", "{}")]
    [InlineData("toolbox/property.php", "{\"a\":\"b\"}")]
    [InlineData("map/qrcode.php", "[]")]
    public void AnUnansweredRunShowsTheStoredCopyAndSaysSoUntilRetried(string failing, string body)
    {
        Open(House);
        var before = File.ReadAllBytes(FileOf(Opened));
        var labels = CurrentMap.labels.Count;
        // An empty body stands for a dropped connection. The other rows do get an answer, but one
        // without the expected content, and it has to count as unanswered too.
        var reply = body == "" ? SampleReply.Dropped : SampleReply.Text(body);
        using (App.Sample.Intercept(failing, reply))
            Open();

        Assert.True(Core.loadingNotice.storedCopy.IsShown);
        Assert.Equal(labels, CurrentMap.labels.Count(label => label.obj));
        Assert.NotEmpty(Opened.properties);
        Assert.Equal(before, File.ReadAllBytes(FileOf(Opened)));

        // The interception ended with its using block, so the retry reaches the real answers and
        // must ask for the positions again.
        App.Tap("RetryLoading");
        App.RunUntil(() => !Core.loadingNotice.IsShown && !Core.et_Loading.SceneObject.Active);
        Assert.Contains("position/select", Calls);
    }

    [Fact]
    public void AProjectNeverOpenedSaysOfflineThatItNeedsAConnectionAndOpensWhenItComes()
    {
        Choose(House);
        App.Phone.Switch(PhoneSwitch.Network, false);
        Enter();
        App.RunUntil(() => Core.loadingNotice.firstOpening.IsShown);
        // Time passes on purpose here: the cover and the message have to stay, not just appear for
        // a moment.
        App.RunFor(3);
        Assert.True(Core.et_Loading.SceneObject.Active);
        Assert.True(App.Shows(TavrelTexts.Get("Loading_NeedsConnection")));
        Assert.False(File.Exists(FileOf(Opened)));

        // Nothing is tapped after this. The return of the network alone has to start the loading.
        App.Phone.Switch(PhoneSwitch.Network, true);
        RunUntilUncovered();
        Assert.NotEmpty(CurrentMap.labels);
        Assert.False(Core.loadingNotice.IsShown);
    }

    [Theory]
    [InlineData("qrcode.php", false, true)]
    [InlineData("/media/", false, true)]
    [InlineData("/media/", true, false)]
    public void OnlyARunThatWasAnsweredThroughoutIsStampedCurrent(string failing, bool isNotFound, bool loadsAgain)
    {
        // A dropped request leaves the run unfinished, while a 404 is still an answer. So
        // "/media/" dropped means no file and a second load, and "/media/" not found means a
        // stored file that the next opening uses.
        using (App.Sample.Intercept(failing, isNotFound ? SampleReply.NotFound : SampleReply.Dropped))
        {
            Choose(Park);
            Enter();
            // A run ends in one of two ways, with the cover gone or with the notice over it, so
            // the wait accepts both.
            App.RunUntil(() => !Core.et_Loading.SceneObject.Active || Core.loadingNotice.IsShown);
        }

        // A first opening that went unanswered has no copy to fall back on, and stores none.
        Assert.Equal(loadsAgain, Core.loadingNotice.firstOpening.IsShown);
        Assert.Equal(loadsAgain, !File.Exists(FileOf(Opened)));
        Open();

        Assert.Equal(loadsAgain, Calls.Contains("position/select"));
        Assert.Equal(5, Stored(Opened).currentVersion);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGarbledFileIsDeletedAndTheProjectLoadedOrLeft(bool isOnline)
    {
        Open(Park);
        var park = Opened;
        File.WriteAllText(FileOf(park), "not a project at all");
        App.Phone.Switch(PhoneSwitch.Network, isOnline);

        Enter();

        if (isOnline)
        {
            RunUntilUncovered();
            Assert.Equal(park.map[0].labels.Count, Stored(park).map[0].labels.Count);
        }
        else
        {
            // Offline there is nothing to load in place of the deleted file, so the scene has to
            // go back to the list.
            App.RunUntilScene("TavrelSDKProjectList", seconds: 2.2);
            Assert.False(File.Exists(FileOf(park)));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"map\":[")]
    public void WithoutAChosenProjectTheSceneReturnsToTheList(string chosen)
    {
        Preferences.SetString(ProjectCache.ChosenProjectKey, chosen);

        Enter();

        App.RunUntilScene("TavrelSDKProjectList", seconds: 2.2);
    }

    [Fact]
    public void SubstituteProjectsDoNotInheritEachOthersCacheOrMap()
    {
        // Both projects get id -1, so anything looked up by id alone would hand the second one
        // what the first left behind.
        Open(Park, project => project.id = "-1");
        LeaveWithoutUnloading();

        Open(House, project => project.id = "-1");

        Assert.Equal("11", CurrentMap.id);
        Assert.NotEmpty(CurrentMap.labels);
    }
}
