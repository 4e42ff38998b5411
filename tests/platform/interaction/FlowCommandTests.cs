/*
 * Plays short command scripts through the flow engine and checks what they leave behind: changed
 * fields on the label, mission, level or project, texts on the screen, opened links and the stored
 * project file. The project, its records and the engine come from FlowTest, whose Play splits a
 * script at "|". Records that a script names by id are added before it is played. Several rows
 * with an unknown id or a stray space expect the old value to remain.
 */
namespace Dravun.Tests.Platform;

public sealed class FlowCommandTests : FlowTest
{
    /// <summary>
    /// The label starts as "Hall" and mission 1 is current, so those values mean that the command
    /// did nothing, as with a leading space or the doubled space in "set mission  2". Two numbers
    /// in a scale go to x and z, so "1,2" gives &lt;1, 1, 2&gt;. Both missions own a level 4: after
    /// "set mission 2" the title command leaves mission 1's level at "a", while the coupon time
    /// command still writes "Noon" to it.
    /// </summary>
    [Theory]
    [InlineData("set_label_title 7 = Main Hall", "label.title", "Main Hall")]
    [InlineData("set_label_title 7 = ", "label.title", "")]
    [InlineData("set_label_title 8 = Other", "label.title", "Hall")]
    [InlineData(" set_label_title 7 = Indented", "label.title", "Hall")]
    [InlineData("set_label_layout 7 = iot", "label.layout", "iot")]
    [InlineData("set_label_scale2d 7 = 1,2", "label.scale_2d", "<1, 1, 2>")]
    [InlineData("Set Label New Scale2D 7 = 2", "label.scale_2d", "<2, 2, 2>")]
    [InlineData("set label scale3d 7 = 1,2,3", "label.scale_3d", "<1, 2, 3>")]
    [InlineData("set_label_fence 7 = 12.5|set_label_fence 7 = far", "label.fence", "12.5")]
    [InlineData("set_label_layer_visibility 7 = yes", "label.layer_visibility", "False")]
    [InlineData("set_label_layer_enable_close 7 = false", "label.layer_enable_close", "False")]
    [InlineData("set_label_layer_enable_nav 7 = no|set_label_layer_enable_nav 7 = TRUE", "label.layer_enable_nav", "True")]
    [InlineData("set_mission_current_mission = 2", "mission.id", "2")]
    [InlineData("set mission 2|set mission 9", "mission.id", "2")]
    [InlineData("set mission  2", "mission.id", "1")]
    [InlineData("set_submission_type 4 = coupon", "level.type", "coupon")]
    [InlineData("set_submission_title 4 = a|set mission 2|set_submission_title 4 = b", "level.title", "a")]
    [InlineData("set_submission_txt 4 = a", "level.txt", "a")]
    [InlineData("set_submission_content 4 = a", "level.content", "a")]
    [InlineData("set_submission_place 4 = a", "level.place", "a")]
    [InlineData("set_submission_picture 4 = a", "level.picture", "a")]
    [InlineData("set_submission_model 4 = a", "level.model", "a")]
    [InlineData("set_submission_expiredtime 4 = a", "level.effective_time", "a")]
    [InlineData("set_submission_countdown 4 = a", "level.pickup_time", "a")]
    [InlineData("set_submission_gettime 4 = {{submission addtime 4}}", "level.get_time", "2026-03-01 09:00:00")]
    [InlineData("set_submission_gettime 4 = today", "level.get_time", "")]
    [InlineData("set localdata 2 = Noon|set mission 2|set coupon get time 4 = {{localdata 2}}", "level.get_time", "Noon")]
    [InlineData("set_custommode_enable_start_view_mode = True", "switches.enable_start_view_mode", "True")]
    public void CommandsChangeRecords(string script, string field, string expected)
    {
        Play(script);
        var path = field.Split('.');
        // The owner is looked up after the script has run, so "mission" means the mission that is
        // current by then, whereas Level stays the level of mission 1.
        object owner = path[0] switch
        {
            "label" => Label,
            "mission" => Project.currentMission,
            "level" => Level,
            _ => Project.custom_mode,
        };
        // GetField finds public fields only, so turning one into a property breaks its row. A null
        // field formats as "", and the invariant culture keeps the point in 12.5.
        Assert.Equal(expected, FormattableString.Invariant($"{owner.GetType().GetField(path[1])!.GetValue(owner)}"));
    }

