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
    /// A scene of the recommended tours: the list's page, then the trip page with the panels that it opens, over it.
    /// </summary>
    public static void Scene(string name, Component list, SceneObject listPage, SceneObject tripPanel, params SceneObject?[] over)
    {
        Overlay(name, OverlayOrder.Page, [listPage, tripPanel, .. over, AutoRunCheckToken.Layout()]).With(list);
    }

    /// <summary>The trip page of a page of recommended tours, with its spot panel and login pop-up.</summary>
    public static SceneObject TripPanel(out SceneObject spotPanel, out SceneObject loginPopUp)
    {
        var popUp = loginPopUp = LoginGate.PopUp();
        var spots = spotPanel = SpotPanelLayout.Panel(popUp);
        return TripPageLayout.Panel(popUp, trip => (trip.isTourPage, trip.PanelSpotInfo) = (true, spots));
    }
}
