namespace Dravun.Tours;

/// <summary>The tab of one day of a trip.</summary>
public sealed class DayButton : Component
{
    public string day = "1";
    public TextView daytext = null!;
    public Toggle toggle = null!;

    /// <summary>The page whose stops the tab sifts: a trip or an itinerary.</summary>
    public Action<string>? MTTD;

    public void OnCall()
    {
        if (TripTexts.DayTabText(day) is { } text)
            daytext.Text = text;
    }

    public void OnButtonClick() => MTTD?.Invoke(day);

    /// <summary>Shows the tab as chosen without telling the page.</summary>
    public void Choose(bool isChosen) => toggle.SetSilently(isChosen);
}
