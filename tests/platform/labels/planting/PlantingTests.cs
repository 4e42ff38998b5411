/*
 * Plants labels by dragging a type from the palette onto the map or into a room, and checks both
 * what a good drop leaves behind and that a bad one leaves nothing. Each test opens the palette
 * with PlantToggle and then drags with the app's gestures. The number of labels counted at the
 * start serves as the measure for failed drops and as the index of the first planted label.
 */
namespace Dravun.Tests.Platform;

public sealed class PlantingTests : IDisposable
{
    static readonly Vector2 OnTheMap = new(270, 620);

    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;
    readonly int labelsBefore;

    public PlantingTests()
    {
        core = app.OpenProject();
        labelsBefore = Labels.Count;
    }

    /// <summary>
    /// Looked up on each use, because a restart loads the map again.
    /// </summary>
    static List<Label> Labels => TavrelCore.currentMap!.labels;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Photo spot", 0)]
    [InlineData("Tip", 0)]
    [InlineData("Story", 2)]
    public void ADropPlantsJustAboveThePointerAndOpensTheEditor(string type, int items)
    {
        app.Tap("PlantToggle");

        app.Plant("G_Type/" + type, OnTheMap);

        var planted = Labels[labelsBefore];
        var seen = core.mainCamera.Cam2D.WorldToScreenPoint(planted.obj!.Transform.Position);
        // The label must appear 75 units above the pointer: a drop at (270, 620) is expected at
        // (270, 695), give or take 1.
        Assert.True(Vector2.Distance(seen.XY, OnTheMap + new Vector2(0, 75)) < 1);
        // The id is still -1 because these types are not sent until they are saved; a Story brings
        // two rows of its own.
        Assert.Equal((-1, type, items), (planted.id, planted.title, planted.currentTimeline!.mains.Count));
        Assert.True(((TavrelLabelCommon)planted.Type!.label2D!).IsEditing);
        app.Screenshot($"planted-{items}-rows");
    }

    [Fact]
    public void APlantedStoryIsSavedWithItsRowsAndIsThereAfterARestart()
    {
        app.Tap("PlantToggle");
        app.Plant("G_Type/Story", OnTheMap);
        app.Tap("Save");
        // One request for each of the Story's two rows. The wait ends as soon as they are out, so
        // the extra second lets the save finish before the restart.
        app.RunUntil(() => app.Sample.RequestsTo("position/news_into.php").Count() == 2);
        app.RunFor(1);

        app.Restart();
        app.OpenProject();

        Assert.Equal(["故事 Story", "說故事的人 Told by"],
            Labels[labelsBefore].currentTimeline!.mains.Select(item => item.header));
    }

    [Fact]
    public void AQuickDragAndDropsOnControlsOrBesideTheMapPlantNothing()
    {
        app.Tap("PlantToggle");
        // Three ways to fail: a drag without holding first, a drop on a control and a release
        // beside the map.
        app.Drag(app.Reach("G_Type/Tip"), OnTheMap);
        app.Plant("G_Type/Tip", app.Reach("PlantToggle"));
        app.HoldType("G_Type/Tip", new Vector2(120, 990));
        app.Screenshot("planting-beside-the-map");
        app.LetGo(new Vector2(120, 990));

        AssertNothingIsLeft();
    }

    [Fact]
    public void AQuickDragScrollsALongPalette()
    {
        var palette = core.categorySystem!;
        app.Tap("PlantToggle");
        // Filling the palette three more times makes it longer than its view, so that there is
        // something to scroll.
        for (var row = 0; row < 3; row++)
            palette.CreateCategoriesTypes(TavrelCore.project!.properties);
        var from = app.Reach("G_Type/Tip");

        app.Drag(from, from + new Vector2(0, 100));

        Assert.True(palette.G_Type.GetInParents<ScrollView>()!.Offset > 0);
        AssertNothingIsLeft();
    }

