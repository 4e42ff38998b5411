namespace Vusk.Tavrel.Interaction;

/// <summary>The look of the screens that flows open, and what closes them.</summary>
public static class ScreensLayout
{
    const float PictureShape = 1.5f;
    const float LongestText = 540;
    const float LongestChoices = 630;
    const int AboveLabelPanels = OverlayOrder.Panel + 20;

    /// <summary>What lies on the page canvas, and hides while the view scans.</summary>
    public sealed record PageParts(SceneObject ProgressBar, SceneObject Mission);

    /// <summary>Makes the screens and gives them to the flow engine. <paramref name="mapTitle"/> is what a quest may hide.</summary>
    public static PageParts Build(TavrelCore core, PanelTween mapTitle)
    {
        var flows = core.interactManager;
        flows.tavrelCustomScreen = new TavrelCustomScreen { interactManager = flows };
        flows.tavrelCustomScreenMultiButton = new TavrelCustomScreenMultiButton { interactManager = flows };
        flows.tavrelTutorial = new TavrelTutorial();
        flows.tavrelProgressBar = new TavrelProgressBarManager { interactManager = flows };
        flows.tavrelQuestingUI = new TavrelQuestingUI { tavrelCore = core, Pnl_Default = mapTitle };

        // Above the label panels, whose views' flows open screens; a single screen opened from a menu lies above the menu.
        Overlay("Screens", AboveLabelPanels,
            MultiButtonScreen(flows.tavrelCustomScreenMultiButton),
            SingleScreen(flows.tavrelCustomScreen),
            TutorialLayout.Build(flows.tavrelTutorial));
        // Enabled for as long as the scene lasts, whatever the panels show.
        SceneObject.Draft("Questing").With(flows.tavrelQuestingUI);
        SceneObject.Draft("Sound", SceneObject.Draft("Music").With(new AudioSource { Loop = true }).Bind(out AudioSource music))
            .With(new TavrelSoundManager { audioSourceBGM = music });
        // The scan shows what it hid when it ends, so it hides a holder of the card, which stays as the quest left it.
        return new PageParts(ProgressBar(flows.tavrelProgressBar), Stack(Mission(flows.tavrelQuestingUI)).Named("Quest"));
    }

    static SceneObject SingleScreen(TavrelCustomScreen screen) =>
        Card(screen, null).Named("CustomScreen").Hidden().Bind(out screen.panel_CustomScreen).With(screen);

    static SceneObject MultiButtonScreen(TavrelCustomScreenMultiButton screen)
    {
        var choices = Scroll(Column(SecondaryButton("").Named("Choice").Hidden().Bind(out screen.Btn_Selector)).Gap())
            .Flex(0).MaxHeight(LongestChoices);
        return Card(screen, choices).Named("CustomScreenMultiButton").Hidden().Bind(out screen.panel_CustomScreenMultiButton)
            .With(screen);
    }

    /// <summary>Back always closes the card; select and cancel too, unless their flow waits for a double click.</summary>
    static SceneObject Card(CustomScreenBase screen, SceneObject? choices) => Dialog(
        Row(
            Heading().Flex().Bind(out screen.header),
            IconButton(Icons.Close, () => Close(screen)).Named("ScreenBack").OnDoubleClick(null).Bind(out screen.Btn_Back)),
        Photo(Theme.FieldRadius).Named("ScreenPicture").Aspect(PictureShape).Bind(out screen.img).Bind(out screen.ratio_img),
        Scroll(Column(Body().Bind(out screen.text))).Flex(0).MaxHeight(LongestText),
        choices,
        Row(
            SecondaryButton("", icon: Icons.Close).Flex().Named("ScreenCancel").Bind(out screen.Txt_BtnFalse)
                .OnClick(() => CloseUnlessDouble(screen, record => record.false_button)).OnDoubleClick(null)
                .Bind(out screen.Btn_False),
            PrimaryButton("", icon: Icons.Check).Flex().Named("ScreenSelect").Bind(out screen.Txt_BtnTrue)
                .OnClick(() => CloseUnlessDouble(screen, record => record.true_button)).OnDoubleClick(null)
                .Bind(out screen.Btn_True)).Gap());

    static void CloseUnlessDouble(CustomScreenBase screen, Func<Interact.Screen, Interact.Screen.Button?> button)
    {
        if (screen.ClosesOnPress(button))
            Close(screen);
    }

    static void Close(CustomScreenBase screen) => screen.SceneObject.Get<PanelTween>()?.Close();

    static SceneObject ProgressBar(TavrelProgressBarManager bar) =>
        Area().Named("ProgressBar").Bind(out bar.Pnl_ProgressBar).With(bar);

    /// <summary>A card below the top bar, clear of the side buttons; its back returns to the map's title.</summary>
    static SceneObject Mission(TavrelQuestingUI questing)
    {
        var besideButtons = Theme.Margin + Theme.TapSize + Theme.Gap;
        return Column(
                Row(
                    Strong().Flex().Bind(out questing.Title).Bind(out questing.G_Title),
                    IconButton(Icons.Close, questing.ExitQuesting).Named("QuestBack").Bind(out questing.Btn_Back))
                    .Gap().AlignItems(null, Align.Centre),
                Body().Set<TextView>(text => text.IsRich = true).Bind(out questing.Content).Bind(out questing.G_Content))
            .Named("Mission").Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.Gap)
            .Background(Theme.Card, Theme.CardRadius, Elevation.Floating)
            .Margin(besideButtons, TopBarLayout.Height + Theme.Margin, besideButtons, 0).Aligned(Align.Stretch, Align.Start)
            .Animated(PanelMotion.FromTop).Hidden().Bind(out questing.Pnl_Mission);
    }
}
