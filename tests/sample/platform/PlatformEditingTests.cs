/*
 * Sends the platform's editing requests as the application does and checks their status codes and
 * what the server keeps. One test edits, starts a second server on the same data and reads
 * everything back through it. The others run tables of calls through Expect, which compares each
 * expected status with the one received. Calls in a table share one server and run in order, so a
 * row may rely on what earlier rows changed.
 */
using Dravun.Sample;
using Dravun.Sample.Platform;
using static Dravun.Tests.Support.PlatformCalls;

namespace Dravun.Tests.Sample;

public sealed class PlatformEditingTests
{
    /// <summary>
    /// Fields that choose the label whose messages the tests vote on and edit; further fields are
    /// appended to it.
    /// </summary>
    const string Board = "id=113";

    [Fact]
    public void EditsUploadsAndSignInsSurviveARestartOnAnotherPort()
    {
        using var runtime = TestRuntime.StartWithSample();
        runtime.SignInAsGuest();
        var id = runtime.Ask<LabelPost>("position/into.php", "map_id=11&coordinate=75, 25&height=1&type=54&title=Bench")
            .position[0].id;
        var text = runtime.Ask<LabelMainPost>("position/news_into.php", $"id={id}&class=text&header=Old&text=Gone")
            .position[0].main[0];
        var upload = Form($"id={id}&class=picture&header=View").AddFile("picture", [1, 2, 3], "image.jpg", "image/jpeg");
        // The reply lists the label's whole content, not just the new item, so the text added
        // before comes first.
        var items = runtime.Reply<LabelMainPost?>(done => TavrelNetworking.AddLabelMain(upload, done))!.position[0].main;
        Assert.Equal(["Old", "View"], items.Select(item => item.header));
        // Here id names the label and new_id the item within it.
        runtime.Ask<Post>("position/news_update.php", $"id={id}&class=picture&header=Sunset&new_id={items[1].id}");
        runtime.Ask<Post>("position/news_delete.php", $"id={id}&class=text&new_id={text.id}");
        runtime.Ask<Post>("position/update.php", "id=102&locationxy=10,20&height=2&title=Moved");
        runtime.Ask<Post>("position/delete.php", "id=101");
        runtime.Ask<Post>("/position/message_like.php", Board + "&message_id=1&good=1");
        runtime.Ask<Post>("project/custom_mode_update.php", "enable_ar=0&com_ID=7&project_id=story-house");
        runtime.Ask<Post>("B2C/backpack/pass.php", "project_id=story-house&route=1&level=2");

        // The first server is still running, so the second gets another port while its options
        // lead it to the same data.
        using var restarted = SampleServer.Start(runtime.Sample.Options);
        // From here on the runtime's requests go to the second server, so what follows is read
        // from saved state.
        Settings.Set("PlatformUrl", restarted.Url);

        var labels = runtime.Ask<LabelPost>("position/select.php", "map_ID=11").position;
        // Single also proves that the deleted text did not come back.
        var picture = Assert.Single(runtime.Ask<LabelMainPost>("position/news.php", $"id={id}").position[0].main);
        // Label 101 was deleted, so 102 now leads the list. Its "10,20" and height 2 become (10,
        // 2, 20), with the height in the middle.
        Assert.Equal(("Moved", new Vector3(10, 2, 20)), (labels[0].title, labels[0].Location));
        // The property was never sent; it follows from type 54.
        Assert.Equal(("Bench", "service"), (labels[^1].title, labels[^1].property));
        Assert.Equal("Sunset", picture.header);
        // The address carries the new server's port, so one saved whole at upload time would fail
        // here.
        Assert.StartsWith(restarted.Url + "/upload/", picture.picture);
        Assert.Equal([1, 2, 3], runtime.Await(() => Http.Get(picture.picture)).Bytes);
        // The vote is remembered together with the guest who cast it, not only as a count.
        Assert.Equal("good", runtime.Ask<LabelMainPost>("position/news.php", Board).position[0].message[0].user_status);
        Assert.False(runtime.Ask<ProjectCustomModePost>("project/custom_mode_select.php", "project_id=story-house")
            .project[0].Enable_ar);
        Assert.Equal(2, runtime.Ask<BackpackPost>("B2C/backpack/select.php", "project_id=story-house&route=1")
            .backpack!.individual[0].level);
    }

