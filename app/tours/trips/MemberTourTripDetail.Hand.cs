namespace Dravun.Tours;

// Handing the trip to the arrangement, which saves it as a new tour of the visitor's, and to the tour editor.
public sealed partial class MemberTourTripDetail
{
    public ArrangeCalenderScript? ArrangePanel;
    public TourCustomEditListScript? EditSelectTourCollectionPanel;

    /// <summary>The tour day list last handed to the arrangement.</summary>
    public string tmptourjson = "";

    public void OnArrangeDate()
    {
        if (!LoginGate.Admits(PanelPopUpLogin) || ArrangePanel is not { } arrange || trip is not { } shown)
            return;

        arrange.SceneObject.Show();
        (arrange.travel_id, arrange.travel_name, arrange.travel_firstspot) = (travel_id, travel_name, travel_firstspot);
        arrange.travel_length = Numbers.Text(shown.DayCount);
        arrange.isupdatecustomtravel = false;
        arrange.tourjson = tmptourjson = Cells.TourDays(shown.DayCount);
    }

    /// <summary>Copies the trip into the editor as a new tour, under the trip's name, with a header before each day that has stops.</summary>
    public void OnEditTour()
    {
        if (EditSelectTourCollectionPanel is not { } editor || trip is null)
            return;

        (editor.travel_name, editor.travel_schedule) = (travel_name, "");
        editor.OnReSetOrderList();
        editor.isupdate = false;
        var headers = 0;
        foreach (var day in Stops.GroupBy(stop => stop.POI_day))
        {
            editor.AddDayHeader(TripTexts.DayHeaderText(++headers) ?? "");
            foreach (var stop in day)
            {
                editor.AddSpot(stop.POI_id, stop.POI_name, stop.POI_address, stop.POI_time, stop.imgurl,
                    stop.POI_id.Contains(TripReading.SpotIdMark, StringComparison.Ordinal) ? ButtonForEditSpot.OldSpot : "");
            }
        }

        editor.SceneObject.Show();
        editor.travel_id = travel_id;
        editor.OnReadOrderList();
    }
}
