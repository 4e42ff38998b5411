/*
 * Handles the board as a whole, apart from its messages. A rename is written to the label at once
 * and flagged with isPrepareUpload, while beforeRenaming keeps the old title. SaveTitle then sends
 * it, or SetEditMode(false) puts the old title back. Planting, updating and deleting go through
 * LabelRequests, whose replies arrive in callbacks.
 */
namespace Vusk.Tavrel.Labels;

// Planting, renaming, moving and deleting the board itself.
public sealed partial class TavrelLabelMessage
{
    public Button? Btn_Save;
    public Button? Btn_Unsave;
    public Button? Btn_Write;

    /// <summary>The board whose title has been changed but not saved, and the title to go back to.</summary>
    (Label Label, string? Title)? beforeRenaming;

    public override void SetEditMode(bool isEdit)
    {
        // Blurring comes first, so that an end of editing it sets off is recorded before the check
        // below decides what to undo.
        labelType?.Blur();
        // Undoes a title still waiting for upload, on the label stored with it, which need not be
        // the one now shown. After a save the flag must already be cleared, or the new title would
        // be undone here.
        if (!isEdit && beforeRenaming is { Label.isPrepareUpload: true } unsaved)
            (unsaved.Label.title, unsaved.Label.isPrepareUpload) = (unsaved.Title, false);
        beforeRenaming = null;

        Btn_Save?.SceneObject.SetActive(isEdit);
        Btn_Unsave?.SceneObject.SetActive(isEdit);
        Btn_Editable?.SceneObject.SetActive(!isEdit);
        Btn_Write?.SceneObject.SetActive(!isEdit);
        Btn_Timeline?.SceneObject.SetActive(!isEdit);
        ShowTitleField(isEdit);
        ShowTitle();
    }

    public void OneEndEditLabelTitle(InputField field)
    {
        var title = field.Text.CleanedForLabel();
        // A blank title falls back to the name of the label's type, or to an empty string without
        // a type.
        field.Text = title = title.IsBlank() ? label.Type?.Name ?? "" : title;
        if (title == label.title)
            return;
        // Only the first change stores the old title: from "Tea" to "Lamp" to "Vase", cancelling
        // returns to "Tea".
        beforeRenaming ??= (label, label.title);
        (label.title, label.isPrepareUpload) = (title, true);
    }

    /// <summary>Sends a changed title. The panel stays in edit mode if that fails.</summary>
    public void SaveTitle()
    {
        labelType?.Blur();
        // Captured because the panel may show another board when the reply comes; then the view of
        // the renamed one is refreshed, but the edit mode is left alone.
        var renamed = label;
        if (!renamed.isPrepareUpload)
        {
            SetEditMode(false);
            return;
        }
        CreateUpdateLabelRequest(status =>
        {
            ConsoleAfterEdit(status);
            if (status != Post.Success || !renamed.obj)
                return;
            renamed.obj.Require<TavrelLabel>().SetLabel();
            if (label == renamed)
                SetEditMode(false);
        });
    }

    public override void PlantLabel()
    {
        base.PlantLabel();
        CreateNewLabel(status =>
        {
            ConsoleAfterEdit(status);
            // Nobody could post on a board that the back-end does not know, and it would be gone at the next visit.
            if (label.id == LabelRequests.Unsent)
                LabelRequests.Forget(label);
        });
    }

    public override void CreateNewLabel(Action<int>? callback) =>
        LabelRequests.Create(label, LabelRequests.CreationForm(label, label.Type?.Name, mapType: null), callback);

    public override void CreateUpdateLabelRequest(Action<int>? callback)
    {
        // When the update is not allowed, nothing is sent and the callback is not called, so
        // SaveTitle leaves the panel in edit mode.
        if (LabelRequests.MayUpdate(label, "Toast_LabelInspectionModeNoMove"))
            LabelRequests.Update(label, label.title, callback);
    }

    public void DeleteLabel()
    {
        if (!LabelRequests.MayDelete(label))
            return;
        LabelRequests.Delete(label, status =>
        {
            if (status == Post.Success)
                LabelRequests.Toast("Toast_LabelMainDeleteDone");
            else if (status != LabelRequests.NoReply)
                Log.Warning($"The board was not deleted: status {status}.");
        });
    }

    protected override void OnDisable()
    {
        if (!isEditor)
            return;
        // Leaving the panel counts as cancelling: an unsaved title is undone, and both sheets are
        // closed without their motion.
        SetEditMode(false);
        Ez_messageInput?.SetOpen(false, immediately: true);
        timelinePanel?.SetOpen(false, immediately: true);
    }
}
