namespace Vusk.Tavrel.Labels;

// The controls that the detail panels of editable kinds share.
public abstract partial class MarkedLabel
{
    /// <summary>Starts editing, and is hidden for as long as that lasts.</summary>
    public Button? Btn_Editable;

    /// <summary>Lets only this one of the view's fields be edited, until it loses the focus.</summary>
    public void ClickEditText(InputField input) => StartTask(async () =>
    {
        foreach (var other in SceneObject.GetAllInChildren<InputField>())
            other.Interactable = false;
        await Wait.EndOfFrame;
        input.Interactable = true;
        input.Focus();
        input.OnEndEdit.AddListener(_ => input.Interactable = false);
    });

    protected void ShowTitleField(bool isEdit)
    {
        labelType?.Interactable = isEdit;
        labelType?.SceneObject.Colored(isEdit ? Theme.Card : Color.Clear).Bordered(isEdit ? Theme.Line : Color.Clear)
            .Padding(isEdit ? Theme.Gap : 0, 0);
    }

    protected void ShowEditRight()
    {
        Btn_Editable?.Interactable = label.IsEditable;
        Btn_Editable?.Get<CanvasGroup>()?.Alpha = label.IsEditable ? 1 : 0;
    }
}
