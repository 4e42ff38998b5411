namespace Vusk.Tavrel.Core;

// A plan opens with every marker and its title whole in the room that the floating controls leave, as a map pads its view.
// Where the visitor pans or zooms a marker under a control afterwards is the visitor's choice.
public partial class TavrelCore
{
    /// <summary>Kept between the plan and the controls, and the screen's edge.</summary>
    const float RoomGapPixels = Theme.Gap * Screen.ShortSide / Canvas.ReferenceWidth;

    static readonly Vector3[] PlanCorners = [new(0, 0, 0), new(100, 0, 0), new(0, 0, 100), new(100, 0, 100)];

    /// <summary>
    /// What floats over the 2D view: the top bar, the side buttons, the bottom row, and the progress bar that a flow shows.
    /// </summary>
    public List<SceneObject> floatingControls = [];

    bool isPlanFitDue;

    /// <summary>Fits the plan on the next frame, once new markers are posed and the controls arranged for the screen's shape.</summary>
    public void FitPlanViewSoon() => Delay(0, FitPlanView);

    /// <summary>
    /// Puts the 2D camera over the current map's plan and zooms it so that the plan and its markers lie clear of the floating
    /// controls. A map without a picture keeps the fit to its size alone. Outside the 2D view the fit waits for it.
    /// </summary>
    public void FitPlanView()
    {
        isPlanFitDue = viewMode != ViewMode.Mode2D;
        var camera = mainCamera.Cam2D;
        if (isPlanFitDue || currentMap is null || BaseMap.Get<MeshRenderer>() is not { Enabled: true }
            || camera.SceneObject.Get<DetectTouchMovement>() is not { defaultOrthographicSize: > 0 } controller)
            return;

        var (right, up) = (camera.Transform.Right with { Y = 0 }, camera.Transform.Up with { Y = 0 });
        var points = PlanReach(camera, right, up).ToList();
        var screen = new Rect(Vector2.Zero, Screen.Size).Grown(-RoomGapPixels);
        var closest = Screen.Size.Y / (2 * controller.defaultOrthographicSize * controller.minOrthographicScaleSize);
        if (PlanFit.Best(points, screen, [.. FloatingBoxes().Select(box => box.Grown(RoomGapPixels))], closest) is not { } fit)
            return;
        var view = fit.View;

        // The visitor can always zoom back out to the opening view.
        var size = Screen.Size.Y / (2 * view.PixelsPerMetre);
        controller.maxOrthographicScaleSize = Math.Max(controller.maxOrthographicScaleSize, size / controller.defaultOrthographicSize);
        camera.OrthographicSize = size;
        camera.Transform.Position = right * view.Middle.X + up * view.Middle.Y + Vector3.UnitY * camera.Transform.Position.Y;
        PlaceTitles(camera, fit.Room);
    }

    /// <summary>
    /// Each title goes under its icon, whole on one line, unless there it lies over another marker, another title or a
    /// panorama's point, or leaves the room; then in two lines, a language on each, over its icon, or beside it, where that
    /// is clear, even if neighbours' titles have to move for it.
    /// </summary>
    void PlaceTitles(Camera camera, Rect room)
    {
        List<(MarkedLabel Marker, MarkerTitles Titles)> markers = [];
        foreach (var label in currentMap?.labels ?? [])
        {
            if (label.obj?.Get<MarkedLabel>() is { } marker && marker.TitlesOnScreen(camera, room) is { Titles.Length: > 0 } titles)
                markers.Add((marker, titles));
        }
        List<Vector2> pins = panoramaCreater
            ? [.. panoramaCreater.panoramas.Select(each => camera.WorldToScreenPoint(panoramaCreater.PositionOf(each)).XY)]
            : [];
        var chosen = TitleSeating.Choose([.. markers.Select(each => each.Titles)], pins, room);
        for (var i = 0; i < markers.Count; i++)
            markers[i].Marker.PutTitle(markers[i].Titles, chosen[i]);
    }

    /// <summary>
    /// Each shown marker with what it takes round its point. A plan's picture holds a blank margin round the building, and
    /// the markers lie within its walls, so only a plan without markers is fitted by the picture's corners.
    /// </summary>
    IEnumerable<PlanFit.Reach> PlanReach(Camera camera, Vector3 right, Vector3 up)
    {
        Vector2 OnPlane(Vector3 point) => new(Vector3.Dot(point, right), Vector3.Dot(point, up));

        List<PlanFit.Reach> markers = [];
        foreach (var label in currentMap?.labels ?? [])
        {
            if (label.obj?.Get<MarkedLabel>()?.MarkerReach(camera) is { } reach)
                markers.Add(new PlanFit.Reach(OnPlane(reach.Point), reach.Pixels));
        }
        return markers.Count > 0 ? markers : PlanCorners.Select(corner => new PlanFit.Reach(OnPlane(BaseMap.Transform.TransformPoint(corner)), default));
    }

    /// <summary>
    /// The screen boxes of the floating controls on show, and of a progress bar's elements, whose pictures may not have
    /// come yet; the welcome banner comes and goes, and is left out.
    /// </summary>
    IEnumerable<Rect> FloatingBoxes()
    {
        foreach (var group in floatingControls.Where(group => group.IsShown))
        {
            group.Canvas?.EnsureLayout();
            foreach (var box in Boxes(group))
                yield return box;
        }

        IEnumerable<Rect> Boxes(SceneObject node) =>
            !node.IsShown || node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 } || node == et_Welcome.SceneObject ? []
            : node.Get<Control>() is { Enabled: true } || node.Get<BoxView>() is { Enabled: true, Color.A: > 0 }
                || node.Get<PictureView>() is { Enabled: true } || node.Get<TextView>() is { Enabled: true, Text.Length: > 0 }
                || node.Parent?.Get<TavrelProgressBarManager>() is not null
                ? [node.Rect.WorldBounds]
            : node.Children.SelectMany(Boxes);
    }
}
