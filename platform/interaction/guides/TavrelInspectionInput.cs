namespace Vusk.Tavrel.Interaction;

/// <summary>The pop-up in which a typed answer is entered.</summary>
public class TavrelInspectionInput : Component
{
    public TextView? Title;
    public InputField? Input;
    public Button? Btn_Submit;
    public Button? Btn_Cancel;
    public PanelTween? tween;

    /// <summary>The option whose answer is being typed.</summary>
    public InspectionPlusForm.FormTable? answer;

    /// <summary>Runs once when the answer is stored, then is let go.</summary>
    public Action? OnInputSubmit;

    /// <summary>The answer may be stored when something is typed, or when the option already has one.</summary>
    public void CheckEnableSubmit(string? s) => Btn_Submit?.Interactable = s.HasText() || !answer?._reply.IsBlank() == true;

    public void CheckEnableSubmit() => CheckEnableSubmit(Input?.Text);

    /// <summary>Opens for an option; <paramref name="onSubmit"/> replaces what an earlier opening asked for.</summary>
    public void Open(InspectionPlusForm.FormTable option, Action onSubmit)
    {
        answer = option;
        OnInputSubmit = onSubmit;
        tween?.SetOpen(true);
        Title?.SetTextWithEllipsis(option.name);
        Input?.SetSilently(option._reply);
        CheckEnableSubmit();
    }

    public void OnSubmit()
    {
        answer?._reply = Input?.Text;
        var submitted = OnInputSubmit;
        OnInputSubmit = null;
        tween?.SetOpen(false);
        submitted?.Invoke();
    }

    /// <summary>Closes without storing anything.</summary>
    public void Cancel()
    {
        OnInputSubmit = null;
        tween?.SetOpen(false);
    }
}
