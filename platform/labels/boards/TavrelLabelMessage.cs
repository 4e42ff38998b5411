/*
 * Fills a message board label from its data and answers selection and right clicks. SetLabel shows
 * the title, look and edit right, then hands the label's messages to the list controller.
 * Selecting opens the detail panel in place of the minimap. The right-click menu leads back to the
 * same select, edit and delete methods, through the fixed buttons and through the entries built
 * for each click.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The message board: a label on whose detail panel visitors post messages and vote on them.</summary>
public sealed partial class TavrelLabelMessage : MarkedLabel
{
    public TavrelLabelMessageController? controller;

    public override void SetLabel()
    {
        base.SetLabel();
        ShowTitle();
        ShowTypeLook();
        ShowEditRight();
        controller?.LoadData(label.message);
        SetViewMode(TavrelCore.viewMode);
    }

    public override void SelectLabel()
    {
        base.SelectLabel();
        // While either condition holds, only the base selection happens: no panel opens, and
        // minimap and palette stay as they are.
        if (GazeInVR() || TavrelARPhotograph.isPhoto)
            return;
        CloseMinimap();
        OpenDetailPanel();
        ClosePalette();
    }

    public void SelectLabelWithEdit() => OpenDetailPanel(isEdit: true);

    /// <summary>Opens the context menu.</summary>
    public void RightClickEvent()
    {
        CloseMinimap();
        BindFixedMenuButtons();
        List<TavrelRightClick.ButtonAttibutes> entries = [new(TavrelTexts.Get("LabelMenu_View"), SelectLabel, true)];
        if (label.IsEditable)
        {
            // A label whose layout is "message" gets View, Move and Delete here, but no Edit
            // entry.
            if (label.Type?.layout == "common")
                entries.Add(new(TavrelTexts.Get("LabelMenu_Edit"), (Action)SelectLabelWithEdit + ClosePalette, true));
            entries.Add(LabelMenu.Move(this, true));
            entries.Add(LabelMenu.Delete(true, DeleteLabel));
        }
        TavrelRightClick.CreateButtons(entries, true);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        FadePanel();
    }

    // What was left of the board pressed before goes first, or one delete would remove both.
    void BindFixedMenuButtons()
    {
        TavrelRightClick.RemoveAllButtonListener();
        if (TavrelRightClick.instances is not { } menu)
            return;
        // Joined delegates run from left to right, so the action is carried out before the menu
        // closes.
        menu.Btn_View.OnClick.AddListener((Action)SelectLabel + TavrelRightClick.Close);
        menu.Btn_Edit.OnClick.AddListener((Action)SelectLabelWithEdit + TavrelRightClick.Close);
        menu.Btn_Delete.OnClick.AddListener((Action)DeleteLabel + TavrelRightClick.Close);
    }

    void ClosePalette() => tavrelCore.Btn_Plant?.IsOn = false;
}
