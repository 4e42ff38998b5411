namespace Dravun.Shell;

/// <summary>
/// Makes a quick button for each icon that the back-end lists. The last list that came whole is kept, so that the buttons,
/// and the Smart Guide with its stored projects, can be reached while the back-end cannot.
/// </summary>
public sealed class QuickButtonLoadAPI : Component
{
    public const string StoredListKey = "SubjectIconList";

    const int NameOffset = 1;
    const int PictureOffset = 3;
    const int LinkOffset = 5;

    static readonly ReplyCut Cut = new(ReplyCut.ListPrefix, "\":\"", "\",\"", "\"},{\"", "\"}]}")
    {
        HoldsBlanks = true,
    };

    public ForQuickButton forquickbutton = null!;
    public SceneObject quickiconlistparent = null!;
    public SceneObject AddPanel = null!;
    public SceneObject RevitalizationPanel = null!;
    public readonly List<ForQuickButton> listquickiconbutton = [];

    protected override void OnStart() => StartTask(GetQuickIcon);

    async Task GetQuickIcon()
    {
        var reply = await TourRequest.Get("GetSubjectIconList").Language(LanguageMapping.Common).Quiet().Send();
        var tokens = Cut.Apply(reply ?? "");
        if (ReplyCut.IsSuccess(reply) && tokens.PlacesOf("IconName").Any())
            Preferences.SetString(StoredListKey, reply!);
        else
            tokens = Cut.Apply(Preferences.GetString(StoredListKey));

        quickiconlistparent.MinHeight(0);
        foreach (var place in tokens.PlacesOf("IconName"))
            AddButton(tokens[place + NameOffset], tokens[place + PictureOffset], tokens[place + LinkOffset]);
    }

    void AddButton(string name, string pictureUrl, string link)
    {
        var button = listquickiconbutton.AddCopy(forquickbutton, quickiconlistparent);
        (button.quick_name, button.picture_url, button.url) = (name, pictureUrl, link);
        button.AddPanel = name == QuickButtons.AddService ? AddPanel : null;
        button.RevitalizationPanel = name == QuickButtons.SpecialPrice ? RevitalizationPanel : null;
    }
}
