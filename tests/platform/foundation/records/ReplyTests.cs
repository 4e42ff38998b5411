/*
 * Covers what happens between a server reply and the records made from it: whether an envelope
 * counts as usable, what survives a write and read, and how the resulting user and label records
 * answer questions. Most cases parse literal JSON through Json.Read and check Enable or single
 * fields. The later ones build records by hand and test item comparisons, photo loading and local
 * paths. Pictures are placed in the data folder beforehand, so no back-end is needed.
 */
namespace Dravun.Tests.Platform;

public class ReplyTests : RecordTest
{
    /// <summary>
    /// A list with an entry is enough for labels and label mains even at status 500, while
    /// panoramas refuse it. An empty or null list disables all three.
    /// </summary>
    [Theory]
    [InlineData("""{"status":500,"position":[{"id":"7"}]}""", true, true, false)]
    [InlineData("""{"status":200,"position":[{}]}""", true, true, true)]
    [InlineData("""{"status":200,"position":[]}""", false, false, false)]
    [InlineData("""{"status":200,"position":null}""", false, false, false)]
    public void OnlyPanoramasLookAtTheStatus(string json, bool labels, bool mains, bool panoramas) => Assert.Equal(
        (labels, mains, panoramas),
        (Json.Read<LabelPost>(json).Enable, Json.Read<LabelMainPost>(json).Enable, Json.Read<PanoramaPost>(json).Enable));

    [Fact]
    public void AReplyWithoutItsInnerPayloadIsNotEnabled()
    {
        // A list holding only null is not empty, yet it must not enable the reply: the entry
        // itself has to exist.
        Assert.False(Json.Read<LabelMainPost>("""{"position":[null]}""").Enable);
        Assert.False(Json.Read<BackpackPost>("{}").Enable);
        Assert.False(Json.Read<BackpackPost>("""{"backpack":{"individual":[]}}""").Enable);
        Assert.True(Json.Read<BackpackPost>("""{"backpack":{"individual":[{"level":1}]}}""").Enable);
    }

    [Fact]
    public void EveryEnvelopeReadsAndWritesAnEmptyReply()
    {
        // Single throws if Json gains a second generic Read, so this lookup has to be narrowed
        // along with such a change.
        var read = typeof(Json).GetMethods().Single(method => method is { Name: nameof(Json.Read), IsGenericMethod: true });
        // Envelopes are found by reflection, so a new subclass of Post in that assembly is tested
        // without being listed here.
        foreach (var envelope in typeof(Post).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Post))))
        {
            // The status arrives as a string and must leave as a number, which proves the reader
            // accepts both forms. Status must also be the first property written.
            var reply = (Post)read.MakeGenericMethod(envelope).Invoke(null, ["""{"status":"200"}"""])!;
            Assert.StartsWith("""{"status":200""", Json.Write(reply));
        }
    }

    [Fact]
    public void ACachedProjectKeepsAbsentRecordsAbsentAndLeavesRunTimeStateOut()
    {
        var project = Json.Read<Project>("""
            {"skin":{"main_color":"#112233"},"properties":[{"types":[{"content":[{}]}]}],
             "interact":[{"screen":{"selecter_buttons":[{"text":"Go"}]},"tutorial":{"snap":[{"contents":[{}]}]}},
                         {"quest":{"back_button":{}},"photo":{"frame_layout":[{}]},"label":{"on_nearby":[{}]}}],
             "map":[{"labels":[{"id":4,"timeline":[{"mains":[{"header":"h"}]}],
                                "inspectionPlusForms":{"form":[{"condition":[{}]}]}}],
                     "panoramas":[{"customKeys":[{}]}],"walls":[{"wall_id":[{}]}],"guide":[{"coordinate":[{"x":1}]}]}]}
            """);
        // These assignments link the label to its timeline, the timeline to its item and the item
        // back to the label. Such a loop has no finite JSON form, so the run-time references must
        // stay out of the output.
        var label = project.map[0].labels[0];
        label.currentTimeline = label.timeline[0];
        label.timeline[0].mains[0].currentLabel = label;
        label.timeline[0].mains[0].temp_text = "unsent";
        // Slot 99 is the last of the 100 that the copy is expected to hold, so this checks the
        // upper end as well as that local data is saved.
        project.localData.SetI(99, 7);

        var json = Json.Write(project);
        var copy = Json.Read<Project>(json);

        // Writing the copy must give the same text, so nothing is lost or invented on the way
        // through.
        Assert.Equal(json, Json.Write(copy));
        Assert.DoesNotContain("unsent", json);
        Assert.Equal((7, 100), (copy.localData.GetI(99), copy.localData.localdata.Count));
        // Absent values split into two kinds: some get a default, such as "360" here or Y 50 and
        // Dis 10 below, while flow and extension stay null so that callers can tell they were not
        // sent.
        Assert.Equal("360", copy.custom_mode.default_mode);
        Assert.Empty(copy.currentMission.subMissions);
        Assert.Null(copy.interact[0].flow);
        Assert.Null(copy.map[0].guide[0].extension);
        Assert.False(copy.interact[0].screen!.selecter_buttons[0].is_hidden);
        Assert.Equal("X: 1, Y: 50, H: 0, Dis: 10", copy.map[0].guide[0].coordinate[0].ToString());
    }

    [Fact]
    public void ItemConditionsReadWithTheItemOnTheLeft()
    {
        var user = new Login { backpacks = [new() { id = 5, count = 3, status = "new", get_time = "2020-01-01 00:00:00" }] };

        // The stored count is the left operand, so this asks whether 3 >= 2. An item the user
        // lacks and an empty operator both answer false instead of throwing.
        Assert.True(user.CompareItemCount(5, ">=", 2));
        Assert.False(user.CompareItemCount(6, ">=", 2));
        Assert.False(user.CompareItemCount(5, "", 2));
        Assert.True(user.CompareItemStatus(5, "!=", "used"));
        Assert.True(user.CompareItemRemainingGetTime(5, "<", "2021-01-01 00:00:00"));
        Assert.False(user.CompareItemRemainingGetTime(5, ">", "2021-01-01 00:00:00"));
    }

    [Fact]
    public void AUsersPhotoIsLoadedSmallAndBecomesRelative()
    {
        // The file sits where the relative photo path points inside the data folder, so SetImage
        // finds it locally and the picture is there as soon as the call returns. At 600 wide it is
        // loaded at half size.
        CachePicture("/upload/me.png", 600, 400);
        var user = new Login { photo = Base + "/upload/me.png" };

        user.SetImage();

        Assert.Equal(("/upload/me.png", 300), (user.photo, user.image!.Width));
    }

    [Fact]
    public void NoLocalPathLeavesTheDataFolder()
    {
        // Once the base address is cut off, the rest climbs two levels above the data folder.
        // Local paths built from it must be empty, while the ordinary /a.mp3 still resolves.
        const string escape = Base + "/../../etc/passwd";
        var item = new Label.Main { picture = escape, video = escape, music = Base + "/a.mp3" };
        var label = new Label { header = escape };

        Assert.Equal(AppFolders.Data + "/a.mp3", item.LocalAudioPath);
        Assert.All(
            [item.LocalImagePath, item.LocalVideoPath, label.LocalHeaderPath, label.mainImageLocalUrl,
                new Map { bim = escape }.LocalBimUrl, new Login { photo = escape }.PhotoLocalUrl],
            path => Assert.Equal("", path));
    }
}
