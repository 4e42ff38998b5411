/*
 * Builds the list of text and link cards, with a hint for when it is empty. List creates the
 * controller and gives it a row template. Each row stacks both cards on one cell view, which holds
 * the parts they bind and handles their buttons.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The list of a label's texts and links, each on a card.</summary>
public static class ContentListLayout
{
    /// <summary>The header's room when it takes one line; a longer one grows the row.</summary>
    public const float HeaderHeight = TavrelLabelMainTextAndLinkCellView.TextMargin - Theme.Gap - Theme.WideGap - Theme.SmallGap;
    public const float ActionSize = 114;

    /// <summary>Keeps a header of two lines clear of the text below it.</summary>
    public const float HeaderGap = Theme.Gap;

    public static SceneObject List(TavrelLabelCommon? panel, out TavrelLabelMainController? controller)
    {
        // Created before the column, whose hint is bound to one of its fields. The panel is null
        // where the list belongs to a label without edit mode.
        controller = new TavrelLabelMainController { tavrelLabelCommon = panel };
        return Column(
            EmptyState(Icons.TextBoxOutline, "").Localized("Label_NoContent").Bind(out controller.emptyHint),
            controller.Layout(RowTemplate(), 0, new Insets(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Gap))).Flex();
    }

    static SceneObject RowTemplate()
    {
        // Both cards bind their parts to this one view and call its methods, so it must exist
        // before them and be attached to the same row.
        var row = new TavrelLabelMainTextAndLinkCellView();
        return Stack(TextCard(row), LinkCard(row)).Named("Row").Padding(0, 0, 0, Theme.Gap).With(row);
    }

    /// <summary>
    /// HeaderHeight subtracts this card's upper and lower padding, SmallGap and WideGap, and the
    /// row's Gap from TextMargin. Change any of these paddings and that sum must follow.
    /// </summary>
    static SceneObject TextCard(TavrelLabelMainTextAndLinkCellView row) =>
        Column(
            Row(
                Strong().Verbatim().Lines(2).Flex().Margin(0, 0, 0, HeaderGap).Bind(out row.Header),
                Action(Icons.PencilOutline, row.EditText, "Btn_Edit").Bind(out row.Btn_Edit),
                Action(Icons.TrashCanOutline, row.RemoveText, "Btn_Remove").Bind(out row.Btn_Remove))
                .Named("G_Header").MinHeight(HeaderHeight).AlignItems(null, Align.Centre),
            Body().Verbatim().Bind(out row.text))
            .Named("G_Text").Padding(Theme.WideGap, Theme.SmallGap, Theme.WideGap, Theme.WideGap)
            .Background(Theme.Card, Theme.CardRadius, Elevation.Card).Bind(out row.G_Text);

    /// <summary>
    /// The whole card opens the link, while the two buttons on it have their own actions.
    /// </summary>
    static SceneObject LinkCard(TavrelLabelMainTextAndLinkCellView row) =>
        Row(
            Glyph(Icons.LinkVariant, Theme.Primary).Margin(0, 0, Theme.Gap, 0),
            Strong().Verbatim().Lines(2).Flex().Bind(out row.link),
            Glyph(Icons.OpenInNew, Theme.Muted).Bind(out row.OpenIcon),
            Action(Icons.PencilOutline, row.EditLink, "Btn_EditLink").Bind(out row.Btn_EditLink),
            Action(Icons.TrashCanOutline, row.RemoveLink, "Btn_RemoveLink").Bind(out row.Btn_RemoveLink))
            .Named("Btn_Hyperlink").Padding(Theme.WideGap, 0).Background(Theme.Card, Theme.CardRadius, Elevation.Card)
            .OnClick(row.Hyperlink).Bind(out row.Btn_Hyperlink);

    static SceneObject Action(Icons icon, Action onClick, string name) =>
        IconButton(icon, onClick, Theme.Muted).Named(name).Size(ActionSize, ActionSize);
}
