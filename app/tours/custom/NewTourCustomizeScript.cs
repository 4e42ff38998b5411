namespace Dravun.Tours;

/// <summary>The visitor's own tours, listed once the personal token is fresh and again after a failed try.</summary>
public sealed class NewTourCustomizeScript : PanelOpener
{
    const float RetrySeconds = 10;

    public ButtonForYourSelfTour newtcustombutton = null!;
    public SceneObject newtravelbuttonparent = null!;
    public List<ButtonForYourSelfTour> listnewcustombutton = [];

    /// <summary>The spinner, or the hint while the list is empty.</summary>
    public LoadStatus tipgo = null!;
    public OfflineLine offline = null!;

    public SceneObject PanelPopUpLogin = null!;
    public SceneObject ViewMyTourTripPanel = null!;
    public SceneObject? LayerRecommend;
    public SceneObject LayerCustomize = null!;

    /// <summary>The tour pieces of the last reply.</summary>
    public IReadOnlyList<string> layerdata02 = [];

    public int tmptourcount;
    public bool isOnCall;
    public float timer;

    TokenGate gate;
    bool isWaitingForToken;

    public void OnCall()
    {
        listnewcustombutton.DestroyAll();
        if (!LoginGate.Admits(PanelPopUpLogin))
            return;

        if (!SignIn.HasServiceAccount)
        {
            tipgo.Tell(CustomTourTexts.SignInAgain);
            return;
        }

        StartTask(() => tipgo.During(SelectCustomTourSendPostRequest, isEmpty: () => listnewcustombutton.Count == 0));
    }

    public void OnToggleCustomist()
    {
        StopTasks();
        LayerRecommend?.Hide();
        LayerCustomize.Show();
        OnCall();
    }

    /// <summary>Asks again at once when the network is back and the last request had failed.</summary>
    public void OnNetworkBack()
    {
        if (gate.HasOpened && !isOnCall)
            timer = RetrySeconds;
    }

    public void OnBackTour() => this.LeaveFor(AppScenes.Tours);

    public async Task SelectCustomTourSendPostRequest()
    {
        tmptourcount = 0;
        var reply = await TourRequest.Service("select_custom_tour.php").PersonalToken().Account().Send();
        if (reply is null)
        {
            isOnCall = false;
            return;
        }

        var tokens = CustomTourRecord.ListCut.Apply(reply);
        if (!CustomTourRecord.IsListed(tokens))
        {
            isOnCall = false;
            return;
        }

        layerdata02 = CustomTourRecord.Pieces(tokens);
        tmptourcount = layerdata02.Count;
        foreach (var (piece, index) in layerdata02.Select((piece, index) => (piece, index)))
        {
            var cell = listnewcustombutton.AddCopy(newtcustombutton, newtravelbuttonparent);
            (cell.datastring, cell.ViewMyTourTripPanel, cell.tmpshowindex) = (piece, ViewMyTourTripPanel, index + 1);
            cell.OnCall();
        }
    }

    protected override void OnStart()
    {
        // The token check does nothing without an account, so the gate would never open.
        if (!SignIn.IsSignedIn || !SignIn.HasServiceAccount)
            OnCall();
        else
            WaitForToken();
    }

    void WaitForToken()
    {
        tipgo.Loading();
        isWaitingForToken = true;
    }

    protected override void OnUpdate()
    {
        // Offline the line says why nothing comes, so no spinner says that something does.
        if (isWaitingForToken && !gate.HasOpened)
            tipgo.SceneObject.SetActive(!offline.IsShown);
        if (gate.Opens() || (gate.HasOpened && !isOnCall && (timer += Time.Delta) > RetrySeconds))
        {
            (isOnCall, timer) = (true, 0);
            OnCall();
        }
    }
}
