namespace Dravun.Accounts;

/// <summary>The visitor's trips: those collected in one list, their own in the other.</summary>
public sealed class MemberTourCollectionScript : Component
{
    const string CollectedType = "1";
    const string OwnType = "2";

    // Each trip's members stand after its "ID" in this order.
    const int IdPlace = 1;
    const int TypePlace = 3;
    const int NamePlace = 5;
    const int PicturePlace = 7;
    const int TravelPlace = 9;

    public ReplyTokens layerdata01 = ReplyTokens.None;
    public int tmpidcount;
    public ButtonLabelForTour buttonlabelfortour = null!;
    public readonly List<ButtonLabelForTour> labelbtn = [];
    public SceneObject labeldiv = null!;
    public SceneObject labeldiv2 = null!;
    public SceneObject PanelMemberTourTrip = null!;
    public string lang = AppLanguage.Chinese;
    public LoadStatus? tipgo;

    /// <summary>Loads both lists again.</summary>
    public void OnMemberTourCollectionListCall() => StartList();

    /// <summary>Loads the lists again when the network is back while they are in sight.</summary>
    public void OnReload()
    {
        if (SceneObject.IsShown)
            StartList();
    }

    protected override void OnStart() => StartList();

    // A load that starts stops the one before, so quick reopenings cannot fill the lists twice.
    void StartList()
    {
        StopTasks();
        if (LanguageMapping.ChineseOnly.Code is { } code)
            lang = code;

        StartTask(async () =>
        {
            if (tipgo is null)
                await GetMyTravelList();
            else
                await tipgo.During(GetMyTravelList, () => labelbtn.Count == 0);
            TellWhetherEmpty();
        });
    }

    /// <summary>
    /// Says so when the list in sight is empty while the other is not; with both empty the status has its own hint.
    /// </summary>
    public void TellWhetherEmpty()
    {
        var shown = labeldiv.Parent is { Active: true } ? labeldiv : labeldiv2;
        if (tipgo is not null && labelbtn.Count > 0)
            tipgo.TellWhen(shown.Children.Count == 0, MemberTexts.NoTrips);
    }

    async Task GetMyTravelList()
    {
        var request = TourRequest.Get("GetMyTravelList").UserId().Field("Type", CollectedType)
            .Language(LanguageMapping.ChineseOnly).Bearer();
        // What the list shows stays until a reply comes to replace it.
        if (await request.Send() is not { } reply)
            return;

        labelbtn.DestroyAll();
        layerdata01 = MemberLists.Cut.Apply(reply);
        foreach (var place in layerdata01.PlacesOf("ID"))
        {
            string At(int offset) => (layerdata01.At(place + offset) ?? "").Unescaped();
            var type = At(TypePlace);

            // A trip of a kind that neither list shows is left out.
            var parent = type switch
            {
                CollectedType => labeldiv,
                OwnType => labeldiv2,
                _ => null,
            };
            if (parent is null)
                continue;

            var cell = labelbtn.AddCopy(buttonlabelfortour, parent);
            (cell.tour_id, cell.tour_type, cell.tour_name, cell.imgurl, cell.tour_travel) =
                (At(IdPlace), type, At(NamePlace), At(PicturePlace), At(TravelPlace));
            cell.PanelMemberTourTrip = PanelMemberTourTrip;
            cell.OnCall();
        }

        tmpidcount = layerdata01.PlacesOf("ID").Count();
    }
}

/// <summary>The tabs of the trips panel, with directions along a set route on the web map.</summary>
public sealed class MemberTourCollectionTripScript : PanelOpener
{
    public void OnStartGoogleNavigation() => Device.OpenUrl(Settings.Get("TourRouteLink"));
}
