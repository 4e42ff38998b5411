namespace Dravun.Tours;

/// <summary>A custom tour in a list: its name, whether and when it is arranged, and the picture of its first stop.</summary>
public sealed class ButtonForYourSelfTour : Component
{
    /// <summary>The tour's piece of the list reply, set by the list.</summary>
    public string datastring = "";

    /// <summary>Its place in the list, counted from 1.</summary>
    public int tmpshowindex;

    public SceneObject ViewMyTourTripPanel = null!;

    public TextView tour_name = null!;
    public TextView tour_line = null!;
    public PictureView ri = null!;

    public string tour_id = "";
    public string tmptourname = "";
    public string tmpschedule = "";

    /// <summary>The schedule as it was sent.</summary>
    public string date = "";

    public string img_url = "";

    /// <summary>The tour as read; null while <see cref="datastring"/> is not a tour.</summary>
    public CustomTourRecord? record;

    bool isoldspotload;

    /// <summary>Fills the cell from <see cref="datastring"/>.</summary>
    public void OnCall()
    {
        if ((record = CustomTourRecord.Read(datastring)) is not { } tour)
        {
            Log.Error("Error: a custom tour could not be read.");
            SceneObject.Hide();
            return;
        }

        (tour_id, tmpschedule, date) = (tour.Id, tour.Schedule, tour.Schedule);
        tmptourname = tour.Name == CustomTourRecord.Null ? CustomTourTexts.Unnamed : tour.Name;
        tour_name.Text = tmptourname;
        tour_line.Text = tour.Schedule == CustomTourRecord.Null
            ? CustomTourTexts.NotArrangedLine
            : CustomTourTexts.ArrangedLine + tour.Schedule + "</color>";

        // Stops of other kinds, such as a partner's, have no detail on the tour back-end.
        if (!isoldspotload && tour.Days.SelectMany(day => day).FirstOrDefault(IsTourSpot) is { } first)
        {
            isoldspotload = true;
            StartTask(() => GetSpotDetailSendPostRequest(first));
        }
    }

    public void OnButtonClick()
    {
        StopTasks();
        ViewMyTourTripPanel.Show();
        var page = ViewMyTourTripPanel.Require<ViewMyTourScript>();
        (page.tour_id, page.tour_imgurl, page.picture, page.datastring) = (tour_id, img_url, ri.Texture, datastring);
        page.OnCall();
    }

    public async Task GetSpotDetailSendPostRequest(string spotId)
    {
        if (await TourSpotDetail.Fetch(spotId, LanguageMapping.Common) is { Picture: { } url })
        {
            img_url = url;
            await GetTexture(url);
        }
    }

    public Task GetTexture(string url) => ri.Load(url);

    static bool IsTourSpot(string id) => id.Contains("S000", StringComparison.Ordinal);
}
