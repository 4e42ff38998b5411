namespace Dravun.Tours;

/// <summary>A Sunday-first month calendar with its title and arrows. The arrangement's one also marks the picked day.</summary>
public sealed class CalendarManager : Component
{
    public TextView title = null!;
    public BodyManager bodyManager = null!;

    /// <summary>A moment within the month shown.</summary>
    public DateTime targetDateTime;

    /// <summary>The picked day, as 2023-8-5; empty until one is picked.</summary>
    public string selectdate = "";

    /// <summary>Set in the scene: this is the arrangement panel's calendar, on which a day can be picked.</summary>
    public bool isarrangecalender;

    string markedDate = "";
    int markedBuild = -1;

    public void Refresh(int year, int month)
    {
        title.Text = MonthGrid.Title(year, month);
        bodyManager.Initialize(year, month, isarrangecalender);
    }

    public void OnGoToPreviousOrNextMonthButtonClicked(string param)
    {
        targetDateTime = targetDateTime.AddMonths(param == "Prev" ? -1 : 1);
        Refresh(targetDateTime.Year, targetDateTime.Month);
    }

    public void OnPrevious() => OnGoToPreviousOrNextMonthButtonClicked("Prev");

    public void OnNext() => OnGoToPreviousOrNextMonthButtonClicked("Next");

    protected override void OnStart()
    {
        targetDateTime = Time.Now;
        Refresh(targetDateTime.Year, targetDateTime.Month);
    }

    // Marks are set again only when the pick or the month has changed.
    protected override void OnUpdate()
    {
        if (!isarrangecalender || (markedDate == selectdate && markedBuild == bodyManager.Builds))
            return;

        (markedDate, markedBuild) = (selectdate, bodyManager.Builds);
        foreach (var cell in bodyManager.cells)
            cell.select_red.SetActive(cell.date == selectdate);
    }
}

/// <summary>The grid of a month's days.</summary>
public sealed class BodyManager : Component
{
    public ButtonManager dayTemplate = null!;
    public SceneObject emptyTemplate = null!;
    public List<ButtonManager> cells = [];

    /// <summary>Counts the months built, so that marks know when to be set again.</summary>
    public int Builds { get; private set; }

    public void Initialize(int year, int month, bool isarrangecalender)
    {
        SceneObject.DestroyChildren();
        cells.Clear();
        var today = MonthGrid.DateText(DateOnly.FromDateTime(Time.Now));
        foreach (var day in MonthGrid.Cells(year, month))
        {
            if (day == 0)
            {
                emptyTemplate.CopyUnder(SceneObject);
                continue;
            }

            var cell = cells.AddCopy(dayTemplate, SceneObject);
            (cell.date, cell.isarrangecalender) = (MonthGrid.DateText(year, month, day), isarrangecalender);
            cell.Initialize(Numbers.Text(day), cell.date == today);
        }

        Builds++;
    }
}
