/*
 * Builds the menu scene and wires its two scripts, the map list and the prize countdown, to the
 * widgets they drive. Build creates the scripts first, because the widgets bind themselves into
 * the scripts' fields and call their methods when pressed. The map card is made once as a
 * template, which the menu script copies for each map. The exchange panel is shared by all maps,
 * and its visibility drives the countdown.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Location;

/// <summary>The treasure hunt's menu scene: its maps, the rules, the prize exchange and the login pop-up.</summary>
public static class TreasureHuntMenuLayout
{
    const float PictureAspect = 1080f / 540;
    const float CountdownSize = 120;

    public static void Build()
    {
        var menu = new GPSARGameMenuScript();
        var exchange = new ExangeScript();
        menu.PanelPopUpUILogin = LoginGate.PopUp(menu.OnGoToLogin);
        menu.buttongpsgame = MapButton(exchange);
        var rules = Rules(menu).Hidden();
        menu.exchangePanel = ExchangePanel(exchange).Hidden();
        // The same object the menu opens, so the countdown advances only while that panel is
        // shown.
        exchange.go = menu.exchangePanel;
        Overlay("GPSARGameMenu", OverlayOrder.Page,
            Page(
                AppBar("", menu.OnBackHome,
                        TextButton(HuntTexts.Rules, rules.Require<PanelTween>().Open, Icons.BookOpenVariant).Named("RulesButton"),
                        IconButton(Icons.Refresh, menu.OnReLoad).Named("Reload"))
                    .Bind(out SceneObject bar).Set<TextView>(title => title.LeastSize = Theme.SmallestSize),
                Scroll(Column(
                    OfflineLine.Layout(out menu.offline).Margin(Theme.Margin, Theme.SmallGap),
                    CardList().Bind(out menu.buttongpsgameparent),
                    EmptyState(Icons.MapSearchOutline, HuntTexts.NoMaps).Hidden().Bind(out menu.noMaps),
                    LoadStatus.Layout(Icons.TreasureChest, out menu.status)))),
            rules,
            menu.exchangePanel,
            menu.PanelPopUpUILogin).With(menu, exchange);
        // The bar is built with an empty title, which ShowRules fills in later. The view is found
        // by its child name "Title", so that name has to stay in step with AppBar.
        menu.Title_text = bar.Child("Title")!.Require<TextView>();
        // Has to follow the Overlay call, where menu.offline gets its value.
        exchange.offline = menu.offline;
    }

    static ButtonGPSGame MapButton(ExangeScript exchange)
    {
        var button = new ButtonGPSGame();
        Card(
                Photo().Aspect(PictureAspect).Bind(out button.ri),
                Row(
                    Strong().Lines(2).Flex().Bind(out button.name_text),
                    Badge().Bind(out button.level_text).Bind(out button.leveldiv),
                    PrimaryButton(HuntTexts.Exchange, () =>
                        {
                            // Opening the panel and OnCall belong together: OnCall sets the timer
                            // to 0, so each opening starts again from the full 180 seconds.
                            button.OnExchangePanelOpen();
                            exchange.OnCall();
                        }, Icons.Gift).Named("Exchange").Hidden().Bind(out button.exchangebutton))
                    .Gap().AlignItems(null, Align.Centre).Padding(Theme.WideGap, Theme.Gap))
            .Named("TreasureMap").OnClick(button.OnButtonClick).With(button).AsTemplate();
        // The exchange button is already hidden here, and a search without includeHidden could
        // miss its label.
        button.exchangebutton_text = button.exchangebutton.GetInChildren<TextView>(includeHidden: true)!;
        return button;
    }

    static SceneObject Rules(GPSARGameMenuScript menu)
    {
        // The closing actions are written before the sheet exists. They capture this variable and
        // read it when pressed, by which time it is set below.
        PanelTween? tween = null;
        var sheet = Sheet(() => tween?.Close(),
            Row(Heading().Flex().Bind(out menu.HelpTitle_text), IconButton(Icons.Close, () => tween?.Close()).Named("CloseRules"))
                .Padding(Theme.Margin, Theme.Gap, Theme.Gap, 0),
            Scroll(Column(
                    Strong().Bind(out menu.HelpInLineTitle_text),
                    Body().Bind(out menu.HelpInLine01_text),
                    Body().Bind(out menu.HelpInLine02_text),
                    Body().Bind(out menu.HelpInLine03_text),
                    Body().Bind(out menu.HelpInLine04_text))
                .Gap(Theme.WideGap).Padding(Theme.Margin, Theme.Gap)))
            .Named("Rules");
        tween = sheet.Require<PanelTween>();
        return sheet;
    }

    /// <summary>
    /// Close only hides the panel, which halts the timer and claims nothing. A claim is sent by the
    /// staff button, or by ExangeScript when the time has run out.
    /// </summary>
    static SceneObject ExchangePanel(ExangeScript exchange) => Dialog(
            Heading(HuntTexts.ExchangeTitle).CentredText(),
            Body(HuntTexts.ShowStaff).CentredText(),
            Title().TextSize(CountdownSize).Colored(Theme.Primary).CentredText().Named("Countdown").Bind(out exchange.timerText),
            Column(
                PrimaryButton(HuntTexts.StaffConfirm, () =>
                {
                    // Hiding the panel after sending also stops the countdown: confirmed at 100
                    // seconds, the timer stays at 100, and the claim at 180 isn't sent as well.
                    exchange.OnExangeChangeAPISend();
                    exchange.SimpleClickAddCloseSelf(exchange.go);
                }, Icons.CheckDecagram).Named("StaffConfirm"),
                TextButton(HuntTexts.Close, () => exchange.SimpleClickAddCloseSelf(exchange.go)).Named("CloseExchange"))
            .Gap(Theme.SmallGap))
        .Named("ExchangePanel");
}
