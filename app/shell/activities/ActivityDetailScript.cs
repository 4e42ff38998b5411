/*
 * Fills the detail panel with one activity. Open stores the id and runs OnCall, which clears what
 * the last activity left, hands over to the base class and points the heart at the same id. The
 * base class gets its content through GetDetail, which requests the activity, cuts the reply into
 * tokens and passes each known member to the reader that shows it.
 */
namespace Dravun.Shell;

/// <summary>The festival activity detail panel.</summary>
public sealed class ActivityDetailScript : DetailPanel
{
    /// <summary>
    /// The separators leave names and values side by side: "Title":"A","Date":"B" gives Title, A,
    /// Date, B. A bare value such as false has no opening quote, so it stays in one token with its
    /// name.
    /// </summary>
    static readonly ReplyCut Cut = new(ReplyCut.ObjectPrefix, "\":[\"", "\"],\"", "\":\"", "\",\"", "\"}}")
    {
        HoldsBlanks = true,
    };

    public string activity_id = "";
    public TextView organizertext = null!;
    public TextView addresstext = null!;
    public SceneObject TrafficInfoGO = null!;
    public TextView trafficinfotext = null!;
    public CollectToggle heart = null!;

    /// <summary>Tells the visitor that the back-end has no such activity.</summary>
    public SceneObject PopUppanel = null!;

    public static void Open(SceneObject detailPanel, string activityId)
    {
        var detail = detailPanel.Require<ActivityDetailScript>();
        // The id must be stored first, since OnCall and the request both read it from the field.
        detail.activity_id = activityId;
        detail.OnCall();
    }

    public override void OnCall()
    {
        // A member missing from the new reply would otherwise leave the previous activity's text
        // on the panel.
        organizertext.Text = addresstext.Text = "";
        ShowTraffic("");
        PopUppanel.Hide();
        base.OnCall();
        heart.Open(CollectKind.Activity, activity_id, LanguageMapping.ChineseOnly);
    }

    /// <summary>
    /// Escaping keeps the id within one path segment: a/b becomes a%2Fb.
    /// </summary>
    public void OnLink() => TourSite.Open("/wt-front/Activity/Index/" + Uri.EscapeDataString(activity_id));

    protected override Task GetDetail() => GetFestivalActivityDetail();

    async Task GetFestivalActivityDetail()
    {
        var request = TourRequest.Get("GetFestivalActivityDetail").Language(LanguageMapping.ChineseOnly);
        if (await request.Field("activityID", activity_id).Send() is not { } reply)
            return;

        // No separator cuts at an empty list, which would swallow the member after it.
        var tokens = Cut.Apply(reply.InnerText().Replace("\"ImgURLs\":[]", "\"ImgURLs\":\"\"", StringComparison.Ordinal));
        // These tests look for name and value in a single token, which is how the cut leaves
        // unquoted values. The members are still read afterwards.
        if (tokens.AnyContains("isSuccess\":false") || tokens.AnyContains("Message\":null"))
            PopUppanel.Show();

        // The keys are also the list of members looked up below, so a new entry here is enough to
        // have another member read.
        var readers = new Dictionary<string, Action<string>>
        {
            ["ImgURLs"] = GetTexture,
            ["Title"] = value => titletext.Text = value.Cleaned(),
            ["Date"] = value => datetext.Text = value.Unescaped(),
            ["Organizer"] = value => organizertext.Text = value.Unescaped(),
            ["Location"] = value => addresstext.Text = value.Unescaped(),
            ["Content"] = value => depictiontext.Text = value.Cleaned(),
            ["ShareURL"] = value => sharelink = value.Unescaped(),
            ["TrafficInformation"] = ShowTraffic,
        };
        foreach (var (key, value) in tokens.Members([.. readers.Keys]))
            readers[key](value);
    }

    void ShowTraffic(string value)
    {
        // An empty value hides the whole card, heading included.
        TrafficInfoGO.SetActive(value.Length > 0);
        trafficinfotext.Text = value.Cleaned();
    }
}
