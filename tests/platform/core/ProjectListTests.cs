/*
 * Opens the project list against the sample back-end and checks which projects appear, how invite
 * codes are sent and what the detail page shows. The tests share no state, as each instance starts
 * its own app. OpenProjectList returns the list component, so its projects can be read straight
 * away.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class ProjectListTests : IDisposable
{
    readonly TestApp app = TestApp.Start(scene: "ServiceSceneen");

    IEnumerable<string> Invites => app.Sample.RequestsTo("into_map.php").Select(sent => sent["invite"]);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Invites_are_redeemed_once_in_order_and_again_on_a_refresh()
    {
        string[] codes = ["DRAVUN-STORY", "UNKNOWN", "DRAVUN-OUTDOORS", "DRAVUN-STORY", "DRAVUN-OUTDOORS"];
        Settings.Set("InviteCodes", string.Join(',', codes));
        app.OpenProjectList();

        var projects = app.OpenProjectList().projects;

        // The list was opened twice, yet the codes went out in one round. Repeated and unknown
        // codes are sent as they stand, in the stored order.
        Assert.Equal(codes, Invites);
        Assert.Equal(3, app.Sample.RequestsTo("project.php").Count);
        Assert.Equal(
            [("Dravun Story House", 2), ("Clearbrook Park", 1), ("Harbour Museum", 1)],
            projects.Select(project => (project.name, project.map.Count)));
        Assert.All(projects, project => Assert.True(project.projectThumbnail));

        app.Tap("Refresh");
        app.RunUntilShown("Harbour Museum");
        Assert.Equal([.. codes, .. codes], Invites);
    }

    [Fact]
    public void Failed_project_requests_leave_a_substitute_for_a_lone_project_and_do_not_hang()
    {
        using var outage = app.Sample.Intercept("project/project.php", SampleReply.Dropped);

        // The outage lasts to the end of the test. The list must still finish and hold one entry
        // with id "-1", a name and a thumbnail.
        var substitute = Assert.Single(app.OpenProjectList().projects);

        Assert.Equal(("-1", "story-house", "故事館 Story House 1F"), (substitute.id, substitute.project_id, substitute.name));
        Assert.True(substitute.projectThumbnail);
    }

    [Fact]
    public void Projects_without_a_name_or_a_picture_are_not_listed()
    {
        app.OpenProjectList();
        var user = TavrelNetworking.login!;
        // The first record lacks only a picture and the second only a readable name, so each
        // condition is tested alone.
        user.projects = [new() { name = "No picture" }, new() { name = " ", custom_image = "/a.png" }];
        LoginCache.Write(user.id, user);

        Assert.Empty(app.OpenProjectList().projects);
        Assert.True(app.Shows("There are no places to open right now"));
    }

    [Fact]
    public void The_detail_page_keeps_nothing_of_the_project_before()
    {
        var list = app.OpenProjectList();
        var detail = list.Panel_MapDetail.Get<TavrelProjectList>()!;
        // Fills the page first, so that text or a picture left over would show up after the bare
        // record is opened.
        list.OnClickProjectListv2(list.projects[0]);

        list.OnClickProjectListv2(new Project { name = "Bare", description = "9&ndash;5", using_user_mail = "1" });

        Assert.Equal(("", "9–5", null), (detail.author!.Text, detail.content!.Text, detail.image!.Texture));
        Assert.Equal(0.25f, list.Btn_Map.Alpha);
    }
}
