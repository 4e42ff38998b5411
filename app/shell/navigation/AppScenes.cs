namespace Dravun.Shell;

/// <summary>The application's scenes. Most exist once per language, under their base name followed by its code.</summary>
public static class AppScenes
{
    public const string Start = "StartScene";

    public const string Home = "HomeScene";
    public const string Login = "Login";
    public const string Member = "MemberScene";
    public const string Tours = "TourScene";
    public const string RecommendedTours = "RecommendTourScene";
    public const string ThemeTours = "ThemeTourScene";
    public const string CustomTours = "CustomTourScene";
    public const string ArrangedTours = "ArrangeTourScene";
    public const string Services = "ServiceScene";
    public const string Activities = "ActivityScene";
    public const string News = "NewsScene";
    public const string TourMap = "TourDravunGPS_AR";
    public const string County500 = "TourDravun500";

    // These have no language suffix.
    public const string NearbyAr = "GPSAR";
    public const string SingleSpotAr = "GPSARSingle";
    public const string TreasureHuntMenu = "GPSARGameMenu";
    public const string TreasureHuntPlay = "GPSARGamePlay";
    public const string AudioGuide = "NewTravelSpotScene";
    public const string ProjectList = "TavrelSDKProjectList";
    public const string Photo = "PhotoScene";

    const float NoticeSeconds = 2.5f;

    static readonly Words CannotOpen = new(
        tw: "無法開啟這個頁面", en: "This page can't be opened", jp: "このページを開けません", kr: "이 페이지를 열 수 없습니다");

    /// <summary>Fills the scene list; the splash is its first entry.</summary>
    public static void Register()
    {
        SceneLoader.Register(Start, StartLayout.Build);
        PerLanguage(Home, HomeLayout.Build);
        PerLanguage(News, NewsLayout.Build);
        PerLanguage(Activities, ActivityLayout.Build);
        PerLanguage(Services, ServiceLayout.Build);
        PerLanguage(TourMap, TourMapLayout.Build);
        PerLanguage(Login, LoginLayout.Build);
        PerLanguage(Member, MemberLayout.Build);
        PerLanguage(County500, County500Layout.Build);
        PerLanguage(Tours, TourHubLayout.Build);
        PerLanguage(CustomTours, CustomTourLayout.Build);
        PerLanguage(ArrangedTours, ArrangeTourLayout.Build);
        PerLanguage(RecommendedTours, RecommendTourLayout.Build);
        PerLanguage(ThemeTours, ThemeTourLayout.Build);
        Unsuffixed(AudioGuide, NewSpotLayout.Build);
        Unsuffixed(NearbyAr, NearbyArLayout.BuildNearby);
        Unsuffixed(SingleSpotAr, NearbyArLayout.BuildSingle);
        Unsuffixed(TreasureHuntMenu, TreasureHuntMenuLayout.Build);
        Unsuffixed(TreasureHuntPlay, TreasureHuntPlayLayout.Build);
        Unsuffixed(Photo, PhotoLayout.Build);
        SceneLoader.Missing += name =>
        {
            Log.Error($"No scene is called \"{name}\"");
            ShowCannotOpen();
        };
    }

    /// <summary>Loads the scene of that base name in the visitor's language.</summary>
    public static void Open(string baseName) => SceneLoader.Load(baseName + AppLanguage.Current);

    /// <summary>How a page leaves: its tasks stop first, so that no late reply acts on the way out.</summary>
    public static void LeaveFor(this Component page, string baseName)
    {
        page.StopTasks();
        Open(baseName);
    }

    static void PerLanguage(string baseName, Action build)
    {
        foreach (var code in AppLanguage.Codes)
            Unsuffixed(baseName + code, build);
    }

    static void Unsuffixed(string name, Action build) => SceneLoader.Register(name, () =>
    {
        Fonts.Forms = AppLanguage.GlyphForms;
        build();
    });

    /// <summary>Says for a moment that what was tapped leads nowhere, such as a link to a page that does not exist.</summary>
    public static void ShowCannotOpen()
    {
        var pill = MessagePill(CannotOpen).Aligned(Align.Centre, Align.End).Margin(Theme.Margin, 2 * Theme.TapSize);
        var notice = Overlay("CannotOpen", OverlayOrder.Message, pill).Animated(PanelMotion.Fade).PlaceUnder(null);
        notice.Require<PanelTween>().CallAfter(NoticeSeconds, notice.Destroy);
    }
}
