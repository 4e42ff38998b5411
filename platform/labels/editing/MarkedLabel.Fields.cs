namespace Vusk.Tavrel.Labels;

public abstract partial class MarkedLabel
{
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
}
