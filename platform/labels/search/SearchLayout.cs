/*
 * Builds the search sheet and its result row, and wires them to the code that searches. Build
 * creates the TavrelSearching panel with its controller, binds the field, the no-match caption and
 * the tween into the panel, and hands the controller ResultRow for its list. A change of the field
 * calls OnSearching, which refills the list. A result that opens its label closes the sheet
 * through onOpened.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The search sheet's look: the field above the results, which are headed by their category and type.</summary>
public static class SearchLayout
{
    /// <summary>
    /// Room for nine label rows: 9 × 150 = 1350. Headings are lower, at 125, so they take less of
    /// it.
    /// </summary>
    const float ListHeight = 9 * TavrelSeachingResultCellView.LabelHeight;
    const float PictureSize = 100;
    const float MarkWidth = 8;

    /// <summary>The magnifier that opens the sheet, shown when the project allows searching.</summary>
    public static SceneObject Button(TavrelSearching panel) =>
        RoundButton(Icons.Magnify, panel.Open).Named("OpenSearch").Hidden();

    public static SceneObject Build(out TavrelSearching panel)
    {
        panel = new TavrelSearching();
        var search = panel;
        // The controller's Fill hands onOpened to the cell, which calls it after selecting the
        // label, so the sheet closes only once the label has been told to open.
        search.controller = new TavrelSearchingResultController { onOpened = search.Close };
        var sheet = Sheet(search.Close,
                AppBar("", null, IconButton(Icons.Close, search.Close).Named("Btn_CloseSearch")).Localized("Search_Title"),
                Field("", Icons.Magnify).Named("SearchField").Localized("Search_Field").FocusedWhenShown()
                    .Margin(Theme.Margin, 0, Theme.Margin, Theme.Gap).Bind(out search.iF_SearchBar),
                Caption().Localized("Search_NoMatch").Named("Txt_SearchNoMatch").Margin(Theme.Margin, 0, Theme.Margin, Theme.Gap)
                    .Hidden().Bind(out search.Txt_NoMatch),
                Stack(search.controller.Layout(ResultRow(), 0, new Insets(Theme.Gap, 0))).Height(ListHeight).Flex())
            .Named("SearchPanel").Hidden().With(search).Bind(out search.tween);
        // Must come after the sheet is built, since iF_SearchBar is null until the Bind above sets
        // it.
        search.iF_SearchBar.OnChanged.Bind(search.OnSearching);
        return sheet;
    }

    /// <summary>
    /// One row shape serves categories, types and labels, so all the parts are built here and the
    /// cell's SetData shows or hides them. The marks come first to indent the row: a category shows
    /// neither, a type one and a label both. The label view gets no click action here, because
    /// SetData adds it for label rows alone.
    /// </summary>
    static SceneObject ResultRow()
    {
        var cell = new TavrelSeachingResultCellView();
        return Row(
                Mark().Named("IsProperty").Bind(out cell.isProperty),
                Mark().Named("IsType").Bind(out cell.isType),
                ShowToggle().Bind(out cell.Btn_Show),
                Row(
                        Stack(Photo(Theme.Gap).Named("Img").Bind(out cell.Img)).Named("G_Img").Padding(Theme.SmallGap)
                            .Size(PictureSize, PictureSize).Graded(Color.White, Color.White, Theme.Gap + Theme.SmallGap)
                            .Bind(out cell.G_ImgColours).Bind(out cell.G_Img),
                        Column(
                                OneLine(Heading()).Named("TitleB").Bind(out cell.TitleB),
                                OneLine(Body()).Named("Title").Bind(out cell.Title),
                                OneLine(Caption()).Named("Content").Bind(out cell.content))
                            .Named("G_Txt").Flex().Bind(out cell.G_Txt))
                    .Gap().Flex().AlignItems(Align.Start, Align.Centre).OnClick(null).Named("LabelView").Bind(out cell.labelView),
                IconButton(Icons.NavigationVariantOutline, color: Theme.Primary).Named("Btn_Nav").Bind(out cell.Btn_Nav))
            .Named("SearchRow").AlignItems(Align.Start, Align.Centre).Bind(out cell.layoutElement).With(cell);
    }

    // A line down the row's left edge for each level above it.
    static SceneObject Mark() =>
        Area().Width(MarkWidth).Margin(Theme.Gap, Theme.SmallGap, 0, Theme.SmallGap).Aligned(Align.Start, Align.Stretch)
            .Background(Theme.Line, MarkWidth / 2);

    /// <summary>
    /// The callback redraws the eye from the state: open and in the primary colour when on, crossed
    /// out and muted when off. It reaches the glyph as the first child, so nothing may be put
    /// before it.
    /// </summary>
    static SceneObject ShowToggle() =>
        Centred(Glyph(Icons.EyeOutline)).Named("Btn_Show").Size(TavrelSeachingResultCellView.GroupHeight, TavrelSeachingResultCellView.GroupHeight)
            .Background(Color.Clear, Theme.Round).Toggling(null, static (toggle, isOn) =>
                toggle.Children[0].Colored(isOn ? Theme.Primary : Theme.Muted).Require<IconView>().Icon =
                    isOn ? Icons.EyeOutline : Icons.EyeOffOutline);

    /// <summary>
    /// Rows have fixed heights, so a text must not wrap and push the others out.
    /// </summary>
    static SceneObject OneLine(SceneObject text) => text.Lines(1).Set<TextView>(view => view.LineHeight = Theme.TightLineHeight);
}
