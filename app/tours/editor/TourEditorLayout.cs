/*
 * Builds the widgets of the tour editor and of its add-spot sheet, and wires them to the scripts
 * that run them. Both scripts must exist before either method is called, and AddSpotSheet has to
 * run before Editor, whose add button takes the finished sheet. The Bind calls fill the scripts'
 * widget fields while the tree is built, and the two private row builders supply the templates
 * that the scripts copy for each stop or collected spot. Both panels start hidden.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Tours;

/// <summary>The editor of a tour's stops and the sheet of collected spots that it adds from.</summary>
public static class TourEditorLayout
{
    const float RowPictureSize = 180;
    /// <summary>
    /// The f keeps the division in floats: 4f / 3 is about 1.33, whereas 4 / 3 would give 1.
    /// </summary>
    const float SpotPictureAspect = 4f / 3;

    static readonly Words EditTour = new(tw: "編輯遊程", en: "Edit tour", jp: "ツアーを編集", kr: "투어 편집");
    static readonly Words TourName = new(tw: "遊程名稱", en: "Tour name", jp: "ツアー名", kr: "투어 이름");
    static readonly Words AddSpot = new(tw: "加入景點", en: "Add a spot", jp: "スポットを追加", kr: "명소 추가");
    static readonly Words Collected = new(tw: "從收藏加入", en: "Add from your favourites", jp: "お気に入りから追加", kr: "즐겨찾기에서 추가");
    static readonly Words All = new(tw: "全部", en: "All", jp: "すべて", kr: "전체");
    static readonly Words Add = new(tw: "加入", en: "Add", jp: "追加", kr: "추가");

    static readonly Words Hint = new(
        tw: "點一下景點選取，再用箭頭移動", en: "Tap a stop to choose it, then move it with the arrows",
        jp: "スポットをタップして選び、矢印で動かします", kr: "명소를 눌러 고른 뒤 화살표로 옮기세요");

    public static SceneObject Editor(TourCustomEditListScript editor, WaitingPopUps popUps, SceneObject addSpotSheet)
    {
        editor.popUps = popUps;
        // The header carries a text, which AddDayHeader requires, and no ButtonForEditSpot. That
        // absence is how OnSaveTour recognises a header and begins a new day, so no such component
        // may be added here.
        editor.buttonfordayread = Heading().Named(TourCustomEditListScript.DayHeaderName).Margin(0, Theme.Gap, 0, 0)
            .AsTemplate();
        editor.buttonforeditspot = SpotRow();
        // The column bound to divparent must hold nothing but day headers and stops. The editor
        // reads its children as the order of the tour and uses their sibling indexes for moves, so
        // a hint or divider placed there would be saved as the start of another day. That is why
        // the caption stands outside the scroll.
        return Widgets.Page(
                AppBar(EditTour, editor.OnBack),
                Field(TourName, Icons.PencilOutline).Named("TourNameField").Margin(Theme.Margin, Theme.SmallGap)
                    .Bind(out editor.TourNameInputField),
                Caption(Hint).Margin(Theme.Margin, 0),
                Scroll(Column().Gap().Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin).Bind(out editor.divparent)),
                Row(
                    RoundButton(Icons.ArrowUp, editor.OnOrderMoveUP).Named("MoveUp"),
                    RoundButton(Icons.ArrowDown, editor.OnOrderMoveDown).Named("MoveDown"),
                    // "Add a spot" and its icon need more room than "Save" to stay on one line.
                    SecondaryButton(AddSpot, addSpotSheet.Show, Icons.Plus).Named("AddSpot").Flex(2),
                    PrimaryButton(CommonTexts.Save, editor.OnSaveTour).Named("SaveTour").Flex())
                .Gap().Padding(Theme.Margin, Theme.Gap).Background(Theme.Card))
            .Named("EditSelectTourCollectionPanel").Animated(PanelMotion.FromRight).Hidden().With(editor);
    }

    public static SceneObject AddSpotSheet(NewTourEditAddSpotScript panel, TourCustomEditListScript editor)
    {
        (panel.EditSelectTourCollectionPanel, panel.buttonlabelPOI) = (editor, Spot());
        // The "All" chip starts on to match the panel's empty shownType. The grid that receives
        // the cells and the load status share one scroll, and both must be bound before the panel
        // sends its request, which uses them.
        var sheet = Sheet(panel.OnClose,
            SectionHeading(Collected),
            SideScroll(Row(
                    Filter(All, panel.OnToggleAttactionsTypeAll, isOn: true),
                    Filter(SpotCategory.Attractions.Name, panel.OnToggleAttactionsTypeAttactions),
                    Filter(SpotCategory.Food.Name, panel.OnToggleAttactionsTypeFood),
                    Filter(SpotCategory.Shops.Name, panel.OnToggleAttactionsTypeShop),
                    Filter(SpotCategory.Lodging.Name, panel.OnToggleAttactionsTypeSleep),
                    Filter(SpotCategory.Outlets.Name, panel.OnToggleAttactionsTypeOutLet))
                .Gap(Theme.SmallGap).Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup())),
            Scroll(Column(
                Grid(2).Padding(Theme.Margin, Theme.SmallGap).Bind(out panel.labeldiv),
                LoadStatus.Layout(Icons.HeartOutline, out panel.status))).Flex(),
            Row(SecondaryButton(CommonTexts.Cancel, panel.OnClose).Flex(),
                    PrimaryButton(Add, panel.OnAddSpot).Named("AddChosenSpot").Flex())
                .Gap().Padding(Theme.Margin, Theme.Gap, Theme.Margin, 0));
        return sheet.Named("PanelTourAddSpotCollection").Hidden().With(panel);
    }

    /// <summary>
    /// Choosing a chip in a group also switches another one off, so the callback acts on the switch
    /// to on alone; otherwise the chip being left could apply its own category as well. The
    /// starting state is set silently because the panel already begins with that category.
    /// </summary>
    static SceneObject Filter(string name, Action show, bool isOn = false) =>
        ToggleChip(name, on =>
        {
            if (on)
                show();
        }).Set<Toggle>(toggle => toggle.SetSilently(isOn));

    /// <summary>
    /// The component is created before its widgets, so that Bind can fill its fields and the click
    /// handlers can refer to it. The "Chosen" glyph starts hidden, and the editor's OnSetSelectGO
    /// switches it through selectgo.
    /// </summary>
    static ButtonForEditSpot SpotRow()
    {
        var row = new ButtonForEditSpot();
        Card(Row(
                Photo(Theme.FieldRadius).Size(RowPictureSize, RowPictureSize).Bind(out row.ri),
                Column(
                    Strong().Lines(2).Bind(out row.triptitletext),
                    Caption().Lines(1).Bind(out row.Tripaddresstext),
                    Caption().Lines(1).Bind(out row.Triptimetext)).Gap(Theme.SmallGap).Flex(),
                Glyph(Icons.CheckCircle, Theme.Primary).Named("Chosen").Hidden().Bind(out row.selectgo),
                IconButton(Icons.Close, row.OnRemoveSpotButtonClick, Theme.Muted).Named("Remove"))
            .Gap(Theme.Gap).Padding(Theme.Gap).AlignItems(null, Align.Centre))
            .Named("ButtonForEditSpot").OnClick(row.OnButtonClick).With(row).AsTemplate();
        return row;
    }

    /// <summary>
    /// The check mark is stacked over the picture and starts hidden; ShowChoice in the panel
    /// switches it. As in SpotRow, the component comes first because the widgets are bound into it.
    /// </summary>
    static ButtonForAddSpot Spot()
    {
        var spot = new ButtonForAddSpot();
        Card(
                Stack(
                    Photo(Theme.FieldRadius).Aspect(SpotPictureAspect).Bind(out spot.ri),
                    Glyph(Icons.CheckCircle, Theme.Primary).Aligned(Align.End, Align.Start).Margin(Theme.SmallGap)
                        .Hidden().Bind(out spot.selected)),
                Strong().Lines(2).Margin(Theme.Gap, Theme.SmallGap).Bind(out spot.triptitletext))
            .Named("CollectedSpot").OnClick(spot.OnButtonClick).With(spot).AsTemplate();
        return spot;
    }
}
