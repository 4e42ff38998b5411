/*
 * Checks how labels look and react on the map, in 3D and in AR: markers, panels, fading, guides
 * and models. Each test opens the project, moves the camera or taps a marker, and reads the state
 * of the view. Parts of a view are left out at first and made when something reaches them, so
 * several tests depend on whether that has happened yet.
 */
using System.Collections;
using System.Reflection;

namespace Dravun.Tests.Platform;

public sealed class LabelViewTests : IDisposable
{
    const int Teapot = 105;
    const int Temple = 103;

    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;

    public LabelViewTests() => core = app.OpenProject();

    Transform Viewer => core.mainCamera.Cam2D.Transform;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AMarkerKeepsItsSizeAndStaysUprightWhileTheMapZoomsAndTurns()
    {
        var (marker, camera) = (app.ViewOf<MarkedLabel>(Temple).Canvas_Top!.Transform, core.mainCamera.Cam2D);
        var before = OnScreen();

        app.Wheel(Screen.Size / 2, 4);
        Viewer.EulerAngles = new Vector3(90, 0, 40);
        app.RunFor(1);

        // Guards the comparison below: two offsets of zero would be equal and prove nothing.
        Assert.True(before is { X: > 0, Y: > 0 });
        Assert.True(Vector2.Distance(before, OnScreen()) < 0.1f);

        // Measures a corner relative to the marker's own position, so that only size and rotation
        // count and not where the marker sits on the screen.
        Vector2 OnScreen() =>
            (camera.WorldToScreenPoint(marker.TransformPoint(new Vector3(200, 100, 0)))
                - camera.WorldToScreenPoint(marker.Position)).XY;
    }

    [Fact]
    public void TheMapIsLockedUnderAnOpenPanelAndPansAgainFromTheMarkerItself()
    {
        var marker = app.MarkerOf(Temple);
        app.Tap(marker);
        Assert.True(TavrelGesture.LockTouch);

        // A tap outside the panel closes it and frees the map.
        app.Tap(new Vector2(270, 1000));
        var before = Viewer.Position;
        app.Drag(marker, marker + new Vector2(120, 0));

        // Dragging the map to the right moves the camera to the left. The drag starts on the
        // marker, which must not take it for a tap and open its panel.
        Assert.True(Viewer.Position.X < before.X - 1);
        Assert.False(app.PanelOf<MarkedLabel>(Temple).open2DPanel!.IsOpen);
    }

    [Fact]
    public void ATypeWithoutADetailPanelDoesNotLockTheMap()
    {
        app.LabelOf(Temple).Type!.label2D = null;

        app.Tap(app.MarkerOf(Temple));

        Assert.False(TavrelGesture.LockTouch);
    }

    [Fact]
    public void AHalfFadedPanelTakesNoTaps()
    {
        var view = app.ViewOf<MarkedLabel>(Temple);

        // The last argument is the distance: 0.6 gives alpha 0.4, 0.4 hides the panel and 2 shows
        // it fully.
        app.LookAtLabel(core, Temple, 0.6f);
        Assert.Equal(0.4f, view.CG_3D!.Alpha, 0.01f);
        Assert.False(view.CG_3D.TakesHits || view.ObjView2D!.Active);

        app.LookAtLabel(core, Temple, 0.4f);
        Assert.False(view.ObjView3D!.Active);

        app.LookAtLabel(core, Temple, 2);
        Assert.True(view.ObjView3D.Active && view.CG_3D.TakesHits);
    }

