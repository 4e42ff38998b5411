using System.Globalization;

namespace Vusk.Tavrel.Interaction;

/// <summary>The page on which an inspector answers one stop's form and sends it.</summary>
public partial class TavrelInspectionPlusForm
{
    const float ToastSeconds = 2;
    const int SentAnswers = 20;
    const string UploadTime = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The label whose form is shown.</summary>
    public Label? referenceLabel;

    /// <summary>The question templates, by question kind.</summary>
    public List<TavrelGuide.Template<TavrelInspectionPlusFormContent>> Pf_FormContents = [];
    public TavrelInspectionInput? input;
    public PanelTween? tween;

    /// <summary>Holds the title, the questions and the closing text.</summary>
    public SceneObject? G_Content;
    public Button? Btn_Submit;
    public Button? Btn_Back;
    public Button? Btn_EndSubmit;
    public TextView? Txt_Start;
    public TextView? Txt_End;

    InspectionPlusForm? Form => referenceLabel?.inspectionPlusForms;

    /// <summary>Builds the page for the label's form; a form without questions leaves the page as it was.</summary>
    public void SetInspectionForm(Label label)
    {
        referenceLabel = label;
        if (label.inspectionPlusForms is not { form.Count: > 0 } form)
            return;
        UpdateSubmit();
        G_Content?.DestroyChildren(except: child => child == Txt_Start?.SceneObject || child == Txt_End?.SceneObject);
        if (Txt_Start)
        {
            var title = form.Title;
            Txt_Start.Text = title;
            Txt_Start.SceneObject.SetActive(title.HasText());
            if (title.HasText())
                Txt_Start.SceneObject.SiblingIndex = 0;
        }

        foreach (var content in form.form)
        {
            foreach (var entry in Pf_FormContents.Where(entry => entry.id == content.type))
            {
                var view = entry.template.CopyUnder(G_Content);
                view.SceneObject.Transform.LocalScale = Vector3.One;
                view.SceneObject.SetActive(true);
                view.CreateFormContent(this, content);
            }
        }

        // The closing text stays below the questions.
        Txt_End?.SceneObject.BringToFront();
        if (G_Content)
            Layout.Force(G_Content);
        UpdateSubmit();
    }

    /// <summary>Builds the page again for the label that it shows.</summary>
    public void SetInspectionForm()
    {
        if (referenceLabel is not null)
            SetInspectionForm(referenceLabel);
    }

    /// <summary>
    /// False while a required question that the inspector can answer still has an empty option. A question hidden by its
    /// conditions, or of a kind that has no view, cannot be answered and does not hold the form back.
    /// </summary>
    public bool CheckEnableSubmitForm()
    {
        if (Form is not { } form)
            return true;
        return !form.form.Any(question => question.required && IsAnswerable(form, question)
            && question.Qtable.Any(option => option._reply.IsBlank()));
    }

    bool IsAnswerable(InspectionPlusForm form, InspectionPlusForm.FormContent question) =>
        question.IsCondition(form.form) && Pf_FormContents.Any(entry => entry.id == question.type);

    /// <summary>Shows each question exactly while its conditions hold.</summary>
    public void CheckCondition()
    {
        if (!G_Content || Form is not { } form)
            return;
        foreach (var view in G_Content.GetAllInChildren<TavrelInspectionPlusFormContent>(includeHidden: true))
        {
            if (view.content is { } question)
                view.SceneObject.SetActive(question.IsCondition(form.form));
        }
        Layout.Force(G_Content);
    }

    /// <summary>Reads again whether the form may be sent.</summary>
    public void UpdateSubmit() => Btn_Submit?.Interactable = CheckEnableSubmitForm();

    /// <summary>Empties every answer of the label's form.</summary>
    public void ClearReply() => ClearReply(referenceLabel);

    static void ClearReply(Label? label)
    {
        foreach (var option in label?.inspectionPlusForms?.form.SelectMany(question => question.Qtable) ?? [])
            option._reply = null;
    }

    /// <summary>Reads the submit state again, then colours the shown label.</summary>
    public void ChangeLabelInspectionStatus(FormStatus formStatus)
    {
        UpdateSubmit();
        Paint(referenceLabel, formStatus);
    }

    static void Paint(Label? label, FormStatus formStatus)
    {
        if (label?.obj?.Get<TavrelLabel>() is { } view && view && SetDefaultFormColor(formStatus) is { } colour)
            view.ChangeInspectionStatus(true, colour);
    }

    /// <summary>Sends the shown label's answers. The reply acts on the label that was sent, whatever the page shows by then.</summary>
    public void Submit()
    {
        var (label, guide, map) = (referenceLabel, TavrelGuide.currentGuide, TavrelCore.currentMap);
        if (label is null || guide is null || label.inspectionPlusForms is not { } form)
            return;

        var time = Time.Now.ToString(UploadTime, CultureInfo.InvariantCulture);
        var fields = new HttpForm()
            .Add("map_id", map?.id)
            .Add("tour_id", guide.id)
            .Add("location_id", label.id)
            .Add("upload_time", time);
        foreach (var (question, index) in form.form.Take(SentAnswers).Select((question, index) => (question, index + 1)))
        {
            var json = Json.Write(new InspectionPlusForm.FormReply(question));
            Log.Debug($"A{index} ,{json}");
            fields.Add("A" + index, json);
        }

        ChangeLabelInspectionStatus(FormStatus.OnUpload);
        TavrelTips.ToastLocalize("Toast_InspectionSend", ToastSeconds);
        Btn_Back?.OnClick.Invoke();
        TavrelNetworking.AddInspectionPlusRequestForm(fields, reply =>
        {
            Log.Debug($"Inspection sent: map {map?.id}, guide {guide.id}, label {label.id}, {time}: {(reply is null ? "none" : Json.Write(reply))}");
            var isDone = reply is { Enable: true, status: Post.Success };
            TavrelTips.ToastLocalize(isDone ? "Toast_InspectionSendDone" : "Toast_InspectionSendFailed", ToastSeconds);
            if (isDone)
            {
                if (referenceLabel == label)
                    tween?.SetOpen(false);
                ClearReply(label);
            }
            if (!IsDestroyed)
                UpdateSubmit();
            Paint(label, isDone ? FormStatus.OnSubmit : FormStatus.OnFailedSubmit);
        });
    }
}
