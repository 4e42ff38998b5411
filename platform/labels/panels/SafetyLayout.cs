/*
 * Builds two round buttons, each with a sheet in an overlay of its own, and stores the buttons in
 * the core. The sheet builders hand back their tween through an out parameter, and the button
 * opens the sheet with it. The panel components are created before their sheets, since the rows
 * call their methods or the elements are bound to their fields, and are attached to the sheet at
 * the end.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The side buttons that call for help and open the collection book, and their two sheets.</summary>
public static class SafetyLayout
{
    const int BookColumns = 2;
    const float BookHeight = 420;
    const float LockSize = 96;

    public static SceneObject SosButton(TavrelCore core)
    {
        var sheet = EmergencySheet(core, out var tween);
        Overlay("Emergency", OverlayOrder.Panel, sheet);
        return RoundButton(Icons.AlarmLight, tween.Open, Theme.Danger).Named("Btn_SOS").Hidden().Bind(out core.Btn_SOS);
    }

    public static SceneObject BookButton(TavrelCore core)
    {
        var sheet = BookSheet(out var tween);
        Overlay("Book", OverlayOrder.Panel, sheet);
        return RoundButton(Icons.BookOpenVariant, tween.Open).Named("Btn_Book").Hidden().Bind(out core.Btn_Book);
    }

    static SceneObject EmergencySheet(TavrelCore core, out PanelTween tween)
    {
        // The core's navSystem is read here, once, so it has to be set before the button is built.
        var panel = new TavrelEmergencyPanel { core = core, navSystem = core.navSystem };
        // The close actions are made before Bind yields the tween, and a lambda or local function
        // can't capture an out parameter. They go through this local instead, and do nothing until
        // it is set below.
        PanelTween? opened = null;
        void Close() => opened?.Close();

        var sheet = Sheet(Close,
                Heading().Localized("Emergency_Title").Margin(Theme.Margin, Theme.Gap),
                Card(
                    ListRow(Icons.CardAccountPhoneOutline, "", panel.ShowEmergencyData).Named("Contact").Localized("Emergency_Contact"),
                    Divider(),
                    ListRow(Icons.Phone, "", panel.GoTel).Named("Call").Localized("Emergency_Call"),
                    Divider(),
                    ListRow(Icons.FireExtinguisher, "", () => Lead(panel.OnGetNeareatFireExtinguisher), color: Theme.Danger)
                        .Named("Extinguisher").Localized("Emergency_Extinguisher"),
                    Divider(),
                    ListRow(Icons.ExitRun, "", () => Lead(panel.OnGetNeareatEscape), color: Theme.Danger)
                        .Named("Exit").Localized("Emergency_Exit")).Margin(Theme.Margin, 0),
                SecondaryButton("", panel.ReadyOff, Icons.Close, Theme.Danger).Named("LeaveEmergency").Localized("Emergency_Close")
                    .OnDoubleClick(() =>
                    {
                        // Leaving takes a double press; a single one only runs ReadyOff, which
                        // shows a toast and keeps the sheet open.
                        panel.Off();
                        Close();
                    })
                    .Margin(Theme.Margin, Theme.WideGap, Theme.Margin, 0))
            .Named("EmergencySheet").Hidden().With(panel).Bind(out tween);
        opened = tween;
        return sheet;

        // The visitor is shown the way, which the sheet would hide.
        void Lead(Action find)
        {
            // The sheet closes whatever the search comes to, even if it only told the visitor that
            // there is nothing to lead to.
            find();
            Close();
        }
    }

    static SceneObject BookSheet(out PanelTween tween)
    {
        var book = new TavrelBookSystem();
        PanelTween? opened = null;
        // TavrelBookSystem.Fill finds the parts of each copy by the paths "BG/Image" and
        // "BG/Img_Lock", so these names have to match it. The click has no action yet, as Fill
        // adds one for each book.
        var cell = Stack(
                Stack(
                    Photo(Theme.CardRadius).Named("Image"),
                    Centred(Glyph(Icons.LockOutline, Theme.OnColor, LockSize)).Named("Img_Lock").TakingNoHits())
                .Named("BG").Background(Theme.Line, Theme.CardRadius).TakingNoHits())
            .Height(BookHeight).OnClick(null).AsTemplate().Bind(out book.Pf_BookCell);

        // The scroll area's height has room for two rows of cells, 2 * 420 = 840, and three gaps;
        // further rows are scrolled to.
        var sheet = Sheet(() => opened?.Close(),
                Row(Heading().Localized("Book_Title").Flex(), IconButton(Icons.Close, () => opened?.Close()).Named("CloseBook"))
                    .AlignItems(null, Align.Centre).Padding(Theme.Margin, Theme.Gap, Theme.Gap, 0),
                Column(Body().Named("Txt_Progress").Bind(out book.Txt_Progress), ProgressBar().Bind(out book.Scroll_Progress))
                    .Gap(Theme.SmallGap).Padding(Theme.Margin, 0),
                Scroll(Grid(BookColumns, cell).Named("Books").Gap().Padding(Theme.Margin, Theme.Gap)).Height(2 * BookHeight + 3 * Theme.Gap))
            .Named("BookSheet").Hidden().With(book).Bind(out tween);
        // This has to come before OnOpening is set, since taking opened.Close binds it to the
        // tween there and then.
        opened = tween;

        // A collected book's label opens once the book is out of its way.
        book.OnOpening = opened.Close;
        return sheet;
    }
}