    [Fact]
    public void AViewMakesItsPanelWhenAFlowAGuideNavigationOrAViewOutside2DReachesIt()
    {
        (int Label, Action Reach)[] paths =
        [
            (101, () => core.interactManager.PlayInteract(["set_label_inspection_status_visible 101 = false"])),
            (102, () => app.ViewOf<TavrelLabel>(102).SetGuide(new Guide { Labels = [app.LabelOf(102)] })),
            (104, () => app.ViewOf<TavrelLabel>(104).OnNavigation(true)),
        ];

        // Opened in 2D, a label shows its type's detail panel, not its own.
        app.Tap(app.MarkerOf(Temple));
        app.Tap(new Vector2(270, 1000));
        // Tapping a marker in 2D has made no parts, not even for the tapped label, so the paths
        // below start from untouched views.
        Assert.All(Marked, view => Assert.True(view is { ObjView3D: null, card: null, SceneObject.HasLeftOutParts: true, isEditor: false }));

        foreach (var (id, reach) in paths)
        {
            reach();
            Assert.False(app.ViewOf<TavrelLabel>(id).SceneObject.HasLeftOutParts);
        }
        Assert.Equal(0.25f, app.ViewOf<TavrelLabel>(101).CG_3D!.Alpha);
        Assert.Equal("1", app.ViewOf<TavrelLabelCommon>(102).AR_InspectorTxt!.Text);
        Assert.Equal(0, app.ViewOf<TavrelLabel>(104).CG_3D!.Alpha);
        // The teapot was on none of the paths, so reaching the others must not have made its parts
        // as well.
        Assert.True(app.ViewOf<TavrelLabel>(Teapot).SceneObject.HasLeftOutParts);

        app.LookAtLabel(core, Teapot, 2);
        var teapot = app.ViewOf<TavrelLabelCommon>(Teapot);
        Assert.True(teapot.ObjView3D is { IsShown: true } && teapot.CG_3D!.TakesHits);
        Assert.Same(core.mainCamera.GetCurrentModeCam(), teapot.Canvas_AR!.WorldCamera);
        Assert.Equal(teapot.label.MainTitle, teapot.Txt_labelType!.Text);
        // Leaving 2D makes the parts of all the marked labels, not just of the one looked at.
        Assert.All(Marked, view => Assert.False(view.SceneObject.HasLeftOutParts));
    }

    [Fact]
    public void EveryKindsPanelMadeLaterIsWiredAsOneMadeWithItsView()
    {
        var sound = SceneObject.Find<TavrelCategory>(includeHidden: true)!.soundLabel;
        var templates = TavrelCategory.label!.Append(sound).OfType<MarkedLabel>().ToList();

        Assert.Equal(8, templates.Count);
        foreach (var template in templates)
        {
            // The copy starts without its left-out parts; true means that there were some to make.
            var copy = template.SceneObject.CopyAsDraft();
            Assert.True(copy.MakeLeftOutParts());
            // Maps each object of the template to its partner by identity. Pair must fill it
            // completely before Compare runs, because a field may point anywhere in the tree.
            var counterparts = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            Pair(template.SceneObject, copy);
            foreach (var (original, made) in counterparts.Where(pair => pair.Key is Component).ToList())
                Compare(original, made, $"{template.GetType().Name}: {original.GetType().Name}");

            // What points into the tree points to the same place in the copy, closures' captures included.
            void Compare(object original, object made, string where)
            {
                // Captured variables are public fields too, so the same walk serves components and
                // closures.
                foreach (var field in original.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    var (before, after) = (field.GetValue(original), field.GetValue(made));
                    if (before is SceneObject or Component or Transform)
                        Assert.True(ReferenceEquals(Counterpart(before), after), $"{where}.{field.Name}");
                    else if (before is IList items && after is IList copied)
                        Assert.Equal(items.Cast<object?>().Select(Counterpart), copied.Cast<object?>());
                    else if (before is Delegate handler && after is Delegate retargeted)
                    {
                        // Zip stops at the shorter list, so a lost handler would go unnoticed
                        // without the count check that follows.
                        var pairs = handler.GetInvocationList().Zip(retargeted.GetInvocationList());
                        Assert.Equal(handler.GetInvocationList().Length, retargeted.GetInvocationList().Length);
                        foreach (var (one, other) in pairs)
                        {
                            // A handler on an object of the tree must now belong to its partner. A
                            // closure is compared field by field instead, unless both sides share
                            // it; a handler without a target has nothing to compare.
                            if (one.Target is SceneObject or Component)
                                Assert.Same(Counterpart(one.Target), other.Target);
                            else if (one.Target is { } closure && closure != other.Target)
                                Compare(closure, other.Target!, $"{where}.{field.Name}");
                        }
                    }
                    else if (before is Delegate)
                        Assert.Fail($"{where}.{field.Name} lost its handler.");
                }
            }

            // A value from outside the tree has no partner and stands for itself, so the copy must
            // share it.
            object? Counterpart(object? value) => value is not null && counterparts.TryGetValue(value, out var known) ? known : value;

            // Walks both trees in step. The names are compared before the children are paired, as
            // otherwise a missing child would simply be skipped.
            void Pair(SceneObject original, SceneObject made)
            {
                counterparts[original] = made;
                counterparts[original.Transform] = made.Transform;
                foreach (var (component, counterpart) in original.Components.Zip(made.Components))
                    counterparts[component] = counterpart;
                Assert.Equal(original.Children.Select(child => child.Name), made.Children.Select(child => child.Name));
                foreach (var (child, counterpart) in original.Children.Zip(made.Children))
                    Pair(child, counterpart);
            }
        }
    }

