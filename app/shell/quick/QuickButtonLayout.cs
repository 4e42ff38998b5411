/*
 * Builds the home page's shelf of quick buttons and the panel that edits it. Shelf makes the
 * sideways scrolling area, hands it to the editor as the place to find buttons, and attaches the
 * loader that fills it from a template. Three cell templates, for home, shown and hidden buttons,
 * share one look through Cell.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

public static class QuickButtonLayout
{
    // Four cells and the edge of a fifth, which shows that the shelf goes on.
    const float CellWidth = 244;
    /// <summary>
    /// Taken off both sides, so a label has 244 - 2 * 5 = 234 of the cell's width.
    /// </summary>
    const float LabelInset = 5;
    const float IconSize = 156;
    const float MarkSize = 60;
    const int EditorColumns = 4;

    // Two rows with one-line labels, held free while the list is on its way so that the page does not jump.
    const float AwaitedShelfHeight = 2 * (IconSize + 2 * Theme.SmallGap + Theme.SmallestSize * Theme.TightLineHeight) + Theme.Gap;

    static readonly Words Editor = new(tw: "編輯快捷服務", en: "Quick buttons", jp: "ショートカットの編集", kr: "바로가기 편집");
    static readonly Words Shown = new(tw: "顯示在首頁", en: "On the home page", jp: "ホームに表示", kr: "홈에 표시");
    static readonly Words Hidden = new(tw: "未顯示", en: "Not shown", jp: "非表示", kr: "표시 안 함");

    static readonly Words Hint = new(
        tw: "點一下按鈕，即可移出或加回首頁。", en: "Tap a button to take it off the home page or put it back.",
        jp: "タップでホームから外したり戻したりできます。", kr: "버튼을 누르면 홈에서 빼거나 다시 넣을 수 있습니다.");

    /// <summary>
    /// The editor panel is returned apart from the shelf, so the caller has to place it in the
    /// page. The special price panel is only passed on: the loader gives it to the button with that
    /// name.
    /// </summary>
    public static SceneObject Shelf(SceneObject specialPricePanel, out SceneObject editorPanel)
    {
        // The minimum height holds only until the loader has its list; it then sets it to 0 and
        // the cells decide the height.
        var shelf = Area().Named("QuickButtons").With(new ShelfLayout()).Gap().Padding(Theme.Gap, Theme.SmallGap)
            .MinHeight(AwaitedShelfHeight);
        editorPanel = EditorPanel(shelf);
        return SideScroll(shelf).With(new QuickButtonLoadAPI
        {
            forquickbutton = HomeButton(),
            quickiconlistparent = shelf,
            AddPanel = editorPanel,
            RevitalizationPanel = specialPricePanel,
        });
    }

    static SceneObject EditorPanel(SceneObject shelf)
    {
        // The component is made before its page because the widgets below bind to its methods and
        // fill its fields through Bind; it is attached to the finished panel last.
        var editor = new QuickButtonEditScript
        {
            fromparent = shelf,
            shownCellTemplate = ShownCell(),
            hiddenCellTemplate = HiddenCell(),
        };
        // The bar's button and the Cancel button share OnCancel, so leaving either way drops
        // unsaved moves.
        return Page(
            AppBar(Editor, editor.OnCancel),
            Scroll(Column(
                SectionHeading(Shown),
                Cells().Bind(out editor.forquickbuttoneditbuttonparent),
                SectionHeading(Hidden),
                Caption(Hint).Margin(Theme.Margin, 0, Theme.Margin, Theme.Gap),
                Cells().Bind(out editor.forquickbuttoneditlabelparent))),
            Row(SecondaryButton(CommonTexts.Cancel, editor.OnCancel).Flex(),
                PrimaryButton(CommonTexts.Save, editor.OnSave).Flex())
                .Gap().Padding(Theme.Margin, Theme.WideGap))
            .Named("AddPanel").Animated(PanelMotion.FromRight).Hidden().Bind(out editor.selfPanel).With(editor);
    }

    /// <summary>
    /// Used for both the shown and the hidden cells, so a button keeps the same look and column
    /// count when it moves between them.
    /// </summary>
    static SceneObject Cells() => Grid(EditorColumns).Padding(Theme.Gap, Theme.SmallGap).AlignItems(Align.Centre, Align.Start);

    static ForQuickButton HomeButton()
    {
        // Created first so that Cell can fill its picture and label fields and the tap can be
        // bound to it. Its name, picture address and link stay empty here; the loader sets them on
        // each copy.
        var button = new ForQuickButton();
        Cell(out button.ri, out button.nametext, mark: null).Named("QuickButton").OnClick(button.OnButtonClick).With(button);
        return button;
    }

    static ForQuickButtonEditButton ShownCell()
    {
        var cell = new ForQuickButtonEditButton();
        // The minus mark is bound to buttonclose so that StandFor can hide it on the add-service
        // cell, which cannot be removed.
        Cell(out cell.ri, out cell.nameText, Mark(Icons.Minus, Theme.Danger).Bind(out cell.buttonclose))
            .OnClick(cell.OnButtonClick).With(cell);
        return cell;
    }

    static ForQuickButtonEditLabel HiddenCell()
    {
        var cell = new ForQuickButtonEditLabel();
        Cell(out cell.ri, out cell.nameText, Mark(Icons.Plus, Theme.Primary)).OnClick(cell.OnButtonClick).With(cell);
        return cell;
    }

    /// <summary>
    /// The mark takes no hits itself, so a tap on it counts as a tap on the cell beneath, where the
    /// handler sits.
    /// </summary>
    static SceneObject Mark(Icons icon, Color color) =>
        Centred(Glyph(icon, Theme.OnColor, MarkSize - Theme.SmallGap)).Background(color, Theme.Round).Size(MarkSize, MarkSize)
            .Pinned(1, 1, new Vector2(Theme.SmallGap)).TakingNoHits();

    /// <summary>
    /// Home buttons pass null for the mark and show the picture alone. The result is a template, of
    /// which the loader and the editor make copies.
    /// </summary>
    static SceneObject Cell(out PictureView icon, out TextView label, SceneObject? mark) => Column(
        Stack(Photo(IconSize / 3).Bind(out icon), mark).Size(IconSize, IconSize).Aligned(Align.Centre),
        Caption().TextSize(Theme.SmallestSize).Colored(Theme.Ink).CentredText().Lines(3)
            .Set<TextView>(text => text.LineHeight = Theme.TightLineHeight).Bind(out label))
        .Gap(Theme.SmallGap).Padding(LabelInset, 0).Width(CellWidth).Background(Color.Clear, Theme.FieldRadius).AsTemplate();
}
