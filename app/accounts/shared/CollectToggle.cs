namespace Dravun.Accounts;

/// <summary>What can be a favourite. The names go over the wire.</summary>
public enum CollectKind
{
    Attraction,
    Activity,
    Tour,
}

/// <summary>The favourite heart of a detail page.</summary>
public sealed class CollectToggle : Component
{
    const int StatusPlace = 1;
    const int MessagePlace = 2;

    static readonly ReplyCut StatusCut = new("\"Datas\":", "}") { DropsEmpty = true };

    static readonly ReplyCut MessageCut =
        new("{\"isSuccess\":", ",\"StateCode", "\":\"", "\",\"", "Datas\":", "}") { DropsEmpty = true };

    public SceneObject PanelPopUpLogin = null!;
    public IconView heart_rawimage = null!;

    CollectKind kind;
    string id = "";
    LanguageMapping language = LanguageMapping.Common;

    /// <summary>"true", "false", or empty until the back-end has said which.</summary>
    public string iscollectstatus { get; private set; } = "";

    /// <summary>
    /// The heart as a button named "Heart"; <paramref name="floating"/> puts it on a disc, for use over a picture.
    /// </summary>
    public static SceneObject Heart(out CollectToggle toggle, bool floating = false)
    {
        toggle = new CollectToggle();
        var button = floating ? RoundButton(Icons.HeartOutline, toggle.Onlike) : IconButton(Icons.HeartOutline, toggle.Onlike);
        return button.Named("Heart").Bind(out toggle.heart_rawimage).With(toggle);
    }

    /// <summary>
    /// Turns to another item and asks for its state. Replies about the item before are dropped. Show the page first.
    /// </summary>
    public void Open(CollectKind kind, string id, LanguageMapping language)
    {
        StopTasks();
        (this.kind, this.id, this.language) = (kind, id, language);
        SetStatus("");
        if (SignIn.IsSignedIn)
            StartTask(GetCollectStatus);
    }

    /// <summary>
    /// Shows a state that the back-end has not confirmed. Taps change nothing until the next <see cref="Open"/>.
    /// </summary>
    public void Preview(bool isLiked)
    {
        StopTasks();
        SetStatus(isLiked ? "true" : "false");
        iscollectstatus = "";
    }

    public void Onlike()
    {
        if (LoginGate.Admits(PanelPopUpLogin) && iscollectstatus is "true" or "false")
            StartTask(() => PostCollectSendPostRequest(iscollectstatus == "true" ? "false" : "true"));
    }

    async Task GetCollectStatus()
    {
        var request = TourRequest.Get("GetCollectStatus").Language(language).UserId().Field("Type", $"{kind}").Field("ID", id);
        if (await request.Basic().Send() is { } reply)
            SetStatus(StatusCut.Apply(reply)[StatusPlace]);
    }

    async Task PostCollectSendPostRequest(string wanted)
    {
        var request = kind switch
        {
            CollectKind.Tour => TourRequest.Post("PostCollectTravel").Bearer().Language(language).Field("TravelID", id),

            // The activity form carries its language field even while none is chosen.
            CollectKind.Activity => PostCollect(language.Code ?? ""),
            _ => PostCollect(language.Code),
        };
        if (await request.UserId().Field("isCollect", wanted).Send() is { } reply)
        {
            SetStatus(MessageCut.Apply(reply)[MessagePlace] switch
            {
                "收藏成功" or "Saved successfully" => "true",
                "取消收藏成功" or "Removed from Favorites" => "false",
                _ => iscollectstatus,
            });
        }
    }

    TourRequest PostCollect(string? lang) =>
        TourRequest.Post("PostCollect").Basic().Field(language.Field, lang).Field("Type", $"{kind}").Field("ID", id);

    void SetStatus(string status)
    {
        iscollectstatus = status;
        (heart_rawimage.Icon, heart_rawimage.Color) =
            status == "true" ? (Icons.Heart, Theme.Danger) : (Icons.HeartOutline, Theme.Ink);
    }
}
