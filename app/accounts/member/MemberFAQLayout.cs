/*
 * Builds the hidden questions page and the two templates, a tab and a question card, that
 * MemberFAQScript copies for the groups and questions in its replies. The page's containers,
 * status and offline line are bound straight into the script's fields, so the script is created
 * before the tree and attached after it.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Accounts;

public static class MemberFAQLayout
{
    /// <summary>The questions page, hidden at first.</summary>
    public static SceneObject Panel()
    {
        var faq = new MemberFAQScript { toggletabbutton = Tab(), fieldbutton = Question() };
        var page = Page().Named("PanelMemberFAQ").Animated(PanelMotion.FromRight).Hidden();
        return page.Containing(
            AppBar(MemberTexts.Faq, page.Hide),
            OfflineLine.Layout(out faq.offline, faq.OnReload),
            Scroll(Column(
                SideScroll(Row().Gap().Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup()).Bind(out faq.toggletabparent)),
                Column().Gap().Padding(Theme.Margin, 0).Bind(out faq.fieldbuttonparent),
                LoadStatus.Layout(Icons.HelpCircleOutline, out faq.tipgo),
                RowCard(LinkRow(Icons.EmailOutline, MemberTexts.Contact, () => faq.OnURL(TourSite.Url("/App/Service/ContactUs"))))
                    .Margin(Theme.Margin)).Gap()))
            .With(faq);
    }

    static ToggleTabButton Tab()
    {
        var tab = new ToggleTabButton();
        ToggleChip("", isOn =>
        {
            // The tab that goes off must not load its own questions over those of the tab that
            // comes on.
            if (isOn)
                tab.OnButtonClick();
        }).Named("FaqTab").Bind(out tab.checkmark).Bind(out tab.tab_text).With(tab).AsTemplate();
        return tab;
    }

    static FieldButton Question()
    {
        var cell = new FieldButton();
        // The answer is bound twice: A_text takes its words and faqinfo is what a tap shows or
        // hides. The handler sits on the question's row, so a tap on the open answer does not
        // close it.
        Card(Column(
                Row(Body().Flex().Bind(out cell.Q_text), Glyph(Icons.ChevronDown, Theme.Muted)).Gap()
                    .OnClick(cell.OnButtonClick),
                Body().Colored(Theme.Muted).Bind(out cell.A_text).Hidden().Bind(out cell.faqinfo))
            .Gap().Padding(Theme.WideGap))
            .Named("FaqQuestion").With(cell).AsTemplate();
        return cell;
    }
}
