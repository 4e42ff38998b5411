/*
 * Runs one stop row of the tour editor, from its texts and picture to its taps.
 * TourCustomEditListScript.AddSpot copies the row and fills its fields, which OnStart then reads:
 * a row marked OldSpot fetches its detail by id, while another type, such as the empty one of a
 * newly added spot, loads the picture it was given. Taps go back to the editor, which keeps the
 * selection and the order of the rows.
 */
namespace Dravun.Tours;

/// <summary>A stop in the editor: chosen by a tap, removed by its button.</summary>
public sealed class ButtonForEditSpot : Component
{
    /// <summary>Marks a stop of the tour back-end, whose detail is asked for again.</summary>
    public const string OldSpot = "Old";

    static readonly Words StayBefore = new(tw: "建議停留時間：", en: "Recommended length of stay：", jp: "推奨滞在期間：", kr: "권장 체류 기간：");
    static readonly Words StayAfter = new(tw: " 分鐘", en: " minute", jp: " 分", kr: " 분");

    public string POI_id = "";
    public string POI_name = "";
    public string POI_address = "";

    /// <summary>The recommended stay in minutes, or empty.</summary>
    public string POI_time = "";

    public string imgurl = "";
    public string EditSpotType = "";

    public TextView triptitletext = null!;
    public TextView Tripaddresstext = null!;
    public TextView Triptimetext = null!;
    public PictureView ri = null!;
    public SceneObject selectgo = null!;
    public TourCustomEditListScript EditSelectTourCollectionPanel = null!;

    public void OnButtonClick()
    {
        // The name is handed over first, because OnSetSelectGO finds the row to mark by comparing
        // each row's name with it.
        EditSelectTourCollectionPanel.selecttourname = POI_name;
        EditSelectTourCollectionPanel.OnSetSelectGO();
    }

    public void OnRemoveSpotButtonClick() => EditSelectTourCollectionPanel.OnDestroySpot(SceneObject);

    public async Task GetSpotDetailSendPostRequest(string spotId)
    {
        if (await TourSpotDetail.Fetch(spotId, LanguageMapping.EnglishFallback) is not { } detail)
            return;

        (POI_name, POI_address) = (detail.Name ?? POI_name, detail.Address ?? POI_address);
        // The texts are shown before the picture is awaited, so a slow picture does not hold them
        // back. A name or address that the detail lacks keeps its earlier value.
        ShowTexts();
        if (detail.Picture is { } picture)
        {
            imgurl = picture;
            await GetTexture();
        }
    }

    public Task GetTexture() => ri.Load(imgurl);

    protected override void OnStart()
    {
        ShowTexts();
        StartTask(EditSpotType == OldSpot ? () => GetSpotDetailSendPostRequest(POI_id) : GetTexture);
    }

    void ShowTexts()
    {
        triptitletext.Text = POI_name;
        Tripaddresstext.Text = POI_address;
        // With a POI_time of 90 the English line reads "Recommended length of stay：90 minute"; an
        // empty time hides the line below.
        Triptimetext.Text = POI_time.Length > 0 ? StayBefore + POI_time + StayAfter : "";
        Tripaddresstext.SceneObject.SetActive(POI_address.Length > 0);
        Triptimetext.SceneObject.SetActive(POI_time.Length > 0);
    }
}
