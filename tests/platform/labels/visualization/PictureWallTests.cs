/*
 * Runs picture walls inside the whole app against a sample server and checks when they ask their
 * source, what they show and which textures they free. Each test gets its own app and open project
 * from the constructor, and Dispose ends them. A test adds a wall with label settings, or goes to
 * the one in the project, and waits until its TavrelDataVisualization exists. It then lets time
 * run while it reads the server's list of requests and the materials' textures. Intercept swaps
 * the server's replies for as long as its result is not disposed.
 */
using Dravun.Sample;
using static Dravun.Tests.Support.CustomLabels;

namespace Dravun.Tests.Platform;

public sealed class PictureWallTests : IDisposable
{
    /// <summary>
    /// The path that a wall asks when its label names no data_update_url.
    /// </summary>
    const string DefaultSource = "filter/API/data/app_select.php";
    const int FestivalWall = 213;

    readonly TestApp app = TestApp.Start(lang: "en");
    readonly TavrelCore core;

    public PictureWallTests() => core = app.OpenProject();

    static string Wall => MediaUrl("models/wall.glb");

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheDefaultSourceIsAskedOnTheFirstFrameThenAfterEachReplaceTimeInTurn()
    {
        app.GoToUpperFloor(core);

        // The wall is not shown on the plan, where its pictures would wait undecoded.
        core.ChangeBimView();
        var wall = app.RunUntilFound(() => app.LabelOf(FestivalWall).obj?.Get<TavrelDataVisualization>());
        Assert.Equal(["Frame1", "Frame2", "Frame3", "Frame4"], wall.object_pools.Select(pool => pool.material!.Name));
        var first = app.RunUntilFound(() => app.Sample.RequestsTo(DefaultSource).FirstOrDefault());
        Assert.Equal(("POST", $"username={TavrelNetworking.login!.account}&project_id={PlatformSettings.DataProjectCode}"),
            (first.Method, first.Form.ToString()));

        // The default 5 s come first, and the first fetch has used them: then 6 and 5 in turn.
        app.RunUntil(() => wall.currentDataReplaceTimeSort == 1, seconds: 6);
        app.RunUntil(() => wall.currentDataReplaceTimeSort == 0, seconds: 6.1);
        // Each round runs to 0.2 s before the change is due and checks that it has not come, then
        // allows 0.4 s for it. A change is thus accepted only within about 0.2 s of its time.
        foreach (var (seconds, next) in new[] { (5, 1), (6, 0), (5, 1) })
        {
            app.RunFor(seconds - 0.2);
            Assert.NotEqual(next, wall.currentDataReplaceTimeSort);
            app.RunUntil(() => wall.currentDataReplaceTimeSort == next, seconds: 0.4);
        }

        // Five requests are the first fetch, the one that turned the index back to 0, and the
        // three of the loop.
        app.RunUntil(() => app.Sample.RequestsTo(DefaultSource).Count >= 5);
        var shown = Pictures(wall);
        Assert.Equal(4, shown.Count);
        Assert.All(shown, picture => Assert.Equal(1024, picture.Width));
        // The source gives eight entries for four frames, so the pool holds more than is shown.
        Assert.Equal(8, wall.data_pool.Count);

        // Each fetch downloads the four pictures again, as none is cached.
        app.RunUntil(() => wall.data_pool.Sum(entry => app.Sample.RequestsTo(new Uri(entry.data).AbsolutePath).Count) >= 4 * 5);
    }

