/*
 * Builds the hidden panel in which a project's custom mode is edited and ties it to the editor.
 * Build makes the form object first; each row then registers its control in form.controls under
 * the field's name, and the same form is attached to the panel. Rows come from
 * TavrelProjectCustom.Fields, spread over cards by the Sections tests. The panel and its no-answer
 * line are bound into the editor's fields, through which OpenProjectCustom shows them later.
 */
namespace Vusk.Tavrel.Editor;

/// <summary>The custom-mode form: a page of rows named by their form keys, in sections, with Send and Close at the foot.</summary>
public static class ProjectCustomLayout
{
    const float HeaderHeight = 300;
    const float LensSize = 96;

    // The hue of the theme's own colour, where the picker starts.
    const float ThemeHue = 0.48f;

    /// <summary>
    /// A field gets a row in each section whose test holds, and none if no test does. The tests
    /// must not overlap, or a second control would replace the first in form.controls;
    /// "default_mode" also starts with "default_", so the last test leaves it out.
    /// </summary>
    static readonly (string Title, Func<string, bool> Holds)[] Sections =
    [
        ("Editor_FormProject", key => key.StartsWith("custom_", StringComparison.Ordinal) || key == "support_latest_version"),
        ("Editor_FormVisitors", key => key.StartsWith("using_user_", StringComparison.Ordinal)),
        ("Editor_FormStart", key => key is "default_mode" or "default_map"),
        ("Editor_FormFeatures", key => key.StartsWith("enable_", StringComparison.Ordinal)),
        ("Editor_FormOpenAtStart", key => key.StartsWith("begin_open_", StringComparison.Ordinal)),
        ("Editor_FormTexts", key => key.StartsWith("default_", StringComparison.Ordinal) && key is not ("default_mode" or "default_map")),
    ];

    /// <summary>
    /// Each call makes a new form and overwrites the editor's references, so an earlier panel is no
    /// longer reached through them.
    /// </summary>
    public static SceneObject Build(TavrelGodMode editor)
    {
        var form = editor.tavrelProjectCustom = new TavrelProjectCustom();
        return Page(
                Header(editor),
                Centred(Caption().Colored(Theme.Danger).Localized("Editor_FormNoAnswer")).Named("NoAnswer").Height(Theme.TapSize)
                    .Hidden().Bind(out editor.ProjectCustomNoAnswer),
                Scroll(Column([.. Sections.Select(section => Section(form, section.Title, section.Holds))])
                    .Gap().Padding(Theme.Margin, Theme.Gap)),
                Row(
                    SecondaryButton("", editor.CloseProjectCustom).Localized("Editor_FormClose").Flex(),
                    PrimaryButton("", editor.UpdateProjectCustom).Localized("Editor_FormSend").Flex())
                .Gap().Padding(Theme.Margin, Theme.Gap).Background(Theme.Card))
            .Named("PanelProjectCustom").With(form).Animated(PanelMotion.FromRight).Hidden().Bind(out editor.Panel_ProjectCustom);
    }

    // The title on a gradient of the hue picked below it.
    static SceneObject Header(TavrelGodMode editor)
    {
        // Picker, slider, lens and header refer to each other, so the picker is made first and
        // gets its references as the parts come into being.
        var picker = new ColorPickerSlider { pickingColor = true };
        var lens = Area().Named("Lens").Background(Color.White, Theme.Round, Elevation.Floating).Bordered(Theme.Card, 2 * Theme.LineWidth)
            .Size(LensSize, LensSize).Aligned(Align.Start, Align.Start).TakingNoHits().Animated(PanelMotion.Fade).Hidden();
        var slider = SliderBar(0, 1, _ => picker.OnChangeValue()).Named("HueSlider").With(picker, new PickColorToGradient())
            .Set<Slider>(bar =>
            {
                // Set silently because the picker has no slider, lens animation or gradient to
                // work with yet.
                bar.SetSilently(ThemeHue);
                picker.slider = bar;
            });
        var bar = AppBar("", editor.CloseProjectCustom).Localized("Editor_CustomMode");
        foreach (var part in bar.GetAllInChildren<Graphic>().Where(part => part is TextView or IconView))
            part.Color = Theme.OnColor;
        var header = Column(bar, Stack(slider, lens).Padding(Theme.Margin, 0))
            .Named("Header").Height(HeaderHeight).Graded(Theme.PrimaryLight, Theme.Primary);
        picker.handleAnim = lens.Require<PanelTween>();
        // Assigned last, since the gradient belongs to the header, which is built around the
        // slider.
        slider.Require<PickColorToGradient>().gradient = [header.Require<Gradient>()];
        return header;
    }

    static SceneObject Section(TavrelProjectCustom form, string title, Func<string, bool> holds) => Column(
        Row(Strong().Colored(Theme.Muted).Localized(title)).Height(Theme.TapSize).Padding(Theme.SmallGap, 0),
        Card([.. TavrelProjectCustom.Fields.Where(field => holds(field.Key)).Select(field => FieldRow(form, field))])
            .Padding(0, Theme.SmallGap));

    static SceneObject FieldRow(TavrelProjectCustom form, TavrelProjectCustom.Field field)
    {
        if (field.IsToggle)
        {
            var toggle = Switch().Named(field.Name);
            form.controls[field.Name] = toggle.Require<Toggle>();
            // A press anywhere on the row flips the switch, not just one on the switch itself.
            return Row(Body(field.Key).Lines(1).Flex(), toggle).Gap().Padding(Theme.WideGap, 0).MinHeight(Theme.TapSize)
                .OnClick(() => toggle.Set<Toggle>(each => each.IsOn = !each.IsOn));
        }

        var input = Field().Named(field.Name);
        var typed = input.Require<InputField>();
        // The one text field limited to the digits 0 to 9.
        if (field.Key == "default_map")
            typed.Accepts = char.IsAsciiDigit;
        form.controls[field.Name] = typed;
        return Column(Caption(field.Key), input).Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.Gap);
    }
}
