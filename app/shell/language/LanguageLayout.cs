/*
 * Builds the two places where a language is chosen: a full page and a panel that starts hidden.
 * Both put the same four rows around a new LanguageChangeScript, whose handlers the rows call when
 * tapped. Bind then hands the finished root to that script, which hides it on going back or after
 * a choice in the panel.
 */
namespace Dravun.Shell;

public static class LanguageLayout
{
    const float LetterTileSize = 108;

    static readonly Words PanelTitle = new(tw: "語言", en: "Language", jp: "言語", kr: "언어");

    /// <summary>The page of the first start. It speaks all four languages, since none is chosen yet.</summary>
    public static SceneObject FirstRunPage()
    {
        // With isMemberPage left false, a choice opens the home scene, and the script's start
        // records FirstLoadKey.
        var page = new LanguageChangeScript();
        return Page(
            Area(Area().With(new CountyScenery()), Brand.Wordmark().Pinned(0.5f, 0.72f)).Masked().Flex(),
            Column(
                Heading("選擇語言 · Choose a language").CentredText(),
                Caption("言語を選択 · 언어 선택").CentredText().Margin(0, 0, 0, Theme.Gap),
                Choices(page)).Gap(Theme.SmallGap).Padding(Theme.Margin, 2 * Theme.WideGap, Theme.Margin, Theme.TapSize))
            .Named("LanguagePage").Animated(PanelMotion.Fade).Bind(out page.LanguageChangePage).With(page);
    }

    /// <summary>The member scene's panel, hidden at first.</summary>
    public static SceneObject MemberPanel()
    {
        // OnBack reads LanguageChangePage only when tapped, so it can be passed on here before
        // Bind has filled that field.
        var page = new LanguageChangeScript { isMemberPage = true };
        return Page(AppBar(PanelTitle, back: page.OnBack), Choices(page).Margin(Theme.Margin, Theme.Gap))
            .Named("LanguagePanel").Animated(PanelMotion.FromRight).Hidden().Bind(out page.LanguageChangePage).With(page);
    }

    static SceneObject Choices(LanguageChangeScript page) => Column(
        Language("繁體中文", "中", AppLanguage.Chinese, page.OnZH, Theme.Categories[0]),
        Language("English", "A", AppLanguage.English, page.OnEN, Theme.Categories[1]),
        Language("日本語", "あ", AppLanguage.Japanese, page.OnJP, Theme.Categories[3]),
        Language("한국어", "한", AppLanguage.Korean, page.OnKR, Theme.Categories[4])).Gap();

    /// <summary>
    /// The check mark is decided while the row is built. Before a first choice the current code is
    /// empty, so all four rows get the chevron.
    /// </summary>
    static SceneObject Language(string name, string letter, string code, Action choose, Color color) => Row(
        Centred(Heading(letter).Colored(color)).Background(Theme.Wash(color), Theme.WideGap).Size(LetterTileSize, LetterTileSize),
        Strong(name).Flex(),
        code == AppLanguage.Current ? Glyph(Icons.CheckCircle, Theme.Primary) : Glyph(Icons.ChevronRight, Theme.Muted))
        .Gap(Theme.WideGap).Padding(Theme.WideGap).Background(Theme.Card, Theme.CardRadius, Elevation.Card).OnClick(choose);
}
