namespace Dravun.Tests.Support;

/// <summary>Ways to the labels of the open project.</summary>
public static class LabelVisits
{
    public static Label LabelOf(this TestApp app, int id) => TavrelCore.currentMap!.labels.Single(label => label.id == id);

    public static T ViewOf<T>(this TestApp app, int id) where T : TavrelLabel => app.LabelOf(id).obj!.Require<T>();

    /// <summary>The label's view with its 3D panel, which a view makes only when something needs it.</summary>
    public static T ViewWithPanelOf<T>(this TestApp app, int id) where T : TavrelLabel
    {
        var view = app.ViewOf<T>(id);
        _ = view.Panel3D;
        return view;
    }

    /// <summary>The detail panel that the label opens.</summary>
    public static T PanelOf<T>(this TestApp app, int id) where T : TavrelLabel => (T)app.LabelOf(id).Type!.label2D!;

    /// <summary>Brings the label's marker to the middle of the screen, and gives its point once nothing covers it.</summary>
    public static Vector2 MarkerOf(this TestApp app, int id)
    {
        var view = app.ViewOf<TavrelLabel>(id);
        DetectTouchMovement.CameraMoveImmediately(view.Transform.Position);
        return app.Reach(view.Img_TopIcon!.SceneObject);
    }

    /// <summary>Holds the 3D view's camera still at that distance from the label, on the side of the map's middle.</summary>
    public static void LookAtLabel(this TestApp app, TavrelCore core, int id, float metres)
    {
        core.ChangeBimView();
        var (camera, target) = (core.mainCamera.Cam3D, app.LabelOf(id).obj!.Transform.Position);
        core.BimManager.Enabled = false;
        camera.Transform.Position = target - Vector3.Normalize(target with { Y = 0 }) * metres;
        camera.Transform.LookAt(target);
        app.Step(2);
    }

    public static void GoToUpperFloor(this TestApp app, TavrelCore core)
    {
        var hasArrived = false;
        core.ChangeMapWithLoading(TavrelCore.project!.map[1], () => hasArrived = true);
        app.RunUntil(() => hasArrived);
    }
}
