/*
 * Fetches the visitor's collected spots, shows them as cells and passes the chosen one to the tour
 * editor. OnStart sends the request, SpotsOf picks the spots out of the cut reply, and each
 * becomes a ButtonForAddSpot whose tap comes back through Choose. The select fields hold that
 * choice until OnAddSpot turns it into an editor row. The category and the choice live here and
 * not in the cells, so both can be applied again when the cells are rebuilt.
 */
namespace Dravun.Tours;

/// <summary>The visitor's collected spots, by category, from which one is added at the end of the tour.</summary>
public sealed class NewTourEditAddSpotScript : PanelOpener
{
    /// <summary>
    /// The offsets count tokens from an "ID" token, whose value follows at +1. With "ID" at place
    /// 10, the id is at 11, the category at 13, the name at 15 and the picture at 17.
    /// </summary>
    const int TypeOffset = 3;
    const int NameOffset = 5;
    const int PictureOffset = 7;

    /// <summary>
    /// SpotsOf reads the result by fixed offsets, so a change to these separators can shift the
    /// tokens and must be checked against the offsets.
    /// </summary>
    static readonly ReplyCut Cut = new(
        ReplyCut.ObjectPrefix, "\":[\"", "\"],\"", "\":\"", "[{\"", ",\"", "\":", "},{\"", "\"},{\"", "\",\"", "\"}}",
        "\"}]}");

    public ButtonForAddSpot buttonlabelPOI = null!;
    public SceneObject labeldiv = null!;
    public List<ButtonForAddSpot> labelbtn = [];
    public LoadStatus status = null!;
    public TourCustomEditListScript EditSelectTourCollectionPanel = null!;

    /// <summary>The category shown; empty for all.</summary>
    public string shownType = "";

    public string select_id = "";
    public string select_name = "";
    public string select_address = "";
    public string select_time = "";
    public string select_imgurl = "";

    bool isloadfailed;

    public void OnToggleAttactionsTypeAll() => ShowType("");

    public void OnToggleAttactionsTypeAttactions() => ShowType(SpotCategory.Attractions.Code);

    public void OnToggleAttactionsTypeFood() => ShowType(SpotCategory.Food.Code);

    public void OnToggleAttactionsTypeShop() => ShowType(SpotCategory.Shops.Code);

    public void OnToggleAttactionsTypeSleep() => ShowType(SpotCategory.Lodging.Code);

    public void OnToggleAttactionsTypeOutLet() => ShowType(SpotCategory.Outlets.Code);

    public void Choose(ButtonForAddSpot cell)
    {
        (select_id, select_name, select_address, select_time, select_imgurl) = (cell.POI_id, cell.POI_name, "", "", cell.imgurl);
        ShowChoice();
    }

    public void OnClose() => SceneObject.Hide();

    public void OnAddSpot()
    {
        if (select_id.Length == 0)
            return;

        // The empty type differs from OldSpot, so the new row shows the values passed here and
        // does not ask for its detail. AddSpot leaves listoforder as it was, hence the reading
        // that follows.
        EditSelectTourCollectionPanel.AddSpot(select_id, select_name, select_address, select_time, select_imgurl, "");
        EditSelectTourCollectionPanel.OnReadOrderList();
        // Without a new tap, a further add now stops at the check above.
        select_id = "";
        SceneObject.Hide();
    }

    /// <summary>The collected spots of a reply, as (id, category, name, picture); festivals and the like are left out.</summary>
    public static IEnumerable<(string Id, string Type, string Name, string Picture)> SpotsOf(ReplyTokens tokens) =>
        from place in tokens.PlacesOf("ID")
        where tokens.At(place + TypeOffset)?.Contains("SC0", StringComparison.Ordinal) == true
        select (tokens[place + 1].Unescaped(), tokens[place + TypeOffset].Unescaped(), tokens[place + NameOffset].Unescaped(),
            tokens.At(place + PictureOffset)?.Unescaped() ?? "");

    public Task GetMyCollectListSendPostRequest() => status.During(async () =>
    {
        // Type is sent empty; the categories are sorted out among the cells, so switching between
        // them needs no request.
        var reply = await TourRequest.Get("GetMyCollectList").Language(LanguageMapping.EnglishFallback).UserId()
            .Field("Type", "").Basic().Send();
        if (reply is null)
        {
            // The cells of an earlier load stay, and the flag makes OnEnable try again.
            isloadfailed = true;
            return;
        }

        isloadfailed = false;
        labelbtn.DestroyAll();
        foreach (var (id, type, name, picture) in SpotsOf(Cut.Apply(reply)))
        {
            var cell = labelbtn.AddCopy(buttonlabelPOI, labeldiv);
            (cell.POI_id, cell.POI_type, cell.POI_name, cell.imgurl, cell.PanelTourAddSpotCollection) = (id, type, name, picture, this);
            cell.OnCall();
        }

        // The new cells know neither the chosen category nor the choice, so both are applied to
        // them here.
        ShowType(shownType);
        ShowChoice();
    }, isEmpty: () => labelbtn.Count == 0);

    protected override void OnStart() => StartTask(GetMyCollectListSendPostRequest);

    // A collection that could not be fetched is asked for again each time the panel opens.
    protected override void OnEnable()
    {
        if (isloadfailed)
            StartTask(GetMyCollectListSendPostRequest);
    }

    void ShowType(string type)
    {
        shownType = type;
        foreach (var cell in labelbtn)
            cell.SceneObject.SetActive(type.Length == 0 || cell.POI_type == type);
    }

    void ShowChoice()
    {
        foreach (var cell in labelbtn)
            cell.selected.SetActive(cell.POI_name == select_name);
    }
}
