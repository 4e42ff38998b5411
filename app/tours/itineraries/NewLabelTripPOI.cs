/*
 * Shows one stop on the itinerary page and keeps its values as fields. Show copies the stop in and
 * fills the texts through OnCall; a tap passes the ids and the picture on to the spot page. The
 * itinerary page reads the fields too: the day to filter by tab, the address for directions and
 * the old id for the arrangement.
 */
namespace Dravun.Tours;

/// <summary>A stop of an itinerary. A tap opens the spot's page with what the stop knows of it.</summary>
public sealed class NewLabelTripPOI : Component
{
    public string newtrippoi_id = "";
    public string newtrippoi_name = "";
    public string newtrippoi_imgurl = "";
    public string newtrippoi_day = "";
    public string newtrippoi_oldid = "";
    public string newtrippoi_address = "";
    public string newtrippoi_description = "";
    public TextView title_text = null!;
    public TextView address_text = null!;
    public TextView description_text = null!;
    public CellPicture ri = null!;
    public SceneObject PanelNewSpotInfo = null!;

    public void Show(ItineraryStop stop)
    {
        (newtrippoi_id, newtrippoi_name, newtrippoi_imgurl, newtrippoi_address, newtrippoi_description, newtrippoi_oldid) =
            (stop.Id, stop.Name, stop.PictureUrl, stop.Address, stop.Description, stop.OldId);
        // Kept as text because the page compares it with the tab's day, which Numbers.Text also
        // writes.
        newtrippoi_day = Numbers.Text(stop.Day);
        ri.url = newtrippoi_imgurl;
        OnCall();
    }

    public void OnCall()
    {
        title_text.Text = newtrippoi_name;
        address_text.Text = newtrippoi_address;
        description_text.Text = newtrippoi_description;
    }

    public void OnButtonClick() => NewSpotDetialScript.Open(PanelNewSpotInfo, newtrippoi_id, newtrippoi_oldid, newtrippoi_imgurl);
}
