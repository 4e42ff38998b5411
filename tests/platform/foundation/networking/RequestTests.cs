/*
 * Checks how the networking methods turn replies into records or text, which fields they send, and
 * how they log, count and report failures. Most tests put a prepared reply on a route with
 * Intercept, send a request, and use runtime.Reply to wait for its callback; the others step
 * frames by hand to see what happens before, between or without answers. Requests made without
 * waiting need a runtime.Step before they show up in runtime.Requests. Debugging, network state
 * and the developer's address are static and are not put back by the tests, which rely on the
 * runtime for that separation.
 */
using Dravun.Sample;
using static Dravun.Tests.Support.PlatformCalls;
using static Vusk.Tavrel.Foundation.TavrelNetworking;

namespace Dravun.Tests.Platform;

public sealed class RequestTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.StartWithSample();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// An expected null means that there is no record at all, because the test reads the status
    /// with "?.". White space or a byte order mark before the object is accepted. The object needs
    /// a status of its own: "{}" gives no record, a status nested under "project" does not count,
    /// yet an explicit null passes and reads as 0. A good body under HTTP 500 is refused too.
    /// </summary>
    [Theory]
    [InlineData(200, " \r\n{\"status\":200}\n", 200)]
    [InlineData(200, "\uFEFF{\"status\":201}", 201)]
    [InlineData(500, "{\"status\":200}", null)]
    [InlineData(200, " \n", null)]
    [InlineData(200, "{\"status\":2", null)]
    [InlineData(200, "<html>Maintenance</html>", null)]
    [InlineData(200, "{}", null)]
    [InlineData(200, "{\"a\":\"b\"}", null)]
    [InlineData(200, "{\"project\":[{\"status\":200}]}", null)]
    [InlineData(200, "{\"status\":null}", 0)]
    [InlineData(200, "[]", null)]
    [InlineData(200, "null", null)]
    [InlineData(200, "0", null)]
    [InlineData(200, "\"{status}\"", null)]
    public void OnlyASuccessfulReplyThatParsesGivesARecord(int httpStatus, string body, int? status)
    {
        using var server = runtime.Sample.Intercept("/any.php", SampleReply.Text(body) with { Status = httpStatus });

        Assert.Equal(status, runtime.Reply<Post?>(done => PostDataTavrel("any.php", null, done))?.status);
    }

    [Theory]
    [InlineData("{\"\\uDFAA\":0}", null)]
    [InlineData("{\"\\uDFAA\":0,\"status\":200}", null)]
    [InlineData("{\"status\":200,\"\\uDFAA\":0}", null)]
    [InlineData("{\"status\":200,\"id\":\"\\uDFAA\"}", null)]
    [InlineData("{\"status\":200,\"id\":\"tea \\uD83C\\uDF75\"}", 200)]
    public void AReplyWithHalfACharacterStillEndsInOneCallback(string body, int? status)
    {
        using var server = runtime.Sample.Intercept("/any.php", SampleReply.Text(body));
        foreach (var debugging in new[] { false, true })
        {
            // The debug logs tell every failure as an error.
            isDebug = debugging;
            // This must precede the requests, because the errors are logged while their replies
            // are handled.
            if (debugging)
                runtime.AllowErrors("broken character escape");
            Assert.Equal(status, runtime.Reply<StatusPost?>(done => PostDataTavrel("any.php", null, done))?.status);
            Assert.Equal(status, runtime.Reply<StatusPost?>(done => GetData(MainUrl + "/any.php", done))?.status);
            // Asked for as text, the same body arrives unchanged: the broken escape matters only
            // once the JSON is parsed.
            Assert.Equal(body, runtime.Reply<string?>(done => GetData(MainUrl + "/any.php", done)));
        }
    }

    [Fact]
    public void EveryRefusedReplyIsLoggedOnceWithoutItsBody()
    {
        const string Secret = "s3cret-token";
        // An object without a status, an array and a page of HTML are refused for different
        // reasons, and none of the logged messages may quote them.
        string[] bodies = ["{\"token\":\"" + Secret + "\"}", "[\"" + Secret + "\"]", "<p>" + Secret];
        foreach (var body in bodies)
        {
            using var server = runtime.Sample.Intercept("/any.php", SampleReply.Text(body));
            // Entries from earlier passes stay in the log, so the count taken here limits the
            // search for the one warning to this pass.
            var logged = runtime.Logged.Count;
            Assert.Null(runtime.Reply<Post?>(done => GetData(MainUrl + "/any.php", done)));

            var warning = Assert.Single(runtime.Logged.Skip(logged), entry => entry.Severity == LogSeverity.Warning);
            // The body is plain ASCII, so its length in characters equals its bytes: the first one
            // has 24.
            Assert.Contains($"{MainUrl}/any.php ({body.Length} bytes)", warning.Message);
            Assert.DoesNotContain(runtime.Logged, entry => entry.Message.Contains(Secret, StringComparison.Ordinal));
        }

        // A lost connection is treated differently from a refused reply: the caller gets null and
        // the log stays as it was.
        Http.IsOffline = true;
        var before = runtime.Logged.Count;
        Assert.Null(runtime.Reply<Post?>(done => PostDataTavrel("any.php", null, done)));
        Assert.Equal(before, runtime.Logged.Count);
    }

    [Fact]
    public void APostedTextLosesItsFirstCharacterAndAFetchedOneDoesNot()
    {
        // PostData drops the first character of a text reply, so "OK" arrives as "K", while
        // GetData returns it whole. Code that moves from one method to the other has to allow for
        // this.
        using var server = runtime.Sample.Intercept("/text", SampleReply.Text("OK"));

        Assert.Equal("K", runtime.Reply<string?>(done => PostData(MainUrl + "/text", null, done)));
        Assert.Equal("OK", runtime.Reply<string?>(done => GetData(MainUrl + "/text", done)));
    }

    [Fact]
    public void EndpointsSendTheirFieldsInOrder()
    {
        // Sent before anybody is signed in, so the form goes out without a user name and token.
        SendARNavStatistics(Form("location_id=101&project=story-house&num=1"));
        runtime.Step();
        Assert.Equal("location_id=101&project=story-house&num=1", runtime.Requests[^1].Form.ToString());

        // From here on each request carries the user's name and token behind its own fields. Some
        // methods add a field in between: AddMap appends "status=1" and ConnectEmail "id=1001".
        var user = runtime.SignInAsGuest();
        (Action Send, string Target, string Fields)[] cases =
        [
            (() => AddMap(Form("invite=X"), null), "/api/v2.5.0/account/into_map.php", "invite=X&status=1"),
            (() => ConnectEmail(Form("mail=m"), null), "/api/v2.5.0/account/bind.php", "mail=m&id=1001"),
            (() => GetMapEmergencyData("11", null), "/api/v2.5.0/fire/inform.php", "map_id=11"),
            (() => SetUserBackpack("p", 1, 2, null), "/api/v2.5.0/B2C/backpack/pass.php", "project_id=p&route=1&level=2"),
            (() => AddLabelMessage(Form("id=113"), null), "/api/v2.5.0//position/message_into.php", "id=113"),
            (() => SendSelectGuideStatistics(Form("tour_id=4")), "/project/statistics/API/tool/guide.php", "tour_id=4"),
        ];
        // The calls pass no callback to wait for, so a step sends the request before the newest
        // entry is read. The form is compared as one string, which makes the order of fields part
        // of the test.
        foreach (var (send, target, fields) in cases)
        {
            send();
            runtime.Step();
            Assert.Equal(target, runtime.Requests[^1].Target);
            Assert.Equal($"{fields}&username={user.account}&token={user.token}", runtime.Requests[^1].Form.ToString());
        }
    }

    [Fact]
    public void WallsAreAnsweredAtOnceWithoutARequest()
    {
        // The list is checked without a step in between, so the null must have been delivered
        // inside the call, and exactly once.
        var replies = new List<WallPost?>();
        GetWall([], replies.Add);

        Assert.Equal([null], replies);
        Assert.Empty(runtime.Requests);
        Assert.Equal(0, UnansweredRequests);
    }

    [Fact]
    public void SeveralProjectsComeInOrderWithoutTheOneThatFails()
    {
        runtime.SignInAsGuest();
        // Only the middle project is made to fail; the others are passed on to the sample's own
        // answer.
        using var server = runtime.Sample.Intercept("project.php", async (request, answer) =>
            request["project_id"] == "clearbrook-park" ? SampleReply.Error(500) : await answer());
        var progress = new List<ProjectsPost>();

        var all = runtime.Reply<List<ProjectsPost>?>(done =>
            GetProjectsFromMaps(["harbour-museum", "clearbrook-park", "story-house"], progress.Add, done));

        // The failed project leaves no gap or null behind, and the projects after it are still
        // fetched. The progress callback gets the same replies in the same order as the final
        // list.
        Assert.Equal(["harbour-museum", "story-house"], all!.Select(reply => reply.project[0].project_id));
        Assert.Equal(all, progress);
    }

    [Fact]
    public void TheDevelopersAddressCountsUnlessItIsBlank()
    {
        TavrelSettingConfig.DEV_CustomIPAddress = "http://dev.example";
        Assert.Equal("http://dev.example", MainUrl);

        // Blanks count as no address, so MainUrl falls back to the usual one.
        TavrelSettingConfig.DEV_CustomIPAddress = "  ";
        Assert.Equal(runtime.Sample.Url, MainUrl);
    }

    [Fact]
    public void ARequestEndsSilentlyWithItsSceneAndTheNextOneStillWorks()
    {
        var replies = new List<Post?>();
        // No frame passes before the scene object is destroyed, so this request is still open when
        // it loses the object that carries it.
        PostDataTavrel<Post>("login/inc.php", null, replies.Add);
        Web!.SceneObject.DestroyNow();

        // Waiting for the second request also gives a late answer to the first one time to appear,
        // so the empty list is checked after it.
        Assert.NotNull(runtime.Reply<Post?>(done => PostDataTavrel("login/inc.php", null, done)));
        Assert.Empty(replies);
    }

    [Fact]
    public void TheOfflineIndicatorFollowsTheNetworkEverySixtyFrames()
    {
        var indicator = SceneObject.Create("Offline");
        SceneObject.Create("Client").Add(new TavrelNetworking { ObjOffline = indicator });
        runtime.Step();
        Assert.False(indicator.Active);

        // The network is not looked at in each frame: 59 steps leave the indicator hidden and the
        // sixtieth shows it, so a change may go unnoticed for that long.
        Http.IsOffline = true;
        runtime.Step(59);
        Assert.False(indicator.Active);
        runtime.Step();
        Assert.True(indicator.Active);
    }
}
