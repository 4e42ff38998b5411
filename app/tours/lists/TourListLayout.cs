using static Dravun.Shell.ContentWidgets;

namespace Dravun.Tours;

/// <summary>What the pages that list trips have in common.</summary>
public static class TourListLayout
{
    const float PictureAspect = 1080f / 600;
    const float RouteIconSize = 48;

    /// <summary>The cell of a trip: picture, name and route.</summary>
    public static ButtonLabelForTour Cell()
    {
        var cell = new ButtonLabelForTour();
        Card(
                Photo().Aspect(PictureAspect).Bind(out cell.ri),
                Column(
                    Heading().Lines(2).Bind(out cell.titletext),
                    Row(Glyph(Icons.MapMarkerPath, Theme.Primary, RouteIconSize), Caption().Lines(2).Flex().Bind(out cell.traveltext))
                        .Gap(Theme.SmallGap))
                .Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.Gap))
            .Named("ButtonLabelForTour").OnClick(cell.OnButtonClick).With(cell).AsTemplate();
        return cell;
    }

    /// <summary>The list of cells and its status, within the page's margins.</summary>
    public static SceneObject List(out SceneObject cells, out LoadStatus status) =>
        Column(CardList().Bind(out cells), LoadStatus.Layout(Icons.MapMarkerPath, out status));

    /// <summary>
    /// A scene of recommended tours: the list's page, and over it the trip page with the spot panel and the arrangement
    /// that it opens.
    /// </summary>
    public static void Scene(Component list, SceneObject listPage, out SceneObject tripPanel, params SceneObject?[] over)
    {
        var loginPopUp = LoginGate.PopUp();
        var spotPanel = SpotPanelLayout.Panel(loginPopUp);
        var popUps = WaitingPopUps.Layout(out var results);
        var arrange = new ArrangeCalenderScript();
        tripPanel = TripPageLayout.Panel(loginPopUp, trip =>
            (trip.isTourPage, trip.PanelSpotInfo, trip.ArrangePanel) = (true, spotPanel, arrange));
        Overlay("Canvas Tour", OverlayOrder.Page,
            [
                listPage, tripPanel, .. over, CalendarLayout.ArrangePanel(arrange, results), spotPanel, popUps, loginPopUp,
                AutoRunCheckToken.Layout(),
            ]).With(list);
    }
}
