/*
 * Plays flow lines that change a guide and reads the result back from the guide itself. The base
 * class supplies the project, the map with guide 3 and its stop 7, and Play, which runs a script
 * whose lines are parted by a bar. The id lists in those lines are read by GuideCommands.Ids,
 * which is also tested on its own.
 */
namespace Dravun.Tests.Platform;

/// <summary>Flow lines that change a map's guides, and what each leaves in the guide.</summary>
public sealed class GuideCommandTests : FlowTest
{
    /// <summary>
    /// Setting keeps a repeated id, adding skips one already there, and removing takes out each
    /// occurrence. A value that is no number leaves the old setting, but a number without a record,
    /// such as 99, empties the flow. Guide 4 is not the one read back, so guide 3 stays as it was.
    /// </summary>
    [Theory]
    [InlineData("set_guide_label 3 = [7, 7,x]", "labels", "7,7")]
    [InlineData("set guide label 3 = 7", "labels", "7")]
    [InlineData("set_guide_label 3 = [7]|set_guide_label 3 = []", "labels", "")]
    [InlineData("add_guide_label 3 = [5,5]|add guide label 3 = [5, 7]", "labels", "5,7")]
    [InlineData("set_guide_label 3 = [7,5,7]|remove_guide_label 3 = [7]", "labels", "5,7")]
    [InlineData("set_guide_label 4 = [7]", "labels", "")]
    [InlineData("set_guide_line_type 3 = 4|set_guide_line_type 3 = four", "line", "4")]
    [InlineData("set_guide_line_layout 3 = 1|set_guide_direction_layout 3 = 2|set_guide_direction_type 3 = 3", "kinds", "1 2 3")]
    [InlineData("set_guide_enable_current_locate 3 = TRUE", "locate", "True")]
    [InlineData("set_guide_enable_current_locate 3 = yes", "locate", "False")]
    [InlineData("set_guide_coordinate 3 = [{\"x\":1,\"y\":2,\"h\":3,\"dis\":4}]", "points", "X: 1, Y: 2, H: 3, Dis: 4")]
    [InlineData("set_guide_coordinate 3 = []", "points", "")]
    [InlineData("set_guide_conditions 3 = 1", "flow", "direction 1 = true")]
    [InlineData("set_guide_conditions 3 = 1|set_guide_conditions 3 = 99", "flow", "")]
    [InlineData("set guide conditions 3 = 1|set guide conditions 3 = one", "flow", "direction 1 = true")]
    [InlineData("set_guide_extension 3 = 2", "extension", "42")]
    [InlineData("set_guide_extension 3 = 1", "extension", "none")]
    public void AGuideChangesAsTheFlowSays(string script, string part, string expected)
    {
        AddRecord(1, "guide", "direction 1 = true");
        // Only record 2 carries a guide, so an extension set to record 1 ends up as none.
        AddRecord(2, "guide_extension").guide = new() { guide_id = 42 };

        Play(script);

        Assert.Equal(expected, part switch
        {
            "labels" => string.Join(',', Guide.labels),
            "line" => $"{Guide.line_type}",
            "kinds" => $"{Guide.line_layout} {Guide.direction_layout} {Guide.direction_type}",
            "locate" => $"{Guide.enable_current_locate}",
            "points" => string.Join(';', Guide.coordinate),
            "flow" => string.Join('|', Guide.flow),
            _ => Guide.extension is { } extension ? $"{extension.guide_id}" : "none",
        });
    }

    [Fact]
    public void ChangingTheStopsFindsThemAgainOnTheMap()
    {
        Play("set_guide_label 3 = [7,9,7]");

        // Id 9 is not on this map and is dropped, while the repeated 7 stays, so the same label
        // stands twice in the list.
        Assert.Equal([Label, Label], Guide.Labels!);
        Assert.Equal(1, Label.currentGuideIndex);
    }

    [Fact]
    public void AListOfPointsThatIsNoJsonStopsTheFlow()
    {
        // The broken JSON is expected to log one error. The second line of the script would write
        // local data 1, so finding nothing there shows that the flow stopped.
        Runtime.AllowErrors("A flow was stopped");

        Play("set_guide_coordinate 9 = [{x:1}|set_localdata 1 = reached");

        Assert.Single(Runtime.Errors);
        Assert.Equal("", Project.localData.GetS(1));
    }

    /// <summary>
    /// Brackets and spaces around the numbers are optional, and empty or non-numeric entries are
    /// dropped without an error.
    /// </summary>
    [Theory]
    [InlineData("[3, 5,7]", "3,5,7")]
    [InlineData(" [ 4 ] ", "4")]
    [InlineData("[1,,two, 2 ]", "1,2")]
    [InlineData("", "")]
    public void AnIdListSkipsWhatIsNoNumber(string value, string ids) =>
        Assert.Equal(ids, string.Join(',', GuideCommands.Ids(value)));
}
