namespace Dravun.Accounts;

/// <summary>The spots and festivals that the visitor has collected, with a filter by kind.</summary>
public sealed class MemberAttractionsCollectionScript : Component
{
    public const string FestivalType = "Festival";

    // Each item's members stand after its "ID" in this order.
    const int IdPlace = 1;
    const int TypePlace = 3;
    const int TitlePlace = 5;
    const int PicturePlace = 7;

    public ReplyTokens layerdata01 = ReplyTokens.None;
    public LoadStatus? tipgo;
    public SceneObject PanelMemberAttractionsCollectionInfo = null!;
    public SceneObject PanelMemberActivityCollectionInfo = null!;
    public int tmpidcount;
    public ButtonLabelPOI buttonlabelPOI = null!;
    public readonly List<ButtonLabelPOI> labelbtn = [];
    public SceneObject labeldiv = null!;
    public string lang = AppLanguage.Chinese;

    /// <summary>The filter that shows every cell, switched on again when the list is rebuilt.</summary>
    public Toggle allFilter = null!;

    /// <summary>Loads the list again.</summary>
    public void OnCall() => StartList();

    /// <summary>Loads the list again when the network is back while it is in sight.</summary>
    public void OnReload()
    {
        if (SceneObject.IsShown)
            StartList();
    }

    public void OnToggleAttactionsTypeAll() => Filter(null);

    public void OnToggleAttactionsTypeAttactions() => Filter("SC00000001");

    public void OnToggleAttactionsTypeFood() => Filter("SC00000002");

    public void OnToggleAttactionsTypeShop() => Filter("SC00000003");

    public void OnToggleAttactionsTypeOutLet() => Filter("SC00000005");

    public void OnToggleAttactionsTypeSleep() => Filter("SC00000007");

    public void OnToggleAttactionsTypeFestivalt() => Filter(FestivalType);

    protected override void OnStart() => StartList();

    void Filter(string? type)
    {
        foreach (var cell in labelbtn)
            cell.SceneObject.SetActive(type is null || cell.attraction_type == type);
        TellWhetherEmpty();
    }

    // An empty list as a whole has the status's own hint; a kind with nothing in it says so itself.
    void TellWhetherEmpty()
    {
        if (tipgo is not null && labelbtn.Count > 0)
            tipgo.TellWhen(!labelbtn.Any(cell => cell.SceneObject.Active), MemberTexts.NoFavouritesOfKind);
    }

    // A load that starts stops the one before, so quick reopenings cannot fill one list twice.
    void StartList()
    {
        StopTasks();
        allFilter.SetSilently(true);
        Filter(null);
        if (LanguageMapping.ChineseOnly.Code is { } code)
            lang = code;

        StartTask(async () =>
        {
            if (tipgo is null)
                await GetMyCollectList();
            else
                await tipgo.During(GetMyCollectList, () => labelbtn.Count == 0);
            TellWhetherEmpty();
        });
    }

    async Task GetMyCollectList()
    {
        var request = TourRequest.Get("GetMyCollectList").Language(LanguageMapping.ChineseOnly).UserId().Field("Type", "").Basic();
        // What the list shows stays until a reply comes to replace it.
        if (await request.Send() is not { } reply)
            return;

        labelbtn.DestroyAll();
        layerdata01 = MemberLists.Cut.Apply(reply);
        foreach (var place in layerdata01.PlacesOf("ID"))
        {
            string At(int offset) => (layerdata01.At(place + offset) ?? "").Unescaped();
            var cell = labelbtn.AddCopy(buttonlabelPOI, labeldiv);
            (cell.PanelMemberAttractionsCollectionInfo, cell.PanelMemberActivityCollectionInfo) =
                (PanelMemberAttractionsCollectionInfo, PanelMemberActivityCollectionInfo);
            (cell.attraction_id, cell.attraction_type, cell.attraction_title, cell.imgurl) =
                (At(IdPlace), At(TypePlace), At(TitlePlace), At(PicturePlace));
            cell.OnCall();
        }

        tmpidcount = labelbtn.Count;
    }
}

/// <summary>A collected spot or festival. A tap opens it, a spot with the picture that the cell already has.</summary>
public sealed class ButtonLabelPOI : Component
{
    /// <summary>The shorter side of the cell's picture.</summary>
    public const float PictureSide = 300;

    public string attraction_id = "";
    public string attraction_type = "";
    public string attraction_title = "";
    public string imgurl = "";
    public Texture? picture;
    public TextView titletext = null!;
    public TextView addresstext = null!;
    public TextView timetext = null!;
    public PictureView ri = null!;
    public SceneObject? PanelMemberAttractionsCollectionInfo;
    public SceneObject? PanelMemberActivityCollectionInfo;

    /// <summary>The picture's shown size: its shorter side is <see cref="PictureSide"/>, its aspect its own.</summary>
    public static Vector2 PictureSize(int width, int height) => width < height
        ? new(PictureSide, PictureSide * height / width)
        : new(PictureSide * width / height, PictureSide);

    public void OnCall()
    {
        titletext.Text = attraction_title;
        addresstext.Text = timetext.Text = "";
        addresstext.SceneObject.Hide();
        timetext.SceneObject.Hide();
        StartTask(GetTexture);
    }

    public void OnButtonClick()
    {
        if (attraction_type.Contains("SC00", StringComparison.Ordinal) && PanelMemberAttractionsCollectionInfo)
            TourDravun_PanelInfoScript.Open(PanelMemberAttractionsCollectionInfo, attraction_id, picture);
        else if (attraction_type == MemberAttractionsCollectionScript.FestivalType && PanelMemberActivityCollectionInfo)
            ActivityDetailScript.Open(PanelMemberActivityCollectionInfo, attraction_id);
    }

    protected override void OnStart() => Transform.LocalScale = Vector3.One;

    async Task GetTexture()
    {
        if (!await ri.Load(imgurl) || ri.Texture is not { } loaded)
            return;

        picture = loaded;
        var size = PictureSize(loaded.Width, loaded.Height);
        ri.SceneObject.Size(size.X, size.Y);
    }
}
