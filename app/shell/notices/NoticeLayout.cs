/*
 * Builds the notice list page, the template of its cells and the page that shows a single notice.
 * ListPanel creates the HomePageNoticeScript with the template and the detail page already in it,
 * then binds the list and both hints into its fields. The script is handed back through the out
 * parameter and not attached here, so the caller has to put it on an object; until then it does
 * not start.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

public static class NoticeLayout
{
    static readonly Words Notices = new(tw: "通知", en: "Notices", jp: "お知らせ", kr: "알림");
    static readonly Words None = new(tw: "目前沒有通知", en: "No notices right now", jp: "お知らせはありません", kr: "알림이 없습니다");

    static readonly Words NotLoaded = new(
        tw: "通知尚未載入", en: "The notices have not loaded yet", jp: "お知らせはまだ読み込まれていません", kr: "알림을 아직 불러오지 못했습니다");

    /// <summary>The list's panel. <paramref name="notices"/> loads while it is hidden, so it belongs on a shown object.</summary>
    public static SceneObject ListPanel(out HomePageNoticeScript notices)
    {
        notices = new HomePageNoticeScript { noticelistbtn = Cell(), NotificationInfoPanel = DetailPanel() };
        return SubPage(
            "NoticePanel",
            Notices,
            Column(
                CardList().Bind(out notices.noticelistparent),
                EmptyState(Icons.BellOutline, NotLoaded).Bind(out notices.tipfornothing),
                EmptyState(Icons.BellOutline, None).Hidden().Bind(out notices.emptyListHint)),
            notices.OnCall,
            IconButton(Icons.Refresh, notices.OnCall).Named("Reload"));
    }

    /// <summary>
    /// The template that AddCell copies for each notice. The script's text fields have to be bound
    /// here, since OnCall writes to them without a check.
    /// </summary>
    static NoticeinfoScript Cell()
    {
        var cell = new NoticeinfoScript();
        Card(Row(
            IconTile(Icons.Bullhorn, Theme.Primary),
            Column(
                Strong().Lines(2).Bind(out cell.titletext),
                Caption().Lines(2).Bind(out cell.depictiontext),
                Caption().TextSize(Theme.SmallestSize).Colored(Theme.Primary).Bind(out cell.datetext)).Gap(Theme.SmallGap).Flex())
            .Gap(Theme.WideGap).Padding(Theme.WideGap).AlignItems(null, Align.Start))
            .Named("NoticeCell").OnClick(cell.OnNoticeDetailClick).With(cell).AsTemplate();
        return cell;
    }

    static SceneObject DetailPanel()
    {
        var detail = new NotificationDetailScript();
        var article = Article(
            Title().Bind(out detail.titletext),
            Fact(Icons.CalendarMonth).Bind(out detail.datetext),
            Card(Body().Bind(out detail.depictiontext)).Padding(Theme.WideGap));
        // No load handler is passed, unlike for the list: the tapped cell supplies all the texts.
        // The panel is bound into the script because OnCall shows it.
        return SubPage("NotificationInfoPanel", Notices, article).Bind(out detail.panel).With(detail);
    }
}
