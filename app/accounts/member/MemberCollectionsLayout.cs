/*
 * Builds the favourites page and the trips page and wires each to the script that fills it. Both
 * methods go the same way: the script comes first, so that chips, buttons and the offline line can
 * take its methods as handlers; the page's content then fills the script's open references through
 * Bind; the script joins the page last. The detail panels that a tap on an entry opens are handed
 * in by the caller. Nothing is loaded here, as the lists' scripts do that.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Accounts;

/// <summary>The member's favourites and trips, each a panel hidden at first.</summary>
public static class MemberCollectionsLayout
{
    /// <summary>
    /// The frame is a square on the shorter side that PictureSize gives, so a loaded picture covers
    /// it. One of 600 by 400 becomes 450 by 300, and the mask cuts the 150 of width that exceeds
    /// the frame.
    /// </summary>
    const float PictureFrameSide = ButtonLabelPOI.PictureSide;

    /// <summary>The collected spots and festivals, with a filter chip for each kind.</summary>
    public static SceneObject Favourites(SceneObject spotPanel, SceneObject activityPanel)
    {
        var list = new MemberAttractionsCollectionScript
        {
            buttonlabelPOI = FavouriteCell(),
            PanelMemberAttractionsCollectionInfo = spotPanel,
            PanelMemberActivityCollectionInfo = activityPanel,
        };
        var page = Page().Named("PanelMemberAttractionsCollection").Animated(PanelMotion.FromRight).Hidden();
        // The page must exist before its content, because the app bar takes page.Hide. The "all"
        // chip is switched on silently, so its filter does not run while the list's labeldiv and
        // tipgo are still unset.
        page.Containing(
            AppBar(MemberTexts.Favourites, page.Hide),
            OfflineLine.Layout(out _, list.OnReload),
            SideScroll(Row(
                    Filter(MemberTexts.All, list.OnToggleAttactionsTypeAll).Set<Toggle>(all => all.SetSilently(true))
                        .Bind(out list.allFilter),
                    Filter(SpotCategory.Attractions.Name, list.OnToggleAttactionsTypeAttactions),
                    Filter(SpotCategory.Food.Name, list.OnToggleAttactionsTypeFood),
                    Filter(SpotCategory.Shops.Name, list.OnToggleAttactionsTypeShop),
                    Filter(SpotCategory.Outlets.Name, list.OnToggleAttactionsTypeOutLet),
                    Filter(SpotCategory.Lodging.Name, list.OnToggleAttactionsTypeSleep),
                    Filter(ActivityLayout.Activities, list.OnToggleAttactionsTypeFestivalt))
                .Gap(Theme.SmallGap).Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup())),
            Scroll(Column(CardList().Bind(out list.labeldiv), LoadStatus.Layout(Icons.HeartOutline, out var status))));
        // Without a tipgo the script would still load, but with no loading status and no hint for
        // an empty kind.
        list.tipgo = status;
        return page.With(list);
    }

    /// <summary>The collected trips and the visitor's own, a tab each, with the set route's directions.</summary>
    public static SceneObject Trips(SceneObject tripPanel)
    {
        var list = new MemberTourCollectionScript { buttonlabelfortour = TourListLayout.Cell(), PanelMemberTourTrip = tripPanel };
        var tabs = new MemberTourCollectionTripScript();
        var page = Page().Named("PanelMemberTourCollection").Animated(PanelMotion.FromRight).Hidden();
        // The chips' handlers capture these variables before Bind fills them further down. That
        // works because a handler reads them when its chip changes, and the first chip is
        // therefore switched on silently.
        SceneObject collected = null!, own = null!;
        page.Containing(
            AppBar(MemberTexts.Trips, page.Hide, TextButton(MemberTexts.Route, tabs.OnStartGoogleNavigation, Icons.Directions).Named("Directions")),
            Row(
                    ToggleChip(CustomTourTexts.Collected, on => Show(collected, on)).Named("CollectedTrips")
                        .Set<Toggle>(toggle => toggle.SetSilently(true)),
                    ToggleChip(CustomTourTexts.MyTours, on => Show(own, on)).Named("OwnTrips"))
                .Gap(Theme.SmallGap).Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup()),
            OfflineLine.Layout(out _, list.OnReload),
            Scroll(Column(
                Column(CardList().Bind(out list.labeldiv)).Bind(out collected),
                Column(CardList().Bind(out list.labeldiv2)).Hidden().Bind(out own),
                LoadStatus.Layout(Icons.MapMarkerPath, out var status))));
        list.tipgo = status;
        return page.With(list, tabs);

        // Runs for the chip that goes off as well as for the one that comes on, so one call hides
        // a column and the other shows its neighbour. The list then checks again whether what is
        // in sight is empty.
        void Show(SceneObject tab, bool on)
        {
            tab.SetActive(on);
            list.TellWhetherEmpty();
        }
    }

    static SceneObject Filter(string text, Action show) => ToggleChip(text, on =>
    {
        // A chip reports going off too. From food to shops, the food chip's report is dropped here
        // and the shops chip sets the filter, whichever comes first.
        if (on)
            show();
    }).Named("CollectionFilter");

    static ButtonLabelPOI FavouriteCell()
    {
        // The component is returned rather than its card, since the list copies the template by
        // its ButtonLabelPOI.
        var cell = new ButtonLabelPOI();
        Card(Row(
                Stack(Photo().Size(PictureFrameSide, PictureFrameSide).Bind(out cell.ri))
                    .Size(PictureFrameSide, PictureFrameSide).Masked(Theme.FieldRadius),
                Column(
                    Strong().Lines(2).Bind(out cell.titletext),
                    Caption().Lines(2).Bind(out cell.addresstext),
                    Caption().Colored(Theme.Primary).Lines(1).Bind(out cell.timetext))
                .Gap(Theme.SmallGap).Flex())
            .Gap(Theme.WideGap).Padding(Theme.Gap).AlignItems(null, Align.Centre))
            .Named("ButtonLabelPOI").OnClick(cell.OnButtonClick).With(cell).AsTemplate();
        return cell;
    }
}
