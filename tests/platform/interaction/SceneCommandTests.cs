/*
 * Plays flow commands against an open project and checks the scene parts they reach: positioning,
 * the marker scanner, label views, the panorama, location mode and submissions. Commands go in
 * through PlayInteract, while event flows are added to TavrelInteract.interacts under a type name
 * and run when the matching event happens. Effects that take time are awaited with RunUntil, and
 * the others are read straight after the call. Flows often leave their mark in a localData slot,
 * which the test then reads.
 */
namespace Dravun.Tests.Platform;

/// <summary>The commands and events that need the main scene.</summary>
public sealed class SceneCommandTests : IDisposable
{
    readonly TestApp app = TestApp.Start();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(' ')]
    [InlineData('_')]
    public void BothFormsTuneThePositioning(char separator)
    {
        var core = app.OpenProject();
        // Swaps the separator in the command name alone, so the arguments keep their spaces in
        // both forms.
        void Play(string name, string arguments) =>
            core.interactManager.PlayInteract([$"{name.Replace(' ', separator)} {arguments}"]);

        Play("set gps current time", "= 2.5");
        Play("set gps update time", "= 4");
        // A value that isn't a number is ignored: the update time asserted below is still the 4
        // set just before.
        Play("set gps update time", "= soon");
        Play("set gyro hybird update time", "= 7");
        Assert.Equal((2.5f, 4f), (core.LBSSystem.currentGPSTimer, core.LBSSystem.GPSUpdateTime));
        Assert.Equal(7, TavrelGyroscopeScript.hybirdTimerOffset);

        Play("set gyro update with gps", "= true");
        Assert.True(TavrelGyroscopeScript.updateWithGPS);
        // Just the lower-case word switches this on. The flag is true at this point, so the False
        // that follows must come from this line.
        Play("set gyro update with gps", "= True");
        Assert.False(TavrelGyroscopeScript.updateWithGPS);

        var scanner = (TavrelMarkerBasedQR)core.markerBased;
        Play("set qrlabel focus point", "1102 = 1");
        Play("set markerbasedqr scan angle accuracy", "= 0.3");
        Play("set markerbasedqr scan distance accuracy", "= 5");
        // Single also fails if a second point has the focus, so the command must leave 1102 as the
        // sole one.
        Assert.Equal(1102, Assert.Single(scanner.QRCodeContent, point => point.isfocus).id);
        Assert.Equal((0.3f, 5f), (scanner.scanAngleAccuracy, scanner.scanDistanceAccuracy));
    }

    [Fact]
    public void LabelViewsAreHiddenDimmedAndOpened()
    {
        app.OpenProject().interactManager.PlayInteract(
            ["label enable 101 = false", "set_label_inspection_status_visible 102 = false", "to label 105"]);

        Assert.False(TavrelInteract.FindLabel(101)!.obj!.Active);
        Assert.True(TavrelInteract.FindLabel(102)!.obj!.Get<TavrelLabel>()!.CG_2D!.Alpha < 1);
        app.RunUntilShown("春茶採收 The spring harvest");
    }

    /// <summary>
    /// Both rows set the point and its angle before they enter the view, once with underscores and
    /// once with spaces, and name the mode as pnrm or 360.
    /// </summary>
    [Theory]
    [InlineData("set_panorama_focus_point 1103", "set_panorama_focus_angle 1103 = 40", "to_viewmode = pnrm")]
    [InlineData("set panorama focus point 1103", "set panorama focus angle 1103 = 40", "to viewmode 360")]
    public void AFlowChoosesWhereThe360ViewStarts(params string[] lines)
    {
        var core = app.OpenProject();

        core.interactManager.PlayInteract([.. lines]);

        app.RunUntil(() => core.panoramaCreater.currentPanorama is { id: 1103, view_angle: 40 });
    }

    [Fact]
    public void ScanningAndTheApplicationsFocusRunTheirFlows()
    {
        app.OpenProject();
        string[] events = ["on start qrcode", "on application unfocus", "on application focus"];
        // Event number i writes its own type into slot 10 + i, so "on application unfocus" lands
        // in slot 11. The final comparison shows that the three flows ran, not in which order.
        TavrelInteract.interacts!.AddRange(events.Select((type, i) =>
            new Interact { type = type, flow = new() { flow = [$"set_localdata {10 + i} = {type}"] } }));

        app.Tap("ViewAR");
        app.Phone.Switch(PhoneSwitch.Gyroscope, false);
        app.RunFor(1);

        Assert.Equal(events, Enumerable.Range(10, events.Length).Select(TavrelCore.project!.localData.GetS));
    }

    [Fact]
    public void ARecordsCustomFlowRunsOnItsModelLabel()
    {
        var core = app.OpenProject();
        // The flow runs on the label's model, so the test waits until its Animation exists, even
        // if hidden.
        app.RunUntil(() => app.LabelOf(110).obj!.GetInChildren<Animation>(includeHidden: true));
        TavrelInteract.FindInteract(12)!.label!.custom_flow = ["set_localdata 9 = greeted"];

        core.interactManager.PlayInteract(["to label flow 12"]);

        Assert.Equal("greeted", TavrelCore.project!.localData.GetS(9));
    }

    [Fact]
    public void AChangeOfLbsModeRunsItsFlows()
    {
        var core = app.OpenProject("Clearbrook Park");
        // The condition compares with objlock in lower case although the command says ObjLock, so
        // the match must not depend on case.
        TavrelInteract.interacts!.Add(new()
        {
            type = "on change lbs mode",
            flow = new() { flow = ["if lbsmode == objlock", "console = Locked"] },
        });

        core.interactManager.PlayInteract(["to_lbsmode = ObjLock"]);

        app.RunUntilShown("Locked");
    }

    [Fact]
    public void AFlowThatKeepsChangingTheLbsModeDoesNotMultiply()
    {
        var core = app.OpenProject("Clearbrook Park");
        // The flow changes the mode twice and so sets off its own event again. If each change
        // started another full run, the count would double from round to round.
        TavrelInteract.interacts!.Add(new()
        {
            type = "on change lbs mode",
            flow = new() { flow = ["to_lbsmode = normal", "to_lbsmode = objlock"] },
        });

        var changes = 0;
        // Subscribed before the first change so that it is counted too: that one plus the flow's
        // two give the lower bound of 3. The upper bound allows two changes for each of the 12
        // steps.
        core.OnChangeLBSMode += _ => changes++;

        core.interactManager.PlayInteract(["to_lbsmode = ObjLock"]);
        app.Step(12);

        Assert.InRange(changes, 3, 2 * 12);
    }

    [Fact]
    public void ALevelThatCannotBeReportedRunsItsFailureFlow()
    {
        var core = app.OpenProject();
        TavrelInteract.FindInteract(11)!.submission!.on_failed = ["set_localdata 9 = failed"];
        // With the network off the report can't be sent, so on_failed must run and the level must
        // not count as submitted.
        app.Phone.Switch(PhoneSwitch.Network, false);

        core.interactManager.PlayInteract(["to submission 11"]);

        app.RunUntil(() => TavrelCore.project!.localData.GetS(9) == "failed");
        Assert.False(TavrelCore.project!.IsHaveSubmission(1));
    }
}
