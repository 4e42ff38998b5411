namespace Dravun.Tours;

// Handing the tour to the editor and to the arrangement panel.
public sealed partial class ViewMyTourScript
{
    public TourCustomEditListScript? EditSelectTourCollectionPanel;
    public ArrangeCalenderScript? ArrangePanel;

    /// <summary>The tour day list last handed to the arrangement.</summary>
    public string tmptourjson = "";

    /// <summary>Opens the editor with this tour's shown stops, a header before each day that has any.</summary>
    public void OnEditTour()
    {
        if (EditSelectTourCollectionPanel is not { } editor)
            return;

        (editor.travel_id, editor.travel_name, editor.travel_schedule, editor.isupdate) = (tour_id, tour_name, tour_schedule, true);
        editor.OnReSetOrderList();
        var headers = 0;
        foreach (var day in ShownCells().GroupBy(cell => cell.POI_day))
        {
            editor.AddDayHeader(CustomTourTexts.DayHeader(++headers));
            foreach (var cell in day)
            {
                editor.AddSpot(cell.POI_id, cell.POI_name, cell.POI_address, cell.POI_time, cell.imgurl,
                    cell.POI_id.Contains("S00", StringComparison.Ordinal) ? ButtonForEditSpot.OldSpot : "");
            }
        }

        editor.SceneObject.Show();
        editor.OnOrderChange();
    }

    /// <summary>Opens the arrangement for this tour, every day included, an empty one too.</summary>
    public void OnArrangeDate()
    {
        if (ArrangePanel is not { } arrange)
            return;

        arrange.SceneObject.Show();
        arrange.travel_id = tour_id;
        arrange.travel_name = tour_name == CustomTourRecord.Null ? "" : tour_name;
        arrange.travel_firstspot = tour_firstspot;
        arrange.travel_length = Numbers.Text(days.Count);
        arrange.isupdatecustomtravel = true;
        arrange.tourjson = tmptourjson = TourDayList.Write(
            Enumerable.Range(1, days.Count).Select(day => ShownCells().Where(cell => cell.POI_day == Numbers.Text(day))
                .Select(cell => cell.POI_id)));
    }
}
