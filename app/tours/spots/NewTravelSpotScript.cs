namespace Dravun.Tours;

/// <summary>A list of the tour-service back-end's spots, loaded once when it is first shown.</summary>
public abstract class NewSpotList : Component
{
    public ButtonForNewSpotList newspotbutton = null!;
    public readonly List<ButtonForNewSpotList> listnewspotbutton = [];
    public SceneObject newspotbuttonparent = null!;
    public SceneObject NewSpotDetailPanel = null!;
    public LoadStatus status = null!;

    bool isStarted;

    /// <summary>The back-end's page of the list.</summary>
    protected abstract string Page { get; }

    protected abstract bool ReadsPrecaution { get; }

    public void OnBackHome() => this.LeaveFor(AppScenes.Home);

    public void SimpleClickAddClose(SceneObject go) => go.Hide();

    /// <summary>Loads a list that was shown again, as when the network is back.</summary>
    public void OnReload() => CallAfter(0, () =>
    {
        if (!isStarted)
            return;

        StopTasks();
        listnewspotbutton.DestroyAll();
        Load();
    });

    protected override void OnStart()
    {
        isStarted = true;
        Load();
    }

    void Load() => StartTask(() => status.During(GetNewSpotList, isEmpty: () => listnewspotbutton.Count == 0));

    async Task GetNewSpotList()
    {
        var reply = await TourRequest.Service(Page).CheckToken("token").Language(LanguageMapping.TourService).Send();
        foreach (var spot in NewSpotReading.List(reply ?? "", ReadsPrecaution))
            listnewspotbutton.AddCopy(newspotbutton, newspotbuttonparent).Show(spot, NewSpotDetailPanel);
    }
}

/// <summary>The newest spots, with their precautions.</summary>
public sealed class NewTravelSpotScript : NewSpotList
{
    protected override string Page => "spot_detail.php";

    protected override bool ReadsPrecaution => true;
}

/// <summary>The spots that have an audio guide.</summary>
public sealed class NewTravelSpotOnlyVoiceScript : NewSpotList
{
    protected override string Page => "spot_voice.php";

    protected override bool ReadsPrecaution => false;
}
