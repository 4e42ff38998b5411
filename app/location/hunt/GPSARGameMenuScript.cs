/*
 * Runs the menu of the hunt: it fills in the rules, then lists the visitor's maps as buttons.
 * OnStart writes the rules for everybody, and goes on only for an admitted visitor with a service
 * account, whose token is registered first. OnCall then starts LoadMaps, which reads the reply
 * into layerdata01 and makes one button for each map. The personal token goes with the list
 * request, so registration has to come before it.
 */
namespace Dravun.Location;

/// <summary>The treasure hunt's menu: the rules, and the visitor's maps with their progress and prizes.</summary>
public sealed class GPSARGameMenuScript : Component
{
    public SceneObject PanelPopUpUILogin = null!;
    public TextView Title_text = null!;
    public TextView HelpTitle_text = null!;
    public TextView HelpInLineTitle_text = null!;
    public TextView HelpInLine01_text = null!;
    public TextView HelpInLine02_text = null!;
    public TextView HelpInLine03_text = null!;
    public TextView HelpInLine04_text = null!;

    public IReadOnlyList<TreasureMap> layerdata01 = [];
    public int mapcount;
    public ButtonGPSGame buttongpsgame = null!;
    public List<ButtonGPSGame> listbuttongpsgame = [];
    public SceneObject buttongpsgameparent = null!;
    public SceneObject exchangePanel = null!;

    /// <summary>Says that the visitor has no maps.</summary>
    public SceneObject noMaps = null!;

    public OfflineLine offline = null!;
    public LoadStatus status = null!;

    /// <summary>Loads the list of maps for a signed-in visitor; a guest gets the login pop-up.</summary>
    public void OnCall()
    {
        if (!LoginGate.Admits(PanelPopUpUILogin))
            return;

        mapcount = 0;
        StartTask(LoadMaps);
    }

    /// <summary>
    /// Loading the scene afresh replaces the whole list, so nothing has to be cleared here; running
    /// tasks are stopped first.
    /// </summary>
    public void OnReLoad()
    {
        StopTasks();
        SceneLoader.Load(AppScenes.TreasureHuntMenu);
    }

    public void OnBackHome() => this.LeaveFor(AppScenes.Home);

    public void OnGoToLogin() => this.LeaveFor(AppScenes.Login);

    protected override void OnStart()
    {
        ShowRules();
        if (!LoginGate.Admits(PanelPopUpUILogin) || !SignIn.HasServiceAccount)
            return;

        StartTask(async () =>
        {
            TokenOutcome outcome;
            // Only a network error is tried again, after RetrySeconds. Any other outcome ends the
            // loop, and only Accepted goes on to load the maps.
            while ((outcome = await TokenRegistration.Register(SignIn.ServiceAccount, SignIn.ServicePassword))
                   == TokenOutcome.NetworkError)
            {
                offline.Noted(null);
                await Wait.Seconds(OfflineLine.RetrySeconds);
            }

            offline.Noted("");
            if (outcome == TokenOutcome.Accepted)
                OnCall();
        });
    }

    static TourRequest MapList() => TourRequest.Service("level.php").PersonalToken().Account();

    async Task LoadMaps()
    {
        // The spinner is for the first try; after that the line says why nothing comes.
        string? reply = null;
        await status.During(async () => reply = offline.Noted(await MapList().Send()), isEmpty: () => false);
        // This runs only when the first try left reply null. It is given the MapList method and
        // not a request, so a request can be built for each try.
        reply ??= await offline.UntilAnswered(MapList);
        layerdata01 = TreasureMap.Read(reply);
        mapcount = layerdata01.Count;
        foreach (var map in layerdata01)
        {
            var button = buttongpsgame.CopyUnder(buttongpsgameparent);
            // Fill gives the button its map and the next line its panels, both before OnCall
            // starts it.
            button.Fill(map);
            (button.exchangePanel, button.GPSGameMenuPanel) = (exchangePanel, SceneObject);
            button.OnCall();
            listbuttongpsgame.Add(button);
        }

        noMaps.SetActive(listbuttongpsgame.Count == 0);
    }

    void ShowRules()
    {
        Title_text.Text = HelpTitle_text.Text = HuntTexts.Title;
        HelpInLineTitle_text.Text = HuntTexts.RulesTitle;
        HelpInLine01_text.Text = HuntTexts.TwoModes;
        HelpInLine02_text.Text = HuntTexts.Modes;
        HelpInLine03_text.Text = HuntTexts.Reminder;
        HelpInLine04_text.Text = HuntTexts.OtherRules;
    }
}
