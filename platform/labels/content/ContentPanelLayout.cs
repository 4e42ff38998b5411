namespace Vusk.Tavrel.Labels;

/// <summary>A content label's detail panel: its title, its media pages and the list of its texts and links.</summary>
public static partial class ContentPanelLayout
{
    const float PageAspect = 1.5f;
    const float TallestPage = 660;

    public static TavrelLabelCommon Panel(LabelLook look)
    {
        var panel = new TavrelLabelCommon();
        DetailPanelLayout.Frame(
            panel,
            DetailPanelLayout.Header(
                panel,
                DetailPanelLayout.QuietField(Heading()).Named("TitleField").Bind(out panel.labelType),
                IconButton(Icons.PencilOutline, () => panel.SetEditMode(true)).Named("Btn_Editable").With(new CanvasGroup())
                    .Bind(out panel.Btn_Editable)),
            MediaPageLayout.Pages(panel, withCaption: true).Aspect(PageAspect).MaxHeight(TallestPage)
                .Margin(Theme.Margin, 0).Masked(look.CardRadius),
            PageDots(panel.ScrollSnap!),
            ContentListLayout.List(panel, out panel.controller));
        panel.ScrollSnap!.OnPageChanged.Bind(_ => panel.StopVideo());
        return panel;
    }
}