    /// <summary>
    /// The wall may destroy only textures it downloaded itself. The one that came with the model
    /// belongs to the model's material and has to outlive being replaced.
    /// </summary>
    [Fact]
    public void NewPicturesReplaceOnlyThoseThatTheWallDownloadedAndGoWithTheModel()
    {
        var view = core.AddPictureWall(Wall, "object_default_material=Frame1\nFrame2", $"data_update_url={MediaUrl("album")}");
        using var album = app.Sample.Intercept("/media/platform/album", _ => SampleReply.Json(Album("Lake-1", "Coast-1")));
        var wall = app.RunUntilFound(() => view.Get<TavrelDataVisualization>());
        var own = wall.object_pools[0].material!.MainTexture!;
        // Waits until both frames have left the model's own texture, so that first holds
        // downloaded pictures and nothing else.
        var first = app.RunUntilFound(() => Pictures(wall) is { Count: 2 } all && all[0] != own && all[1] != own ? all : null);
        Assert.False(own.IsDestroyed);

        // The album names the same two addresses on each fetch, but a new download makes a new
        // texture, so comparing references shows the change.
        app.RunUntil(() => Pictures(wall)[0] != first[0]);
        Assert.True(first[0].IsDestroyed);
        Assert.False(own.IsDestroyed);

        var last = Pictures(wall);
        // What is on show when the model goes has no later replacement to free it, so it must be
        // destroyed along with the view.
        view.SceneObject.DestroyNow();
        Assert.All(last, picture => Assert.True(picture.IsDestroyed));
    }

    [Fact]
    public void PicturesForAModelThatTheViewHidesWaitUndecodedAndTheLastIsShownWithIt()
    {
        var view = core.AddPictureWall(Wall, "object_default_material=Frame1", "viewmode=0,1,1,1,1", $"data_update_url={MediaUrl("album")}");
        using var album = app.Sample.Intercept("/media/platform/album", _ => SampleReply.Json(Album("Lake-1", "Coast-1")));
        var wall = app.RunUntilFound(() => view.Get<TavrelDataVisualization>());
        // One second instead of the default five makes several rounds fit into a short run.
        wall.dataSetting!.data_replace_time = [1];
        var material = wall.object_pools[0].material!;
        var own = material.MainTexture;

        // On the plan the model is hidden: its pictures are still downloaded each time, as none is cached.
        app.Sample.ClearRequests();
        app.RunFor(3.5);
        // In 3.5 s at one request a second, three or four fall due, depending on where in the
        // interval the run begins.
        Assert.InRange(app.Sample.RequestsTo("/media/platform/album").Count, 3, 4);
        // There is one frame and the album has two pictures, so the two counts are added: it does
        // not matter which of them a round chose.
        Assert.True(app.Sample.RequestsTo("art/Lake-1.jpg").Count + app.Sample.RequestsTo("art/Coast-1.jpg").Count >= 3);
        Assert.Same(own, material.MainTexture);
        Assert.False(wall.object_pools[0].objRenderer!.SceneObject.IsShown);

        app.Tap("View3D");
        // The limit of 0.5 s is half the replace time, so a wall that waited for a full new round
        // before showing a picture would miss it.
        var shown = app.RunUntilFound(() => material.MainTexture != own ? material.MainTexture : null, seconds: 0.5);
        Assert.Equal(1024, shown.Width);
        Assert.False(own!.IsDestroyed);
    }

