/*
 * Builds the spot panel's widgets and connects them to a new TourDravun_PanelInfoScript. Panel
 * assembles the page, Content its scrolling article and LinkChooser the sheet of links. Each Bind
 * writes a widget into a field of the script, and the buttons call the script's methods. The texts
 * start empty, because the script's ShowSpot fills them and hides what a spot lacks.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Location;

public static class SpotPanelLayout
{
    /// <summary>
    /// The size of one picture in the sideways row; the main picture gets its own from
    /// ArticlePicture.
    /// </summary>
    const float ListPictureWidth = 480;
    const float ListPictureHeight = 330;

    static readonly Words Spot = new(tw: "景點資訊", en: "Spot", jp: "スポット情報", kr: "명소 정보");
    static readonly Words Hours = new(tw: "開放時間", en: "Opening hours", jp: "営業時間", kr: "운영 시간");
    static readonly Words Tickets = new(tw: "收費資訊", en: "Tickets and prices", jp: "料金", kr: "요금");
    static readonly Words Traffic = new(tw: "交通資訊", en: "Getting there", jp: "アクセス", kr: "오시는 길");
    static readonly Words Parking = new(tw: "停車資訊", en: "Parking", jp: "駐車場", kr: "주차");
    static readonly Words Precautions = new(tw: "注意事項", en: "Good to know", jp: "注意事項", kr: "유의 사항");
    static readonly Words Links = new(tw: "相關連結", en: "Links", jp: "関連リンク", kr: "관련 링크");
    static readonly Words WebSite = new(tw: "官方網站", en: "Web site", jp: "公式サイト", kr: "공식 웹사이트");
    public static readonly Words FindInAr = new(tw: "用 AR 找方向", en: "Find it in AR", jp: "ARで探す", kr: "AR로 찾기");
    static readonly Words Report = new(tw: "回報資訊有誤", en: "Report a problem", jp: "誤りを報告", kr: "오류 신고");

    /// <summary>The panel, hidden at first. Put <paramref name="loginPopUp"/> over it in the scene.</summary>
    /// <param name="close">Gets the panel when Back is tapped, for a page that has more to do than hide it.</param>
    public static SceneObject Panel(SceneObject loginPopUp, Action<SceneObject>? close = null)
    {
        // Made before any widget, since the calls below write into its fields and take its methods
        // as button actions.
        var info = new TourDravun_PanelInfoScript();
        var page = Page().Named("PanelInfo").Animated(PanelMotion.FromRight).Hidden();
        // The page already exists here because Back refers to it. A caller's close replaces
        // page.Hide entirely, so it has to hide the page itself.
        page.Containing(
            AppBar(Spot, close is null ? page.Hide : () => close(page),
                CollectToggle.Heart(out info.heart),
                IconButton(Icons.ShareVariant, info.OnShareBtn).Named("Share")),
            OfflineLine.Layout(out info.offline, info.OnReload),
            Scroll(Column(Content(info).Bind(out info.contentparent), LoadStatus.Layout(Icons.MapMarkerOff, out info.status)))
                .Bind(out info.scroll),
            LinkChooser(info).Free().Hidden().Bind(out info.OpenLinkGO));
        // The heart exists only once the arguments above have been evaluated, so this cannot move
        // up.
        info.heart.PanelPopUpLogin = loginPopUp;
        // Not part of the page: GetTexture copies this template into the sideways row for each
        // picture after the first.
        Photo(Theme.FieldRadius).Size(ListPictureWidth, ListPictureHeight).Bind(out info.spotpicturego).AsTemplate();
        // Attached last, when every widget field of the script has been bound.
        return page.With(info);
    }

    /// <summary>
    /// What a spot may lack is bound as a whole row or card, so that it can be hidden together with
    /// its icon and heading. The AR row and the report button are not bound and stay for every
    /// spot. The address and phone rows are bound twice, once as the object to hide and once as the
    /// text to fill.
    /// </summary>
    static SceneObject Content(TourDravun_PanelInfoScript info) => Article(
        ArticlePicture().Bind(out info.ri),
        Title().Bind(out info.name_text),
        Card(
            ListRow(Icons.MapMarker, "", info.OnGoogleAddress).Named("Address")
                .Bind(out info.AddressGO).Bind(out info.address_text),
            ListRow(Icons.Phone, "", info.OnPhoneCall).Named("Phone").Bind(out info.PhoneGO).Bind(out info.phone_text),
            ListRow(Icons.LinkVariant, Links, info.OnOpenLinkGO).Bind(out info.openlinkbutton),
            ListRow(Icons.CubeScan, FindInAr, info.OnSingleGPSAR)).Padding(0, Theme.SmallGap),
        Body().Bind(out info.depiction_text),
        SideScroll(Row().Gap().Bind(out info.spotpictureparent)).Bind(out info.PictureScrollView),
        Section(Icons.ClockOutline, Hours, out info.opentime_text).Bind(out info.OpeningHoursGO),
        Section(Icons.TicketOutline, Tickets, out info.ticketprice_text).Bind(out info.TicketInformationGO),
        Section(Icons.Bus, Traffic, out info.trafficinfo_text).Bind(out info.TrafficInformationGO),
        Section(Icons.Parking, Parking, out info.parkinfo_text).Bind(out info.ParkInformationGO),
        Section(Icons.AlertCircleOutline, Precautions, out info.precaution_text).Bind(out info.PrecautionGO),
        TextButton(Report, info.OnReportBtn, Icons.FlagOutline, Theme.Muted));

    /// <summary>
    /// Returns the card, which the caller binds for hiding, and hands out only the body text. The
    /// title arrives as a string, so its language is settled when the panel is built.
    /// </summary>
    static SceneObject Section(Icons icon, string title, out TextView text) =>
        Card(Fact(icon, title).Set<TextView>(heading => heading.Bold = true), Body().Bind(out text))
            .Gap(Theme.SmallGap).Padding(Theme.WideGap);

    /// <summary>
    /// The closing action is a lambda because OpenLinkGO is bound only after this method returns;
    /// taking the field's Hide directly would read it while it is still null.
    /// </summary>
    static SceneObject LinkChooser(TourDravun_PanelInfoScript info) => Sheet(
        () => info.OpenLinkGO.Hide(),
        SectionHeading(Links),
        Card(
            LinkRow(Icons.Web, WebSite, info.OnWebLink).Bind(out info.Webbtn),
            LinkRow(Icons.Facebook, "Facebook", info.OnFBLink).Bind(out info.FBbtn),
            LinkRow(Icons.Instagram, "Instagram", info.OnIGLink).Bind(out info.IGbtn))
            .Margin(Theme.Margin, 0, Theme.Margin, Theme.Margin));
}
