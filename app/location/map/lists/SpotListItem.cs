namespace Dravun.Location;

/// <summary>A row of the map's lists, which leads to its spot through the half of the page that made it.</summary>
public abstract class SpotListItem : Component
{
    public string title_name = "";
    public string tag_name = "";
    public string id = "";
    public string lat = "";
    public string lon = "";

    public TextView title_text = null!;
    public TextView tag_text = null!;
    public TourDravunGPSScript? TDGPSS;
    public TourDravunGPSLiveDataScript? TDGPSLDS;

    public void Describe(PinInfoScript pin) =>
        (title_name, tag_name, id, lat, lon) = (pin.pin_name, pin.pin_tag, pin.pin_id, pin.pin_lat, pin.pin_lon);

    public virtual void OnButtonClick()
    {
        TDGPSS?.OnSearchDirectOpen(title_name);
        if (!TDGPSLDS)
            return;

        TDGPSLDS.ToGPSPosition(Numbers.ToDouble(lon), Numbers.ToDouble(lat), id);
        TDGPSLDS.siftkeyword = "";
        TDGPSLDS.OnForSearchInput(id);
    }

    protected override void OnStart() => (title_text.Text, tag_text.Text) = (title_name, tag_name);
}

/// <summary>A row of a category's list.</summary>
public sealed class ButtonForClassify : SpotListItem
{
    public string address_name = "";

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        TDGPSLDS?.ClassifyPanel.Hide();
    }
}

/// <summary>A row of the search results.</summary>
public sealed class ButtonForSearchInput : SpotListItem
{
    protected override void OnStart()
    {
        base.OnStart();
        SceneObject.Name = title_name;
    }
}
