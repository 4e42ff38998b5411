/*
 * Tests the form page that a stop of the inspection route opens, from building its questions to
 * sending the answers. The constructor opens the project and starts the route, because a send
 * names the current guide and the stops show their status only on such a route. Open puts a form
 * made by the test on a label and shows it, Answer types into the pop-up, and Submit sends.
 * Replies are stored in the form object itself, so tests read them there and not from the views.
 */
using System.Text.Json;
using Dravun.Sample;
using static Vusk.Tavrel.Interaction.TavrelInspectionPlusForm;

namespace Dravun.Tests.Platform;

/// <summary>The inspection form page of the Story House's route: its questions, its answers and what it sends.</summary>
public sealed class InspectionFormTests : IDisposable
{
    const int Route = 1104;
    const int Jars = 111;
    const int Parasols = 112;

    readonly TestApp app = TestApp.Start();
    readonly TavrelGuide guides;
    readonly TavrelInspectionPlusForm panel;

    public InspectionFormTests()
    {
        guides = app.OpenProject().guideSystem;
        app.RunFor(3);
        panel = guides.Panel_Form!;
        guides.SelectGuide(Route);
    }

    public void Dispose() => app.Dispose();

    static Label LabelOf(int id) => TavrelCore.currentMap!.labels.Single(label => label.id == id);

    // Q1 single choice, Q2 several, Q3 typed, Q4 only while Q2's A is on, Q5 of a kind without a view.
    static InspectionPlusForm Form() => Json.Read<InspectionPlusForm>("""
        {"form_id": 1, "form_location_id": 111, "form_title": [{"name": "Jars", "size": "h2"}], "form": [
          {"Qid": "Q1", "Qname": "Shape", "required": true, "type": "radio", "Qtable": [{"name": "A", "data": "0"}, {"name": "B", "data": "0"}]},
          {"Qid": "Q2", "Qname": "Seen", "type": "checkbox", "Qtable": [{"name": "A", "data": "1"}, {"name": "B", "data": "0"}]},
          {"Qid": "Q3", "Qname": "Note", "Qsubname": "What you saw", "required": true, "type": "text", "Qtable": [{"name": "Say", "data": "text"}]},
          {"Qid": "Q4", "Qname": "Why", "type": "checkbox", "condition": [{"Q2": [{"name": "A", "data": "1"}]}], "Qtable": [{"name": "X", "data": "0"}]},
          {"Qid": "Q5", "Qname": "Odd", "required": true, "type": "puzzle", "Qtable": [{"name": "Z", "data": "text"}]}]}
        """);

    /// <summary>
    /// Hidden views are included, so a question whose condition is not met is still found.
    /// </summary>
    List<TavrelInspectionPlusFormContent> Views =>
        panel.G_Content!.GetAllInChildren<TavrelInspectionPlusFormContent>(includeHidden: true);

    /// <summary>
    /// Looked up anew on each call, since a view held from before may have been replaced. Throws
    /// when a question has two views.
    /// </summary>
    TavrelInspectionPlusFormContent ViewOf(string qid) => Views.Single(view => view.content?.Qid == qid);

    /// <summary>
    /// Options are made beside their template, so they are read from its parent, and only shown
    /// children with a toggle count.
    /// </summary>
    static List<Toggle> Options(TavrelInspectionPlusFormContent view) =>
        [.. view.Pf_Selection!.Parent!.Children.Where(child => child.IsShown).Select(child => child.Get<Toggle>()).OfType<Toggle>()];

    /// <summary>
    /// The form has to be on the label before it is selected, because the page shows the form it
    /// finds there.
    /// </summary>
    Label Open(int id, InspectionPlusForm form)
    {
        var label = LabelOf(id);
        label.inspectionPlusForms = form;
        guides.SelectInspectionForm(label);
        app.RunFor(0.5);
        return label;
    }

    /// <summary>
    /// For typed questions only: the last shown child is the button that opens the pop-up, and
    /// submitting the pop-up stores the text as the reply.
    /// </summary>
    void Answer(string qid, string text)
    {
        var button = ViewOf(qid).Pf_Selection!.Parent!.Children.Last(child => child.IsShown).Get<Button>()!;
        button.OnClick.Invoke();
        panel.input!.Input!.Text = text;
        panel.input.OnSubmit();
        app.RunFor(0.2);
    }

