/*
 * Assembles the overlay in which the spot cache is built, and the dialog that offers the build.
 * Build ties the two builders to each other and to one progress page, then returns the first of
 * them. DownloadPopUp needs that component for its download button, so Build has to run first.
 * After that the builders show and hide the views themselves.
 */
namespace Dravun.Location;

public static class SpotCacheLayout
{
    public static readonly Words Update = new(tw: "更新景點資料", en: "Update spots", jp: "スポットを更新", kr: "명소 업데이트");

    const float EmblemSize = 240;

    static readonly Words NoSpotsYet = new(
        tw: "尚未下載景點資料", en: "No spots on the map yet", jp: "スポットが未取得です", kr: "아직 명소 정보가 없습니다");

    static readonly Words OnlyOnce = new(
        tw: "只需下載一次，之後沒有網路也能在地圖上找到全縣景點。",
        en: "Download the county's spots once, and the map shows them even when you are offline.",
        jp: "一度ダウンロードすれば、オフラインでも地図にスポットを表示できます。",
        kr: "한 번만 내려받으면 오프라인에서도 지도에서 명소를 볼 수 있습니다.");

    static readonly Words Download = new(tw: "下載", en: "Download", jp: "ダウンロード", kr: "다운로드");

    static readonly Words Downloading = new(
        tw: "正在下載景點資料", en: "Downloading the spots", jp: "スポットを取得しています", kr: "명소 정보를 받는 중");

    /// <summary>
    /// Shown for five seconds after a build that stored nothing, be it a failed request or a search
    /// without matches.
    /// </summary>
    static readonly Words Failed = new(
        tw: "下載未完成，請檢查網路後再試一次。", en: "The download did not finish. Check your connection and try again.",
        jp: "ダウンロードできませんでした。接続を確認してください。", kr: "다운로드하지 못했습니다. 연결을 확인해 주세요.");

    /// <summary>The two builders with their progress page, on an overlay of their own above the scene's pages.</summary>
    /// <param name="mapPage">When given, the map scene is loaded again after each build.</param>
    public static ReBuildDataByGetSpot Build(Component? mapPage = null)
    {
        // With a map page, a stored build opens the map scene again and the progress page stays
        // up; without one, the page just closes.
        var places = new BuildSpotData { TDGPSLDS = mapPage };
        var rebuild = new ReBuildDataByGetSpot { bsd = places };
        // Both builders write to the one text view: first the pages of a category, then the names
        // looked up. It is two lines high because Progress puts the count, such as 3/12, below
        // "Loading...".
        var loading = Page(
            IconTile(Icons.MapMarkerDown, Theme.Primary, EmblemSize).Aligned(Align.Centre),
            Heading(Downloading).CentredText(),
            ProgressBar().Bind(out places.progress),
            Body().Colored(Theme.Muted).CentredText().Height(2 * Theme.BodySize * Theme.LineHeight)
                .Bind(out rebuild.loadingtext).Bind(out places.loadingtext));
        // The Bind calls run while the arguments are evaluated, so the view fields are set before
        // With attaches the builders.
        Overlay("SpotCache", OverlayOrder.Menu,
            loading.Named("PanelLoading").Gap(Theme.Margin).Padding(Theme.TapSize).AlignItems(null, Align.Centre)
                .Hidden().Bind(out rebuild.panelloading),
            MessagePill(Failed).Aligned(Align.Centre, Align.End).Margin(Theme.Margin, 2 * Theme.TapSize)
                .Hidden().Bind(out rebuild.failureNotice)).With(places, rebuild);
        return rebuild;
    }

    /// <summary>Offers the download while there is no cache. It is hidden at first.</summary>
    public static SceneObject DownloadPopUp(ReBuildDataByGetSpot rebuild) => Dialog(
        AccountForms.Notice(Icons.MapMarkerDown, NoSpotsYet),
        Body(OnlyOnce).CentredText(),
        Column(
            PrimaryButton(Download, rebuild.OnUpDateSpotData, Icons.Download),
            TextButton(AccountTexts.NotNow).Bind(out Button later)).Gap(Theme.SmallGap))
        .Named("PopUpDownLoad").Set<PanelTween>(popUp => later.OnClick.Bind(popUp.Close)).Hidden();
}
