/*
 * Lays out the service page: transport tiles, a list of help links, and a bus panel that slides
 * over them. Build makes one ServicePageScript and passes it to each section, whose buttons call
 * its methods. The layout decides only order, icons and colours; where a button leads is settled
 * in the script.
 */
using static Dravun.Shell.ContentWidgets;
using static Dravun.Shell.ServiceTexts;

namespace Dravun.Shell;

public static class ServiceLayout
{
    /// <summary>
    /// Six tiles in three columns fill two rows; a seventh would start a third.
    /// </summary>
    const int TileColumns = 3;

    public static void Build()
    {
        // Made before the widgets, since each section binds its handlers to this instance. It
        // joins the scene only at the end, when With attaches it to the overlay and its
        // ServiceBusPanel has been bound.
        var page = new ServicePageScript();
        Overlay("Services", OverlayOrder.Page,
            Page(
                AppBar(Services),
                Scroll(Column(SectionHeading(Transport), TransportCards(page), SectionHeading(Help), HelpCard(page))),
                BottomBar.Layout(BottomTab.Services)),
            BusPanel(page).Bind(out page.ServiceBusPanel)).With(page);
    }

    /// <summary>
    /// Tiles take their colour from Theme.Categories by index. Indices 0 to 4 are in use on this
    /// page, so that list needs at least five entries; the sixth tile starts again at 0. The bus
    /// tile opens the panel within the page, while the others leave for a web page.
    /// </summary>
    static SceneObject TransportCards(ServicePageScript page) => CardList(
        Grid(TileColumns,
            Tile(Icons.Bus, Bus, page.OnBUS, Theme.Categories[0]),
            Tile(Icons.Train, Train, page.OnTrain, Theme.Categories[1]),
            Tile(Icons.TrainVariant, HighSpeedRail, page.OnHRT, Theme.Categories[2]),
            Tile(Icons.Parking, Parking, page.OnPark, Theme.Categories[3]),
            Tile(Icons.Car, CarSharing, page.OnCarShare, Theme.Categories[4]),
            Tile(Icons.TransitTransfer, Transfers, page.OnTDX, Theme.Categories[0])),
        RowCard(LinkRow(Icons.MapMarkerDistance, GettingHere, page.OnHowToDravun)));

    static SceneObject HelpCard(ServicePageScript page) => CardList(RowCard(
        LinkRow(Icons.HelpCircle, Information, page.OnAskStation, Theme.Categories[2]),
        LinkRow(Icons.Information, VisitorCentres, page.OntourCenter, Theme.Categories[0]),
        LinkRow(Icons.HumanMaleFemale, Toilets, page.OnWC, Theme.Categories[3]),
        LinkRow(Icons.Pill, Pharmacies, page.OnAccessiblePharmacy, Theme.Categories[4]),
        LinkRow(Icons.HospitalBox, Hospitals, page.OnFirstAidResponsibilityHospital, Theme.Categories[1])));

    /// <summary>
    /// Starts hidden: OnBUS shows it and the bar's back button hides it through OnBusBack. The
    /// first three rows lead to searches, and the tourist lines each open the result page of one
    /// fixed route.
    /// </summary>
    static SceneObject BusPanel(ServicePageScript page) => Page(
        AppBar(Bus, page.OnBusBack),
        Scroll(Column(
            CardList(RowCard(
                LinkRow(Icons.BusStop, NearbyStops, page.OnBUSNear),
                LinkRow(Icons.Magnify, FindRoute, page.OnBUSQuery),
                LinkRow(Icons.Star, SavedStops, page.OnBUSCollect))),
            SectionHeading(TouristLines),
            CardList(RowCard(
                LinkRow(Icons.Bus, LineY01, page.OnBUSY01, Theme.Categories[2]),
                LinkRow(Icons.Bus, LineY02, page.OnBUSY02, Theme.Categories[3]),
                LinkRow(Icons.Bus, Line701, page.OnBUS701, Theme.Categories[1]))))))
        .Named("ServiceBusPanel").Animated(PanelMotion.FromRight).Hidden();

    static SceneObject Tile(Icons icon, Words name, Action open, Color color) =>
        Card(IconTile(icon, color), Caption(name).Colored(Theme.Ink).CentredText())
            .Gap(Theme.SmallGap).Padding(Theme.SmallGap, Theme.WideGap).AlignItems(Align.Centre).OnClick(open);
}
