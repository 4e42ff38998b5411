namespace Dravun.Tours;

/// <summary>A stop on the view page: its name, address and picture. A tap opens the spot.</summary>
public sealed class ViewSpotButton : Component
{
    public string POI_id = "";
    public string POI_name = "";
    public string POI_address = "";
    public string POI_time = "";

    /// <summary>The day's number as text.</summary>
    public string POI_day = "";

    public string imgurl = "";

    public TextView triptitletext = null!;
    public TextView Tripaddresstext = null!;
    public TextView number = null!;
    public PictureView ri = null!;
    public SceneObject PanelSpotInfo = null!;

    bool ischeck;

    /// <summary>Shows the texts; until its detail arrives a stop is named by its id.</summary>
    public void OnCall()
    {
        triptitletext.Text = POI_name.Length > 0 ? POI_name : "Error:" + POI_id;
        Tripaddresstext.Text = POI_address;
        Tripaddresstext.SceneObject.SetActive(POI_address.Length > 0);
        if (!ischeck && imgurl.Length > 0)
        {
            ischeck = true;
            StartTask(() => ri.Load(imgurl));
        }
    }

    public void OnButtonClick()
    {
        if (POI_name.Length > 0 && PanelSpotInfo)
            TourDravun_PanelInfoScript.Open(PanelSpotInfo, POI_id);
    }
}
