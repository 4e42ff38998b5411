/*
 * Puts together the arranged tours scene. The scripts and pop-ups are created first, because the
 * layout takes their handlers and binds their fields. The references between the calendar, the
 * list and the tour view are set at the end, once the calendar exists and the list has been
 * attached to its page. Days on this calendar cannot be picked, as it is made with picksDays
 * false; the GetArrangeForCallender attached to its card is given the calendar's body instead.
 */
namespace Dravun.Tours;

/// <summary>The arranged tour scene: the start dates on a calendar above the arranged tours.</summary>
public static class ArrangeTourLayout
{
    public static void Build()
    {
        var loginPopUp = LoginGate.PopUp();
        var spotPanel = SpotPanelLayout.Panel(loginPopUp);
        var popUps = WaitingPopUps.Layout(out var results);
        var list = new ArrangeListScript { newtcustombutton = TourViewLayout.Cell() };
        var marks = new GetArrangeForCallender();
        var view = new ViewMyTourScript { isCustomPageForArrangePanel = true };
        var viewPage = TourViewLayout.Page(view, spotPanel, results);

        Overlay("Canvas Tour", OverlayOrder.Page,
            Page(
                AppBar(CustomTourTexts.Arranged, list.OnBackTour),
                OfflineLine.Layout(out list.offline),
                Scroll(Column(
                    Card(CalendarLayout.Calendar(out var calendar, picksDays: false).Padding(Theme.Gap)).Named("ArrangedCalendar")
                        .With(marks),
                    Column().Gap().Bind(out list.newtravelbuttonparent),
                    LoadStatus.Layout(Icons.CalendarBlankOutline, out list.tipgo))
                    .Gap().Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Margin)),
                BottomBar.Layout(BottomTab.Tours)).Named("PanelTourArrangeList").With(list),
            viewPage, spotPanel, popUps, loginPopUp, AutoRunCheckToken.Layout());

        marks.CallenderDayParent = calendar.bodyManager;
        list.ViewMyTourTripPanel = view.SceneObject;
        // The list and the view each hold the other's scene object, so one of the two links has to
        // wait until both are built.
        view.PanelTourArrangeList = list.SceneObject;
    }
}
