/*
 * Builds the panels of the itinerary feature and wires them to their scripts. Panels creates the
 * shared pieces first (spot page, arrangement, pop-ups), then the itinerary page that refers to
 * them, then the list that refers to the page. The two cell methods make templates, which the
 * scripts copy for each itinerary or stop. The out arguments in the layouts fill the scripts'
 * fields, so each script object has to exist before its layout is written.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Tours;

public static class ItineraryLayout
{
    public static readonly Words Title = new(tw: "磬舟遊", en: "Qingzhou Tour", jp: "磬舟モデルコース", kr: "칭저우 투어");

    /// <summary>
    /// The f makes this a float division, giving 1.8; in whole numbers it would give 1.
    /// </summary>
    const float CoverAspect = 1080f / 600;
    const float StopPictureSize = 300;

    static readonly Words Itinerary = new(tw: "行程介紹", en: "Itinerary", jp: "旅程", kr: "여행 일정");

    /// <summary>
    /// The hub's itinerary panel, the itinerary page and the spot page of its stops, all hidden at first. Put
    /// <paramref name="loginPopUp"/> over them in the scene.
    /// </summary>
    public static SceneObject[] Panels(SceneObject loginPopUp, out SceneObject listPanel)
    {
        // The spot page and the arrangement come before the itinerary page because DetailPanel
        // stores both in its script.
        var spotPanel = NewSpotLayout.Panel(loginPopUp);
        var popUps = WaitingPopUps.Layout(out var results);
        // One script serves both sides: the itinerary page writes the trip into it, and
        // ArrangePanel lays out the panel that shows it.
        var arrange = new ArrangeCalenderScript();
        var detailPanel = DetailPanel(loginPopUp, spotPanel, arrange);
        var list = new GetNewTravelScript { NewTravelDetailPanel = detailPanel, newtravelbutton = Cell() };
        // The layout's arguments are evaluated before With attaches the script, so the list's
        // parent and status are already set when the component joins the panel.
        listPanel = SubPage("NewTravelListPanel", Title,
            Column(OfflineLine.Layout(out _, list.OnReload), CardList().Bind(out list.newtravelbuttonparent), LoadStatus.Layout(Icons.Ferry, out list.status))).With(list);
        // The order follows the way in: the list opens the itinerary page, which opens the spot
        // page or the arrangement. Each panel comes after the one that opens it, with the pop-ups
        // last.
        return [listPanel, detailPanel, spotPanel, CalendarLayout.ArrangePanel(arrange, results), popUps];
    }

    static SceneObject DetailPanel(SceneObject loginPopUp, SceneObject spotPanel, ArrangeCalenderScript arrange)
    {
        // These fields are needed before the first OnCall, which copies the day tab and the stop
        // cell and gives the spot page to each stop. The remaining views are filled by the out
        // arguments below.
        var page = new GetNewTravelDetialScript
        {
            ArrangePanel = arrange,
            PanelNewSpotInfo = spotPanel,
            PanelPopUpLogin = loginPopUp,
            daybtn = TripPageLayout.DayTab(),
            buttonlebeltripPOI = StopCell(),
        };
        // Stays hidden until a list cell shows it; the cell then hands over its piece of the reply
        // and calls OnCall. OnReload does nothing while the panel is not active.
        var panel = Page().Named("NewTravelTripPanel").Animated(PanelMotion.FromRight).Hidden();
        panel.Containing(
            AppBar(Itinerary, page.OnBackAndRemoveData,
                CollectToggle.Heart(out page.heart),
                IconButton(Icons.ShareVariant, page.OnShare).Named("Share")),
            OfflineLine.Layout(out _, page.OnReload),
            Scroll(Column(
                ContentWidgets.Article(ArticlePicture().Bind(out page.ri), Title().Bind(out page.travel_titletext))
                    .Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, 0),
                SideScroll(Row().Gap().Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup()).Bind(out page.labeldaydiv)),
                CardList().Bind(out page.labeldiv),
                Column(
                    PrimaryButton(TripTexts.ArrangeDates, page.OnArrangeDate, Icons.CalendarMonth).Bind(out page.ArrangeDateButton),
                    SecondaryButton(TripTexts.Directions, page.OnStartGoogleNavigation, Icons.Directions)
                        .Bind(out page.StartNavigationButton))
                    .Gap().Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.TapSize))).Bind(out page.scroll));
        // Has to follow the layout above, because page.heart is first assigned there by
        // CollectToggle.Heart.
        page.heart.PanelPopUpLogin = loginPopUp;
        return panel.Bind(out page.NewTravelTripPanel).With(page);
    }

    static ButtonForNewTravel Cell()
    {
        // Created before the card so that the card can bind its views into the cell and call its
        // click handler.
        var cell = new ButtonForNewTravel();
        Card(
                Photo().Aspect(CoverAspect).Bind(out cell.ri),
                Column(Heading().Lines(2).Bind(out cell.titleText)).Padding(Theme.WideGap, Theme.Gap))
            .Named("ButtonForNewTravel").OnClick(cell.OnButtonClick).With(cell).AsTemplate();
        return cell;
    }

    static NewLabelTripPOI StopCell()
    {
        var cell = new NewLabelTripPOI();
        // The photo goes to a CellPicture rather than to the cell itself, so the stop only has to
        // set a url. That component is attached before Bind hands it to cell.ri.
        Card(Row(
            Photo(Theme.FieldRadius).Size(StopPictureSize, StopPictureSize).Bind(out PictureView picture),
            Column(
                Strong().Lines(2).Bind(out cell.title_text),
                Caption().Lines(1).Bind(out cell.address_text),
                Caption().Lines(2).Bind(out cell.description_text))
                .Gap(Theme.SmallGap).Flex()).Gap(Theme.WideGap).Padding(Theme.Gap).AlignItems(null, Align.Centre))
            .Named("NewLabelTripPOI").OnClick(cell.OnButtonClick).With(cell)
            .With(new CellPicture { view = picture }).Bind(out cell.ri).AsTemplate();
        return cell;
    }
}
