/*
 * Lays out the tour list's cell and the page that shows one tour, along with the page's day tab
 * and stop templates. Each method creates or receives a script, binds the widgets to its fields
 * while the tree is built, and attaches the script to the finished object. The cell, tab and stop
 * are templates, whereas the page is a single hidden object that a list cell fills and shows when
 * tapped.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Tours;

/// <summary>The parts that the custom and the arranged tour scenes share: the list cell and the view page.</summary>
public static class TourViewLayout
{
    const float CellPictureSize = 300;
    const float StopPictureSize = 240;

    static readonly Words Tour = new(tw: "遊程內容", en: "Tour", jp: "ツアー", kr: "투어");
    static readonly Words ArrangeDate = new(tw: "安排日期", en: "Arrange a date", jp: "日程を決める", kr: "날짜 정하기");
    static readonly Words Directions = new(tw: "開始導航", en: "Start navigation", jp: "ナビを開始", kr: "길 안내 시작");
    static readonly Words Edit = new(tw: "編輯遊程", en: "Edit tour", jp: "ツアーを編集", kr: "투어 편집");
    static readonly Words Delete = new(tw: "刪除遊程", en: "Delete tour", jp: "ツアーを削除", kr: "투어 삭제");

    /// <summary>The template of a tour in a list.</summary>
    public static ButtonForYourSelfTour Cell()
    {
        // The name is plain text, so markup typed into a tour's name is not interpreted. The line
        // below stays rich because CustomTourTexts supplies it with colour tags. The bound picture
        // is also the source of the texture that the cell hands to the view page on a tap.
        var cell = new ButtonForYourSelfTour();
        Card(Row(
                Photo(Theme.FieldRadius).Size(CellPictureSize, CellPictureSize).Bind(out cell.ri),
                Column(
                    Heading().Lines(2).Set<TextView>(text => text.IsRich = false).Bind(out cell.tour_name),
                    Caption().Lines(2).Bind(out cell.tour_line)).Gap(Theme.SmallGap).Flex(),
                Glyph(Icons.ChevronRight, Theme.Muted))
            .Gap(Theme.WideGap).Padding(Theme.Gap).AlignItems(null, Align.Centre))
            .Named("CustomTourCell").OnClick(cell.OnButtonClick).With(cell).AsTemplate();
        return cell;
    }

    /// <summary>The view page, hidden. The scene hands it the spot panel and the pages it opens.</summary>
    public static SceneObject Page(ViewMyTourScript page, SceneObject spotPanel, WaitingPopUps popUps)
    {
        (page.PanelSpotInfo, page.popUps) = (spotPanel, popUps);
        // Neither template is placed in the page below, where the day row and the stop column
        // start empty.
        page.buttonforyourselftour = Stop();
        page.daybtn = DayTab();
        // The edit and arrange buttons return at once while the scene has not set
        // EditSelectTourCollectionPanel and ArrangePanel, so those must be linked after this call.
        // The delete button does nothing while tour_id is empty. The offline line is discarded
        // because only its reload callback is needed here.
        return Widgets.Page(
                AppBar(Tour, page.OnBack),
                OfflineLine.Layout(out _, page.OnReload),
                Scroll(Column(
                    ArticlePicture().Bind(out page.ri),
                    Title().Set<TextView>(text => text.IsRich = false).Bind(out page.title),
                    SideScroll(Row().Gap(Theme.SmallGap).Padding(0, Theme.SmallGap).Bind(out page.labeldaydiv)),
                    Column().Gap().Bind(out page.labeldiv),
                    Column(
                        PrimaryButton(ArrangeDate, page.OnArrangeDate, Icons.CalendarMonth).Named("ArrangeDate").Bind(out page.ArrangeDateButton),
                        SecondaryButton(Directions, page.OnStartGoogleNavigation, Icons.Directions)
                            .Named("StartNavigation").Bind(out page.StartNavigationButton),
                        SecondaryButton(Edit, page.OnEditTour, Icons.PencilOutline).Named("EditTour").Bind(out page.EditTourButton),
                        TextButton(Delete, page.OnDeletTour, Icons.DeleteOutline, Theme.Danger).Named("DeleteTour").Bind(out page.DeleteButton))
                    .Gap(Theme.Gap).Padding(0, Theme.Gap)).Gap(Theme.WideGap)
                    .Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.TapSize)).Bind(out page.scroll))
            .Named("ViewMyTourTripPanel").Animated(PanelMotion.FromRight).Hidden().With(page);
    }

    /// <summary>
    /// The label starts empty because ViewDayButton.OnCall writes it from the day field, so a day
    /// of "2" becomes "Day 2". A tap passes that same text to OnChangeDay, and only once
    /// ViewMyTourTripPanel is set.
    /// </summary>
    static ViewDayButton DayTab()
    {
        var tab = new ViewDayButton();
        Chip("").Named("DayTab").Bind(out tab.daytext).OnClick(tab.OnButtonClick).With(tab).AsTemplate();
        return tab;
    }

    /// <summary>
    /// The badge, picture and two texts are bound to the stop's script, which also takes the tap on
    /// the whole card.
    /// </summary>
    static ViewSpotButton Stop()
    {
        var stop = new ViewSpotButton();
        Card(Row(
                Badge().Bind(out stop.number),
                Photo(Theme.FieldRadius).Size(StopPictureSize, StopPictureSize).Bind(out stop.ri),
                Column(Strong().Lines(2).Bind(out stop.triptitletext), Caption().Lines(2).Bind(out stop.Tripaddresstext))
                    .Gap(Theme.SmallGap).Flex())
            .Gap(Theme.Gap).Padding(Theme.Gap).AlignItems(null, Align.Centre))
            .Named("TourStop").OnClick(stop.OnButtonClick).With(stop).AsTemplate();
        return stop;
    }
}
