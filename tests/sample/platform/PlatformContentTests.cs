/*
 * Reads the sample platform through the application's own requests and records, so a field the
 * application could not decode shows up here. Each test starts a runtime with its sample server
 * and signs in as guest before asking for anything. Projects then follows the invite codes to the
 * project records, and the tests go on from these to maps, labels and contents.
 */
using System.Text.RegularExpressions;
using Dravun.Sample.Platform;

namespace Dravun.Tests.Sample;

/// <summary>The sample's projects, as the application's own records decode them.</summary>
public sealed class PlatformContentTests
{
    [Fact]
    public void TheInviteCodesOpenThreeProjects()
    {
        using var runtime = TestRuntime.StartWithSample();
        var user = runtime.SignInAsGuest();

        var projects = Projects(runtime);

        Assert.Equal(["Dravun Story House", "Clearbrook Park", "Harbour Museum"], projects.Select(project => project.name));
        Assert.Equal([true, true, false], projects.Select(project => project.IsLatestVersion));
        Assert.Equal(["1", "5"], projects.Take(2).Select(project => project.custom_mode.enable_achievement));
        // The first two projects hold three maps between them, listed in project order.
        Assert.Equal(["indoor", "indoor", "LBS"],
            projects.Take(2).SelectMany(project => project.map).Select(map => map.map_type));
        Assert.All(projects, project => Assert.Equal(user.com_id, project.com_ID));
        Assert.Equal(Status.Invalid, runtime.Ask<AddMapPost>("account/into_map.php", "invite=unknown").status);
    }

    [Fact]
    public void EveryLabelHasATypeAndUsableContentAndEveryAddressIsServed()
    {
        using var runtime = TestRuntime.StartWithSample();
        runtime.SignInAsGuest();
        var addresses = new HashSet<string>();
        // Passes replies through unchanged and only gathers the addresses in them. It must be in
        // place before the first request, or the addresses in earlier replies would go unchecked.
        using var watch = runtime.Sample.Intercept("/api/", reply =>
        {
            addresses.UnionWith(Regex.Matches(reply.BodyText, """http://[^"\]]+""").Select(match => match.Value));
            return reply;
        });
        // Made into a list at once; left lazy, the query would ask the server again for each label
        // below.
        var types = runtime.Ask<PropertyPost>("toolbox/property.php").toolbox
            .SelectMany(category => runtime.Ask<TypePost>("type/select.php", $"property={category.property_id}").toolbox)
            .ToList();
        var projects = Projects(runtime);
        projects.ForEach(project =>
            Assert.True(runtime.Ask<SkinPost>("project/skin_select.php", $"project_id={project.project_id}").Enable));

        foreach (var map in projects.SelectMany(project => project.map))
        {
            // The answer itself is not used; asking lets the interceptor see its addresses.
            runtime.Ask<PanoramaPost>("position/property/select_3d.php", $"map_id={map.id}");
            foreach (var label in runtime.Ask<LabelPost>("position/select.php", $"map_ID={map.id}").position)
            {
                var content = runtime.Ask<LabelMainPost>("position/news.php", $"id={label.id}").position[0];
                // OptimizeMains works on the list itself, so the count is taken first. An equal
                // count afterwards means that it found no item to drop.
                var items = content.main.Count;
                Label.OptimizeMains(content.main);
                Assert.Equal(items, content.main.Count);
                Assert.True(items + content.message.Count > 0, label.title);
                Assert.Contains(types, type => type.id == label.type && type.property == label.property);
            }
        }

        var replies = runtime.Await(() => Task.WhenAll(addresses.Select(async url => (Url: url, Reply: await Http.Get(url)))));
        // Without this the test would pass if no address had been gathered.
        Assert.NotEmpty(replies);
        Assert.Empty(replies.Where(each => !each.Reply.IsSuccess).Select(each => each.Url));
    }

    [Fact]
    public void AMapsLayersFollowTheDescriptionOfThePlace()
    {
        using var runtime = TestRuntime.StartWithSample();
        runtime.SignInAsGuest();

        var points = runtime.Ask<QRcodePost>("map/qrcode.php", "map_id=11").map;
        var panoramas = runtime.Ask<PanoramaPost>("position/property/select_3d.php", "map_id=11").position;

        // The entrance poster stands 6 m south of the middle of a plan of 24 m.
        Assert.Equal(new Vector3(50, 1.35f, 67.143f), Assert.Single(points, point => point.isfocus).Location);
        // The first panorama leads to the other two, whose ids are joined by a comma.
        Assert.Equal($"{panoramas[1].id},{panoramas[2].id}", panoramas[0].next);
        Assert.Equal("119", runtime.Ask<EmergencyDataPost>("fire/inform.php", "map_id=11").inform[0].fire_inform);
    }

    [Fact]
    public void TheLargeProjectHasDistinctTitlesAndTwentyPictures()
    {
        using var runtime = TestRuntime.StartWithSample(new Dictionary<string, string> { ["LargeProject"] = "60" });
        runtime.SignInAsGuest();

        // The large project comes last in the list, hence the index from the end.
        var labels = runtime.Ask<LabelPost>("position/select.php", $"map_ID={Projects(runtime)[^1].FirstMap!.id}").position;

        // The second DistinctBy works on what the first leaves, so 60 remain only if neither a
        // title nor a coordinate repeats.
        Assert.Equal(60, labels.DistinctBy(label => label.title).DistinctBy(label => label.coordinate).Count());
        Assert.Equal(20, labels
            .Select(label => runtime.Ask<LabelMainPost>("position/news.php", $"id={label.id}").position[0].main[0].picture)
            .Distinct().Count());
    }

    /// <summary>
    /// Several codes may lead to one project, which is kept where it first appears. The order
    /// matters: tests take the first two projects or the last by position.
    /// </summary>
    static List<Project> Projects(TestRuntime runtime) =>
    [
        .. PlatformSettings.InviteCodes
            .SelectMany(code => runtime.Ask<AddMapPost>("account/into_map.php", $"invite={code}").data)
            .DistinctBy(map => map.project_id)
            .Select(map => runtime.Ask<ProjectsPost>("project/project.php", $"project_id={map.project_id}").project[0]),
    ];
}
