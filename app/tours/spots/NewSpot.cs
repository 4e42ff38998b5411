namespace Dravun.Tours;

/// <summary>
/// A spot of the tour-service back-end with all that its page shows. The texts "null" in the video and audio addresses
/// mean that the spot has none.
/// </summary>
public sealed class NewSpot
{
    public const string None = "null";

    public string newspot_id = "";
    public string newspot_name = "";
    public string newspot_phonenumber = "";
    public string newspot_region = "";
    public string newspot_township = "";

    /// <summary>The coordinate text, which the web map takes as a place.</summary>
    public string newspot_lla = "";

    public string newspot_link = "";
    public string newspot_fb = "";
    public string newspot_ig = "";
    public string newspot_videourl = "";

    /// <summary>The audio guide, an MP3 file.</summary>
    public string newspot_voiceurl = "";

    public string newspot_webspoturl = "";
    public string newspot_qrcodeurl = "";
    public string newspot_address = "";
    public string newspot_depiction = "";
    public string newspot_pictureurl = "";
    public string newspot_trafficinfo = "";
    public string newspot_parkinfo = "";
    public string newspot_ticketprice = "";
    public string newspot_opentime = "";
    public string newspot_precaution = "";

    /// <summary>The same spot's id on the tour back-end, by which it is collected, shared and reported.</summary>
    public string newspot_oldid = "";

    public NewSpot Copy() => (NewSpot)MemberwiseClone();
}