    /// <summary>
    /// "console Hello" gives "llo" because three characters after the keyword are cut even when
    /// they are not " = ". Record 6 has no screen, so a notification from it is expected to show no
    /// text.
    /// </summary>
    [Theory]
    [InlineData("console_toast = Hello", "Hello")]
    [InlineData("console = Hello", "Hello")]
    [InlineData("Console Toast = Hi There", "Hi There")]
    [InlineData("console Hello", "llo")]
    [InlineData("console_alert 5 = ", "Closing|Ten minutes left")]
    [InlineData("console alert 5", "Closing|Ten minutes left")]
    [InlineData("console notification 5", "Closing|Ten minutes left")]
    [InlineData("console_notification 6 = ", "")]
    [InlineData("console", "")]
    [InlineData("to interact 6", "Included")]
    [InlineData("to_interact = 6", "Included")]
    [InlineData("to_interact 6 = ", "")]
    public void CommandsShowMessages(string script, string expected)
    {
        AddRecord(5, "screen").screen = new() { header = "Closing", text = "Ten minutes left" };
        AddRecord(6, "flow", "console = Included");
        Play(script);
        // Messages get half a second to appear before the first two texts are read, the header
        // ahead of the text.
        Runtime.RunFor(0.5);
        Assert.Equal(expected, string.Join('|', Runtime.Texts.Take(2)));
    }

    [Fact]
    public void ALabelsFlowsComeFromAPlainFlowOrElseFromAnExtension()
    {
        var extension = new Interact.LabelExtension { view = ["view"], endview = ["end"], on_nearby = [new()] };
        AddRecord(1, "both", "plain").label = extension;
        AddRecord(2, "extension").label = extension;

        // Record 1 has both sources and its plain flow wins for view. Record 2 has no flow, so
        // endview comes from its extension. The nearby triggers are objects, not script lines, so
        // they come from the extension even for record 1.
        Play("set_label_flow_beginview 7 = 1|set_label_flow_endview 7 = 2|set_label_flow_onnearby 7 = 1");
        // No record 9 exists, so neither command may disturb what was set before.
        Play("set_label_flow_beginview 7 = 9|set_label_extension 7 = 9");
        Assert.Equal(["plain"], Label.flow.view);
        Assert.Same(extension.endview, Label.flow.endview);
        Assert.Same(extension.on_nearby, Label.flow.on_nearby);

        // The whole extension becomes the label's flow by reference, so a later change to one
        // shows in the other.
        Play("set_label_extension 7 = 2");
        Assert.Same(extension, Label.flow);
    }

    [Fact]
    public void LinksAreOpenedHiddenAndAdded()
    {
        var button = SceneObject.Create("Link");
        Project.function = [new() { F_web = [new() { id = "3", obj = button }] }];
        AddRecord(9, "link").screen = new() { id = "4", header = "Shop", text = "https://example.com/shop" };

        // The query with linkto is cut off before the address is opened. While Project.function
        // has a single entry, the add command leaves its list at one link.
        Play("to_link = https://example.com/?linkto=app|set custom link enable 3 = false|add_custon_link = 9");
        Assert.Equal(["https://example.com/"], Runtime.OpenedLinks);
        Assert.False(button.Active);
        Assert.Single(Project.function[0].F_web);

        Project.function.Add(new Function());
        // With a second entry present, the new link joins the first entry's list, with the
        // screen's id and its header as name. Link 3 has no name and therefore prints as "3 ".
        Play("add_custon_link = 9|set_custom_link_visibility 3 = true|set_custom_link_visibility 4 = true");
        Assert.Equal(["3 ", "4 Shop"], Project.function[0].F_web.Select(link => $"{link.id} {link.name}"));
        Assert.True(button.Active);
    }

    [Fact]
    public void AHalfLoadedProjectChangesOnlyTheVariablesOfItsFile()
    {
        Project.map = [new Map { com_id = "another company" }];
        Project.isIncomplete = true;
        // Nothing is stored yet, and an incomplete project must not create the file.
        Play("set_localdata 1 = early");
        Assert.Null(Stored());

        (Project.isIncomplete, Project.name, Project.currentVersion) = (false, "whole", 2);
        Play("set_localdata 1 = kept");
        (Project.isIncomplete, Project.name, Project.currentVersion) = (true, "half", 3);
        // The stored copy keeps the name and version of the whole project; only the variables are
        // brought up to date in it.
        Play("set_localdata 2 = new");

        var stored = Stored()!;
        Assert.Equal(("whole", 2), (stored.name, stored.currentVersion));
        // A variable's number is its position in the list, so the unused slot 0 comes first as a
        // blank.
        Assert.Equal(["", "kept", "new"], stored.localData.localdata.Take(3));

        // The path is built from the project's com_ID 7 and id 1, not from the com_id of its map.
        static Project? Stored() => TavrelSaving.LoadData<Project>("/file/7/p1.tavrelmap");
    }
}
