namespace Dravun.Location;

/// <summary>The card at the foot of the map that names the selected pin and leads to its spot.</summary>
public sealed class MiniLabelScript : Component
{
    const int fixlength = 8;

    public TextView titleText = null!;
    public TextView addressText = null!;
    public TextView tagText = null!;
    public PictureView ri = null!;
    public SceneObject PanelInfo = null!;
    public TourDravunGPSScript? TDGPSS;
    public TourDravunGPSLiveDataScript? TDGPSLDS;

    public string pin_id = "";
    public string pin_name = "";
    public string pin_address = "";
    public string pin_pictureurl = "";
    public string pin_tag = "";

    /// <summary>The address of the picture that is shown or on its way.</summary>
    string? pictureSource;

    PinInfoScript? selected;

    /// <summary>Selects the pin in place of the last one, whichever half of the page chose that, and shows its card.</summary>
    public void Show(PinInfoScript pin)
    {
        selected?.isSelect = false;
        (selected, pin.isSelect) = (pin, true);
        (pin_id, pin_name, pin_address) = (pin.pin_id, pin.pin_name, pin.pin_address);
        (pin_pictureurl, pin_tag) = (pin.pin_pictureurl, pin.pin_tag);
        SceneObject.Show();
        OnCallByRayClick();
    }

    /// <summary>A card must not name a pin that a filter took off the map.</summary>
    public void CloseIfPinHidden()
    {
        if (selected is null || selected.root.SceneObject.Active)
            return;
        (selected.isSelect, selected) = (false, null);
        SceneObject.Hide();
    }

    public void OnCallByRayClick()
    {
        var letters = pin_name.EnumerateRunes().ToList();
        titleText.Text = letters.Count > fixlength ? string.Concat(letters.Take(fixlength)) + "..." : pin_name;
        addressText.Text = pin_address;
        tagText.Text = pin_tag;
        tagText.SceneObject.Parent!.SetActive(pin_tag.Length > 0);
        if (pictureSource == pin_pictureurl)
            return;

        // Neither the last spot's picture nor its late reply may stand beside this spot's name.
        StopTasks();
        (ri.Texture, pictureSource) = (null, pin_pictureurl);
        StartTask(async () => pictureSource = await ri.Load(pin_pictureurl) ? pictureSource : null);
    }

    public void OnButtonClick()
    {
        TDGPSS?.isblockray = true;
        TDGPSLDS?.isblockray = true;
        TourDravun_PanelInfoScript.Open(PanelInfo, pin_id);
    }

    protected override void OnDisable()
    {
        if (selected)
            selected.isSelect = false;

        (selected, pictureSource) = (null, null);
    }
}
