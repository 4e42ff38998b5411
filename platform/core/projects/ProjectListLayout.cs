/*
 * Builds the interface of the project list in code and wires it to two systems, one for the
 * sign-in and one for the projects. Build creates both systems first; the helpers then make the
 * parts and store them in the systems' fields through Bind. The status, the list and the detail
 * page share the screen, and the list, the detail page and the notice of an incomplete list start
 * hidden.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The project-list scene: the sign-in's status, then the list, then one project's page.</summary>
public static class ProjectListLayout
{
    const float ThumbnailWidth = 372;
    const float CoverHeight = 720;

    /// <summary>
    /// The order matters: the button handlers and the Bind calls need the systems to exist, and the
    /// systems are attached only after the whole tree has been built, when their fields are filled.
    /// </summary>
    public static void Build()
    {
        // Signs in by itself, as a known user or as a tourist, so the scene has no form for it.
        var signIn = new TavrelLoginSystem { isBeginAutoLogin = true, isBeginAutoTouristLogin = true };
        // Starts disabled, while the sign-in is the part that begins on its own.
        var maps = new TavrelMapSystem { Enabled = false };
        // The title belongs to the sign-in, but both buttons of the bar act on the project system.
        // The notice stands above the stack, so it takes its own room instead of covering the
        // list.
        var page = Page(
            AppBar("", maps.LogoutAndChangeScene, IconButton(Icons.Refresh, maps.RefreshProject)).Bind(out signIn.Txt_Title),
            Incomplete(maps),
            Stack(Status(signIn, maps), List(maps)).Flex());
        // The detail page lies beside the main page in the overlay, not inside it, so that it can
        // slide in over the bar as well.
        Overlay("ProjectList", OverlayOrder.Page, page, Detail(maps)).With(signIn, maps);
    }

    /// <summary>
    /// One spinner and one line of text serve both systems, each of which holds a reference to
    /// them. Hiding or rewriting them from one system changes what the other sees.
    /// </summary>
    static SceneObject Status(TavrelLoginSystem signIn, TavrelMapSystem maps) => Column(
            Spinner().Bind(out signIn.Obj_Busy).Bind(out maps.Obj_Busy),
            Body().Colored(Theme.Muted).CentredText().Bind(out signIn.Txt_Progress).Bind(out maps.Txt_Progress))
        .Named("Status").Gap(Theme.WideGap).Padding(2 * Theme.Margin).AlignItems(Align.Centre, Align.Centre);

    // The list shown is what this device kept, or what came before the network went.
    static SceneObject Incomplete(TavrelMapSystem maps) => Row(
            Glyph(Icons.CloudAlertOutline, Theme.Muted, Theme.Margin),
            Caption().Lines(2).Flex().Localized("ProjectList_Incomplete"),
            TextButton("", maps.RefreshProject).Localized("Loading_Retry").Named("RetryList"))
        .Named("ListIncomplete").Gap().Padding(Theme.Margin, 0, Theme.Gap, 0).AlignItems(Align.Centre, Align.Centre)
        .Background(Theme.Wash(Theme.Muted)).Hidden().Bind(out maps.Obj_Incomplete);

    static SceneObject List(TavrelMapSystem maps)
    {
        // The controller gets its way back to the project system here, and must exist before the
        // next line asks it for the layout.
        maps.controller = new TavrelProjectListController { ims = maps };
        return Stack(maps.controller.Layout(ProjectRow(), Theme.WideGap, new Insets(Theme.Margin, Theme.Gap)))
            .Named("Panel_MapList").Animated(PanelMotion.Fade).Hidden().Bind(out maps.Panel_MapList);
    }

    /// <summary>
    /// The row that the controller's layout is given. The view object is created first, so that the
    /// picture and texts can be bound to it and the tap can go to it. Title and summary are cut at
    /// two and four lines, which keeps long texts from stretching a row.
    /// </summary>
    static SceneObject ProjectRow()
    {
        var cell = new TavrelProjectListCellView();
        return Card(Row(
                    Photo().Width(ThumbnailWidth).Bind(out cell.G_Img),
                    Column(Heading().Lines(2).Bind(out cell.Title), Caption().Lines(4).Bind(out cell.Content))
                        .Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.Gap).AlignItems(null, Align.Centre).Flex())
                .AlignItems(null, Align.Stretch).Flex())
            .OnClick(cell.OnTapped).With(cell);
    }

    /// <summary>
    /// One project's page: a scrolling article, with the open button below it so that it stays in
    /// reach however long the text is. Txt_Unfit starts hidden above that button.
    /// </summary>
    static SceneObject Detail(TavrelMapSystem maps)
    {
        // The flag tells this use of TavrelProjectList that it fills a whole page. Its fields are
        // bound while the article is built, before it is attached at the end.
        var detail = new TavrelProjectList { isDetail = true };
        var article = Column(
            Photo().Height(CoverHeight).Bind(out detail.image),
            Column(
                    Title().Bind(out detail.title),
                    Strong().Colored(Theme.Primary).Bind(out detail.author),
                    Caption().Bind(out detail.updateTime),
                    Body().Margin(0, Theme.Gap).Bind(out detail.content))
                .Gap(Theme.SmallGap).Padding(Theme.Margin));
        // The back button is pinned to the upper left corner, a wide gap inwards on both axes, and
        // lies over the cover picture instead of taking a row of its own.
        return Page(
                Scroll(article).Bind(out detail.scrollRect),
                Column(
                        Caption().Colored(Theme.Muted).CentredText().Named("Txt_Unfit").Hidden().Bind(out maps.Txt_Unfit),
                        PrimaryButton("", maps.OpenMap, Icons.CompassOutline).Named("Btn_Map").Localized("ProjectList_Open")
                            .With(new CanvasGroup()).Bind(out maps.Btn_Map))
                    .Gap(Theme.SmallGap).Margin(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin),
                RoundButton(Icons.ArrowLeft, maps.BackToList).Named("Back")
                    .Pinned(0, 1, new Vector2(Theme.WideGap, -Theme.WideGap)))
            .Named("Panel_MapDetail").Animated(PanelMotion.FromRight).Hidden().With(detail).Bind(out maps.Panel_MapDetail);
    }
}
