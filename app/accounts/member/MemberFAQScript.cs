/*
 * Loads the groups of questions, makes a tab for each and shows the questions of the chosen one.
 * OnStart and OnReload lead to LoadTabs, which selects the first group through OnToggleSelcet;
 * that clears the list and starts LoadQuestions, whose reply FillQuestions turns into cells. A
 * tapped tab comes back to OnToggleSelcet through its MFAQS reference. Replies are read by token
 * position, so the place numbers here depend on the marks in MemberLists.Cut.
 */
namespace Dravun.Accounts;

/// <summary>The questions and answers of the member scene: a tab for each group, and its questions below.</summary>
public sealed class MemberFAQScript : PanelOpener
{
    /// <summary>
    /// The id of group k stands at 9 + 4k and its name two tokens later: 9 and 11 for the first
    /// group, 13 and 15 for the second.
    /// </summary>
    const int FirstTabPlace = 9;
    const int TabStride = 4;

    public ReplyTokens layerdata01 = ReplyTokens.None;
    public int tabtmpcount;
    public string[] tabid = [];
    public ToggleTabButton toggletabbutton = null!;
    public List<ToggleTabButton> toggletabbtn = [];
    public SceneObject toggletabparent = null!;
    public string lang = AppLanguage.Chinese;
    public int thisqatmpcount;
    public FieldButton fieldbutton = null!;
    public List<FieldButton> fieldlistbutton = [];
    public SceneObject fieldbuttonparent = null!;
    public int tmpindex;
    public LoadStatus tipgo = null!;
    public OfflineLine offline = null!;

    // Quick taps send several loads; only the latest may fill the list.
    int questionLoads;

    /// <summary>Loads the questions of the group with that id and marks its tab alone.</summary>
    public void OnToggleSelcet(string s)
    {
        // The cells and the list that counts them are cleared together and before the load,
        // because LoadQuestions takes an empty fieldlistbutton as the sign that there is nothing
        // to show.
        fieldbuttonparent.DestroyChildren();
        fieldlistbutton.Clear();
        // Set silently, because a chip that comes on calls OnButtonClick, which leads back to this
        // method and would start another load.
        foreach (var tab in toggletabbtn)
            tab.checkmark.SetSilently(tab.tab_id == s);

        StartTask(() => LoadQuestions(s));
    }

    public void OnURL(string link)
    {
        if (link.Length > 0)
            Device.OpenUrl(link);
    }

    /// <summary>Loads the groups again, as after a start.</summary>
    public void OnReload()
    {
        if (SceneObject.IsShown)
            StartTask(LoadTabs);
    }

    protected override void OnStart() => StartTask(LoadTabs);

    async Task LoadTabs()
    {
        Language();
        // Declared outside the load, so that the condition given to During and the check after it
        // can both see whether a reply came.
        string? reply = null;
        await tipgo.During(async () => reply = offline.Noted(
            await TourRequest.Get("GetFAQTabList").Language(LanguageMapping.Common).Send()), () => reply is null);
        // Without a reply the tabs and questions already in sight stay as they are.
        if (reply is null)
            return;

        toggletabparent.DestroyChildren();
        toggletabbtn.Clear();
        layerdata01 = MemberLists.Cut.Apply(reply);
        // The count comes from the "ID" tokens, while the values are read by position. A position
        // without a token gives an empty id or name.
        tabtmpcount = layerdata01.Count(token => token == "ID");
        tabid = new string[tabtmpcount];
        for (var k = 0; k < tabtmpcount; k++)
        {
            var tab = toggletabbutton.CopyUnder(toggletabparent);
            tabid[k] = tab.tab_id = layerdata01.At(FirstTabPlace + (TabStride * k)) ?? "";
            tab.tab_name = (layerdata01.At(FirstTabPlace + 2 + (TabStride * k)) ?? "").Unescaped();
            tab.MFAQS = this;
            tab.OnCall();
            toggletabbtn.Add(tab);
        }

        // With no groups there is no tabid[0] to select. Otherwise a reload returns to the first
        // group, whichever was open before.
        if (tabtmpcount > 0)
            OnToggleSelcet(tabid[0]);
    }

    async Task LoadQuestions(string tabId)
    {
        // Two quick taps get the numbers 1 and 2. When the reply to load 1 arrives, questionLoads
        // is already 2, so that reply is dropped and its load reports nothing about the list.
        var load = ++questionLoads;
        (tmpindex, thisqatmpcount) = (0, 0);
        Language();
        var isRead = false;
        await tipgo.During(async () =>
        {
            var reply = offline.Noted(await TourRequest.Get("GetFAQList")
                .Language(LanguageMapping.Common).Field("TabID", tabId).Send());
            if (reply is not null && load == questionLoads)
            {
                FillQuestions(MemberLists.Cut.Apply(reply));
                isRead = true;
            }
        }, () => load == questionLoads && fieldlistbutton.Count == 0);
        // Told after During has ended, and just for a reply that was read and held no questions. A
        // failed or overtaken load leaves isRead false, so it is not mistaken for an empty group.
        if (isRead && fieldlistbutton.Count == 0)
            tipgo.Tell(MemberTexts.NoQuestions);
    }

    void FillQuestions(ReplyTokens tokens)
    {
        // The question's words follow their "Question" token directly and the answer stands three
        // after it: a token at place 4 has its words at 5 and its answer at 7.
        foreach (var place in tokens.PlacesOf("Question"))
        {
            var cell = fieldbutton.CopyUnder(fieldbuttonparent);
            cell.Q_name = (tokens.At(place + 1) ?? "").Unescaped();
            cell.A_name = (tokens.At(place + 3) ?? "").Unescaped();
            cell.divparent = fieldbuttonparent;
            cell.OnCall();
            fieldlistbutton.Add(cell);
            thisqatmpcount++;
            tmpindex++;
        }
    }

    void Language()
    {
        // When the mapping gives no code, lang keeps its last value, at first Chinese.
        if (LanguageMapping.Common.Code is { } code)
            lang = code;
    }
}

/// <summary>The tab of one group of questions.</summary>
public sealed class ToggleTabButton : Component
{
    public TextView tab_text = null!;
    public string tab_id = "";
    public string tab_name = "";
    public Toggle checkmark = null!;
    public MemberFAQScript MFAQS = null!;

    public void OnCall() => tab_text.Text = tab_name;

    public void OnButtonClick() => MFAQS.OnToggleSelcet(tab_id);
}

/// <summary>One question, whose answer opens and closes below it.</summary>
public sealed class FieldButton : Component
{
    public TextView Q_text = null!;
    public TextView A_text = null!;
    public string Q_name = "";
    public string A_name = "";
    public SceneObject divparent = null!;
    public SceneObject faqinfo = null!;

    public void OnCall()
    {
        Q_text.Text = Q_name;
        A_text.Text = A_name;
    }

    public void OnButtonClick()
    {
        Log.Debug("click");
        faqinfo.SetActive(!faqinfo.Active);
    }
}

/// <summary>How the member scene's lists cut their replies.</summary>
public static class MemberLists
{
    /// <summary>
    /// Shared by the favourites and the questions, whose place numbers count the tokens that these
    /// marks leave. A change to the marks can shift those places, so check both scripts with it.
    /// </summary>
    public static readonly ReplyCut Cut = new(
        ReplyCut.ObjectPrefix, "\":[\"", "\"],\"", "\":\"", "[{\"", ",\"", "\":", "},{\"", "\"},{\"", "\",\"", "\"}}", "\"}]}");
}
