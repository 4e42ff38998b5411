namespace Vusk.Tavrel.Core;

/// <summary>Back, the map's name and the settings, with the small signs that hang below them.</summary>
static class TopBarLayout
{
    /// <summary>From the top of the screen to what comes below the bar.</summary>
    public const float Height = Theme.Margin + Theme.TapSize + Theme.WideGap;

    /// <summary>The name of what holds the map's name, which a turned screen narrows for the side buttons.</summary>
    public const string TitleRoom = "TitleRoom";

    /// <param name="welcome">What holds the welcome banner, which comes below the signs so that it covers none of them.</param>
    public static SceneObject Build(TavrelCore core, TavrelSetting setting, out SceneObject welcome) => Column(
            Row(
                RoundButton(Icons.ArrowLeft, core.ExitMapNotLoading).Named("Back"),
                Stack(MapTitle(core).Animated(PanelMotion.Fade)).Named(TitleRoom).Flex(),
                RoundButton(Icons.CogOutline, setting.Open).Named("OpenSettings")).Gap(Theme.WideGap),
            Column(
                GuideLayout.DistancePill(core.guideSystem),
                CompassLayout.Pill(core).Bind(out core.Pnl_ARTitle),
                TrailLayout.Distance(core),
                NavigationLayout.DistancePanel(core),
                OfflineSign(),
                StoredCopyNotice(core.loadingNotice),
                Watermark(Icons.MapOutline, "2D").Bind(out core.Watermark_2D),
                Watermark(Icons.CubeOutline, "3D").Bind(out core.Watermark_BIM),
                Watermark(Icons.PanoramaVariantOutline, "360").Bind(out core.Watermark_360),
                Watermark(Icons.CubeScan, "AR").Bind(out core.Watermark_AR),
                Stack(WelcomeLayout.Banner(core)).Aligned(Align.Stretch, Align.Start).Bind(out welcome)).Gap().AlignItems(Align.Centre))
        .Named("TopBar").Gap(Theme.WideGap).Padding(Theme.Margin).Aligned(Align.Stretch, Align.Start);

    static SceneObject MapTitle(TavrelCore core) => Row(
            Strong().Lines(1).Bind(out core.mapTitle),
            Glyph(Icons.MenuDown).Hidden().Bind(out core.MultiMap))
        .Named("MapTitle").Height(Theme.TapSize).Padding(Theme.WideGap, 0).AlignItems(Align.Centre, Align.Centre)
        .Background(Theme.Card, Theme.Round, Elevation.Floating).OnClick(() => core.OpenMaplist(true));

    static SceneObject OfflineSign()
    {
        var sign = Sign(Icons.CloudOffOutline, "").Named("Offline").Localized("Loading_OfflineMode");
        SceneObject.Draft("Tavrel Networking").With(new TavrelNetworking { ObjOffline = sign });
        return sign;
    }

    // It stays left of the side buttons, which begin below the bar.
    static SceneObject StoredCopyNotice(LoadingNotice notice) => Row(
            Glyph(Icons.CloudAlertOutline, Theme.Muted, Theme.Margin),
            Caption().Lines(3).Flex().Localized("Loading_StoredCopy"),
            TextButton("", LoadingNotice.Retry).Localized("Loading_Retry").Named("RetryLoading"))
        .Named("StoredCopy").Gap().Padding(Theme.Margin, 0, Theme.Gap, 0).AlignItems(Align.Centre, Align.Centre)
        .Background(Theme.Card, Theme.Round, Elevation.Floating).Margin(0, 0, Theme.TapSize + Theme.Gap, 0)
        .Aligned(Align.Stretch, Align.Start).Hidden()
        .Bind(out notice.storedCopy);

    static SceneObject Watermark(Icons icon, string word) => Sign(icon, word).Named("Watermark");

    static SceneObject Sign(Icons icon, string text) =>
        Row(Glyph(icon, Theme.OnColor, Theme.Margin), Caption(text).Colored(Theme.OnColor).Lines(1))
            .Gap(Theme.SmallGap).Padding(Theme.Gap, Theme.SmallGap / 2).Background(Theme.Scrim, Theme.Round)
            .TakingNoHits().Hidden();
}
