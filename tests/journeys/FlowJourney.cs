/*
 * Checks the flows that react to opening a project, changing the view, tapping a label or coming
 * near one. Results are read from the texts shown, the submissions completed and the lines logged.
 * Some tests rely on flows that the sample projects bring along; others add their own, which needs
 * an open project first. The last tests strain the interpreter with flows that set each other off
 * and with random lines, and expect the app to carry on.
 */
namespace Dravun.Tests.Journeys;

public sealed class FlowJourney
{
    const string FirstGreeting = "館內藏著三枚印章\nThree stamps await you inside";
    const string SecondGreeting = "歡迎回來！\nWelcome back!";
    const string TeapotFound = "找到大茶壺了！\nYou found the teapot!";
    const string TeaOffer = "奉茶亭有免費的熱茶\nHelp yourself to tea at the pavilion";
    const string TurningHint = "拖曳即可旋轉建築\nDrag to turn the building";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheStoryHouseRemembersAVisitorAcrossARestart(string lang)
    {
        using var app = TestApp.Start(lang);
        app.OpenProject();
        app.RunUntilShown(FirstGreeting);
        app.Screenshot($"flow-greeting-{lang}");
        app.Tap("3D");
        app.RunUntilShown(TurningHint);
        app.Screenshot($"flow-hint-{lang}");

        app.Restart();
        app.RunUntilScene("HomeScene");
        app.OpenProject();
        app.RunUntilShown(SecondGreeting);
        app.Tap("3D");
        // The turning hint was shown before the restart, so the same tap must not bring it up a
        // second time.
        Assert.False(app.Shows(TurningHint));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorCollectsTheThreeStampsAndKeepsThem(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.RunFor(6);

        app.LookAtLabel(core, 110, metres: 2.5f);
        // The tap waits for the greeting animation, which shows that the model has noticed the
        // visitor.
        app.RunUntil(() => app.ViewOf<TavrelLabelModel>(110).animName == "Greet");

        // The card of the parasols stands behind the lion's body, and must not take the tap.
        app.Tap(core.mainCamera.Cam3D.WorldToScreenPoint(app.LabelOf(110).obj!.Transform.Position + Vector3.UnitY / 2).XY);
        Assert.False(app.PanelOf<MarkedLabel>(112).open2DPanel!.IsOpen);
        // Submissions are completed by flows some time after the tap, so the test waits for this
        // one before walking on.
        app.RunUntil(() => TavrelCore.project!.IsHaveSubmission(2));

        app.LookAtLabel(core, 105, metres: 2);
        app.Reach(TeapotFound);
        app.RunFor(0.5);
        app.Screenshot($"flow-stamp-{lang}");
        app.Tap(TeapotFound);
        app.RunUntilShown("春茶採收 The spring harvest");
        app.PanelOf<TavrelLabelCommon>(105).Btn_Back!.OnClick.Invoke();

        app.Tap("2D");
        // Label 202 is tapped on the upper floor, so the floor has to be changed before its marker
        // is looked for.
        app.GoToUpperFloor(core);
        app.Tap(app.MarkerOf(202));
        app.RunUntil(() => TavrelCore.project!.IsHaveSubmission(3));

        // Opening the project again makes the stamps come from what was kept, and not from the
        // objects that the taps have just changed.
        app.OpenProject();
        var stamps = TavrelCore.project!.currentMission.subMissions.Where(level => level.type == "stamp");
        Assert.Equal([true, true, true], stamps.Select(level => level.GetSubMission));
    }

    [Fact]
    public void TheParksPavilionSpeaksToThoseWhoWalkUpToIt()
    {
        using var app = TestApp.Start();
        app.OpenProject("Clearbrook Park");
        app.Tap("AR");
        app.GoToSpot("Tea Pavilion");
        app.RunFor(3);
        // Standing at the spot for three seconds must not be enough; the offer is for those who
        // come closer.
        Assert.False(app.Shows(TeaOffer));

        // No release of the key follows, so the visitor keeps walking until the offer appears.
        app.Send(new InputEvent.KeyDown(Key.W));

        app.RunUntilShown(TeaOffer);
    }

    [Fact]
    public void ComingNearALabelRunsItsTriggersOncePerEntry()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        var label = app.LabelOf(104);
        var camera = core.mainCamera.GetCurrentModeCam().Transform;
        // Measured from the camera as it stands now. It does not move during the test, so the
        // reach of the trigger can be changed in its place.
        var distance = Vector3.Distance(camera.Position, label.obj!.Transform.Position);
        var trigger = new Interact.LabelExtension.DistanceNearbyModule
        {
            on_enter = ["inside"],
            on_begin_enter = ["entered"],
            on_begin_exit = ["left"],
        };
        label.flow.on_nearby.Add(trigger);
        // Marks the end of the log so far, so that only lines played from here on are compared.
        var before = app.Logged.Count;

        // At a reach equal to the distance the label does not count as near, at one more it does,
        // and back at the distance it is left. on_enter runs on both steps inside, on_begin_enter
        // on the first alone and on_begin_exit once, which gives inside, entered, inside, left.
        foreach (var reach in new[] { distance, distance + 1, distance })
        {
            trigger.distance = reach;
            app.Step(2);
        }

        Assert.Equal(
            ["inside", "entered", "inside", "left"],
            app.Logged.Skip(before).Select(entry => entry.Message.Replace("Play Interact: ", "")));
        // The cast cuts off the fraction. With a distance of 7.4, the first condition asks 7.4 < 8
        // and holds, and the second asks 7.4 < 7 and fails.
        Assert.True(TavrelInteract.CheckConditions($"label distance 104 < {(int)distance + 1}"));
        Assert.False(TavrelInteract.CheckConditions($"label distance 104 < {(int)distance}"));
    }

