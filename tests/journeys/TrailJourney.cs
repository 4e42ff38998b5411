/*
 * Walks a visitor about in AR and compares the markers left behind with the points sent to the
 * back-end. The poster fixes the position first; then a short step must send nothing, a longer
 * walk must send points, and standing still must repeat the last one. The later steps hide the
 * markers, leave AR and cut the network, counting uploads before and after. Uploads supplies those
 * counts from the recorded requests.
 */
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

/// <summary>A visitor located at the Story House's entrance walks, leaving a trail that the platform hears of each second.</summary>
public class TrailJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void WalkingLeavesATrailWhoseNewestPointIsSentEachSecond(string lang)
    {
        using var app = TestApp.Start(lang: lang);
        var core = app.OpenProject();
        var trail = core.motionTracking!;
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        app.GoToPoster("1F Entrance");
        // Scanning ends once the poster is recognised, and no marker may exist until the visitor
        // moves after that.
        app.RunUntil(() => !TavrelMarkerBased.isScaning);
        Assert.Empty(trail.newCount_Walk);

        // Before the second marker nothing is sent.
        var walker = app.Phone.Walker;
        // Moves 0.3 straight back from where the visitor faces. At yaw 0 the rotation changes
        // nothing, so a z of 5 becomes 4.7; XZ drops the height.
        walker.JumpTo((walker.Position - Quaternion.Euler(0, walker.Yaw, 0) * Vector3.UnitZ * 0.3f).XZ);
        app.RunFor(1.5);
        Assert.Single(trail.newCount_Walk);
        Assert.Empty(Uploads(app));

        app.HoldKeys(2.5, Key.S);
        Assert.True(trail.newCount_Walk.Count >= 3);
        app.RunFor(2);
        Assert.StartsWith("DISTANCE: ", trail.T3!.Text);
        Assert.True(app.Shows(trail.T3.Text));
        app.Screenshot($"trail-walked-{lang}");

        // Standing still repeats the newest point.
        var sent = Uploads(app);
        // The last two points must both equal the newest marker's position, which proves the
        // repeat; one point alone would not.
        Assert.All(sent[^2..], point =>
        {
            Assert.Equal(("11", TrailText.Form(trail.newCount_Walk[^1].Transform.LocalPosition, "11").First().Value),
                (point["map_id"], point["coordinate"]));
            Assert.True(point.Has("high") && point.Has("username") && point.Has("token"));
        });
        app.RunFor(3);
        // One point a second gives 3 in this time; 2 to 4 allows for where the window falls
        // between two sends.
        Assert.InRange(Uploads(app).Count - sent.Count, 2, 4);

        app.Tap("Footprint");
        app.Step(2);
        // The trail has at least three markers by now, so this check cannot pass on an empty list.
        Assert.All(trail.newCount_Walk, marker => Assert.False(marker.IsShown));
        app.Screenshot($"trail-hidden-{lang}");
        app.Tap("Footprint");
        app.Step(2);
        Assert.All(trail.newCount_Walk, marker => Assert.True(marker.IsShown));

        // In 2D nothing is sent, and with the back-end gone nothing is said or tried again.
        app.Tap("View2D");
        // Counted after the switch to 2D, so a point sent just before it is not held against the
        // view.
        var in2D = Uploads(app).Count;
        app.RunFor(3);
        Assert.Equal(in2D, Uploads(app).Count);
        app.Tap("ViewAR");
        app.RunUntil(() => TavrelMarkerBased.isScaning);
        // Going back to AR starts a new scan, which is skipped here so that walking can leave a
        // trail again.
        app.Tap("SkipScan");
        app.HoldKeys(1, Key.S);
        app.Phone.Switch(PhoneSwitch.Network, false);
        var offline = Uploads(app).Count;
        app.RunFor(3);
        Assert.Equal(offline, Uploads(app).Count);
        Assert.False(SceneObject.Find<TavrelTips>()!.Twn_Toast.SceneObject.IsShown);
    }

    /// <summary>
    /// Builds a new list at each call, so a list kept earlier stays as it was and can be compared
    /// with a later one.
    /// </summary>
    static List<SampleRequest> Uploads(TestApp app) =>
        [.. app.Requests.Where(sent => sent.Route.EndsWith("trajectory/upload.php", StringComparison.Ordinal))];
}
