/*
 * Combines two replies: the first gives the hot tours' ids, the second the recommended tours with
 * their details. The requests run one after the other, since the second reply is matched against
 * tmphotidlist. A recommended tour gets a cell only if its id is among the hot ones. Loading
 * begins on start and can be repeated through OnCall, which stops a running load first.
 */
namespace Dravun.Tours;

/// <summary>The recommended tours that are also hot: at most ten, in the reverse order of the recommended list.</summary>
public sealed class TourHotRecommendTravelList : Component
{
    const int MostShown = 10;

    public bool isTourPage;
    public ButtonLabelForTour buttonlabelfortour = null!;
    public readonly List<ButtonLabelForTour> listlabelbtn = [];
    public SceneObject labeldiv = null!;
    public SceneObject PanelMemberTourTrip = null!;
    public LoadStatus tipgo = null!;

    /// <summary>The hot tours' ids in the order of their reply.</summary>
    public string[] tmphotidlist = [];

    public void OnCall()
    {
        StopTasks();
        StartTask(() => tipgo.During(GetHotRecommendTravelListSendPostRequest, isEmpty: () => listlabelbtn.Count == 0));
    }

    public void OnBackTour() => this.LeaveFor(AppScenes.Tours);

    protected override void OnStart() => OnCall();

    async Task GetHotRecommendTravelListSendPostRequest()
    {
        // Without a reply the method ends here, and the cells of an earlier load stay, since they
        // are removed only in the second step.
        if (await TourRequest.Get("GetHotRecommendTravelList").Send() is not { } reply)
            return;

        var tokens = TravelListCuts.Recommended.Apply(reply);
        tmphotidlist = [.. tokens.PlacesOf(TravelListCuts.IdKey).Select(place => tokens.At(place + TravelListCuts.Id) ?? "")];
        await GetRecommendTravelListSendPostRequest();
    }

    async Task GetRecommendTravelListSendPostRequest()
    {
        // Cleared before the second request, so the list is empty while that is under way and
        // stays so if no reply comes.
        listlabelbtn.DestroyAll();

        // The list is kept in Chinese only.
        var request = TourRequest.Get("GetRecommendTravelList").Field("Lang", AppLanguage.Chinese);
        if (await request.Send() is not { } reply)
            return;

        var tokens = TravelListCuts.Recommended.Apply(reply);
        // Only the first ten hot ids can match; an eleventh is left out even when fewer than ten
        // cells are shown.
        var hot = tmphotidlist.Take(MostShown).ToArray();
        // The recommended list sets the order, not the hot one: with hot ids 5, 9, 2 and
        // recommended tours 2, 7, 9, the cells are 9, then 2.
        foreach (var place in tokens.PlacesOf(TravelListCuts.IdKey).Reverse())
        {
            if (listlabelbtn.Count >= MostShown)
                break;

            var id = tokens.At(place + TravelListCuts.Id) ?? "";
            // An id that is not hot gives an empty sequence here, and so no cell.
            foreach (var _ in hot.Where(hotId => hotId == id))
                Cell(tokens, place);
        }
    }

    void Cell(ReplyTokens tokens, int place)
    {
        string At(int offset) => tokens.At(place + offset) ?? "";
        // The copy has to have its fields set before OnCall, which comes last. A token missing
        // from the reply becomes an empty text.
        var cell = listlabelbtn.AddCopy(buttonlabelfortour, labeldiv);
        (cell.tour_id, cell.tour_type, cell.isTourPage, cell.PanelMemberTourTrip) =
            (At(TravelListCuts.Id), TripReading.Recommended, isTourPage, PanelMemberTourTrip);
        cell.tour_name = At(TravelListCuts.Name).Unescaped();
        cell.imgurl = At(TravelListCuts.Picture).Unescaped();
        cell.tour_content = At(TravelListCuts.Content).Unescaped();
        cell.tour_travel = At(TravelListCuts.Travel).Unescaped();
        cell.OnCall();
    }
}
