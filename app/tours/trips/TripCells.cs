namespace Dravun.Tours;

/// <summary>The day tabs and stop cells of a trip page, made from a trip that has been read.</summary>
public sealed class TripCells(DayButton daybtn, SceneObject labeldaydiv, LabelTripPOI buttonlebeltripPOI, SceneObject labeldiv)
{
    /// <summary>A slot for each stop of the trip, empty where the stop is not shown.</summary>
    public List<LabelTripPOI?> Slots { get; } = [];

    public List<DayButton> Tabs { get; } = [];

    public IEnumerable<LabelTripPOI> Stops => Slots.OfType<LabelTripPOI>();

    /// <summary>Makes a tab for each day and a cell for each shown stop, then shows the first day.</summary>
    public void Fill(Trip trip, Action<string> changeDay, Action<LabelTripPOI> prepare)
    {
        for (var day = 1; day <= trip.DayCount; day++)
        {
            var tab = daybtn.CopyUnder(labeldaydiv);
            (tab.day, tab.MTTD) = (Numbers.Text(day), changeDay);
            tab.OnCall();
            Tabs.Add(tab);
        }

        foreach (var stop in trip.Slots)
        {
            if (stop is null)
            {
                Slots.Add(null);
                continue;
            }

            var cell = buttonlebeltripPOI.CopyUnder(labeldiv);
            prepare(cell);
            cell.Show(stop);
            Slots.Add(cell);
        }

        ChangeDay("1");
    }

    public void ChangeDay(string day)
    {
        foreach (var stop in Stops)
            stop.SceneObject.SetActive(stop.POI_day == day);
        foreach (var tab in Tabs)
            tab.Choose(tab.day == day);
    }

    /// <summary>The directions through every stop in order, over all days.</summary>
    public string Directions() => WebMap.Directions(Stops.Select(stop => stop.POI_address));

    /// <summary>The stops' ids day by day, as the tour pages store a tour; a day without stops is an empty list.</summary>
    public string TourDays(int dayCount) => TourDayList.Write(Enumerable.Range(1, dayCount)
        .Select(day => Stops.Where(stop => stop.POI_day == Numbers.Text(day)).Select(stop => stop.POI_id)));

    public void Clear()
    {
        foreach (var stop in Stops)
            stop.SceneObject.DestroyNow();
        Slots.Clear();
        Tabs.DestroyAll();
    }
}
