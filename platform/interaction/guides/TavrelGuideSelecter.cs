namespace Vusk.Tavrel.Interaction;

/// <summary>One guide on the chooser: its kind, name and description, and the buttons that start it.</summary>
public class TavrelGuideSelecter : Component
{
    const string InProgress = "U1";
    const string Finished = "F1";
    const string Faulty = "M1";
    const float ToastSeconds = 2;

    public Guide? guide;
    public SceneObject? Tags;
    public TextView? Txt_Tags;
    public TextView? Title;
    public TextView? Content;
    public Button? Btn_InspectionDefault;
    public Button? Btn_InspectionProgress;
    public Button? Btn_InspectionFinish;
    public Button? Btn_InspectionError;

    Button?[] StartButtons => [Btn_InspectionDefault, Btn_InspectionProgress, Btn_InspectionFinish, Btn_InspectionError];

    /// <summary>Whether the guide may start in the current view.</summary>
    public bool IsEnableSelectGuide => guide is { } offered && TavrelCore.viewMode switch
    {
        ViewMode.Mode2D => offered.enable_in_2d,
        ViewMode.Mode3D => offered.enable_in_3d,
        ViewMode.Mode360 => offered.enable_in_360,
        ViewMode.ModeAR => offered.enable_in_ar,
        ViewMode.ModeVR => offered.enable_in_vr,
        _ => false,
    };

    /// <summary>Shows the guide's kind, name and description; each part without text is hidden.</summary>
    public void InitData(Guide? guide)
    {
        if (guide is null)
            return;
        var kind = guide.Catergory;
        Txt_Tags?.ShowPlain(kind);
        Tags?.SetActive(kind.HasText());
        Fill(Title, guide.name);
        Fill(Content, guide.content);
        Layout.Force(SceneObject);
    }

    public void InitData(Guide guide, Action<Guide> action)
    {
        InitData(guide);
        SetButtonAction(action);
    }

    /// <summary>Gives every start button the action, which runs only in a view that the guide allows.</summary>
    public void SetButtonAction(Action<Guide> action)
    {
        foreach (var button in StartButtons)
        {
            button?.OnClick.RemoveAllListeners();
            button?.OnClick.AddListener(() =>
            {
                if (!IsEnableSelectGuide)
                    TavrelTips.ToastLocalize("Toast_TourNoSupportMode", ToastSeconds);
                else if (guide is not null)
                    action(guide);
            });
        }
    }

    /// <summary>The chooser that made the cell.</summary>
    public TavrelGuide? guides;

    /// <summary>Asks the back-end again how far the cell's inspection has come.</summary>
    public void RefreshInspectionStatus() => guides?.CheckInspectionStatus(this);

    public void UpdateInspectionStatus(InspectionPlusStatus status) => guide?.inspectionPlusStatus = status;

    public void UpdateInspectionStatusLayout() => UpdateInspectionStatusLayout(guide);

    /// <summary>Shows how far the guide's inspection has come: its rate, and the start button of its status.</summary>
    public void UpdateInspectionStatusLayout(Guide? guide)
    {
        if (guide?.inspectionPlusStatus is { } status)
        {
            Content?.SceneObject.SetActive(true);
            Content?.ShowPlain("巡檢率: " + status.type_num);
            var code = status.type_form;
            Log.Debug($"status: {code}, {code == InProgress}");
            Btn_InspectionProgress?.SceneObject.SetActive(code == InProgress);
            Btn_InspectionProgress?.SceneObject.GetInChildren<TextView>(includeHidden: true)?.ShowPlain(
                TavrelTexts.Get("Inspection_Uncompleted") + "(" + status.type_num + ")");
            Btn_InspectionFinish?.SceneObject.SetActive(code == Finished);
            Btn_InspectionError?.SceneObject.SetActive(code == Faulty);
            Btn_InspectionDefault?.SceneObject.SetActive(code is not (InProgress or Finished or Faulty));
        }
        Layout.Force(SceneObject);
    }

    // A form guide's cell keeps its rate line; the others show their description.
    protected override void OnStart()
    {
        if (guide?.inspectionPlusStatus is null)
            InitData(guide);
        else
            InitDataKeepingStatus(guide);
    }

    void InitDataKeepingStatus(Guide withStatus)
    {
        InitData(withStatus);
        UpdateInspectionStatusLayout(withStatus);
    }

    static void Fill(TextView? text, string? value)
    {
        if (!text)
            return;
        text.ShowPlain(value);
        text.SceneObject.SetActive(value.HasText());
    }
}
