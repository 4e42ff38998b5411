/*
 * Checks how a label's GetCustomizeData reads settings from the label's tag and from the items of
 * its current timeline. Markers such as "#[Model]" in the tag switch blocks on, and each item
 * gives a key in its header and a value in its text. Customised builds such a label and runs the
 * reading once, so the tests only compare the resulting fields.
 */
namespace Dravun.Tests.Platform;

public class CustomisationTests : RecordTest
{
    [Fact]
    public void OneKeyServesEveryBlockThatIsOn()
    {
        var label = Customised("#[Model]#[MediaPlayer]", ("rotation", "30"), ("size", "2"), ("scale", "2"), ("audio_2D", ""));

        // The single rotation turns both blocks about the vertical axis, but with its sign
        // reversed for the model: -30 against 30. A single size or scale is spread over all axes.
        Assert.Equal((new Vector3(0, -30, 0), new Vector3(2)), (label.modelData.rotation, label.modelData.scale));
        Assert.Equal((new Vector3(0, 30, 0), new Vector2(2)), (label.mediaPlayer.rotation, label.mediaPlayer.size));
        // The entry "audio_2D" has an empty value, so its presence alone brings the spatial blend
        // to zero.
        Assert.Equal((false, 0f), (label.mediaPlayer.isAutoSize, label.mediaPlayer.audioSpatialBlend));
        // Reading also writes back: the third item, "scale", was built with a header and text and
        // now has its text as its model.
        Assert.Equal("2", label.currentTimeline!.mains[2].model);
    }

    /// <summary>
    /// While models are editable, the plain marker is not enough and needs an "a" behind it;
    /// otherwise both forms work. Markers are case-sensitive. A block that is off leaves its keys
    /// unread, so the url stays empty.
    /// </summary>
    [Theory]
    [InlineData(false, "#[Model]", true)]
    [InlineData(false, "#[Model]a", true)]
    [InlineData(true, "#[Model]", false)]
    [InlineData(true, "#[Model]a", true)]
    [InlineData(false, "#[model]", false)]
    public void EditableModelsNeedTheLongerMarker(bool editable, string tag, bool isOn)
    {
        TavrelSettingConfig.ModelEditable = editable;
        var label = Customised(tag, ("url", "/lion.glb"));
        Assert.Equal((isOn, isOn), (label.IsCustomize, label.modelData.url != ""));
    }

    [Fact]
    public void AValueThatIsNoNumberSkipsOnlyItsKey()
    {
        // Two numbers of a position are x and z, giving (1, 0, 3), and the later "1,,2" is
        // unreadable and does not undo that. Rotation, scale and auto_rotate keep their defaults
        // in the same way. The flow splits at "\r" and "\n" separately, hence the empty entry in
        // the middle.
        var model = Customised("#[Model]",
            ("position", "1,3"), ("position", "1,,2"), ("rotation", "1,2"), ("auto_rotate", "1,5"), ("scale", "big"),
            ("viewmode", "1,0,0,1,0,1"), ("custom_flow", "a\r\nb")).modelData;

        Assert.Equal((new Vector3(1, 0, 3), Vector3.Zero, Vector3.One), (model.position, model.rotation, model.scale));
        Assert.Equal(0, model.auto_rotate);
        Assert.Equal([ViewMode.Mode2D, ViewMode.ModeAR], model.viewModes);
        Assert.Equal(["a", "", "b"], model.flow);
    }

    [Fact]
    public void RereadingResetsTheRecordsButNotTheLabelsOwnFields()
    {
        // Unlike the model's flow, on_view splits at "\n" alone and keeps the "\r". The second
        // fence is unreadable and leaves 12 standing. The expiry time is too large for 32 bits.
        var label = Customised("#[Interact][CustomData]#[Coupon]",
            ("on_view", "a\r\nb"), ("fence", "12"), ("fence", "abc"), ("scale_2d", "1,2"), ("expired_time", "99999999999"));
        Assert.Equal(["a\r", "b"], label.flow.on_view);
        Assert.Equal(99_999_999_999, label.couponData!.expired_time);

        // Without a timeline the second reading finds no entries, so what is left afterwards is
        // what reading does not reset: fence and scale_2d, but not flow.
        label.currentTimeline = null;
        label.GetCustomizeData();

        Assert.Empty(label.flow.on_view);
        Assert.Equal((12f, new Vector3(1, 1, 2)), (label.fence, label.scale_2d));
    }

    [Fact]
    public void ReplaceTimesFollowTheDefaultAndEndOnTheLast()
    {
        var data = Customised("#[DataVisualization]",
            ("data_replace_time", "3\nx\n4"), ("data_replace_random_time", "3,6\n4\na,b"), ("object_update_method", "RANDOM"))
            .dataVisualization;

        // Index 0 gives the default of 5, and the readable lines follow it. The line "x" is
        // skipped, so index 2 gives 4, as does any index past the end.
        Assert.Equal([5, 3, 4, 4], new[] { 0, 1, 2, 9 }.Select(data.Data_Replace_Time));
        // Here an unreadable line keeps its place as (0, 0), and a lone "4" gets 1 as its second
        // number.
        Assert.Equal([(3, 6), (4, 1), (0, 0)], data.data_replace_random_time.Select(range => (range.min, range.max)));
        Assert.Equal(Label.DataVisualization.ObjectUpdateMethod.shuffle, data.object_update_method);
    }

    [Fact]
    public void AnEmptyListOfRandomTimesUsesTheDefaultRange()
    {
        var label = Customised("#[DataVisualization]", ("is_data_replace_time_random", "True"), ("data_replace_random_time", ""));
        Assert.InRange(label.dataVisualization.Data_Replace_Time(0), 5, 10);
    }

    /// <summary>
    /// Entries become items in the given order, and repeated keys are kept, which lets a test put a
    /// bad value after a good one.
    /// </summary>
    static Label Customised(string tag, params (string Key, string Value)[] entries)
    {
        List<Label.Main> items = [.. entries.Select(entry => new Label.Main { header = entry.Key, text = entry.Value })];
        var label = new Label { tag = tag, currentTimeline = new Label.Timeline(items) };
        label.GetCustomizeData();
        return label;
    }
}