    [Fact]
    public void QuestionsShowTheirOptionsConditionsAndHoldTheSendUntilAnswered()
    {
        var form = Form();
        Open(Jars, form);

        Assert.True(panel.tween!.IsOpen);
        // Q5 gets no view because its type is unknown to the page.
        Assert.Equal(["Q1", "Q2", "Q3", "Q4"], Views.Select(view => view.content!.Qid));
        // Opening the form fills the replies from each option's data, so a choice nobody has
        // touched already holds 0 and not null.
        Assert.Equal(["0", "0"], form.form[0].Qtable.Select(option => option._reply));
        Assert.Equal([true, false], Options(ViewOf("Q2")).Select(toggle => toggle.IsOn));
        Assert.True(ViewOf("Q4").SceneObject.Active);
        // Q3 is what holds the send back. Q1 is required too, but its filled-in zeros count as an
        // answer, and Q5 is required but does not block it.
        Assert.False(panel.Btn_Submit!.Interactable);

        // Turning off Q2's A hides the question that depends on it at once.
        Options(ViewOf("Q2"))[0].IsOn = false;
        Assert.False(ViewOf("Q4").SceneObject.Active);
        Options(ViewOf("Q2"))[0].IsOn = true;
        Assert.True(ViewOf("Q4").SceneObject.Active);

        // Single-choice options turn each other off.
        var shapes = Options(ViewOf("Q1"));
        shapes[0].IsOn = true;
        shapes[1].IsOn = true;
        Assert.Equal(["0", "1"], form.form[0].Qtable.Select(option => option._reply));

        var note = "A long answer that the pop-up keeps whole, however narrow its field may be on a small phone";
        Answer("Q3", note);
        Assert.Equal(note, form.form[2].Qtable[0]._reply);
        Assert.True(panel.Btn_Submit.Interactable);
        // Looks for the first ten characters only, so the check holds even if the view shortens a
        // long answer.
        app.RunUntilShown(note[..10], 1);
    }

    [Fact]
    public void ACancelledPopUpStoresNothingAndALaterOneRebuildsOnlyItsOwnQuestion()
    {
        var form = Form();
        Open(Jars, form);
        var input = panel.input!;
        ViewOf("Q3").Pf_Selection!.Parent!.Children.Last(child => child.IsShown).Get<Button>()!.OnClick.Invoke();
        // An empty pop-up cannot be submitted; typing enables its button.
        Assert.False(input.Btn_Submit!.Interactable);
        input.Input!.Text = "typed";
        Assert.True(input.Btn_Submit.Interactable);
        input.Cancel();
        // Cancelling drops the callback that would have stored the text, so the typed word never
        // reaches the form.
        Assert.Null(input.OnInputSubmit);
        Assert.Null(form.form[2].Qtable[0]._reply);

        Answer("Q3", "kept");
        Assert.Null(input.OnInputSubmit);
        Assert.Equal("kept", form.form[2].Qtable[0]._reply);
    }

    [Fact]
    public void TheSendCarriesTheFieldsInOrderAndASuccessClearsTheAnswersAndColoursTheStop()
    {
        var form = Form();
        var label = Open(Jars, form);
        Answer("Q3", "fine");
        app.Sample.ClearRequests();

        app.Tap(panel.Btn_Submit!.SceneObject);
        app.RunUntil(() => app.Sample.RequestsTo("table/form/into.php").Count > 0);
        app.AssertToast("Toast_InspectionSendDone");

        var sent = Assert.Single(app.Sample.RequestsTo("table/form/into.php"));
        // The server gets one field for each question in the form's order, A1 for the first. Q5 is
        // sent although it has no view.
        Assert.Equal(["map_id", "tour_id", "location_id", "upload_time", "A1", "A2", "A3", "A4", "A5"], sent.Form.Names.Take(9));
        Assert.Equal(("11", "1104", "111"), (sent["map_id"], sent["tour_id"], sent["location_id"]));
        using var answer = JsonDocument.Parse(sent["A3"]);
        // The order of the properties within an answer is checked as well as their names.
        Assert.Equal(["Qid", "Qname", "Qsubname", "required", "condition", "type", "Answer"],
            answer.RootElement.EnumerateObject().Select(property => property.Name));
        Assert.Equal("fine", answer.RootElement.GetProperty("Answer")[0].GetProperty("reply").GetString());

        // A successful send closes the page, sets the replies back to null and colours the stop.
        Assert.False(panel.tween!.IsOpen);
        Assert.All(form.form.SelectMany(question => question.Qtable), option => Assert.Null(option._reply));
        Assert.Equal(Colour(FormStatus.OnSubmit), ColourOf(label));
    }

