/*
 * Lists the visitor's collected trips. OnUpdate waits for the token gate and starts the first
 * load; after that, the tab calls OnCall for a fresh one. Each load empties the list, checks the
 * login, sends the request and makes a cell for each trip of the recommended type.
 */
namespace Dravun.Tours;

/// <summary>The trips that the visitor has collected, once the personal token has been renewed.</summary>
public sealed class TourCustomizeScript : Component
{
    public ButtonLabelForTour buttonlabelfortour = null!;
    public readonly List<ButtonLabelForTour> labelbtn = [];
    public SceneObject labeldiv = null!;
    public SceneObject? PanelSelcetTourCollection;
    public LoadStatus tipgo = null!;
    public SceneObject PanelPopUpLogin = null!;
    public SceneObject LayerRecommend = null!;
    public SceneObject LayerCustomize = null!;

    TokenGate gate;
    /// <summary>
    /// Set at the first automatic load and never cleared, so OnUpdate starts just one; loads from
    /// the tab do not depend on it.
    /// </summary>
    bool isOnCall;

    public void OnCall()
    {
        StopTasks();
        // Emptied before the login check, so a visitor who is not admitted does not keep seeing
        // the trips of an earlier load.
        labelbtn.DestroyAll();
        if (LoginGate.Admits(PanelPopUpLogin))
            StartTask(() => tipgo.During(GetMyTravelListSendPostRequest, isEmpty: () => labelbtn.Count == 0));
    }

    /// <summary>The tab of the collected trips.</summary>
    public void OnToggleNormalList()
    {
        StopTasks();
        LayerRecommend.Show();
        LayerCustomize.Hide();
        OnCall();
    }

    protected override void OnUpdate()
    {
        // OnUpdate runs again and again, so without the flag each pass with an open gate would
        // stop the load and start it over.
        if (gate.Opens() && !isOnCall)
        {
            isOnCall = true;
            OnCall();
        }
    }

    async Task GetMyTravelListSendPostRequest()
    {
        var request = TourRequest.Get("GetMyTravelList").Language(LanguageMapping.Common).UserId().Field("Type", "").Bearer();
        if (await request.Send() is not { } reply)
            return;

        // The reply is cut into a flat row of tokens. Each id key marks a trip, and its values are
        // read at fixed offsets from that place.
        var tokens = TravelListCuts.Mine.Apply(reply);
        foreach (var place in tokens.PlacesOf(TravelListCuts.IdKey))
        {
            string At(int offset) => tokens.At(place + offset) ?? "";
            // Trips of other types get no cell, so a reply that holds only those counts as empty
            // for the status.
            if (At(TravelListCuts.MineType) != TripReading.Recommended)
                continue;

            var cell = labelbtn.AddCopy(buttonlabelfortour, labeldiv);
            (cell.tour_id, cell.tour_type, cell.tour_name, cell.imgurl, cell.tour_travel) = (At(TravelListCuts.Id),
                At(TravelListCuts.MineType), At(TravelListCuts.MineName), At(TravelListCuts.MinePicture), At(TravelListCuts.MineTravel));
            cell.PanelMemberTourTrip = PanelSelcetTourCollection;
            cell.OnCall();
        }
    }
}