    [Fact]
    public void APlainGuestMayNotEditButPostsVotesAndChangesTheirOwnMessages()
    {
        using var runtime = TestRuntime.StartWithSample(new Dictionary<string, string> { ["PlatformGuest"] = "plain" });
        runtime.SignInAsGuest();

        // The order of rows matters. The post creates message 5, which later rows edit and vote
        // on, while message 4 is already the guest's own. With a good vote standing, a bad one is
        // refused, and there is no bad vote to take back; taking back the good one clears the way
        // for the bad vote below.
        Expect(runtime,
            ("position/into.php", "map_id=11&coordinate=1,2&type=54", Status.Forbidden),
            ("position/update.php", "id=101&coordinate=1,2", Status.Forbidden),
            ("position/delete.php", "id=101", Status.Forbidden),
            ("position/news_delete.php", "id=101&class=text&new_id=1", Status.Forbidden),
            ("project/custom_mode_update.php", "enable_ar=0&project_id=story-house", Status.Forbidden),
            ("/position/message_update.php", Board + "&message_id=1&text=Mine now", Status.Forbidden),
            ("/position/message_delete.php", Board + "&message_id=1", Status.Forbidden),
            ("/position/message_into.php", Board + "&name=Ann&text=Hello", Status.Ok),
            ("/position/message_update.php", Board + "&message_id=5&name=Ann&text=Goodbye", Status.Ok),
            ("/position/message_delete.php", Board + "&message_id=4", Status.Ok),
            ("/position/message_like.php", Board + "&message_id=5&good=1", Status.Ok),
            ("/position/message_like.php", Board + "&message_id=5&bad=1", Status.AlreadyVoted),
            ("/position/message_like.php", Board + "&message_id=5&bad=-1", Status.NoVoteToTakeBack),
            ("/position/message_like.php", Board + "&message_id=5&good=-1", Status.Ok));

        var messages = runtime.Ask<LabelMessagePost>("/position/message_like.php", Board + "&message_id=5&bad=1")
            .position[0].main;
        // One message was added and one deleted, so the count is four. The withdrawn good vote
        // leaves 0 likes, and the last call adds 1 dislike.
        Assert.Equal((4, "Goodbye", 0, 1), (messages.Count, messages[^1].text, messages[^1].Like, messages[^1].Unlike));
    }

    [Fact]
    public void GoodFormsAreAcceptedAndBadOnesRefused()
    {
        using var runtime = TestRuntime.StartWithSample();
        runtime.SignInAsGuest();

        // Some rows differ in one detail only. Level 1 is accepted once and then reported as
        // completed, and a form that passes with location 111 fails with 101. Field names are
        // matched by case: position/select.php wants map_ID, so map_id is refused there.
        Expect(runtime,
            ("position/into.php", "map_id=11&coordinate=north&type=54", Status.Invalid),
            ("position/into.php", "map_id=11&coordinate=1,2&type=999", Status.Invalid),
            ("position/news.php", "id=-1", Status.Invalid),
            ("position/news_into.php", "id=101&class=video&header=No file", Status.Invalid),
            ("position/select.php", "map_id=11", Status.Invalid),
            ("B2C/voucher/select.php", "project_id=story-house&route=1", Status.Ok),
            ("B2C/backpack/pass.php", "project_id=story-house&route=1&level=99", Status.Invalid),
            ("B2C/backpack/pass.php", "project_id=story-house&route=1&level=1", Status.Ok),
            ("B2C/backpack/pass.php", "project_id=story-house&route=1&level=1", Status.AlreadyCompleted),
            ("B2C/route/select.php", "project_id=story-house", Status.Ok),
            ("B2C/interact/select.php", "project_id=story-house", Status.Ok),
            ("table/form/into.php", "map_id=11&tour_id=1104&location_id=111&A1={}", Status.Ok),
            ("table/form/into.php", "map_id=11&tour_id=1104&location_id=101&A1={}", Status.Invalid),
            ("table/form/into.php", "map_id=11&tour_id=1101&location_id=101&A1={}", Status.Invalid),
            ("table/form/into.php", "map_id=11&tour_id=1204&location_id=111&A1={}", Status.Invalid),
            ("table/select.php", "map_id=11", Status.Ok),
            ("table/status.php", "map_id=11", Status.Ok),
            ("table/table_status.php", "map_id=11", Status.Ok),
            ("toolbox/path.php", "map_id=11", Status.Ok),
            ("trajectory/upload.php", "coordinate=1, 2&high=0&map_id=11", Status.Ok));
        // The login exists only after signing in, so this cannot move above SignInAsGuest.
        var source = Form($"username={TavrelNetworking.login!.account}&project_id={PlatformSettings.DataProjectCode}");
        Assert.NotEmpty(runtime.Reply<TavrelDataVisualization.DataVisualizationPost?>(done =>
            TavrelNetworking.GetDataVisualization(source, done))!.data);
        // Compared as raw text, which also fixes that this status is a number and not a string.
        Assert.Equal("""{"status":200}""", runtime.Reply<string?>(done =>
            TavrelNetworking.SendARNavStatistics(Form("location_id=101&project=story-house&num=1"), done)));
    }

    /// <summary>
    /// Puts the received status into a copy of each row and compares the whole tables, so a failure
    /// shows the path and fields beside the status. The calls have all been made, in order, before
    /// the comparison, so a wrong status does not stop the later ones.
    /// </summary>
    static void Expect(TestRuntime runtime, params (string Path, string Fields, int Status)[] calls) =>
        Assert.Equal(calls,
            calls.Select(call => call with { Status = runtime.Ask<Post>(call.Path, call.Fields).status }).ToArray());
}
