/*
 * Fills the cell of one stop and opens the panels of its spot on a tap. Show copies the stop into
 * the public fields and OnCall writes the labels from them, so TripCells can later sift cells by
 * POI_day and gather ids and addresses from the cells themselves.
 */
namespace Dravun.Tours;

/// <summary>A stop of a trip. A tap opens the spot's panel.</summary>
public sealed class LabelTripPOI : Component
{
    public string POI_id = "";
    public string POI_name = "";
    public string POI_type = "";
    public string POI_day = "";
    public string imgurl = "";
    public string POI_address = "";
    public string POI_time = "";
    public string POI_content = "";
    public TextView triptitletext = null!;
    public TextView Tripaddresstext = null!;
    public TextView Triptimetext = null!;
    public CellPicture ri = null!;
    public SceneObject? PanelMemberAttractionsCollectionInfo;
    public SceneObject? PanelSpotInfo;

    public void Show(TripStop stop)
    {
        (POI_id, POI_name, POI_type, imgurl, POI_address, POI_time, POI_content) =
            (stop.Id, stop.Name, stop.Type, stop.PictureUrl, stop.Address, stop.Time, stop.Content);
        POI_day = Numbers.Text(stop.Day);
        ri.url = imgurl;
        OnCall();
    }

    public void OnCall()
    {
        triptitletext.Text = POI_name;
        Tripaddresstext.Text = POI_address;
        // A null text, given while no language is chosen, leaves the label as it was. An empty
        // time gives an empty text, which hides the label below.
        if (TripTexts.StayText(POI_time) is { } stay)
            Triptimetext.Text = stay;
        Triptimetext.SceneObject.SetActive(Triptimetext.Text.Length > 0);
    }

    public void OnButtonClick()
    {
        foreach (var panel in (SceneObject?[])[PanelMemberAttractionsCollectionInfo, PanelSpotInfo])
        {
            if (panel)
                TourDravun_PanelInfoScript.Open(panel, POI_id);
        }
    }
}
