/*
 * Checks the chain of requests that ProjectLoader makes between choosing a project and an
 * uncovered map: their order, the progress they report and how poor answers are handled. Some
 * tests open the main scene through the base class, others await the loader alone. Answers are
 * replaced by intercepting routes before loading starts, and an interception lasts as long as its
 * variable is in scope. Where timing matters, a reply is held until the test releases it.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class LoadingChainTests : HubTest
{
    [Fact]
    public void TheRequestsFollowEachOtherInOrder()
    {
        // One map is left, so the requests for its contents appear once in the chain.
        Open(House, project => project.map.RemoveAt(1));

        // Neighbouring calls to the same page count as one stage, so the number of labels or
        // categories does not matter. A page called again after another one would still appear
        // twice and fail.
        var stages = Calls.Where((call, i) => i == 0 || call != Calls[i - 1]);
        Assert.Equal(
            [
                "project/skin_select", "project/custom_mode_select", "toolbox/property", "type/select", "B2C/interact/select",
                "B2C/route/select", "B2C/voucher/select", "B2C/backpack/select", "position/select", "position/news",
                "table/select", "table/status", "table/table_status", "fire/inform", "map/qrcode", "toolbox/path", "position/property/select_3d",
            ],
            stages);
        // Sorted on both sides, because only the set of categories counts here; the news requests
        // below must come in the labels' own order.
        Assert.Equal(
            Opened.properties.Select(category => category.property_id).Order(),
            App.Sample.RequestsTo("type/select.php").Select(request => request["property"]).Order());
        Assert.Equal(
            CurrentMap.labels.Select(label => (int?)label.id),
            App.Sample.RequestsTo("news.php").Select(request => request.Number("id")));
        var labels = Assert.Single(App.Sample.RequestsTo("position/select.php"));
        Assert.Equal(("11", "indoor"), (labels["map_ID"], labels["map_type"]));
        Assert.All(CurrentMap.panoramas, panorama => Assert.True(File.Exists(TavrelNetworking.LocalPath(panorama.url))));
    }

    [Fact]
    public void AnEmptyMapFillsTheBarStepByStep()
    {
        var project = Choose(House, project => project.map.RemoveAt(1));
        // Success without any data: the stages run through, but there are no labels or files to
        // load.
        using var empty = App.Sample.Intercept("/api/", SampleReply.Json(new { status = 200 }));
        List<float> sizes = [0];

        // The loader either sets the bar or adds to it; the list turns both into absolute sizes,
        // so adding 0.025 to 0.1 is noted as 0.125. Rounding removes float noise, and Distinct
        // drops steps that move nothing.
        App.Await(new ProjectLoader(project, (size, isSet) => sizes.Add(isSet ? size : sizes[^1] + size)).Load);

        Assert.Equal(
            [0, 0.1, 0.125, 0.15, 0.7, 0.725, 0.75, 0.775, 0.8, 1],
            sizes.Select(size => Math.Round(size, 3)).Distinct());
        Assert.False(project.isIncomplete);
    }

    [Fact]
    public void ALabelWithoutAnAnswerIsDroppedAndTheOthersLoad()
    {
        // Only label 105 gets a reply without its record; other requests go on to the sample
        // back-end.
        using var _ = App.Sample.Intercept("news.php", (request, answer) =>
            request["id"] == "105" ? Task.FromResult(SampleReply.Json(new { status = 200 })) : answer());

        Open(House);

        Assert.DoesNotContain(CurrentMap.labels, label => label.id == 105);
        Assert.NotEmpty(LabelOf(106).timeline);
        Assert.NotEmpty(LabelOf(113).message);
    }

    [Fact]
    public void VersionsBecomeTimelinesAndMediaThatCannotBeHadAreDropped()
    {
        var files = App.Sample.Url + "/files/";
        // An upper-case ending is accepted. The avi and glb files are served like the others, so
        // it is their kind that rules them out and not a failed download.
        object[] newer =
        [
            new { header = "Kept", video = files + "tour.MP4" },
            new { header = "Wrong kind", video = files + "tour.avi" },
            new { header = "Missing", video = App.Sample.Url + "/missing/tour.mp4" },
            new { header = "Missing", music = App.Sample.Url + "/missing/song.mp3" },
            new { header = "url", text = "Zipped", model = files + "lion.zip" },
            new { header = "url", text = "Wrong kind", model = files + "lion.glb" },
            new { header = "", text = "No header" },
        ];
        object[] older = [new { header = "Old", text = "Old" }];
        // Two versions of one label; the one listed last becomes currentTimeline.
        object[] resume = [new { id = "1", resume_json = older }, new { id = "2", resume_json = newer }];
        using var served = App.Sample.Intercept("/files/", SampleReply.Text("bytes"));
        using var content = Answer("news", new { status = 200, position = new[] { new { resume } } });
        var project = Choose(Park);

        App.Await(new ProjectLoader(project, (_, _) => { }).Load);

        var label = project.map[0].labels[0];
        Assert.Equal(["1", "2"], label.timeline.Select(timeline => timeline.id));
        // Seven records give six items. An item whose media is refused or missing keeps its place
        // with an empty address, so the zip stays fifth.
        Assert.Equal(
            [files + "tour.MP4", "", "", "", files + "lion.zip", ""],
            label.currentTimeline!.mains.Select(item => item.video + item.music + item.model));
    }

    [Fact]
    public void TheMapsWaitForEveryMissionAndTheBackpackMarksItsLevels()
    {
        var release = new TaskCompletionSource();
        using var missions = Answer("route/select", new { status = 200, route = new[] { new { id = 1 }, new { id = 2 } } });
        // Mission 1 answers at once with levels 7 and 8, while mission 2 is held until the
        // release. Were the maps to wait for the first answer only, position/select would already
        // be among the calls after one second.
        using var levels = App.Sample.Intercept("voucher/select", (request, _) => Task.FromResult(request["route"] == "1"
            ? SampleReply.Json(new { status = 200, JSON_data = new[] { new { level_id = 7 }, new { level_id = 8 } } })
            : SampleReply.Json(new { status = 200, JSON_data = Array.Empty<object>() }).HeldUntil(release.Task)));
        using var backpack = Answer("backpack/select",
            new { status = 200, backpack = new { individual = new[] { new { level = 8, condition = "1" } } } });
        Choose(Park);

        Enter();
        App.RunFor(1);
        Assert.DoesNotContain("position/select", Calls);
        Assert.Matches(@"^\D+ \d+%$", Core.Txt_LoadingProgress.Text);
        release.SetResult();
        RunUntilUncovered();

        // The backpack names level 8 alone, so level 7 keeps a null condition.
        Assert.Equal([null, "1"], Opened.missions[0].subMissions.Select(level => level.condition));
    }

    [Fact]
    public void EntriesThatAreNoRecordsAreSkipped()
    {
        Choose(House);
        // Appends a null and a number to filled lists of records: [{"id":1}] becomes
        // [{"id":1},null,7]. The project was chosen before this, so its own record is unaltered.
        using var _ = App.Sample.Intercept("/api/", reply => reply.Rewritten(text => text.Replace("}]", "},null,7]")));

        Open();
        // The second map is built from rewritten answers as well.
        Core.ChangeMapWithLoading(Opened.map[1]);
        RunUntilUncovered();

        Assert.NotEmpty(CurrentMap.labels);
        Assert.All(CurrentMap.labels, label => Assert.True(label.obj));
    }

    [Fact]
    public void FormsGoToTheirLabels()
    {
        // No label has the id 999, so that form must be passed over without stopping the load.
        using var forms = Answer("table/select",
            new { status = 200, form = new[] { new { form_location_id = 302 }, new { form_location_id = 999 } } });
        using var status = Answer("table/status", new { status = 200, form_data = new[] { new { id = 1 } } });
        using var names = Answer("table/table_status", new { status = 200, table_status = new[] { new { id = 1 } } });

        Open(Park);

        Assert.Equal(302, Assert.Single(CurrentMap.labels, label => label.inspectionPlusForms is not null).id);
        Assert.Single(Opened.inspectionPlusStatusName);

        // The three requests share one form, which gathers the login fields.
        Assert.Equal(3, Assert.Single(App.Sample.RequestsTo("table_status.php")).Form.Count(field => field.Name == "token"));
    }

    [Fact]
    public void LeavingInMidLoadEndsTheChain()
    {
        var release = new TaskCompletionSource();
        using var _ = App.Sample.Intercept("news.php", reply => reply.HeldUntil(release.Task));
        var park = Choose(Park);
        Enter();

        App.Tap("CancelLoading");
        // Released only after leaving, so the answer reaches a chain that has been cancelled. It
        // must neither ask for more nor write the project's cache.
        release.SetResult();
        App.RunFor(2);

        Assert.Null(TavrelCore.project);
        Assert.Single(App.Sample.RequestsTo("news.php"));
        Assert.False(TavrelSaving.CheckFile(ProjectCache.PathOf(park)));
    }
}
