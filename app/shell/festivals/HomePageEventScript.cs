/*
 * Connects the almanac's buttons with the event panels. FestivalLayout.Panels fills the array, and
 * Almanac then pairs Handlers with the festivals by position. Each handler shows the panel at its
 * own number, so the array, the handlers and Festival.All must keep the same order and length.
 */
namespace Dravun.Shell;

/// <summary>Opens the thirteen fixed event panels and serves their link and share buttons.</summary>
public sealed class HomePageEventScript : PanelOpener
{
    /// <summary>
    /// Has to be filled before a click, as the handlers index it without a check. It needs at least
    /// thirteen panels, for indexes 0 to 12.
    /// </summary>
    public SceneObject[] eventbutton = [];

    /// <summary>The handler of each event button, in the order of the panels.</summary>
    public Action[] Handlers =>
    [
        OnEvent00Click, OnEvent01Click, OnEvent02Click, OnEvent03Click, OnEvent04Click, OnEvent05Click, OnEvent06Click,
        OnEvent07Click, OnEvent08Click, OnEvent09Click, OnEvent10Click, OnEvent11Click, OnEvent12Click,
    ];

    public void OnEvent00Click() => eventbutton[0].Show();

    public void OnEvent01Click() => eventbutton[1].Show();

    public void OnEvent02Click() => eventbutton[2].Show();

    public void OnEvent03Click() => eventbutton[3].Show();

    public void OnEvent04Click() => eventbutton[4].Show();

    public void OnEvent05Click() => eventbutton[5].Show();

    public void OnEvent06Click() => eventbutton[6].Show();

    public void OnEvent07Click() => eventbutton[7].Show();

    public void OnEvent08Click() => eventbutton[8].Show();

    public void OnEvent09Click() => eventbutton[9].Show();

    public void OnEvent10Click() => eventbutton[10].Show();

    public void OnEvent11Click() => eventbutton[11].Show();

    public void OnEvent12Click() => eventbutton[12].Show();

    public void OnOpenLink(string link) => Device.OpenUrl(link);

    public void OnShare(string link) => AppShare.Open(link);
}
