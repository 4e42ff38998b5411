/*
 * Shows one day's number and, on the arrangement calendar, passes a tap on as the picked date. The
 * tap only writes CalendarManager.selectdate; that calendar's own update then moves the mark.
 */
namespace Dravun.Tours;

/// <summary>A day of the month calendar.</summary>
public sealed class ButtonManager : Component
{
    /// <summary>Where the arrangement panel's calendar stands, in every scene that has one.</summary>
    public const string ArrangeCalendarPath = "Canvas Tour/Panel Tour Arrange Calendar/Panel/Layer/Calendar";

    static readonly Color TodayBackground = new(128 / 255f, 128 / 255f, 128 / 255f, 1);
    static readonly Color TodayText = new(231 / 255f, 231 / 255f, 231 / 255f, 1);

    public string labelText = "";

    /// <summary>The day's date, as 2023-8-5.</summary>
    public string date = "";

    public bool isarrangecalender;
    public SceneObject imgbg = null!;
    public TextView daytext = null!;
    public SceneObject select_red = null!;

    /// <summary>
    /// Only today is recoloured; other days keep the template's colours.
    /// </summary>
    public void Initialize(string label, bool isToday)
    {
        labelText = daytext.Text = label;
        if (!isToday)
            return;

        imgbg.Colored(TodayBackground);
        daytext.Color = TodayText;
    }

    public void OnButton()
    {
        if (!isarrangecalender)
            return;

        // Splits at the first slash into the root "Canvas Tour" and the rest, since the root is
        // found by name and the calendar as its child. If either is missing, the tap does nothing.
        var (root, path) = (ArrangeCalendarPath[..ArrangeCalendarPath.IndexOf('/')], ArrangeCalendarPath[(ArrangeCalendarPath.IndexOf('/') + 1)..]);
        if (SceneObject.Find(root)?.Child(path)?.Get<CalendarManager>() is { } calendar)
            calendar.selectdate = date;
    }
}
