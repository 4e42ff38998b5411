namespace Vusk.Tavrel.Labels;

/// <summary>The frame that the detail panels of all label kinds share.</summary>
public static class DetailPanelLayout
{
    const float IconSize = 96;
    const float RingWidth = 6;

    /// <summary>A hidden sheet that carries <paramref name="panel"/>. Closing it gives the map its gestures back.</summary>
    public static SceneObject Frame(MarkedLabel panel, params ReadOnlySpan<SceneObject?> parts)
    {
        var sheet = Sheet(() => panel.Btn_Back?.OnClick.Invoke(), parts).Named($"{panel.GetType().Name} [BLOCK]").Hidden();
        panel.open2DPanel = sheet.Require<PanelTween>();
        panel.open2DPanel.OnChanged.Bind(static isOpen => TavrelGesture.LockTouch = isOpen);
        return sheet.With(panel);
    }

    /// <summary>The icon, the title, further actions and the close button.</summary>
    public static SceneObject Header(MarkedLabel panel, SceneObject? title = null, params ReadOnlySpan<SceneObject?> actions) =>
        Row([
            Stack(Photo(Theme.Round).Bind(out panel.Img_TopIcon)).Padding(RingWidth).Size(IconSize, IconSize)
                .Graded(Color.White, Color.White, Theme.Round).Bind(out panel.BG_TopPic),
            (title ?? Heading().Verbatim().Lines(2).Bind(out panel.Txt_labelType)).Flex().Margin(Theme.Gap, 0, 0, 0),
            .. actions,
            IconButton(Icons.Close, () => panel.open2DPanel?.Close()).Named("Btn_Back").Bind(out panel.Btn_Back),
        ]).Named("Header").Padding(Theme.Margin, 0, Theme.Gap, 0).Height(Theme.AppBarHeight);

    /// <summary>A header whose title is a field, with the button that starts editing.</summary>
    public static SceneObject EditableHeader(MarkedLabel panel) => Header(
        panel,
        QuietField(Heading()).Named("TitleField").Background(Color.Clear, Theme.FieldRadius)
            .AlignItems(null, Align.Centre).Height(Theme.TapSize).Bind(out panel.labelType),
        IconButton(Icons.PencilOutline, () => panel.SetEditMode(true)).Named("Btn_Editable").With(new CanvasGroup())
            .Bind(out panel.Btn_Editable));

    /// <summary>One line that reads as plain text until it is made interactable.</summary>
    public static SceneObject QuietField(SceneObject text) =>
        Stack(text.Verbatim().Lines(1).Bind(out TextView display)).TouchArea()
            .With(new InputField { Display = display, Interactable = false, ShowsState = false });
}
