namespace Vusk.Tavrel.Core;

/// <summary>What greets a visitor when a project has opened.</summary>
static class WelcomeLayout
{
    /// <summary>It leaves by itself and never stands in the way of a tap. The top bar holds it below its signs.</summary>
    public static SceneObject Banner(TavrelCore core)
    {
        var card = Row(Glyph(Icons.HandWaveOutline, Theme.OnColor), Strong().Colored(Theme.OnColor).Lines(3))
            .Gap().Padding(Theme.Margin, Theme.WideGap).TakingNoHits()
            .Graded(Theme.Primary, Theme.PrimaryLight, Theme.CardRadius, horizontal: true);
        core.skinManager.gradientDualColors.Add(card.Require<Gradient>());

        // It hangs below the bar's signs, clear of the side buttons, which begin below the bar.
        var besideButtons = Theme.TapSize + Theme.Gap;
        var banner = Stack(card).Named("Welcome").Margin(besideButtons, Theme.Gap, besideButtons, 0)
            .Aligned(Align.Centre, Align.Start).Animated(PanelMotion.FromTop).Hidden().Bind(out core.et_Welcome);
        core.et_Welcome.OnChanged.Bind(isOpen =>
        {
            if (isOpen)
                core.ChangeWelcomeScreenOffMethod();
        });
        return banner;
    }

    public static SceneObject StartViewChooser(TavrelCore core) => Dialog(
            Heading().CentredText().Localized("StartView_Title"),
            Choice(Icons.CubeScan, "StartView_AR", core.ChangeARViewFormStart),
            Choice(Icons.PanoramaVariantOutline, "StartView_360", core.ChangePnrmViewFormStart),
            TextButton("", () => core.Tween_StartSelectViewMode.Close()).Localized("StartView_Skip"))
        .Named("StartViewChooser").Hidden().Bind(out core.Tween_StartSelectViewMode);

    static SceneObject Choice(Icons icon, string key, Action<Button> choose)
    {
        var button = SecondaryButton("", icon: icon).Localized(key);
        return button.OnClick(() => choose(button.Require<Button>()));
    }
}
