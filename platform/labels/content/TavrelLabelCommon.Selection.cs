/*
 * Routes taps, long presses and menu entries on a label to the detail panel, the inspection form
 * or the folding of the 3D panel. ClickARButton filters out unwanted taps and passes the rest to
 * ClickARButtonUnTouch, which decides by the label's state and labelAREvent. RightClickEvent
 * offers viewing, inspecting and editing as menu entries that call the same methods.
 */
namespace Vusk.Tavrel.Labels;

// Taps and long presses on the marker and the 3D panel.
public partial class TavrelLabelCommon
{
    /// <summary>The content history.</summary>
    public PanelTween? timelinePanel;

    public override void SelectLabel()
    {
        base.SelectLabel();
        OpenDetailPanel();
    }

    public void SelectLabelWithEdit() => OpenDetailPanel(isEdit: true);

    public void ClickTopButton()
    {
        if (label.isEnableInspection)
            Inspection();
        else
            SelectLabel();
    }

    /// <summary>Opens the label's inspection form.</summary>
    public void Inspection()
    {
        if (!TavrelARPhotograph.isPhoto)
            tavrelCore?.guideSystem.SelectInspectionForm(label);
    }

    public void ClickARButton()
    {
        if (!GazeInVR() && !TavrelGesture.IsUIOverride && !TavrelARPhotograph.isPhoto)
            ClickARButtonUnTouch();
    }

    public void ClickARButtonUnTouch()
    {
        CloseMinimap();
        // Inspection comes first, so an inspectable label opens its form whatever labelAREvent
        // says. A label without main text opens the detail panel even under PlayAnim.
        if (label.isEnableInspection)
            Inspection();
        else if (labelAREvent == TavrelSettingConfig.E_LabelAREvent.OpenLabel || label.GetFirstMainText.IsBlank())
        {
            SelectLabel();
        }
        else if (labelAREvent == TavrelSettingConfig.E_LabelAREvent.PlayAnim && open3DPanel)
        {
            open3DPanel.IsOpen = !open3DPanel.IsOpen;
            // Must follow the toggle, because it reads IsOpen to press either the play or the stop
            // button.
            AutoPlayVideoVarARMode(open3DPanel);
        }
    }

    /// <summary>Opens the context menu.</summary>
    public void RightClickEvent()
    {
        CloseMinimap();
        // Editing, moving, raising and deleting need both the right to edit and the "common"
        // layout.
        var mayChange = label.IsEditable && label.Type?.layout == "common";
        TavrelRightClick.CreateButtons(
            [
                new(TavrelTexts.Get("LabelMenu_View"), true, SelectLabel, true),
                new(TavrelTexts.Get("LabelMenu_Inspection"), label.isEnableInspection, Inspection, true),
                new(TavrelTexts.Get("LabelMenu_Edit"), mayChange, SelectLabelWithEdit, true),
                LabelMenu.Move(this, mayChange),
                LabelMenu.Height(this, mayChange),
                LabelMenu.Delete(mayChange, DeleteLabel),
            ],
            true);
    }

    public void OpenTimeline() => timelinePanel?.Open();
}