    IEnumerable<MarkedLabel> Marked => TavrelCore.currentMap!.labels.Select(label => label.obj?.Get<MarkedLabel>()).OfType<MarkedLabel>();

    [Fact]
    public void AGuideNumbersItsLabelsAndDimsTheOthers()
    {
        var (on, off) = (app.ViewOf<TavrelLabelCommon>(Teapot), app.ViewOf<TavrelLabelCommon>(Temple));
        // The badge shows the place in this list, so the teapot, second after 101, must read 2.
        var guide = new Guide { Labels = [app.LabelOf(101), on.label], other_label_transparency = 0.3f };

        on.SetGuide(guide);
        off.SetGuide(guide);
        // Two colours with a comma between them become From and To; the # is optional.
        on.ChangeInspectionStatus("FF0000,#0000FF");
        app.MarkerOf(Teapot);
        app.Screenshot("labels-guide-badge");

        Assert.Equal(("2", true), (on.Top_InspectorTxt!.Text, on.Top_InspectorTxt.SceneObject.IsShown));
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (on.Top_labelStatusMode!.From, on.Top_labelStatusMode.To));
        Assert.Equal((0.3f, false), (off.CG_2D!.Alpha, off.CG_2D.TakesHits));
        // The label is already dimmed to 0.3 by the guide; the status brings it to 0.25.
        off.ChangeInspectionStatus("FF0000");
        Assert.Equal(0.25f, off.CG_2D.Alpha);

        on.SetGuide(null);
        off.SetGuide(null);
        Assert.False(on.Top_InspectorTxt.SceneObject.IsShown);
        Assert.Equal((1, true), (off.CG_2D.Alpha, off.CG_2D.TakesHits));
    }

    [Fact]
    public void ALabelBeingMovedFollowsTheMiddleOfTheScreenAtItsOwnHeight()
    {
        var label = app.LabelOf(Temple);
        label.isMoveLabel = true;

        DetectTouchMovement.CameraMoveImmediately(new Vector3(2, 0, -3));
        app.Step(2);

        // X and Z come from the camera, while the height stays the label's own.
        Assert.True(Vector3.Distance(new Vector3(2, label.Location.Y, -3), label.obj!.Transform.Position) < 0.01f);
    }

    [Fact]
    public void InARAModelShowsWithinItsFenceOrElseTheMapsRange()
    {
        var view = SceneObject.Create("Model").Add<TavrelLabel>();
        var model = view.ViewObjModel = SceneObject.Create("Shape", view.SceneObject);
        core.ChangeViewMode(ViewMode.ModeAR);
        app.Step(2);
        // Used when a label's fence is 0, as in the last two cases.
        var range = TavrelCore.currentMap!.realScaleWithCullingDistance;

        Assert.Equal(
            [true, false, true, false],
            [IsShownAt(4, fence: 5), IsShownAt(6, fence: 5), IsShownAt(range - 1, fence: 0), IsShownAt(range + 1, fence: 0)]);
        // Without any view mode the model stays hidden, even at 1 metre inside a fence of 5.
        view.label.modelData.viewModes.Clear();
        Assert.False(IsShownAt(1, fence: 5));

        // Places the label at the given distance from the AR camera along X and runs one step, in
        // which the view decides about its model.
        bool IsShownAt(float metres, float fence)
        {
            view.label.fence = fence;
            view.Transform.Position = core.mainCamera.CamAR.Transform.Position + Vector3.UnitX * metres;
            app.Step();
            return model.Active;
        }
    }
}
