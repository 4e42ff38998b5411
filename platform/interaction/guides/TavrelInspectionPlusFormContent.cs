/*
 * Turns one question into live controls by copying template objects, and writes answers straight
 * into the shared option objects, where the form panel reads them. The panel first hands over
 * itself and the question; the overload without parameters then builds tags, options and texts,
 * and serves again as the callback given to the typing pop-up. Each build or toggle change ends by
 * having the panel recheck conditions and the submit button.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>One question of an inspection form: its tags, its wording and its options.</summary>
public class TavrelInspectionPlusFormContent : Component
{
    const string RequiredTag = "必填";
    const string RequiredMark = "<color=red>*</color>";

    public TavrelInspectionPlusForm? tavrelform;
    public InspectionPlusForm? form;
    public InspectionPlusForm.FormContent? content;
    public TavrelInspectionInput? input;

    /// <summary>A yes/no option.</summary>
    public SceneObject? Pf_Selection;

    /// <summary>A typed option.</summary>
    public SceneObject? Pf_Selection_Text;
    public TextView? Title;
    public TextView? Content;

    /// <summary>The tag chip; its child "Text" carries the tag.</summary>
    public SceneObject? Pf_Tag;

    /// <summary>Raised with the question when one of its typed options opens the pop-up.</summary>
    public event Action<InspectionPlusForm.FormContent>? OnSubmit;

    public void CreateFormContent(TavrelInspectionPlusForm form, InspectionPlusForm.FormContent content)
    {
        (tavrelform, this.form, this.content, input) = (form, form.referenceLabel?.inspectionPlusForms, content, form.input);
        form.UpdateSubmit();
        CreateFormContent();
    }

    /// <summary>Builds the view again, such as after a typed answer.</summary>
    public void CreateFormContent()
    {
        if (content is not { } question)
            return;
        CreateTags(question);
        CreateOptions(question);
        // A blank name gives null before the mark is added, so a required question without a name
        // hides its title instead of showing a lone asterisk.
        Fill(Title, question.Qname.IsBlank() ? null : question.Qname + (question.required ? RequiredMark : ""));
        Fill(Content, question.Qsubname);

        Layout.Force(SceneObject);
        if (tavrelform?.G_Content is { } container)
            Layout.Force(container);
        // Runs after the options are built, because building can store toggle answers on which
        // conditions and the submit state depend; it may also hide this very view.
        tavrelform?.CheckCondition();
        tavrelform?.UpdateSubmit();
    }

    void CreateTags(InspectionPlusForm.FormContent question)
    {
        if (Pf_Tag?.Parent is not { } tags)
            return;
        // The template chip stays: it shows the question's type itself and is copied for the
        // required tag.
        tags.DestroyChildren(except: child => child == Pf_Tag);
        TextOf(Pf_Tag)?.ShowPlain(question.Type);
        if (question.required)
            TextOf(Pf_Tag.CopyUnder(tags))?.ShowPlain(RequiredTag);
    }

    void CreateOptions(InspectionPlusForm.FormContent question)
    {
        if (Pf_Selection?.Parent is not { } options)
            return;
        // Both templates survive because the next build copies them; earlier copies go, so options
        // do not pile up.
        options.DestroyChildren(except: child => child == Pf_Selection || child == Pf_Selection_Text);
        foreach (var option in question.Qtable)
        {
            // A "text" option without a typed template falls back to the yes/no one.
            var template = option.data == "text" && Pf_Selection_Text ? Pf_Selection_Text : Pf_Selection;
            var copy = template.CopyUnder(options);
            copy.SetActive(true);
            if (copy.Get<Toggle>() is { } toggle)
                Bind(toggle, copy, question, option);
            else if (copy.Get<Button>() is { } button)
                Bind(button, copy, question, option);
        }
    }

    void Bind(Toggle toggle, SceneObject copy, InspectionPlusForm.FormContent question, InspectionPlusForm.FormTable option)
    {
        toggle.OnChanged.AddListener(isOn =>
        {
            option._reply = isOn ? "1" : "0";
            tavrelform?.CheckCondition();
            tavrelform?.UpdateSubmit();
        });
        toggle.IsOn = option.AnsReply == "1";
        TextOf(copy)?.ShowPlain(option.name);
        // The panel counts a blank reply as unanswered, so a required toggle gets a value at once:
        // with AnsReply null it is off, "0" is stored, and the option no longer blocks sending.
        if (question.required)
            option._reply = toggle.IsOn ? "1" : "0";
    }

    void Bind(Button button, SceneObject copy, InspectionPlusForm.FormContent question, InspectionPlusForm.FormTable option)
    {
        button.OnClick.AddListener(() =>
        {
            // The pop-up stores the reply before it runs the callback, so the rebuilt button shows
            // the typed text; cancelling drops the callback.
            input?.Open(option, CreateFormContent);
            OnSubmit?.Invoke(question);
        });
        TextOf(copy)?.ShowPlain(option._reply.IsBlank() ? option.name : option._reply);
        Log.Debug("Answer: " + option._reply);
    }

    static TextView? TextOf(SceneObject copy) => copy.Child("Text")?.Get<TextView>() ?? copy.GetInChildren<TextView>();

    static void Fill(TextView? text, string? value)
    {
        if (!text)
            return;
        text.Text = value ?? "";
        text.SceneObject.SetActive(value.HasText());
    }
}