    [Fact]
    public void ASourceThatFailsLeavesThePicturesAndIsAskedAgain()
    {
        var view = core.AddPictureWall(Wall, "object_default_material=Frame1");
        var wall = app.RunUntilFound(() => view.Get<TavrelDataVisualization>());
        wall.dataSetting!.data_replace_time = [1];
        // The pattern asks for exactly one picture, 1024 pixels wide, which is how the tests
        // recognise a downloaded one.
        var shown = app.RunUntilFound(() => Pictures(wall) is [{ Width: 1024 } picture] ? picture : null);

        // Holds one kind of reply open until the end of the test, so a request without an answer
        // is still pending while later rounds run.
        var release = new TaskCompletionSource();
        // In turn: no reply, a page that is not JSON, a body cut in half, a connection that breaks
        // off, a reply that does not come, and valid JSON with an empty list. The last one matters
        // because it parses well and still must not clear the wall.
        Func<SampleReply, SampleReply>[] failures =
        [
            _ => SampleReply.Dropped, _ => SampleReply.Html("<html><body>Down for maintenance</body></html>"),
            reply => reply.Halved(), reply => reply.BrokenOff(), reply => reply.HeldUntil(release.Task),
            _ => SampleReply.Json(new { status = 200, data = Array.Empty<string>() }),
        ];
        foreach (var failure in failures)
        {
            using var failing = app.Sample.Intercept(DefaultSource, failure);
            var asked = app.Sample.RequestsTo(DefaultSource).Count;
            app.RunFor(2.5);
            // Two or three requests in 2.5 s show that a failure neither stops the rounds nor
            // makes the wall ask faster.
            Assert.InRange(app.Sample.RequestsTo(DefaultSource).Count, asked + 2, asked + 3);
            Assert.Same(shown, wall.object_pools[0].material!.MainTexture);
        }

        // Here the source itself answers and only the pictures are missing, so the failure comes
        // one step later and must also leave the old texture in place.
        using (app.Sample.Intercept("/media/platform/art/", SampleReply.NotFound))
        {
            app.RunFor(2.5);
            Assert.Same(shown, wall.object_pools[0].material!.MainTexture);
        }

        // With the held reply let go and the interceptions lifted, the wall has to recover without
        // being set up again.
        release.SetResult();
        app.RunUntil(() => wall.object_pools[0].material!.MainTexture != shown);
    }

    /// <summary>
    /// The reply mixes a comma with a space, a Windows line end and a plain one. All three separate
    /// addresses, and the line end after the last address must not add an empty fourth entry.
    /// </summary>
    [Fact]
    public void APlainTextSourceGivesOneEntryForEachAddress()
    {
        var urls = new[] { "Lake-1", "Coast-1", "Bridge-1" }.Select(name => MediaUrl($"art/{name}.jpg")).ToArray();
        using var plain = app.Sample.Intercept("/media/platform/plain", SampleReply.Text($"{urls[0]}, {urls[1]}\r\n{urls[2]}\n"));
        var view = core.AddPictureWall(Wall, "object_default_material=Frame1", $"data_update_url={MediaUrl("ignored")}");
        var wall = app.RunUntilFound(() => view.Get<TavrelDataVisualization>());
        // The address given at the start only keeps the wall off the default source. Once it is
        // empty, GetDataUpdateURL reads data_updata_url_pure, and calling it here saves waiting
        // for the next round.
        wall.dataSetting!.data_update_url = "";
        wall.dataSetting.data_updata_url_pure = MediaUrl("plain");
        wall.GetDataUpdateURL();
        app.RunUntil(() => wall.data_pool.Count == 3);
        Assert.Equal(urls, wall.data_pool.Select(entry => entry.data));
    }

    /// <summary>
    /// The default source is sent the account name of the login, so without a login there is
    /// nothing to send. Six seconds are longer than the default replace time of 5 s, so a round
    /// falls due after the requests are cleared.
    /// </summary>
    [Fact]
    public void WithNobodySignedInTheDefaultSourceIsNotAsked()
    {
        TavrelNetworking.login = null;
        var view = core.AddPictureWall(Wall, "object_default_material=Frame1");
        app.RunUntilFound(() => view.Get<TavrelDataVisualization>());
        app.Sample.ClearRequests();
        app.RunFor(6);
        Assert.Empty(app.Sample.RequestsTo(DefaultSource));
    }

    /// <summary>
    /// Frames without a texture are left out, so a position in this list matches one in
    /// object_pools only while every frame has a texture.
    /// </summary>
    static List<Texture> Pictures(TavrelDataVisualization wall) =>
        [.. wall.object_pools.Select(pool => pool.material!.MainTexture).OfType<Texture>()];

    /// <summary>
    /// The shape that the walls read from a JSON source: a status of 200 and a list of picture
    /// addresses.
    /// </summary>
    static object Album(params string[] names) =>
        new { status = 200, data = names.Select(name => MediaUrl($"art/{name}.jpg")) };
}
