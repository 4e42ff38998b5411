namespace Vusk.Tavrel.Interaction;

/// <summary>
/// Leads the visitor in AR to a label, or to the nearest label of a type: arrows turn to it, a panel counts down the
/// metres, and while one label is led to, the map's other labels are hidden. Arriving within 1.5 m ends it.
/// </summary>
public sealed class KesmirNavSystem : Component
{
    const float ArrivalMetres = 1.5f;
    const float FarthestMetres = 2000;
    const float MetresToKilometres = 1000;

    public KesmirNavDrawPath? navDrawPath;
    public SceneObject? NavigationArrow;
    public SceneObject? NavigationArrowB;

    /// <summary>The distance panel, and its text.</summary>
    public SceneObject? UI;
    public TextView? UIText;

    /// <summary>The label last led to, kept after the end.</summary>
    public Label? LabelOnNav;

    /// <summary>How each label view was shown before navigation hid the others.</summary>
    public Dictionary<SceneObject, bool> tempNavToReset = [];

    // The panel's text is written again only when the distance changes, for this runs every frame.
    float writtenMetres = float.NaN;
    string writtenText = "";

    public void ClickLandmark(Label label)
    {
        // Nothing stands where a label without a view would be.
        if (label.obj is not { IsDestroyed: false } view || navDrawPath is not { } route)
            return;
        route.bDrawLine = true;
        route.target = [view.Transform.Position];
        ShowArrows(true);
        LabelOnNav = label;
        HideOthers();
        TavrelNetworking.SendARNavStatistics(new HttpForm()
            .Add("location_id", label.id)
            .Add("project", TavrelCore.currentMap?.project_id)
            .Add("num", 1));
        UI?.SetActive(true);
    }

    public void ClickTypes(Type type)
    {
        if (type.pool is not { Children.Count: > 0 } pool || navDrawPath is not { } route)
            return;
        route.target = [.. pool.Children.Select(child => child.Transform.Position)];
        route.bDrawLine = true;
        ShowArrows(true);
    }

    /// <summary>Ends navigation, whatever the reason given.</summary>
    public void UnClickLandmark(bool isClosed)
    {
        navDrawPath?.bDrawLine = false;
        ShowArrows(false);
        foreach (var (view, wasActive) in tempNavToReset)
        {
            if (view)
                view.SetActive(wasActive);
        }

        tempNavToReset.Clear();
        UI?.SetActive(false);
    }

    public static string distanceText(float metres) => metres > FarthestMetres
        ? TavrelTexts.Get("Nav_DistanceMax")
        : TavrelTexts.Get("Nav_Distance", metres > MetresToKilometres
            ? Numbers.Text(metres / MetresToKilometres, "F1") + "km"
            : Numbers.Text(metres, "F1") + "m");

    /// <summary>Turns the shown arrows to the nearest target, upright.</summary>
    public void UpdateNav()
    {
        if (navDrawPath is not { } route)
            return;
        TurnTo(NavigationArrow, route.nearesttarget);
        TurnTo(NavigationArrowB, route.nearesttarget);
    }

    /// <summary>The length of the route drawn, or the straight distance when the visitor is off the walkable area.</summary>
    public float RemainingDistance() => navDrawPath switch
    {
        { isOnNavMesh: true, line: var line } => LengthOf(line),
        { } route => route.directDistance,
        _ => -1,
    };

    protected override void OnWake()
    {
        navDrawPath ??= SceneObject.GetInChildren<KesmirNavDrawPath>(includeHidden: true);
        UIText ??= UI?.GetInChildren<TextView>(includeHidden: true);
    }

    protected override void OnStart() => ShowArrows(false);

    protected override void OnUpdate()
    {
        var remaining = RemainingDistance();
        if (remaining is > 0 and < ArrivalMetres)
            UnClickLandmark(false);
        ShowDistance(remaining);
        UpdateNav();
    }

    static void TurnTo(SceneObject? arrow, Vector3 target)
    {
        if (arrow is not { Active: true })
            return;
        arrow.Transform.LookAt(target);
        arrow.Transform.EulerAngles = new Vector3(0, arrow.Transform.EulerAngles.Y, 0);
    }

    static float LengthOf(LineRenderer line)
    {
        var length = 0f;
        for (var i = 1; i < line.PositionCount; i++)
            length += Vector3.Distance(line.GetPosition(i - 1), line.GetPosition(i));
        return length;
    }

    void ShowDistance(float metres)
    {
        if (UIText is not { } text || (metres == writtenMetres && ReferenceEquals(text.Text, writtenText)))
            return;
        (writtenMetres, writtenText) = (metres, text.Text = distanceText(metres));
    }

    void ShowArrows(bool isShown)
    {
        NavigationArrow?.SetActive(isShown);
        NavigationArrowB?.SetActive(isShown);
    }

    void HideOthers()
    {
        var isFirst = tempNavToReset.Count == 0;
        foreach (var label in TavrelCore.currentMap?.labels ?? [])
        {
            if (label.obj is not { IsDestroyed: false } view)
                continue;
            if (isFirst)
                tempNavToReset[view] = view.Active;
            view.SetActive(label == LabelOnNav);
        }
    }
}
