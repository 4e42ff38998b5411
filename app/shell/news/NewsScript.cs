namespace Dravun.Shell;

/// <summary>The news: a block of the four newest, a page that lists them all by type, or both.</summary>
public sealed class NewsScript : Component
{
    public bool isHomePage;
    public bool isNewsPage;
    public NewsBlock block = null!;
    public NewsInfoScript newslistbtn = null!;
    public SceneObject newslistparent = null!;
    public LoadStatus listStatus = null!;
    public SceneObject NewsDetailPanel = null!;
    public SceneObject NewsSiftPanel = null!;
    public List<Toggle> listtoggle = [];
    public readonly List<NewsInfoScript> listnewsbutton = [];

    TaskHandle? listLoading;

    /// <summary>The id of the type to list; empty for all types.</summary>
    public string sift { get; private set; } = "";

    public void OnViewAll() => this.LeaveFor(AppScenes.News);

    public void OnBackHome() => this.LeaveFor(AppScenes.Home);

    public void OnOpenSift() => NewsSiftPanel.Show();

    public void OnSiftToggleSelect(string typeId) => sift = typeId;

    public void OnSiftEnter()
    {
        NewsSiftPanel.Hide();
        Reload();
    }

    public void OnSiftExit()
    {
        listtoggle.ForEach(toggle => toggle.SetSilently(false));
        NewsSiftPanel.Hide();
    }

    protected override void OnStart()
    {
        if (isHomePage)
            StartTask(GetNewsFirstList);
        if (isNewsPage)
            Reload();
    }

    Task GetNewsFirstList() => block.Load(
        async () => (await NewsBlock.Request(LanguageMapping.ChineseOnly).Send())?.InnerText(), NewsType.TagOf);

    // Neither the reply nor the pictures of the list before may reach the new cells.
    public void Reload()
    {
        listLoading?.Stop();
        listLoading = StartTask(async () =>
        {
            await listStatus.During(GetNewsList, isEmpty: () => listnewsbutton.Count == 0);
            await LoopGetTexture();
        });
    }

    async Task GetNewsList()
    {
        var request = TourRequest.Get("GetNewsList").Language(LanguageMapping.ChineseOnly).Field("Top", "").Field("TypeID", sift);
        var reply = await request.Quiet().Send();

        // Without an answer the list stays as it is; the offline line says why, and the list loads again when it can.
        if (reply is null && listnewsbutton.Count > 0)
            return;

        listnewsbutton.DestroyAll();
        var tokens = ListCuts.Texts.Apply(reply ?? "");
        foreach (var news in tokens.PlacesOf("ID").Select(place => NewsRecord.At(tokens, place)))
        {
            var cell = listnewsbutton.AddCopy(newslistbtn, newslistparent);
            cell.NewsDetailPanel = NewsDetailPanel;
            cell.Show(news with { Summary = news.Summary.Unescaped(), Type = NewsType.TagOf(news.Type) ?? "" });
        }
    }

    async Task LoopGetTexture()
    {
        foreach (var cell in listnewsbutton)
        {
            if (cell.news_pictureurl.Length == 0)
                await Wait.NextFrame;
            else
                await cell.GetTexture();
        }
    }
}
