/*
 * Builds the achievements panel, in which two chips switch between the treasure-hunt badges and
 * the farmer level. Panel creates both scripts first, each with a template cell, and then binds
 * the page's widgets into their fields. Opening the farmer tab starts its load, while the hunt
 * chip only shows or hides its column, so the script handed out through badges is what a caller
 * uses to load the hunt badges.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Accounts;

/// <summary>The achievements panel: the treasure-hunt badges, and the farmer level on its own tab.</summary>
public static class MemberAchievementLayout
{
    const int BadgeColumns = 3;

    /// <summary>The panel, hidden at first, showing the treasure-hunt badges when it opens.</summary>
    public static SceneObject Panel(out NewMemberAchievementScript badges, out Toggle badgesTab)
    {
        // The local hunt is needed because a lambda cannot capture an out parameter.
        var hunt = badges = new NewMemberAchievementScript { buttonnewmemberachievement = HuntBadge() };
        var farm = new MemberAchievementScript { buttonachievement = FarmBadge() };
        var page = Page().Named("PanelMemberAchievement").Animated(PanelMotion.FromRight).Hidden();
        // The chip handlers capture these variables before the columns below are bound to them, so
        // no handler may run until Containing has its arguments.
        SceneObject huntTab = null!, farmTab = null!;
        page.Containing(
            AppBar(MemberTexts.Achievements, page.Hide),
            Row(
                    ToggleChip(MemberTexts.HuntBadges, on => huntTab.SetActive(on)).Named("HuntBadgesTab")
                        .Set<Toggle>(toggle => toggle.SetSilently(true)).Bind(out Toggle tab),
                    ToggleChip(MemberTexts.FarmerLevel, on =>
                    {
                        // The column is shown before the load starts, and each switch to this tab
                        // loads again.
                        farmTab.SetActive(on);
                        if (on)
                            farm.OnCall();
                    }).Named("FarmerLevelTab"))
                .Gap(Theme.SmallGap).Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup()),
            OfflineLine.Layout(out _, () =>
            {
                // Both scripts are told, but each checks whether it is shown, so a hidden tab
                // loads nothing.
                hunt.OnReload();
                farm.OnReload();
            }),
            Scroll(Column(
                Column(
                    Grid(BadgeColumns).Padding(Theme.Margin, Theme.SmallGap).Bind(out hunt.buttonnewmemberachievementparent),
                    LoadStatus.Layout(Icons.TrophyOutline, out hunt.tipgo)).Bind(out huntTab).With(hunt),
                Column(
                    FarmLevel(farm),
                    Grid(BadgeColumns).Padding(Theme.Margin, Theme.SmallGap).Bind(out farm.btnachievementparent),
                    LoadStatus.Layout(Icons.Sprout, out farm.tipgo)).Hidden().Bind(out farmTab).With(farm))));
        badgesTab = tab;
        return page;
    }

    /// <summary>
    /// The bar starts hidden, and ShowProgress reveals it once there are usable numbers.
    /// </summary>
    static SceneObject FarmLevel(MemberAchievementScript farm) => Column(
            Heading().Colored(Theme.OnColor).Bind(out farm.name_text),
            Strong().Colored(Theme.OnColor).Bind(out farm.level_text),
            ProgressBar().Bind(out farm.progress).Hidden(),
            Caption().Colored(Theme.OnColor).Bind(out farm.exp_text))
        .Gap(Theme.SmallGap).Padding(Theme.Margin).Margin(Theme.Margin, Theme.SmallGap)
        .Graded(Theme.Primary, Theme.PrimaryLight, Theme.CardRadius, horizontal: true);

    /// <summary>
    /// The cell exists before its widgets because Badge binds straight into its fields. The script
    /// later copies this template for each finished map.
    /// </summary>
    static ButtonNewMemberAchievement HuntBadge()
    {
        var cell = new ButtonNewMemberAchievement();
        Badge(out cell.ri, out cell.titletext).Named("ButtonNewMemberAchievement").With(cell).AsTemplate();
        return cell;
    }

    /// <summary>
    /// Copies of this template need only a name and a picture address, which the cell shows in its
    /// OnStart.
    /// </summary>
    static ButtonAchievement FarmBadge()
    {
        var cell = new ButtonAchievement();
        Badge(out cell.ri, out cell.name_text).Named("ButtonAchievement").With(cell).AsTemplate();
        return cell;
    }

    static SceneObject Badge(out PictureView picture, out TextView name) => Column(
            Photo(Theme.CardRadius).Aspect(1).Bind(out picture),
            Caption().Lines(2).CentredText().Bind(out name))
        .Gap(Theme.SmallGap);
}
