/*
 * Answers the taps of the tour hub. A handler either shows the itinerary panel within the hub or
 * leaves for another scene; custom and arranged tours pass LoginGate first, which is handed the
 * login pop-up. On start, a flag kept in Preferences can open the itinerary panel just as a tap
 * would.
 */
namespace Dravun.Tours;

/// <summary>The tour hub: the way into every tour feature.</summary>
public sealed class TourPageScript : PanelOpener
{
    public SceneObject PanelPopUpLogin = null!;

    /// <summary>The itinerary panel.</summary>
    public SceneObject? newTraveListPanel;

    /// <summary>The keyword last chosen by a shift toggle.</summary>
    public string shiftkeyword = "";

    public void OnNewTravelSpotClick()
    {
        if (newTraveListPanel)
            newTraveListPanel.Show();
        else
            AppScenes.ShowCannotOpen();
    }

    public void OnRecommendClick() => this.LeaveFor(AppScenes.RecommendedTours);

    public void OnThemeClick() => this.LeaveFor(AppScenes.ThemeTours);

    public void OnCustomClick()
    {
        if (LoginGate.Admits(PanelPopUpLogin))
            this.LeaveFor(AppScenes.CustomTours);
    }

    public void OnArrangeListClick()
    {
        if (LoginGate.Admits(PanelPopUpLogin))
            this.LeaveFor(AppScenes.ArrangedTours);
    }

    public void OnHomeBack() => this.LeaveFor(AppScenes.Home);

    public void OnGotoLogin() => this.LeaveFor(AppScenes.Login);

    /// <summary>
    /// Pressing the chosen keyword again clears it: "a" then "a" leaves "", while "a" then "b"
    /// leaves "b".
    /// </summary>
    public void OnShiftToggleSelect(string keyword) => shiftkeyword = shiftkeyword == keyword ? "" : keyword;

    protected override void OnStart()
    {
        if (Preferences.GetString(QuickButtons.BrandTourFlag) == "Y")
        {
            // Reset before the panel opens, so that the request is used up and the next start does
            // not open it again.
            Preferences.SetString(QuickButtons.BrandTourFlag, "N");
            OnNewTravelSpotClick();
        }
    }
}
