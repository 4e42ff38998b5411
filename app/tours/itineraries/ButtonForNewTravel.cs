namespace Dravun.Tours;

/// <summary>An itinerary of the hub's list. It carries its piece of the list reply to the itinerary's page.</summary>
public sealed class ButtonForNewTravel : Component
{
    public string travel_id = "";
    public string travel_name = "";
    public string travel_imgurl = "";
    public string stringdata = "";
    public TextView titleText = null!;
    public PictureView ri = null!;
    public SceneObject NewTravelDetailPanel = null!;

    /// <summary>The cover once it has arrived.</summary>
    public Texture? picture { get; private set; }

    public void Show(ListedItinerary itinerary, SceneObject detailPanel)
    {
        (travel_id, travel_name, travel_imgurl, stringdata) = itinerary;
        NewTravelDetailPanel = detailPanel;
        OnCall();
    }

    public void OnCall()
    {
        titleText.Text = travel_name;
        StartTask(GetTexture);
    }

    public void OnButtonClick()
    {
        NewTravelDetailPanel.Show();
        var page = NewTravelDetailPanel.Require<GetNewTravelDetialScript>();
        (page.newtravel_imgurl, page.stringdata, page.picture) = (travel_imgurl, stringdata, picture);
        page.OnCall();
    }

    async Task GetTexture()
    {
        if (await ri.Load(travel_imgurl))
            picture = ri.Texture;
    }
}