    [Fact]
    public void AFlowThatRedirectsTheViewLeavesTheLabelsInTheViewThatResults()
    {
        using var app = TestApp.Start();
        app.OpenProject();
        // This flow sends the view back to 2D while the change to 3D is still being handled. The
        // labels must end up dressed for 2D, not for the view that was tapped.
        AddFlow("on change view", "if viewmode == 3d", "to viewmode 2D");

        app.Tap("3D");

        Assert.Equal(ViewMode.Mode2D, TavrelCore.viewMode);
        Assert.True(app.ViewOf<TavrelLabel>(104).ObjView2D!.Active);
    }

    [Fact]
    public void FlowsThatRestartEachOtherThroughTheHubAreStopped()
    {
        using var app = TestApp.Start();
        app.AllowErrors("Flows started each other");
        app.OpenProject();
        // Either line changes the view and so starts this same flow again, which would go on for
        // ever if nothing stopped it.
        AddFlow("on change view", "to_viewmode = 3d", "to_viewmode = 2d");

        app.Tap("3D");

        // The stop is reported once, and the view settles on the one that was tapped.
        Assert.Single(app.Errors);
        Assert.Equal(ViewMode.Mode3D, TavrelCore.viewMode);
    }

    [Fact]
    public void ThousandsOfRandomLinesLeaveTheApplicationRunning()
    {
        using var app = TestApp.Start();
        app.AllowErrors("A flow was stopped");

        // An effect fetched from an address that holds none.
        app.AllowErrors("Data is Empty");
        var core = app.OpenProject();
        // The fixed seed gives the same lines on each run, so a failure can be repeated.
        var random = new Random(9);
        string[] openings =
        [
            .. TavrelInteract.Commands, .. Enum.GetNames<E_Command>().Select(keyword => keyword + " "),
            "if", "if ", "if localdata ", "if viewmode ", "if label distance ", "if backpack count ", "else", "endif", "", " ",
        ];
        // Mixes usable values with awkward ones: 2147483648 is one more than an int can hold, 1e39
        // is too large for a float, and "{{" opens a placeholder that is never closed.
        string[] words =
        [
            "", "=", "==", "<", "0", "1", "2", "11", "12", "105", "110", "-1", "99", "100", "2147483648", "1e39", "NaN", "0,0,0",
            "true", "2d", "3d", "360", "ar", "vr", "objlock", "{{localdata 1}}", "{{", "[1,2]", "茶", "<size=9999>",
        ];

        for (var flow = 0; flow < 1000; flow++)
        {
            core.interactManager.PlayInteract([.. Enumerable.Range(0, 5).Select(_ => Line())]);
            // One step between flows lets the effects of one overlap with the start of the next.
            app.Step();
        }

        // Opening another project after the thousand flows shows that the app still works, and not
        // just that nothing was thrown.
        app.OpenProject("Clearbrook Park");
        Assert.Equal("clearbrook-park", TavrelCore.project!.project_id);

        string Word() => words[random.Next(words.Length)];

        // The switch binds more tightly than the plus, so an opening is joined to the text that
        // the switch picks: one word, an assignment, a comparison of two words or three loose
        // words.
        string Line() => openings[random.Next(openings.Length)] + random.Next(4) switch
        {
            0 => Word(),
            1 => $"= {Word()}",
            2 => $"{Word()} = {Word()}",
            _ => $"{Word()} {Word()} {Word()}",
        };
    }

    /// <summary>
    /// Adds the flow to the project that is open, so it throws if there is none.
    /// </summary>
    static void AddFlow(string type, params string[] lines) =>
        TavrelCore.project!.interact.Add(new Interact { type = type, flow = new() { flow = [.. lines] } });
}