    [Fact]
    public void OnlyTheFirstTwentyQuestionsAreSent()
    {
        var form = new InspectionPlusForm();
        form.form = [.. Enumerable.Range(1, 25).Select(index => new InspectionPlusForm.FormContent
            { Qid = $"Q{index}", Qname = $"Question {index}", type = "checkbox", Qtable = [new() { name = "Ok", data = "0" }] })];
        Open(Jars, form);
        app.Sample.ClearRequests();
        panel.Submit();
        app.RunUntil(() => app.Sample.RequestsTo("table/form/into.php").Count > 0);
        var sent = app.Sample.RequestsTo("table/form/into.php")[0];
        // Skips the four fields that come before the answers and looks at the next 21. That is one
        // more than the limit, so an A21 would be caught; a field of another name in that place is
        // filtered out.
        Assert.Equal([.. Enumerable.Range(1, 20).Select(index => $"A{index}")], sent.Form.Names.Skip(4).Take(21).Where(name => name[0] == 'A'));
    }

    /// <summary>
    /// Covers a server error, a page that is no JSON, and a well-formed reply whose own status is
    /// 400. The three count alike as a failed send.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    [InlineData(400)]
    public void AFailedSendKeepsTheAnswersAndColoursTheStopRedUntilASecondSucceeds(int fault)
    {
        app.AllowErrors();
        var form = Form();
        var label = Open(Jars, form);
        Answer("Q3", "fine");
        // The fault lasts only for this block, so the second send below reaches the sample
        // server's normal reply.
        using (app.Sample.Intercept("table/form/into.php", fault switch
        {
            500 => SampleReply.Error(500),
            400 => SampleReply.Json(new { status = 400 }),
            _ => SampleReply.Html("<html><body>Gateway</body></html>"),
        }))
        {
            panel.Submit();
            app.AssertToast("Toast_InspectionSendFailed");
        }
        Assert.Equal(Colour(FormStatus.OnFailedSubmit), ColourOf(label));
        Assert.Equal("fine", form.form[2].Qtable[0]._reply);

        // Selects the label directly and not through Open, which would put a form on it again. The
        // send is enabled at once because the kept answer still satisfies Q3.
        guides.SelectInspectionForm(label);
        app.RunFor(0.5);
        Assert.True(panel.Btn_Submit!.Interactable);
        panel.Submit();
        app.AssertToast("Toast_InspectionSendDone");
        Assert.Equal(Colour(FormStatus.OnSubmit), ColourOf(label));
    }

    [Fact]
    public void ALateReplyActsOnItsOwnStopAndLeavesTheFormShownSinceAlone()
    {
        var slow = new TaskCompletionSource();
        var (first, second) = (Form(), Form());
        var jars = Open(Jars, first);
        Answer("Q3", "first");
        // Holds the reply to the first send until the second stop's form is open and answered.
        using (app.Sample.Intercept("table/form/into.php", reply => reply.HeldUntil(slow.Task)))
        {
            panel.Submit();
            var parasols = Open(Parasols, second);
            Answer("Q3", "second");
            Assert.True(panel.tween!.IsOpen);
            slow.SetResult();
            app.AssertToast("Toast_InspectionSendDone");

            // The late reply clears the first form and colours its own stop, but must not close
            // the page or touch the answer now being given.
            Assert.True(panel.tween.IsOpen);
            Assert.Equal(parasols, panel.referenceLabel);
            Assert.Equal("second", second.form[2].Qtable[0]._reply);
            Assert.Null(first.form[2].Qtable[0]._reply);
            Assert.Equal(Colour(FormStatus.OnSubmit), ColourOf(jars));
            Assert.NotEqual(Colour(FormStatus.OnSubmit), ColourOf(parasols));
        }
    }

    // The first colour of the stop's status mark.
    Color ColourOf(Label label) => app.ViewOf<TavrelLabelCommon>(label.id).Top_labelStatusMode!.From;

    /// <summary>
    /// Takes the six digits after the # of the first colour: #52c234,#24FE41 gives 52c234, read as
    /// hexadecimal. Only for statuses in the table, as an unknown one has no colours.
    /// </summary>
    static Color Colour(FormStatus status) => Color.FromHex(Convert.ToUInt32(SetDefaultFormColor(status)![1..7], 16));
}
