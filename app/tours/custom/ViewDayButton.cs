namespace Dravun.Tours;

/// <summary>The tab of one day on the view page.</summary>
public sealed class ViewDayButton : Component
{
    public TextView daytext = null!;

    /// <summary>The day's number, counted from 1, as text.</summary>
    public string day = "";

    public SceneObject ViewMyTourTripPanel = null!;

    public void OnCall() => daytext.Text = CustomTourTexts.DayTab(Numbers.ToInt(day));

    /// <summary>Fills the tab while its day is shown.</summary>
    public void SetChosen(bool isChosen) => FillWhenOn(SceneObject, isChosen);

    public void OnButtonClick()
    {
        if (ViewMyTourTripPanel)
            ViewMyTourTripPanel.Require<ViewMyTourScript>().OnChangeDay(day);
    }
}
