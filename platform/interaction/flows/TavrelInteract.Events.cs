namespace Vusk.Tavrel.Interaction;

// The events that start flows. A record's type is the name of its event.
public partial class TavrelInteract
{
    /// <summary>Runs the flows of one event in the order of their records, up to the first that fails.</summary>
    public void OnRunInteract(string s)
    {
        if (interacts is null)
            return;
        foreach (var record in interacts)
        {
            if (record.type == s && !TryPlay(record.flow?.flow))
                return;
        }
    }

    public void OnEveryTick()
    {
        // These flows run in every frame, so while there are any the main loop leaves no frame out.
        if (interacts?.Exists(static record => record.type == "on every tick") == true)
            Engine.KeepAwake();
        OnRunInteract("on every tick");
    }

    public void OnCompleteInitialLoadWebView() => OnFocus(true);

    public void OnLoadingInteract() => OnRunInteract("on loading interact");

    public void OnChangeView(ViewMode mode) => OnRunInteract("on change view");

    public void OnChangeLBSMode(LBSMode mode) => OnRunInteract("on change lbs mode");

    public void OnChangeMap(Map map) => OnRunInteract("on change map");

    public void OnUnloadProject() => OnRunInteract("on unload project");

    public void OnStartQrcode() => OnRunInteract("on start qrcode");

    public void OnEndQrcode() => OnRunInteract("on end qrcode");

    public void OnCreateCoupon() => OnRunInteract("on create coupon");

    public void OnEnterPhoto(bool isEntering) => OnRunInteract(isEntering ? "on enter photo" : "on exit photo");

    public void OnInteractGuide(Guide? guide) => OnRunInteract(guide is null ? "on end guide" : "on start guide");

    public void OnStartCurrentGuide(Guide? guide) => PlayInteract(guide?.extension?.on_start);

    public void OnEndCurrentGuide(Guide? guide) => PlayInteract(guide?.extension?.on_end);

    /// <summary>Runs the opening flows, and gives the labels their distance triggers in the same pass.</summary>
    public void OnCreateTavrel()
    {
        var isSound = true;
        foreach (var record in RefreshRecords())
        {
            if (record.type == "on create tavrel")
                isSound = isSound && TryPlay(record.flow?.flow);
            else if (record is { type: "on near label", label: { } near })
                AddTrigger(near);
        }
    }

    protected override void OnUpdate() => OnEveryTick();

    protected override void OnFocus(bool hasFocus) => OnRunInteract(hasFocus ? "on application focus" : "on application unfocus");

    /// <summary>Removes every listener of the guide event, the label views' too.</summary>
    public void ClearAllAction() => tavrelGuide?.ClearInteractGuideListeners();

    protected override void OnEnable()
    {
        if (tavrelGuide is { } guides)
        {
            guides.OnInteractGuide += OnInteractGuide;
            guides.OnStartGuide += OnStartCurrentGuide;
            guides.OnEndGuide += OnEndCurrentGuide;
        }
        couponManager?.OnCreateCoupon += OnCreateCoupon;
        tavrelARPhotograph?.OnEnterPhoto += OnEnterPhoto;
        if (tavrelCore is not { } core)
            return;
        core.OnLoadingInteract += OnLoadingInteract;
        core.OnCreateTavrel += OnCreateTavrel;
        core.OnChangeView += OnChangeView;
        core.OnChangeLBSMode += OnChangeLBSMode;
        core.OnChangeMap += OnChangeMap;
        core.OnUnloadProject += OnUnloadProject;
        core.markerBased?.OnStartQrcode += OnStartQrcode;
        core.markerBased?.OnEndQrcode += OnEndQrcode;
    }

    protected override void OnDisable()
    {
        if (tavrelGuide is { } guides)
        {
            guides.OnInteractGuide -= OnInteractGuide;
            guides.OnStartGuide -= OnStartCurrentGuide;
            guides.OnEndGuide -= OnEndCurrentGuide;
        }
        couponManager?.OnCreateCoupon -= OnCreateCoupon;
        tavrelARPhotograph?.OnEnterPhoto -= OnEnterPhoto;
        if (tavrelCore is not { } core)
            return;
        core.OnLoadingInteract -= OnLoadingInteract;
        core.OnCreateTavrel -= OnCreateTavrel;
        core.OnChangeView -= OnChangeView;
        core.OnChangeLBSMode -= OnChangeLBSMode;
        core.OnChangeMap -= OnChangeMap;
        core.OnUnloadProject -= OnUnloadProject;
        core.markerBased?.OnStartQrcode -= OnStartQrcode;
        core.markerBased?.OnEndQrcode -= OnEndQrcode;
    }

    // A project that opens from its cache file has had no loading step to hand the records over.
    static List<Interact> RefreshRecords() => (interacts = TavrelCore.project?.interact) ?? [];
}
