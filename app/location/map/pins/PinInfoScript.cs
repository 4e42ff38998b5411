namespace Dravun.Location;

/// <summary>A spot's pin on the tour map.</summary>
public sealed class PinInfoScript : Component
{
    public string pin_id = "";
    public string pin_name = "";
    public string pin_lat = "";
    public string pin_lon = "";
    public string pin_address = "";
    public string pin_pictureurl = "";
    public string pin_tag = "";
    public string typename = "";

    // The spot cache holds none of these, so they keep the template's values.
    public string pin_cityid = "";
    public bool pin_like;
    public string pin_phonenumber = "";
    public string pin_link = "";
    public string pin_depiction = "";
    public string pin_trafficinfo = "";
    public string pin_parkinfo = "";
    public string pin_ticketprice = "";
    public string pin_opentime = "";
    public float popular;

    /// <summary>The visible part: a world canvas, so that all pins are drawn in one batch.</summary>
    public Canvas root = null!;

    public PictureView plane = null!;
    public SphereCollider tapTarget = null!;
    public PinPictures pictures = null!;

    public bool isSelect
    {
        get;
        set
        {
            field = value;
            ShowLook();
        }
    }

    public double Longitude => Numbers.ToDouble(pin_lon);

    public double Latitude => Numbers.ToDouble(pin_lat);

    /// <summary>True shows the pin. A hidden one cannot be tapped.</summary>
    public void hideroot(bool b)
    {
        root.SceneObject.SetActive(b);
        tapTarget.Enabled = b;
    }

    protected override void OnWake()
    {
        SceneObject.Name = pin_name;
        ShowLook();
    }

    void ShowLook()
    {
        plane.Texture = pictures.Of(SpotCategory.Of(typename), isSelect);
        root.Order = isSelect ? 1 : 0;
        root.Transform.LocalScale = new Vector3(isSelect ? PinPictures.SelectedScale : 1);
    }
}
