namespace Vusk.Tavrel.Labels;

/// <summary>The content label: texts, links, pictures, videos and music.</summary>
public partial class TavrelLabelCommon : MarkedLabel
{
    /// <summary>A detail panel's list of texts and links. Without one they are shown as boards.</summary>
    public TavrelLabelMainController? controller;

    /// <summary>What a tap on the 3D panel does when the label has text.</summary>
    public TavrelSettingConfig.E_LabelAREvent labelAREvent;

    /// <summary>The part of the 3D panel that holds the boards.</summary>
    public PanelTween? open3DPanel;

    public bool IsEditing => Btn_Editable is { SceneObject.Active: false };

    public override void InitializedLabel()
    {
        base.InitializedLabel();
        UnfoldBoards();
    }

    public override void SetLabel()
    {
        base.SetLabel();
        ShowEditRight();
        savingCover?.SetActive(label.isSaving);
        ShowTitle();
        ShowRoutePlace(null);
        if (label.timeline.Count == 0)
            label.timeline.Add(new Label.Timeline());
        label.currentTimeline ??= label.timeline[^1];
        SetLabelMedia();
        SetViewMode(TavrelCore.viewMode);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        FadePanel();
        if ((currentPlayVideo || currentAudioSource) && ObjView3D is { Active: false })
            StopPlayback();
    }

    // Whether the boards are unfolded is the visitor's choice, so a brief card only leaves them no room.
    protected override void PoseCard(RectTransform rect, CardPose pose)
    {
        base.PoseCard(rect, pose);
        G_Board?.MaxHeight(pose.IsBrief ? 0 : float.PositiveInfinity);
    }

    protected override void OnDisable() => StopPlayback();

    protected override void OnPanelMade()
    {
        base.OnPanelMade();
        UnfoldBoards();
    }

    // A label whose panel opens it at a tap shows its boards from the start.
    void UnfoldBoards()
    {
        if (labelAREvent == TavrelSettingConfig.E_LabelAREvent.OpenLabel && label.GetFirstMainText.HasText() && open3DPanel)
        {
            open3DPanel.SetOpen(true, immediately: true);
            AutoPlayVideoVarARMode(open3DPanel);
        }
    }
}

/// <summary>A content label under the name that templates for labels with a history use.</summary>
public sealed class TavrelLabelResume : TavrelLabelCommon;
