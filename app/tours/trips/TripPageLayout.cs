/*
 * Builds the widgets of the trip page and the two templates that its lists are copied from. Panel
 * makes the page's component first, then a widget tree that binds its parts into the component's
 * fields and its buttons to the component's methods. DayTab and StopCell do the same for a tab and
 * a cell; TripCells later copies both, once for each day and each shown stop.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Tours;

public static class TripPageLayout
{
    /// <summary>
    /// Both width and height of a stop's photo, which is therefore square.
    /// </summary>
    const float StopPictureSize = 300;

    /// <summary>
    /// The trip page, hidden at first. <paramref name="host"/> says which page holds it and hands it the panels it opens.
    /// Put <paramref name="loginPopUp"/> over it in the scene.
    /// </summary>
    public static SceneObject Panel(SceneObject loginPopUp, Action<MemberTourTripDetail> host)
    {
        // The component comes before the widgets because they bind into its fields and take its
        // methods as handlers. The host is called before the page's widgets exist, so it can set
        // flags and panels, but title_text, heart and the like are still null then.
        var trip = new MemberTourTripDetail { PanelPopUpLogin = loginPopUp, buttonlebeltripPOI = StopCell(), daybtn = DayTab() };
        host(trip);
        var page = Page().Named("PanelMemberTourTrip").Animated(PanelMotion.FromRight).Hidden();
        page.Containing(
            AppBar(TripTexts.Trip, page.Hide,
                CollectToggle.Heart(out trip.heart),
                IconButton(Icons.ShareVariant, trip.OnShare).Named("Share")),
            OfflineLine.Layout(out _, trip.OnReload),
            Scroll(Column(
                Article(
                    ArticlePicture().Bind(out trip.ri),
                    Title().Bind(out trip.title_text),
                    Body().Bind(out trip.intro_text)).Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, 0),
                SideScroll(Row().Gap().Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup()).Bind(out trip.labeldaydiv)),
                CardList().Bind(out trip.labeldiv),
                LoadStatus.Layout(Icons.MapMarkerPath, out trip.tipgo),
                Actions(trip))).Bind(out trip.scroll));
        // This has to wait until the content is built, as that is what makes the heart.
        trip.heart.PanelPopUpLogin = loginPopUp;
        return page.Bind(out trip.panel).With(trip);
    }

    /// <summary>The trip's buttons, below its stops.</summary>
    static SceneObject Actions(MemberTourTripDetail trip) => Column(
        PrimaryButton(TripTexts.ArrangeDates, trip.OnArrangeDate, Icons.CalendarMonth).Bind(out trip.ArrangeDateButton),
        SecondaryButton(TripTexts.Directions, trip.OnStartGoogleNavigation, Icons.Directions)
            .Bind(out trip.StartNavigationButton),
        SecondaryButton(TripTexts.EditTour, trip.OnEditTour, Icons.PencilOutline).Bind(out trip.EditTourButton))
        .Gap().Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.TapSize).Hidden().Bind(out trip.actions);

    /// <summary>The tab of a day, below a toggle group.</summary>
    public static DayButton DayTab()
    {
        var tab = new DayButton();
        ToggleChip("", isOn =>
        {
            // Only the chip that goes on reports its day; one that goes off stays quiet. Choosing
            // day 2 thus leads through OnButtonClick to a single ChangeDay("2").
            if (isOn)
                tab.OnButtonClick();
        }).Named("DayButton").Bind(out tab.toggle).Bind(out tab.daytext).With(tab).AsTemplate();
        return tab;
    }

    /// <summary>The cell of a stop: picture, name, address and suggested stay.</summary>
    public static LabelTripPOI StopCell()
    {
        // Made ahead of the card, which binds its labels into this cell. The photo is bound to a
        // local instead, because CellPicture loads it and the cell reaches it only through ri.
        var cell = new LabelTripPOI();
        Card(Row(
            Photo(Theme.FieldRadius).Size(StopPictureSize, StopPictureSize).Bind(out PictureView picture),
            Column(
                Strong().Lines(2).Bind(out cell.triptitletext),
                Caption().Lines(2).Bind(out cell.Tripaddresstext),
                Caption().Colored(Theme.Primary).Lines(1).Bind(out cell.Triptimetext))
                .Gap(Theme.SmallGap).Flex()).Gap(Theme.WideGap).Padding(Theme.Gap).AlignItems(null, Align.Centre))
            .Named("LabelTripPOI").OnClick(cell.OnButtonClick).With(cell)
            .With(new CellPicture { view = picture }).Bind(out cell.ri).AsTemplate();
        return cell;
    }
}
