/*
 * Fills the hub's itinerary list with one request, whose reply ItineraryReading.List cuts into
 * itineraries. Each becomes a copy of the template cell, which keeps its own piece of the reply,
 * so the shared detail panel can be built later without asking for the list again.
 */
namespace Dravun.Tours;

/// <summary>The hub's itineraries, loaded once when their panel is first shown.</summary>
public sealed class GetNewTravelScript : Component
{
    public ButtonForNewTravel newtravelbutton = null!;
    public readonly List<ButtonForNewTravel> listnewtravelbutton = [];
    public SceneObject newtravelbuttonparent = null!;
    public SceneObject NewTravelDetailPanel = null!;
    public LoadStatus status = null!;

    /// <summary>Loads the list again, as when the network is back.</summary>
    public void OnReload() => CallAfter(0, () =>
    {
        // The running load is stopped before the list is emptied; otherwise its late reply could
        // add cells beside those of the new load.
        StopTasks();
        listnewtravelbutton.DestroyAll();
        OnStart();
    });

    /// <summary>
    /// The count is read through a lambda, so it can be taken after the request has added its
    /// cells.
    /// </summary>
    protected override void OnStart() =>
        StartTask(() => status.During(TravelDetailSendPostRequest, isEmpty: () => listnewtravelbutton.Count == 0));

    async Task TravelDetailSendPostRequest()
    {
        var request = TourRequest.Service("travel_detail.php").CheckToken("token").Language(LanguageMapping.TourService);
        if (await request.Send() is not { } reply)
            return;

        foreach (var itinerary in ItineraryReading.List(reply))
            listnewtravelbutton.AddCopy(newtravelbutton, newtravelbuttonparent).Show(itinerary, NewTravelDetailPanel);
    }
}
