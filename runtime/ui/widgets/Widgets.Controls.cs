/*
 * Builds the controls a user presses, switches, slides, picks from or types into, as draft
 * objects. Private helpers lay out a shape from a row or a centred stack; the public methods then
 * paint its box, add the component that gives it behaviour and bind the caller's handler to that.
 * Buttons end in OnClick, while switches, check boxes and toggle chips go through Toggling, which
 * hands the object and its new state to a callback that sets the look. Nothing is kept here
 * between calls: state lives in the added components. Gap, Padding and AlignItems need a layout
 * group on the object, so they come after Row, Stack or Centred.
 */
namespace Vusk.Runtime.UI;

public static partial class Widgets
{
    /// <summary>
    /// Shared by chips and the slider, so changing it resizes both.
    /// </summary>
    const float ChipHeight = 96;

    /// <summary>
    /// The colour given here changes only the fill; words and icon stay Theme.OnColor, so it must
    /// be dark enough to read them on.
    /// </summary>
    public static SceneObject PrimaryButton(string text, Action? onClick = null, MaterialIconKind? icon = null, Color? color = null) =>
        WordButton(text, icon, Theme.OnColor).Background(color ?? Theme.Primary, Theme.Round).OnClick(onClick);

    /// <summary>
    /// Here the colour goes to words, icon and border, and the fill stays Theme.Card.
    /// </summary>
    public static SceneObject SecondaryButton(string text, Action? onClick = null, MaterialIconKind? icon = null, Color? color = null) =>
        WordButton(text, icon, color ?? Theme.Primary).Background(Theme.Card, Theme.Round).Bordered(color ?? Theme.Primary).OnClick(onClick);

    /// <summary>A button that is only its words, such as "See all".</summary>
    public static SceneObject TextButton(string text, Action? onClick = null, MaterialIconKind? icon = null, Color? color = null) =>
        WordButton(text, icon, color ?? Theme.Primary).Padding(Theme.Gap, 0).Background(Color.Clear, Theme.Round).OnClick(onClick);

    /// <summary>A bare icon with a full-sized tap target.</summary>
    public static SceneObject IconButton(MaterialIconKind icon, Action? onClick = null, Color? color = null) =>
        IconDisc(icon, color).Background(Color.Clear, Theme.Round).OnClick(onClick);

    /// <summary>An icon on a floating white disc, for use over maps and pictures.</summary>
    public static SceneObject RoundButton(MaterialIconKind icon, Action? onClick = null, Color? color = null) =>
        IconDisc(icon, color).Background(Theme.Card, Theme.Round, Elevation.Floating).OnClick(onClick);

    /// <summary>A round button that stays filled while it is on.</summary>
    public static SceneObject RoundToggle(MaterialIconKind icon, Action<bool>? onChanged = null) =>
        IconDisc(icon, null).Background(Theme.Card, Theme.Round, Elevation.Floating).Toggling(onChanged, FillWhenOn);

    public static SceneObject Chip(string text, Action? onClick = null, MaterialIconKind? trailing = null) =>
        ChipShape(text, trailing).OnClick(onClick);

    /// <summary>A chip that stays filled while it is on. Below a <see cref="ToggleGroup"/> it is a tab or a radio button.</summary>
    public static SceneObject ToggleChip(string text, Action<bool>? onChanged = null) => ChipShape(text, null).Toggling(onChanged, FillWhenOn);

    /// <summary>
    /// The outer square of Theme.TapSize takes the taps; the smaller track inside it is only drawn.
    /// </summary>
    public static SceneObject Switch(Action<bool>? onChanged = null)
    {
        // Track height less its padding: 72 - 2 * 9 = 54. The knob's travel is 120 - 2 * 9 - 54 =
        // 48, so change these numbers together.
        const float knobSize = 54;
        var track = Stack(Area().Named("Knob").Background(Theme.Card, Theme.Round).Size(knobSize, knobSize))
            .Named("Track").Padding(9).Size(120, 72).Background(Theme.Line, Theme.Round);
        // The callback finds the track by its name, so the two strings must match. It moves the
        // knob by aligning the track's items to the start or the end.
        return Centred(track).Named("Switch").Size(Theme.TapSize, Theme.TapSize).Background(Color.Clear, Theme.Round)
            .Toggling(onChanged, static (toggle, on) => toggle.Child("Track")!
                .Colored(on ? Theme.Primary : Theme.Muted.WithAlpha(0.35f)).AlignItems(on ? Align.End : Align.Start, Align.Centre));
    }

    /// <summary>A box and its words; <paramref name="radio"/> draws it as one of a group.</summary>
    public static SceneObject CheckBox(string text, Action<bool>? onChanged = null, bool radio = false) =>
        Row(Glyph(MaterialIconKind.CheckboxBlankOutline), Body(text)).Named("CheckBox").Gap().MinHeight(Theme.TapSize)
            .Background(Color.Clear, Theme.FieldRadius)
            .Toggling(onChanged, (toggle, on) => toggle.Children[0].Colored(on ? Theme.Primary : Theme.Muted).Require<IconView>().Icon =
                radio ? (on ? MaterialIconKind.RadioboxMarked : MaterialIconKind.RadioboxBlank)
                : on ? MaterialIconKind.CheckboxMarked : MaterialIconKind.CheckboxBlankOutline);

    public static SceneObject SliderBar(float min = 0, float max = 1, Action<float>? onChanged = null) =>
        Area().Named("Slider").Background(Color.Clear).Height(ChipHeight).With(new Slider { Min = min, Max = max })
            .Set<Slider>(slider =>
            {
                // The value starts at the lower bound, set before the handler is bound, so this
                // step does not reach onChanged.
                slider.SetSilently(min);
                slider.OnChanged.Bind(onChanged);
            });

