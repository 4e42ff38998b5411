namespace Dravun.Tours;

/// <summary>
/// The recommended tours of the chosen areas, subject and length, in the reverse order of the reply. Cells come five
/// at a time, each batch once the pictures of the one before have finished.
/// </summary>
public sealed class TourThemeTravelList : Component
{
    public const int BatchSize = 5;

    public bool isTourPage;
    public ButtonLabelForTour buttonlabelfortour = null!;
    public readonly List<ButtonLabelForTour> listlabelbtn = [];
    public SceneObject labeldiv = null!;
    public SceneObject PanelMemberTourTrip = null!;
    public LoadStatus tipgo = null!;

    /// <summary>The chosen areas' codes, each after a comma.</summary>
    public string areaid = "";

    public string subjectid = "";
    public string days = "";

    /// <summary>How many pictures of the last batch have finished, well or badly.</summary>
    public int tmptourbuttonloadcount;

    ReplyTokens layerdata01 = ReplyTokens.None;
    int tmpidcount;

    // Where the walk back through the reply goes on.
    int tmpnowforsaveindex;
    bool istourbuttonloadCD;

    public void OnCall()
    {
        StopTasks();
        StartTask(() => tipgo.During(GetRecommendTravelListSendPostRequest, isEmpty: () => tmpidcount == 0));
    }

    public void OnDayTogglePress(string text) => days = text;

    public void OnSubjectTogglePress(string text) => subjectid = text;

    public void OnAreaTogglePress(string code) =>
        areaid = areaid.Contains(code, StringComparison.Ordinal) ? areaid.Replace("," + code, "", StringComparison.Ordinal) : areaid + "," + code;

    public void OnBackTour() => this.LeaveFor(AppScenes.Tours);

    /// <summary>Counts a cell's picture as finished; the next batch follows the last of five.</summary>
    public void OnPictureFinished()
    {
        if (++tmptourbuttonloadcount < BatchSize)
            return;

        tmptourbuttonloadcount = 0;
        istourbuttonloadCD = false;
        BuildBatch();
    }

    protected override void OnStart() => OnCall();

    async Task GetRecommendTravelListSendPostRequest()
    {
        listlabelbtn.DestroyAll();
        (layerdata01, tmpidcount, tmptourbuttonloadcount, tmpnowforsaveindex, istourbuttonloadCD) = (ReplyTokens.None, 0, 0, 0, false);
        var request = TourRequest.Get("getRecommendTravelList").Language(LanguageMapping.Common)
            .Field("Area", areaid).Field("Subject", subjectid).Field("Day", days);
        if (await request.Send() is not { } reply)
            return;

        layerdata01 = TravelListCuts.Theme.Apply(reply);
        tmpidcount = layerdata01.PlacesOf(TravelListCuts.IdKey).Count();
        tmpnowforsaveindex = layerdata01.Count;
        BuildBatch();
    }

    void BuildBatch()
    {
        if (istourbuttonloadCD || listlabelbtn.Count >= tmpidcount)
            return;

        for (var place = tmpnowforsaveindex - 1; place >= 0; place--)
        {
            if (layerdata01[place] != TravelListCuts.IdKey)
                continue;

            Cell(place);
            if (listlabelbtn.Count % BatchSize == 0)
            {
                tmpnowforsaveindex = place - 1;
                istourbuttonloadCD = true;
                return;
            }
        }

        tmpnowforsaveindex = 0;
    }

    void Cell(int place)
    {
        string At(int offset) => layerdata01.At(place + offset) ?? "";
        var cell = listlabelbtn.AddCopy(buttonlabelfortour, labeldiv);
        (cell.tour_id, cell.tour_type, cell.isTourPage, cell.PanelMemberTourTrip, cell.PanelTourRecommendList) =
            (At(TravelListCuts.Id), TripReading.Recommended, isTourPage, PanelMemberTourTrip, this);
        cell.tour_name = At(TravelListCuts.Name).Cleaned();
        cell.imgurl = At(TravelListCuts.Picture).Unescaped();
        cell.tour_content = At(TravelListCuts.Content).Cleaned();
        cell.tour_travel = At(TravelListCuts.Travel).Unescaped();
        cell.tour_subjects = At(TravelListCuts.Subjects).Unescaped();
        cell.OnCall();
    }
}
