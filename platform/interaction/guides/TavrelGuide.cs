namespace Vusk.Tavrel.Interaction;

/// <summary>
/// Starts and ends the main scene's guides, draws the current one and tells the viewer how far its nearest stop is. Guides
/// are chosen on its chooser, or by flows.
/// </summary>
public sealed partial class TavrelGuide : Component
{
    const int StatisticsUses = 1;

    public Toggle? Tgl_Guide;
    public KesmirNavSystem? kesmirNavSystem;
    public TavrelCore? tavrelCore;
    public TavrelMainCamera? tavrelMainCamera;

    /// <summary>Slides the chooser in and out.</summary>
    public PanelTween? Twn_Guide;

    /// <summary>Parent of the chooser's cells.</summary>
    public SceneObject? G_Pf_Guide;

    /// <summary>The chooser's cells, by the category of the guides that they offer.</summary>
    public List<Template<TavrelGuideSelecter>> Pf_Guides = [];
    public TextView? Txt_formLatestUpdate;

    /// <summary>The page on which a stop's inspection form is answered.</summary>
    public TavrelInspectionPlusForm? Panel_Form;

    public TextView? txt_nearestDistance;
    public SceneObject? G_nearestDistance;

    /// <summary>Raised with the guide about to start, before it is current.</summary>
    public event Action<Guide>? OnStartGuide;

    /// <summary>Raised with the guide about to end, while it is still current.</summary>
    public event Action<Guide>? OnEndGuide;

    /// <summary>Raised after every start and end (with null), and by a redraw.</summary>
    public event Action<Guide?>? OnInteractGuide;

    readonly Action<string> playDirection;

    // What is drawn, so that a guide that the hub let go of leaves nothing behind.
    Guide? drawnGuide;

    public TavrelGuide() => playDirection = CustomPlayInteract;

    /// <summary>The first guide of the current map with the id, or null.</summary>
    public static Guide? FindGuide(int index) => TavrelCore.currentMap?.guide.Find(guide => guide.id == index);

    /// <summary>Starts a guide, or ends the current one when it is null.</summary>
    public void SelectGuide(Guide? guide)
    {
        if (guide is not null)
            OnStartGuide?.Invoke(guide);
        else if (currentGuide is { } ending)
            OnEndGuide?.Invoke(ending);

        if (!Lr_Guide || !G_BezierPath)
            return;
        DestroyBezierArrows();

        // A route too short for a line must not show the last guide's.
        Lr_Guide.PositionCount = 0;
        if (guide is not null)
        {
            var route = guide.GetLabels(TavrelCore.currentMap?.labels);
            route?.RemoveAll(label => !label.obj);
            ShowLineForms(route is { Count: > 0 } || guide.coordinate.Count > 0);
            SendStatistics(guide);
            FetchLinePictures(guide);
        }
        else
        {
            ShowLineForms(false);
        }

        // A guide and a navigation do not lead at once.
        if (kesmirNavSystem)
            kesmirNavSystem.UnClickLandmark(true);
        Init(guide);
    }

    /// <summary>Starts the guide with the id; an id that names none ends the current guide.</summary>
    public void SelectGuide(int index) => SelectGuide(FindGuide(index));

    /// <summary>Makes a guide current and draws it.</summary>
    public void Init(Guide? guide)
    {
        currentGuide = drawnGuide = guide;
        DrawLine(guide);
        DrawDirection(guide);
        ShowNearestDistance(guide is { enable_show_nearest_distance_text: true });
        Twn_Guide?.SetOpen(false);
        OnInteractGuide?.Invoke(guide);
    }

    /// <summary>Draws the current guide again after flows changed it.</summary>
    public void InitCurrentGuide()
    {
        var guide = drawnGuide = currentGuide;
        DrawLine(guide);
        DrawDirection(guide);
        ShowNearestDistance(guide is { enable_show_nearest_distance_text: true });
        OnInteractGuide?.Invoke(guide);
    }

    /// <summary>Opens the page of the label's inspection form.</summary>
    public void SelectInspectionForm(Label label)
    {
        if (!Panel_Form)
            return;
        Panel_Form.tween?.SetOpen(true);
        Panel_Form.SetInspectionForm(label);
    }

    /// <summary>Ends the inspection route in progress.</summary>
    public void EndInspectionPlus() => SelectGuide((Guide?)null);

    /// <summary>Keeps the direction arrows out of an AR photo.</summary>
    public void OnPhoto(bool enable)
    {
        foreach (var arrow in Obj_Direction)
        {
            if (arrow)
                arrow.SceneObject.SetActive(!enable);
        }
    }

    protected override void OnEnable()
    {
        tavrelCore ??= SceneObject.Find<TavrelCore>(includeHidden: true);
        tavrelMainCamera ??= tavrelCore?.mainCamera;
    }

    /// <summary>Removes every listener of <see cref="OnInteractGuide"/>.</summary>
    public void ClearInteractGuideListeners() => OnInteractGuide = null;

    protected override void OnDisable() => ClearInteractGuideListeners();

    protected override void OnUpdate()
    {
        var guide = currentGuide;
        if (guide != drawnGuide && guide is null)
            ForgetDrawing();

        PlaceArrowHolder();
        if (guide is { enable_current_locate: true })
            UpdateLine(guide);
        UpdateDirection(guide);
        if (guide is not null)
            UpdateNearestDistance(guide);
    }

    // The hub lets go of the guide without an event when it builds another map.
    void ForgetDrawing()
    {
        drawnGuide = null;
        DestroyBezierArrows();
        Lr_Guide?.PositionCount = 0;
        ShowLineForms(false);
        DrawDirection(null);
        ShowNearestDistance(false);
    }

    // The distance hangs under the top bar, over the plan's top edge: the plan fits again to make room for it when it comes, and
    // to take the room back when it goes, as for a flow's progress bar.
    void ShowNearestDistance(bool isShown)
    {
        if (G_nearestDistance is not { } pill || pill.Active == isShown)
            return;
        pill.SetActive(isShown);
        tavrelCore?.FitPlanViewSoon();
    }

    void ShowLineForms(bool isShown)
    {
        Lr_Guide?.SceneObject.SetActive(isShown);
        G_BezierPath?.SetActive(isShown);
    }

    static void SendStatistics(Guide guide)
    {
        var form = new HttpForm()
            .Add("tour_id", guide.id)
            .Add("project", TavrelCore.currentMap?.project_id)
            .Add("num", StatisticsUses);
        TavrelNetworking.SendSelectGuideStatistics(form);
    }

    // The line's pictures come when the guide is first started; the line is drawn again if it is still wanted.
    void FetchLinePictures(Guide guide)
    {
        var isMissing = (guide.line_bgimg.HasText() && !guide.Img_BgLine) || (guide.line_midimg.HasText() && !guide.Img_MidLine)
            || (guide.line_img.HasText() && !guide.Img_Line);
        if (isMissing)
            guide.InitGuides(() =>
            {
                if (!IsDestroyed && currentGuide == guide)
                    DrawLine(guide);
            });
    }
}