    [Fact]
    public void ABoardKeepsATitleThatWasTypedBeforeItsCreationWasAnswered()
    {
        var release = new TaskCompletionSource();
        // A message board is sent as soon as it is dropped, without Save. Holding the reply leaves
        // time to type a title while the label has no id.
        using var held = app.Sample.Intercept("position/into.php", reply => reply.HeldUntil(release.Task));
        app.Tap("PlantToggle");
        app.Plant("G_Type/Message board", OnTheMap);
        app.Type("TitleField", "Guest book");
        ((MarkedLabel)Labels[^1].Type!.label2D!).labelType!.Blur();

        release.SetResult();
        // Saving must wait for the id, since the title then goes out as an update of an existing
        // label.
        app.RunUntil(() => Labels[^1].id != LabelRequests.Unsent);
        app.Tap("Save");

        Assert.EndsWith("&title=Guest book", app.LastForm("update"));
    }

    [Fact]
    public void AViewChangeInTheMiddleOfADragEndsIt()
    {
        app.Tap("PlantToggle");
        app.HoldType("G_Type/Tip", OnTheMap);

        core.ChangeBimView();
        app.RunFor(0.5);
        // The view change has already ended the drag, so this release must find nothing to plant.
        app.LetGo(OnTheMap);

        AssertNothingIsLeft();
    }

    [Fact]
    public void ABoardThatTheBackEndDidNotMakeDoesNotStay()
    {
        // Status 200 without a label counts as a failed creation.
        using var empty = app.Answer("into", new { status = 200 });
        app.Tap("PlantToggle");

        app.Plant("G_Type/Message board", OnTheMap);

        app.AssertToast("Toast_LabelFailed");
        AssertNothingIsLeft();
    }

    [Theory]
    [InlineData("View360")]
    [InlineData("ViewAR")]
    public void InARoomTheLabelStandsOnALineOverTheFloorWithinReach(string view)
    {
        app.Tap(view);
        if (view == "ViewAR")
        {
            // In AR the palette's button appears only after a poster has been found.
            app.GoToPoster("1F Entrance");
            app.RunUntilShown("PlantToggle");
            app.GoToSpot("Forecourt");
        }
        app.RunFor(5);
        app.Tap("PlantToggle");
        // Too high on the screen to meet the floor within reach, so nothing is planted; the lower
        // point at 400 works.
        app.Plant("G_Type/Story", new Vector2(270, 800));
        AssertNothingIsLeft();

        var floor = new Vector2(270, 400);
        app.HoldType("G_Type/Story", floor);
        app.Screenshot($"planting-{view}");
        // Read before the release, because the line is gone afterwards.
        var foot = SceneObject.Find("PlantLabelLine")!.Transform.Position;
        app.LetGo(floor);

        Assert.True(Vector3.Distance(foot, Labels[labelsBefore].ObjLocation2D) < 0.01f);
        Assert.Null(SceneObject.Find("PlantLabelLine"));
    }

    [Fact]
    public void TheGeneralDragHandsOverOneCopyWhereItWasDropped()
    {
        var drag = new DragAndDropPlus { cam = core.mainCamera.Cam2D, tempObj = SceneObject.Draft("Flag").AsTemplate() };
        var dropped = new List<SceneObject>();
        drag.OnDroped.AddListener(dropped.Add);
        SceneLoader.Build(() => Overlay("Flags", OverlayOrder.Menu,
            RoundButton(Icons.Flag).Named("Source").Aligned(Align.Start, Align.Centre).With(drag)));

        // A drop on a control hands over nothing and must also remove its copy; only the second
        // drop counts.
        app.Drag(app.Reach("Source"), app.Reach("PlantToggle"));
        app.Drag(app.Reach("Source"), OnTheMap);

        Assert.Same(Assert.Single(SceneObject.All(includeHidden: true), made => made.Name == "Temp"), Assert.Single(dropped));
        Assert.Equal(1.35f, dropped[0].Transform.Position.Y);
    }

    /// <summary>
    /// A failed drop must restore everything: the label count, the temporary objects, hidden ones
    /// included, the touch lock, and the blur and drag image on the screen.
    /// </summary>
    void AssertNothingIsLeft()
    {
        Assert.Equal(labelsBefore, Labels.Count);
        Assert.DoesNotContain(SceneObject.All(includeHidden: true),
            made => made.Name.StartsWith("Temp_", StringComparison.Ordinal));
        Assert.False(TavrelGesture.LockTouch || app.Shows("Blur") || app.Shows("DragImage"));
    }
}
