/*
 * Builds the recommended tours scene around a TourHotRecommendTravelList, whose fields the layout
 * fills. TourListLayout.Scene adds the trip page and its pop-ups.
 */
namespace Dravun.Tours;

public static class RecommendTourLayout
{
    public static readonly Words Title = new(tw: "推薦遊程", en: "Recommended tours", jp: "おすすめツアー", kr: "추천 투어");

    public static void Build()
    {
        var list = new TourHotRecommendTravelList { isTourPage = true, buttonlabelfortour = TourListLayout.Cell() };
        var page = Page(
            AppBar(Title, list.OnBackTour),
            OfflineLine.Layout(out _, () => list.CallAfter(0, list.OnCall)),
            Scroll(TourListLayout.List(out list.labeldiv, out list.tipgo)),
            BottomBar.Layout(BottomTab.Tours));
        // Scene sets the list's trip panel before it attaches the list, whose cells take that
        // panel over when they are made.
        TourListLayout.Scene(list, page, out list.PanelMemberTourTrip);
    }
}
