namespace Vusk.Tavrel.Labels;

// A detail panel's edit mode. Nothing is sent while it lasts: every change waits on the label's record.
public partial class TavrelLabelCommon
{
    /// <summary>The id of an item that the back-end does not know yet.</summary>
    public const string NewItemId = "-1";

    // The add button stands first of three, or alone in the place of the last.
    public const float FirstMediaButtonX = -32;
    public const float LastMediaButtonX = 320;

    public Button? Btn_Save;
    public Button? Btn_Unsave;
    public Button? Btn_AddNewMainText;
    public Button? Btn_AddMedia;
    public Button? Btn_ChangeMedia;
    public Button? Btn_RemoveMedia;

    /// <summary>What holds the buttons above, and takes no room outside edit mode.</summary>
    public List<SceneObject> editBars = [];

    List<Label.Main> Items => (label.currentTimeline ??= new Label.Timeline()).mains;

    public override void SetEditMode(bool isEdit)
    {
        if (!isEdit)
            DropEdits();
        Btn_Editable?.SceneObject.SetActive(!isEdit);
        foreach (var button in (ReadOnlySpan<Button?>)[Btn_Save, Btn_Unsave, Btn_AddNewMainText])
            button?.SceneObject.SetActive(isEdit);
        editBars.ForEach(bar => bar.SetActive(isEdit));
        SetEditMediaButtonStatus(isEdit);
        ShowTitleField(isEdit);
        foreach (var page in G_Medias?.GetAllInChildren<TavrelLabelMain>(includeHidden: true) ?? [])
            page.editMode = isEdit;
        controller?.SetEdit();
    }

    public void SetEditMediaButtonStatus(bool isEdit)
    {
        var hasMedia = label.numMainMultimedia > 0;
        Btn_AddMedia?.SceneObject.SetActive(isEdit);
        Btn_AddMedia?.Rect.AnchoredPosition = new Vector2(hasMedia ? FirstMediaButtonX : LastMediaButtonX, 0);
        Btn_ChangeMedia?.SceneObject.SetActive(isEdit && hasMedia);
        Btn_RemoveMedia?.SceneObject.SetActive(isEdit && hasMedia);
    }

    public void OneEndEditLabelTitle(InputField input)
    {
        if (input.Text.IsBlank())
            input.Text = label.Type?.Name?.Trim();
        if (input.Text != label.MainTitle)
            label.isPrepareUpload = true;
    }

    // A field reports its text as it loses the focus, which must be before the edits are read or dropped.
    void BlurFields()
    {
        if (Input.KeyboardTarget is InputField field && field.SceneObject.IsWithin(SceneObject))
            field.Blur();
    }

    void DropEdits()
    {
        BlurFields();
        EndEditBoard(false);
        mediaSourcePanel?.Close();
        CloseCamera();

        // A save that is under way still reads them, and drops them itself.
        if (!label.isSaving)
            label.ForgetEdits();
    }
}
