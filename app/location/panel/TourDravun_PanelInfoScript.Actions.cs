/*
 * Answers taps on the panel's buttons from the pin_ fields, which the map or the loaded detail has
 * filled. Most actions open an address on the device or the tour site; the AR button passes the
 * spot on through Preferences and changes the scene.
 */
namespace Dravun.Location;

// The panel's buttons. The heart looks after itself.
public sealed partial class TourDravun_PanelInfoScript
{
    public void OnShareBtn() => AppShare.Open(TourSite.Url("/wt-front/Attraction/SpotPage/" + Uri.EscapeDataString(pin_id)));

    public void OnReportBtn() => TourSite.Open("/wt-front/Attraction/Feedback/" + Uri.EscapeDataString(pin_id));

    public void OnPhoneCall()
    {
        if (pin_phonenumber.Length > 0)
            Device.OpenUrl("tel:" + pin_phonenumber);
    }

    /// <summary>
    /// The spot's own map link wins; without one the address is searched for, and with neither
    /// nothing happens.
    /// </summary>
    public void OnGoogleAddress()
    {
        if (pin_lla.Length > 0)
            Device.OpenUrl(pin_lla);
        else if (pin_address.Length > 0)
            Device.OpenUrl(Settings.Get("WebMapUrl").TrimEnd('/') + "/maps/search/" + Uri.EscapeDataString(pin_address));
    }

    public void OnOpenLinkGO() => OpenLinkGO.Show();

    public void OnFBLink() => OpenChosen(pin_fb);

    public void OnIGLink() => OpenChosen(pin_ig);

    public void OnWebLink() => OpenChosen(pin_link);

    /// <summary>
    /// Most keys are the field names themselves, so renaming a field also changes the key that is
    /// written.
    /// </summary>
    public void OnSingleGPSAR()
    {
        Preferences.SetString(nameof(pin_name), pin_name);
        Preferences.SetString(nameof(pin_lon), pin_lon);
        Preferences.SetString(nameof(pin_lat), pin_lat);
        Preferences.SetString("pin_picture", pin_pictureurl.FirstOrDefault());
        Preferences.SetString(nameof(popular), Numbers.Text(popular));
        SceneLoader.Load(AppScenes.SingleSpotAr);
    }

    void OpenChosen(string link)
    {
        Device.OpenUrl(link);
        OpenLinkGO.Hide();
    }
}