    /// <summary>A slider that only shows a value from 0 to 1.</summary>
    public static SceneObject ProgressBar() =>
        Area().Named("Progress").Height(Theme.Gap).With(new Slider { HasHandle = false, Interactable = false, ShowsState = false });

    /// <summary>A <see cref="DropDown"/> that looks like a field.</summary>
    public static SceneObject Choice(IEnumerable<string> options, Action<int>? onChanged = null)
    {
        // The caption is bound first because the DropDown below needs it. Flex gives it the spare
        // width, which pushes the arrow to the right edge.
        var row = FieldShape(Body().Lines(1).Flex().Bind(out TextView caption), Glyph(MaterialIconKind.MenuDown, Theme.Muted));
        // The options are copied here, so later changes to the caller's sequence do not reach the
        // list.
        row.Add(new DropDown { Caption = caption, Options = [.. options] }).OnChanged.Bind(onChanged);
        return row.Named("Choice");
    }

    /// <summary>An <see cref="InputField"/> of one line, or of <paramref name="lines"/> visible ones.</summary>
    public static SceneObject Field(
        string placeholder = "", MaterialIconKind? icon = null, bool masked = false, int lines = 1, SceneObject? trailing = null)
    {
        // Hint and typed text lie over one another in one stack. Its height follows Body's size
        // and line height: one line gives 42 * 1.5 = 63, three give 189.
        var texts = Stack(
            Body(placeholder).Named("Placeholder").Colored(Theme.Muted.WithAlpha(0.75f)).Bind(out TextView hint),
            Body().Bind(out TextView display)).Flex().Height(lines * Theme.BodySize * Theme.LineHeight);
        display.IsRich = false;
        // The line count sets only the visible height: with lines = 3, MaxLines is 0, not 3. Both
        // texts get equal settings so that typing starts where the hint stood.
        hint.MaxLines = display.MaxLines = lines > 1 ? 0 : 1;
        hint.AlignY = display.AlignY = lines > 1 ? Align.Start : Align.Centre;
        // FieldShape has no vertical padding, so this margin keeps the text off the border when
        // several lines outgrow the minimum height.
        return FieldShape(icon is { } kind ? Glyph(kind, Theme.Muted) : null, texts.Margin(0, Theme.Gap), trailing).Named("Field")
            .With(new InputField { Display = display, Placeholder = hint, IsMultiLine = lines > 1 })
            .Set<InputField>(field => field.IsMasked = masked);
    }

    /// <summary>Makes an object a toggle. <paramref name="present"/> gets the object and the state, and sets the look.</summary>
    public static SceneObject Toggling(this SceneObject node, Action<bool>? onChanged, Action<SceneObject, bool>? present = null)
    {
        // TouchArea comes first so that the toggle has a box to hit. Unlike OnClick, which reuses
        // a Button, each call adds a Toggle.
        var toggle = node.TouchArea().Add(new Toggle { Present = present is null ? null : on => present(node, on) });
        toggle.OnChanged.Bind(onChanged);
        return node;
    }

    /// <summary>The usual look of a toggle: white when off, the primary colour when on.</summary>
    public static void FillWhenOn(SceneObject toggle, bool on)
    {
        // Colours the object's own graphic, so the toggle needs a box of its own, as ChipShape and
        // RoundToggle give it.
        toggle.Colored(on ? Theme.Primary : Theme.Card);
        // Reaches direct children only; one without a graphic is passed over, and anything nested
        // deeper keeps its colour.
        foreach (var part in toggle.Children)
            part.Get<Graphic>()?.Color = on ? Theme.OnColor : Theme.Ink;
    }

    /// <summary>
    /// Has no box yet; each caller paints one. A later Padding replaces all four sides, as in
    /// TextButton.
    /// </summary>
    static SceneObject WordButton(string text, MaterialIconKind? icon, Color color) =>
        Row(icon is { } kind ? Glyph(kind, color, 54) : null,
                Strong(text).Colored(color).CentredText().Set<TextView>(static label => label.LeastSize = Theme.SmallestSize)).Named("Button")
            .Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.SmallGap).MinHeight(Theme.TapSize).AlignItems(Align.Centre, Align.Centre);

    /// <summary>
    /// Named after its icon, so a caller that looks it up by another name must rename it, as AppBar
    /// does with "Back".
    /// </summary>
    static SceneObject IconDisc(MaterialIconKind icon, Color? color) =>
        Centred(Glyph(icon, color)).Named(icon.ToString()).Size(Theme.TapSize, Theme.TapSize);

    /// <summary>
    /// The right padding drops from 36 to 24 when an icon ends the chip.
    /// </summary>
    static SceneObject ChipShape(string text, MaterialIconKind? trailing) =>
        Row(Caption(text).Colored(Theme.Ink).Lines(1), trailing is { } kind ? Glyph(kind, size: 48) : null).Named("Chip")
            .Padding(Theme.WideGap, 0, trailing is null ? Theme.WideGap : Theme.Gap, 0).Height(ChipHeight)
            .AlignItems(Align.Centre, Align.Centre).Background(Theme.Card, Theme.Round, Elevation.Card);

    /// <summary>
    /// Null parts are skipped, so callers pass optional icons directly. Bordered draws on the box
    /// that Background made.
    /// </summary>
    static SceneObject FieldShape(params ReadOnlySpan<SceneObject?> parts) =>
        Row(parts).Gap().Padding(Theme.WideGap, 0).MinHeight(Theme.TapSize).Background(Theme.Card, Theme.FieldRadius).Bordered(Theme.Line);
}
