/*
 * Lays out the news page with its filter sheet, and the news block for the home page. Both use
 * Cell: the page keeps one as a template that NewsScript copies per news, while a block holds a
 * fixed number of live cells. The filter chips only store a type id in the page's script; the list
 * is requested again when Apply runs OnSiftEnter.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

public static class NewsLayout
{
    public static readonly Words News = new(tw: "最新消息", en: "News", jp: "最新情報", kr: "새 소식");

    const float PictureHeight = 300;
    /// <summary>
    /// 300 * 430 / 480 = 268.75. The float height comes first, so no step is an integer division;
    /// 430 / 480 on its own would give 0.
    /// </summary>
    const float PictureWidth = PictureHeight * 430 / 480;

    static readonly Words Filter = new(tw: "消息分類", en: "Filter by type", jp: "種類で絞り込む", kr: "유형별 보기");
    static readonly Words AllTypes = new(tw: "全部", en: "All", jp: "すべて", kr: "전체");
    static readonly Words Apply = new(tw: "套用", en: "Apply", jp: "適用", kr: "적용");

    public static void Build()
    {
        // isNewsPage makes the script's OnStart load the list. The detail panel is built here
        // because the cell template on the next line needs it.
        var page = new NewsScript { isNewsPage = true, NewsDetailPanel = NewsDetailLayout.Panel() };
        page.newslistbtn = Cell(page.NewsDetailPanel);
        page.newslistbtn.SceneObject.AsTemplate();
        Overlay("News", OverlayOrder.Page,
            Page(
                AppBar(News, page.OnBackHome, IconButton(Icons.FilterVariant, page.OnOpenSift).Named("Filter")),
                OfflineLine.Layout(out _, page.Reload),
                Scroll(Column(
                    CardList().Bind(out page.newslistparent),
                    LoadStatus.Layout(Icons.NewspaperVariantOutline, out page.listStatus))),
                BottomBar.Layout(BottomTab.Home)),
            FilterSheet(page).Hidden().Bind(out page.NewsSiftPanel),
            page.NewsDetailPanel).With(page);
    }

    public static SceneObject HomeBlock(SceneObject detailPanel)
    {
        // Neither page flag is set, so this script loads nothing when it starts; it is here for
        // OnViewAll. The teaser holds the block.
        var pages = new NewsScript();
        var teaser = new HomePageNewsScript();
        return Column(SectionHeading(News, pages.OnViewAll), Block(detailPanel, out teaser.block))
            .Named("NewsBlock").With(pages, teaser);
    }

    public static SceneObject Block(SceneObject detailPanel, out NewsBlock block)
    {
        // ToList creates the cells once. Left lazy, the query would run again for the card list
        // below, and the block would hold other cells than those on screen.
        var cells = Enumerable.Range(0, NewsBlock.CellCount).Select(_ => Cell(detailPanel)).ToList();
        var status = LoadStatus.Layout(Icons.NewspaperVariantOutline, out var loading);
        block = new NewsBlock(cells, loading);
        // The cells start hidden, with the load status after them in the same list.
        return CardList([.. cells.Select(cell => cell.SceneObject.Hidden()), status]);
    }

    /// <summary>
    /// Returns the script rather than its object, so that callers can reach the fields. Marking the
    /// cell as a template is left to Build, since Block shows its cells directly.
    /// </summary>
    static NewsInfoScript Cell(SceneObject detailPanel)
    {
        var cell = new NewsInfoScript { NewsDetailPanel = detailPanel };
        Card(Row(
            Photo().Size(PictureWidth, PictureHeight).Bind(out cell.ri),
            Column(
                Strong().Lines(1).Bind(out cell.titletext),
                Caption().Lines(2).Bind(out cell.depictiontext),
                Row(
                    SmallPrint().Colored(Theme.Primary).Flex().Bind(out cell.tagtext),
                    SmallPrint().Bind(out cell.datetext)).Gap())
                .Gap(Theme.SmallGap).Padding(Theme.WideGap, 0).Flex()))
            .Named("NewsCell").OnClick(cell.OnNewsDetailClick).With(cell);
        return cell;
    }

    static SceneObject SmallPrint() => Caption().TextSize(Theme.SmallestSize).Lines(1);

    static SceneObject FilterSheet(NewsScript page)
    {
        // "All" goes first with an empty id, the value NewsScript.sift starts with and sends for
        // an unfiltered list. The array matters: the chips are read twice below, and a lazy query
        // would make a second set.
        var choices = NewsType.All.Prepend(new NewsType("", AllTypes)).Select(type => ToggleChip(type.Name, isOn =>
        {
            // A chip reports being switched off as well. Going from type 2 to type 3, only the
            // report from 3 may set the id.
            if (isOn)
                page.OnSiftToggleSelect(type.Id);
        })).ToArray();
        page.listtoggle = [.. choices.Select(choice => choice.Require<Toggle>())];
        page.listtoggle[0].SetSilently(true);
        return Sheet(
            page.OnSiftExit,
            AppBar(Filter, null, IconButton(Icons.Close, page.OnSiftExit)),
            Article(Wrap(choices).With(new ToggleGroup()), PrimaryButton(Apply, page.OnSiftEnter).Margin(0, Theme.Gap, 0, 0)))
            .Named("NewsSiftPanel");
    }
}
