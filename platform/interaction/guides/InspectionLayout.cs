/*
 * Builds the form page and the answer pop-up as siblings, and binds their parts to two components,
 * one for the form and one for the typed answer. Build makes both components first, since the
 * buttons take their methods as handlers, and gives the form a reference to the pop-up. Templates
 * adds one hidden question per kind to the form's list, keyed by the kind's name.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>The inspection form page over the map, its question templates and the pop-up for typed answers.</summary>
static class InspectionLayout
{
    const string EndInspection = "結束巡檢 End inspection";

    // Single-choice kinds, whose options turn each other off.
    static readonly string[] SingleChoice = ["radio", "2in1", "4in1"];
    /// <summary>
    /// Each name becomes the key of a template. Only the three in SingleChoice change the layout;
    /// the other seven get identical check box questions under different keys. A new single-choice
    /// kind must be added to both lists.
    /// </summary>
    static readonly string[] Kinds = ["radio", "checkbox", "checkbox_text", "text", "date", "time", "datetime", "rate", "2in1", "4in1"];

    /// <summary>The page and the pop-up, bound to the guide component.</summary>
    public static SceneObject Build(TavrelGuide guides)
    {
        // The guide reaches the form through Panel_Form, and the form reaches the pop-up through
        // its input field.
        var panel = new TavrelInspectionPlusForm();
        var input = new TavrelInspectionInput();
        (guides.Panel_Form, panel.input) = (panel, input);
        var page = Page(
                AppBar("", () => panel.tween?.Close()).Localized("Inspection").Named("FormBar").Bind(out SceneObject bar),
                Scroll(Column(
                        Body().Named("Start").Bind(out panel.Txt_Start),
                        Caption().Named("End").CentredText().Hidden().Bind(out panel.Txt_End))
                    .Named("Questions").Gap(Theme.WideGap).Padding(Theme.Margin).Bind(out panel.G_Content)),
                Column(
                        PrimaryButton("", panel.Submit, Icons.Send).Localized("Inspection_Send").Named("Submit").Bind(out panel.Btn_Submit),
                        TextButton(EndInspection, () =>
                        {
                            // Ends the inspection before the page closes. The bar's back button
                            // only closes the page, without this call.
                            guides.EndInspectionPlus();
                            panel.tween?.Close();
                        }, color: Theme.Danger).Named("EndInspection").Bind(out panel.Btn_EndSubmit))
                    .Gap(Theme.SmallGap).Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin),
                Area(Templates(panel)).Named("QuestionTemplates").Hidden())
            .Named("InspectionForm").Animated(PanelMotion.FromRight).Hidden().Bind(out panel.tween).With(panel);
        // Found by name in the finished bar. If the bar's child were called anything but "Back",
        // Btn_Back would stay null without an error.
        panel.Btn_Back = bar.Child("Back")?.Get<Button>();
        return Stack(page, Pop_Up(input)).Named("Inspection");
    }

    /// <summary>
    /// Besides returning the objects to place, this fills Pf_FormContents, so a second call for the
    /// same panel would add each kind twice.
    /// </summary>
    static ReadOnlySpan<SceneObject?> Templates(TavrelInspectionPlusForm panel)
    {
        List<SceneObject?> templates = [];
        foreach (var kind in Kinds)
        {
            templates.Add(Question(SingleChoice.Contains(kind)).Bind(out TavrelInspectionPlusFormContent view));
            panel.Pf_FormContents.Add(new(kind, view));
        }
        return templates.ToArray();
    }

    /// <summary>
    /// Every question holds both option templates, the check box and the text row, hidden whatever
    /// its kind. The kind decides only whether the box is a radio button and whether the options
    /// form a group.
    /// </summary>
    static SceneObject Question(bool isSingleChoice)
    {
        var view = new TavrelInspectionPlusFormContent();
        var options = Column(
                CheckBox("", radio: isSingleChoice).Named("Option").Hidden().Bind(out view.Pf_Selection),
                Row(Glyph(Icons.PencilOutline, Theme.Muted), Body().Named("Text").Lines(1).Flex()).Named("TextOption").Gap()
                    .Padding(Theme.WideGap, 0).MinHeight(Theme.TapSize).Background(Theme.Card, Theme.FieldRadius).Bordered(Theme.Line)
                    .OnClick(null).Hidden().Bind(out view.Pf_Selection_Text))
            .Named("Options").Gap(Theme.SmallGap);
        // The group makes choosing one option clear the others; AllowsNone lets a question stay
        // unanswered. Without a group, options are ticked independently.
        if (isSingleChoice)
            options.With(new ToggleGroup { AllowsNone = true });
        return Column(
                Wrap(Chip("").Named("Tag").Bind(out view.Pf_Tag)).Named("Tags"),
                Strong().Named("Title").Bind(out view.Title),
                Caption().Named("Content").Bind(out view.Content),
                options)
            .Named("Question").Gap(Theme.SmallGap).Padding(Theme.WideGap).Background(Theme.Card, Theme.CardRadius, Elevation.Card).With(view);
    }

    /// <summary>
    /// CheckEnableSubmit listens to every change of the answer, so it runs during typing and not
    /// just on Save.
    /// </summary>
    static SceneObject Pop_Up(TavrelInspectionInput input) =>
        Dialog(
                Heading().Named("Title").Bind(out input.Title),
                Field().Named("Answer").FocusedWhenShown().Set<InputField>(field => field.OnChanged.AddListener(input.CheckEnableSubmit))
                    .Bind(out input.Input),
                Row(
                    Spacer(),
                    TextButton("", input.Cancel).Localized("Common_Cancel").Named("Cancel").Bind(out input.Btn_Cancel),
                    PrimaryButton("", input.OnSubmit).Localized("Common_Save").Named("Save").Bind(out input.Btn_Submit)).Gap())
            .Named("AnswerInput").Hidden().Bind(out input.tween).With(input);
}
