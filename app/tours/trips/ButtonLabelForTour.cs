namespace Dravun.Tours;

/// <summary>A trip in a list: its picture, name and route. A tap opens it on the trip page.</summary>
public sealed class ButtonLabelForTour : Component
{
    public string tour_id = "";
    public string tour_type = TripReading.Recommended;
    public string tour_name = "";
    public string imgurl = "";
    public string tour_travel = "";
    public string tour_content = "";
    public string tour_subjects = "";
    public bool isTourPage;
    public SceneObject? PanelMemberTourTrip;

    /// <summary>The list that waits for its cells' pictures before it makes more.</summary>
    public TourThemeTravelList? PanelTourRecommendList;

    public TextView titletext = null!;
    public TextView traveltext = null!;
    public PictureView ri = null!;

    public void OnCall()
    {
        titletext.Text = tour_name;
        traveltext.Text = tour_travel;
    }

    public void OnButtonClick()
    {
        if (!PanelMemberTourTrip)
            return;

        var page = PanelMemberTourTrip.Require<MemberTourTripDetail>();
        PanelMemberTourTrip.Show();
        // An own tour's detail has no cover of its own, so it keeps the list's.
        (page.travel_id, page.travel_type, page.isTourPage, page.imgurl) = (tour_id, tour_type, isTourPage, imgurl);
        page.OnCall();
    }

    protected override void OnStart()
    {
        OnCall();
        SceneObject.Name = tour_id;
        StartTask(GetTexture);
    }

    async Task GetTexture()
    {
        try
        {
            await ri.Load(imgurl);
        }
        finally
        {
            if (isTourPage && PanelTourRecommendList)
                PanelTourRecommendList.OnPictureFinished();
        }
    }
}
