/*
 * Builds the sheets that open over the map, for categories, townships and the 500 list, with the
 * row template and the second half's hidden lists. Each method binds its widgets into the fields
 * of the half that works with them, so the lists are in place before any spot is loaded. Taps go
 * back to the methods of the halves, which do the filtering and, on closing, let the map take taps
 * again.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Location;

public static partial class TourMapLayout
{
    const int ChoiceColumns = 3;

    /// <summary>
    /// Returns the component instead of its scene object, because the halves keep their templates
    /// by component. Without an icon the row simply starts with its title.
    /// </summary>
    static T ItemTemplate<T>(T item, Icons? icon) where T : SpotListItem
    {
        Row(
            icon is { } kind ? Glyph(kind, Theme.Muted) : null,
            Body().Lines(1).Flex().Bind(out item.title_text),
            Caption().Lines(1).Colored(Theme.Primary).Bind(out item.tag_text))
            .Named("SpotItem").Gap().Padding(Theme.WideGap, 0).Height(Theme.TapSize)
            .OnClick(item.OnButtonClick).With(item).AsTemplate();
        return item;
    }

    static SceneObject NothingFound() => EmptyState(Icons.MapSearchOutline, TourMapTexts.NothingFound).Hidden();

    /// <summary>
    /// The sheet and its close button share one action, so whatever has to happen on closing
    /// happens either way.
    /// </summary>
    static SceneObject TitledSheet(string title, Action close, SceneObject? action, params SceneObject[] parts) =>
        Sheet(close, [AppBar(title, null, action, IconButton(Icons.Close, close)), .. parts]);

    /// <summary>
    /// The filter row starts hidden, and FilterCategories shows it through the parent of
    /// classifyScope. The label therefore has to stay a direct child of that row.
    /// </summary>
    static SceneObject CategorySheet(TourDravunGPSLiveDataScript live) => TitledSheet(
            TourMapTexts.Category, () => live.SimpleClickAddCloseSelf(live.ClassifyPanel), null,
            Row(Glyph(Icons.FilterVariant, Theme.Muted), Body().Lines(1).Flex().Bind(out live.classifyScope),
                TextButton(TourMapTexts.ShowAll, live.OnShowAll)).Gap().Padding(Theme.Margin, 0, Theme.Gap, 0).Hidden(),
            Scroll(CardList([.. SpotCategory.Main.Append(SpotCategory.Other).Select(category => CategoryCard(live, category))])
                .Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Margin)))
        .Named("Panel Classify");

    static SceneObject CategoryCard(TourDravunGPSLiveDataScript live, SpotCategory category)
    {
        var rows = Column().Hidden();
        var trailing = Row(
            Caption().Bind(out TextView count),
            Glyph(Icons.ChevronDown, Theme.Muted).Bind(out IconView arrow)).Gap();
        // Registered while the page is built, because AddSpot looks the group up for each spot.
        // The cards cover the main categories and Other.
        live.classifydivs[category] = new CategoryGroup(rows, count);
        return Card(ListRow(category.Icon, category.Name, Unfold, trailing: trailing, color: category.Color), rows);

        void Unfold()
        {
            // Toggled first, so that the arrow is chosen by the new state.
            live.OnSimpleToggleClickOpenClose(rows);
            arrow.Icon = rows.Active ? Icons.ChevronUp : Icons.ChevronDown;
        }
    }

    static SceneObject TownshipSheet(TourDravunGPSLiveDataScript live)
    {
        // The chip shows ShownName but passes on name, the text that is looked for in the
        // addresses. The empty name stands for all townships.
        SceneObject[] choices = [Choice(TourMapTexts.All, ""), .. Township.All.Select(one => Choice(one.ShownName, one.name))];
        // Closing the sheet does the same as its button: the pins have followed each choice
        // already, and OnSiftPanelEnter adds the map's position and the category lists.
        return TitledSheet(
                TourMapTexts.Township, live.OnSiftPanelEnter, null,
                Article(
                    Grid(ChoiceColumns, choices).With(new ToggleGroup()),
                    PrimaryButton(TourMapTexts.ShowOnMap, live.OnSiftPanelEnter).Margin(0, Theme.Gap, 0, 0)))
            .Named("Panel Sift");

        SceneObject Choice(string text, string name)
        {
            var chip = ChoiceChip(text, name.Length == 0, () => live.OnSiftToggleSelect(name)).Bind(out Toggle toggle);
            // The township can also change from outside the sheet, as in OnShowAll, and the chips
            // have to follow. Setting them silently keeps a chip from choosing its township again,
            // which would raise this event once more.
            live.TownshipChanged += chosen => toggle.SetSilently(chosen == name);
            return chip;
        }
    }

    /// <summary>
    /// Takes both halves: the second one owns the list and its filters, while the live one opens
    /// the page behind the button for the nearest spots.
    /// </summary>
    static SceneObject County500Sheet(TourDravunGPSLiveDataScript live, TourDravunGPSScript second)
    {
        second.fordravun500button = County500Layout.Item();
        var search = Field(TourMapTexts.Search, Icons.Magnify).Named("Search500").Margin(Theme.Margin, 0)
            .Bind(out InputField field);
        var all = Choice(TourMapTexts.All, "");

        // The text and the category each filter the whole list, so using one lets go of the other.
        field.OnChanged.Bind(_ =>
        {
            // Silent, or the chip's own action would run and empty the field that is being typed
            // in.
            all.Require<Toggle>().SetSilently(true);
            second.OnDravun500Search(field);
        });
        return TitledSheet(
                County500Layout.Name, () => second.SimpleClickAddCloseSelf(second.Dravun500Panel),
                TextButton(TourMapTexts.Nearest, live.OnDravun500, Icons.NearMe),
                search,
                Grid(ChoiceColumns, [all, .. SpotCategory.Main.Select(category => Choice(category.Name, category.Code))])
                    .Padding(Theme.Margin, Theme.Gap).With(new ToggleGroup()),
                Scroll(Column(CardList().Bind(out second.dravun500div01), NothingFound().Bind(out second.nothingFound))))
            .Named("Panel Dravun500").Set<PanelTween>(sheet => sheet.Slider!.SceneObject.Aligned(Align.Stretch, Align.Stretch));

        SceneObject Choice(string text, string code) => ChoiceChip(text, code.Length == 0, () =>
        {
            // Silent, or the change would switch the chip for all back on. The first input field
            // in the panel is taken, so the search has to stay the first. The panel is bound after
            // this method returns, which works because it is read only on a tap.
            second.Dravun500Panel.GetInChildren<InputField>()!.SetSilently("");
            second.OnDravun500ClassifyBtn(code);
        });
    }

    /// <summary>
    /// Only switching on makes a choice; the chip that is switched off in exchange does nothing.
    /// The first state is set silently, so building the page chooses nothing.
    /// </summary>
    static SceneObject ChoiceChip(string text, bool isChosen, Action choose) =>
        ToggleChip(text, isOn => (isOn ? choose : null)?.Invoke()).Set<Toggle>(toggle => toggle.SetSilently(isChosen));

    /// <summary>The second half's own search and category items. The live half's lists are the ones on show.</summary>
    static SceneObject UnseenLists(TourDravunGPSScript second)
    {
        second.classifydivs = SpotCategory.Main.ToDictionary(category => category, _ => Column());
        // The list and its scroll view are one and the same column here, so hiding the results
        // hides the parent of the items.
        return Column([Column().Bind(out second.searchdiv).Bind(out second.searchscrollview), .. second.classifydivs.Values]);
    }
}
