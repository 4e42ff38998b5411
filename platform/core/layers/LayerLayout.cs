/*
 * Builds the layer panel's tree and wires it to its components. Build creates the TavrelLayer and
 * its controller, and the Bind calls inside the tree put the made controls into the panel's
 * fields. LayerRow does the same for a row, filling the fields of a TavrelLayerCellView that later
 * receives the records.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The layer panel's look: a tall sheet with the search field above the list.</summary>
static class LayerLayout
{
    const float RowHeight = TavrelLayerController.RowHeight;
    /// <summary>
    /// 10.5 × 125 = 1312.5, which ends halfway down the eleventh row.
    /// </summary>
    const float ListHeight = 10.5f * RowHeight;
    const float PictureSize = 90;

    /// <summary>The closed sheet, which the hub's layer button opens.</summary>
    public static SceneObject Build(TavrelCore core)
    {
        // The hub and the panel hold each other: NavigateTo reaches the panorama and the AR
        // navigation through G_Labels.
        var panel = core.tavrelLayer = new TavrelLayer { G_Labels = core };
        panel.controller = new TavrelLayerController { tavrelLayer = panel };
        // The sheet's own action presses Btn_Back, so it does whatever the close button does. It
        // has to be a lambda that reads the field when called, because the button is bound only in
        // the next argument.
        var sheet = Sheet(() => panel.Btn_Back.OnClick.Invoke(),
                AppBar("", null, IconButton(Icons.Close, panel.Back).Bind(out panel.Btn_Back)).Localized("Layer_Title"),
                Field("", Icons.Magnify).Named("LayerSearch").Localized("Layer_Search")
                    .Margin(Theme.Margin, 0, Theme.Margin, Theme.Gap).Bind(out panel.iF_SearchBar),
                Caption().Localized("Layer_NoMatch").Named("Txt_NoMatch").Margin(Theme.Margin, 0, Theme.Margin, Theme.Gap)
                    .Hidden().Bind(out panel.Obj_NoMatch),
                Stack(
                    EmptyState(Icons.LayersOffOutline, "").Localized("Layer_Empty").Bind(out panel.Obj_Empty),
                    panel.controller.Layout(LayerRow(), 0, new Insets(Theme.Gap, 0))).Height(ListHeight).Flex())
            .Named("LayerPanel").Hidden().With(panel).Bind(out PanelTween tween);

        // The handlers are attached here because the tween is bound last of all, when the whole
        // tree exists.
        panel.iF_SearchBar.OnChanged.Bind(panel.OnSearching);
        panel.Btn_Back.OnClick.Bind(tween.Close);
        // A scene without the layer button still gets the sheet, but nothing here opens it.
        core.Btn_Layer?.OnClick.Bind(tween.Open);
        return sheet;
    }

    static SceneObject LayerRow()
    {
        var cell = new TavrelLayerCellView();
        // One layout serves all three kinds of row, so it holds every part that any of them needs.
        // The spacer starts at zero and gets its indent when the cell is filled; of the three
        // texts, the cell shows either the first alone or the other two.
        return Row(
                Area().Width(0).Bind(out cell.Space_Front),
                ShowToggle().Bind(out cell.Tgl_Show),
                Photo(Theme.Gap).Size(PictureSize, PictureSize).Margin(0, 0, Theme.Gap, 0)
                    .Bind(out cell.G_Img_MainMedia).Bind(out cell.Img_MainMedia),
                Column(
                    OneLine(Body()).Bind(out cell.TxtTitleA),
                    OneLine(Body()).Bind(out cell.TxtTitleB),
                    OneLine(Caption()).Bind(out cell.TxtContent)).Flex(),
                IconButton(Icons.NavigationVariantOutline, color: Theme.Primary).Named("Btn_Nav").Height(RowHeight)
                    .Bind(out cell.Btn_Nav))
            .With(cell);
    }

    /// <summary>
    /// The handler redraws the toggle's first child, which must carry the IconView; another child
    /// put before the glyph would break it.
    /// </summary>
    static SceneObject ShowToggle() =>
        Centred(Glyph(Icons.CheckboxMarked)).Named("Tgl_Show").Size(RowHeight, RowHeight)
            .Background(Color.Clear, Theme.Round).Toggling(null, static (toggle, isOn) =>
                toggle.Children[0].Colored(isOn ? Theme.Primary : Theme.Muted).Require<IconView>().Icon =
                    isOn ? Icons.CheckboxMarked : Icons.CheckboxBlankOutline);

    static SceneObject OneLine(SceneObject text) => text.Lines(1).Set<TextView>(view => view.LineHeight = Theme.TightLineHeight);
}
