namespace Dravun.Tours;

// Handing the itinerary to the arrangement, which saves it as a new tour of the visitor's.
public sealed partial class GetNewTravelDetialScript
{
    public ArrangeCalenderScript? ArrangePanel;

    /// <summary>The tour day list last handed to the arrangement.</summary>
    public string tmptourjson = "";

    /// <summary>Hands over the itinerary's id, its name as shown and its first stop; the stops are the tour back-end's spots.</summary>
    public void OnArrangeDate()
    {
        if (!LoginGate.Admits(PanelPopUpLogin) || ArrangePanel is not { } arrange || itinerary is not { } shown)
            return;

        arrange.SceneObject.Show();
        (arrange.travel_id, arrange.travel_name) = (newtravel_id, travel_titletext.Text);
        arrange.travel_firstspot = labelbtn.FirstOrDefault()?.newtrippoi_name ?? "";
        arrange.travel_length = Numbers.Text(shown.DayCount);
        arrange.isupdatecustomtravel = false;
        arrange.tourjson = tmptourjson = TourDayList.Write(Enumerable.Range(1, shown.DayCount)
            .Select(day => labelbtn.Where(stop => stop.newtrippoi_day == Numbers.Text(day)).Select(stop => stop.newtrippoi_oldid)));
    }
}
