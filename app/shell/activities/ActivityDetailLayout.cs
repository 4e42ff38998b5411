/*
 * Builds the detail panel of one activity and wires it to an ActivityDetailScript. Panel creates
 * the script first, because the widget calls write their parts into its fields through out
 * arguments while the tree is being built, and the buttons take its methods as handlers. The
 * script is attached to the page at the end, and ActivityDetailScript.Open later finds it there
 * from the panel alone.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

public static class ActivityDetailLayout
{
    public static readonly Words WebPage = new(tw: "活動網頁", en: "Open the web page", jp: "ウェブページを開く", kr: "웹페이지 열기");

    static readonly Words Traffic = new(tw: "交通資訊", en: "Getting there", jp: "アクセス", kr: "오시는 길");

    static readonly Words Gone = new(
        tw: "找不到這項活動，可能已經結束或下架。", en: "This activity is no longer listed.",
        jp: "このイベントは掲載を終了しました。", kr: "더 이상 안내되지 않는 행사입니다.");

    /// <summary>The panel, hidden at first. Put <paramref name="loginPopUp"/> over it in the scene.</summary>
    public static SceneObject Panel(SceneObject loginPopUp)
    {
        var detail = new ActivityDetailScript();
        var article = Article(
            ArticlePicture().Bind(out detail.ri),
            Title().Bind(out detail.titletext),
            Card(
                Fact(Icons.CalendarMonth).Bind(out detail.datetext),
                Fact(Icons.MapMarker).Bind(out detail.addresstext),
                Fact(Icons.AccountGroup).Bind(out detail.organizertext)).Gap().Padding(Theme.WideGap),
            Body().Bind(out detail.depictiontext),
            Card(Strong(Traffic), Body().Bind(out detail.trafficinfotext))
                .Gap(Theme.SmallGap).Padding(Theme.WideGap).Bind(out detail.TrafficInfoGO),
            PrimaryButton(WebPage, detail.OnLink, Icons.OpenInNew)).Bind(out detail.contentparent);
        var page = SubPage(
            "ActivityDetailPanel",
            ActivityLayout.Activities,
            Column(article, LoadStatus.Layout(Icons.CalendarBlankOutline, out detail.status)),
            detail.OnCall,
            CollectToggle.Heart(out detail.heart),
            IconButton(Icons.ShareVariant, detail.OnShare).Named("Share"));
        // The heart is set by an out argument of the SubPage call above, so this line cannot move
        // before it.
        detail.heart.PanelPopUpLogin = loginPopUp;
        // The button hides the whole page, so the dialog can be built only after the page and is
        // then put inside it. The dialog stays marked as shown until the next OnCall hides it.
        var popUp = Dialog(Body(Gone).CentredText(), PrimaryButton(CommonTexts.Ok, page.Hide))
            .Free().Hidden().Bind(out detail.PopUppanel);
        return page.Containing(popUp).Bind(out detail.panel).Bind(out detail.scroll).With(detail);
    }
}
