/*
 * Opens the screens that the sample's flows can show, such as a dialog, a stamp bar with its quest
 * and a tutorial, and checks where closing each one leads. Most steps begin at the menu of marker
 * 115, and taps go by visible text, so each screen must be closed before the next choice can be
 * made from the menu. Waits for a texture or text come before the screenshots they prepare.
 */
namespace Dravun.Tests.Journeys;

public sealed class ScreensJourney
{
    const string Menu = "選一項試試看\nPick something to try";
    const string Dialog = "奉茶 Tea is served";
    const string Quest = "尋找三枚印章 Find the three stamps";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorTriesTheScreensThatFlowsOpen(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.RunFor(4);
        app.Tap(app.MarkerOf(115));
        app.RunUntilShown(Menu);
        app.RunFor(0.5);
        app.Screenshot($"screens-menu-{lang}");

        app.Tap("對話框 A dialog");
        // The dialog's picture loads on its own, so its texture is awaited before the screenshot.
        app.RunUntil(() => core.interactManager.tavrelCustomScreen!.img!.Texture);
        app.RunFor(0.5);
        app.Screenshot($"screens-dialog-{lang}");
        // Holding this button runs its own flow and leaves the dialog open, so ScreenBack is still
        // there to tap.
        app.LongPress("下次吧 Not now");
        app.RunUntilShown("按住了「下次吧」\nYou held Not now");
        app.Tap("ScreenBack");
        app.RunUntilShown("關上了對話框\nYou closed the dialog");
        Assert.True(app.Shows(Menu));

        app.Tap("別處的圖片 A picture from elsewhere");
        app.RunUntil(() => core.interactManager.tavrelCustomScreen!.img!.Texture);
        app.Tap("好 OK");

        app.Tap("集章與任務 Stamps and quests");
        app.Tap("顯示集章進度 Show the stamp bar");
        app.Tap("ScreenBack");
        // The label's panel is closed too, which leaves the floor plan with the stamp bar to tap.
        app.Tap(app.PanelOf<TavrelLabelCommon>(115).Btn_Back!.SceneObject);
        app.RunFor(1);
        app.Tap(core.interactManager.tavrelProgressBar!.Pnl_ProgressBar.SceneObject.Children[^1]);
        app.RunUntilShown(Quest);
        app.RunFor(1);
        app.Screenshot($"screens-bar-{lang}");

        app.Tap(app.MarkerOf(115));
        app.RunUntilShown(Menu);
        app.Tap("操作教學 How to explore");
        app.RunFor(1);
        app.Screenshot($"screens-tutorial-2d-{lang}");
        app.Tap("NextPage");
        // Two turns reach the last page, where the closing button appears.
        app.Tap("NextPage");
        app.RunUntilShown("開始探索 Let's go");
        app.RunFor(0.5);
        app.Screenshot($"screens-tutorial-last-{lang}");
        app.Tap("開始探索 Let's go");
        app.RunFor(1);
        Assert.False(core.interactManager.tavrelTutorial!.Pnl_Swap.IsOpen);
        app.Tap("ScreenBack");
        app.Tap(app.PanelOf<TavrelLabelCommon>(115).Btn_Back!.SceneObject);
        app.RunFor(1);

        app.Tap("QuestBack");
        app.RunFor(1);
        // Leaving the quest must take the stamps out of the bar, not merely hide them.
        Assert.Empty(core.interactManager.tavrelProgressBar.Pnl_ProgressBar.SceneObject.Children);
        Assert.False(app.Shows(Quest));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheDialogsSeeItEndsAtTheTeapot(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.RunFor(4);
        app.Tap(app.MarkerOf(115));
        app.RunUntilShown(Menu);
        app.Tap("對話框 A dialog");
        app.RunUntil(() => core.interactManager.tavrelCustomScreen!.img!.Texture);

        app.Tap("看茶壺 See it");
        app.RunFor(2);
        app.Screenshot($"screens-see-it-{lang}");
        Assert.True(app.LabelOf(105).Type!.label2D!.SceneObject.IsShown);
        // Unlike the back button, which returns to the menu, this choice must close both menu and
        // dialog and leave the teapot's panel open.
        Assert.False(app.Shows(Menu));
        Assert.False(app.Shows(Dialog));
    }

    [Fact]
    public void The3DViewLeavesOutTheTutorialsPageAbouTheFloorPlan()
    {
        using var app = TestApp.Start("en");
        var core = app.OpenProject();
        // The view is changed before the tutorial opens, as the pages it offers depend on the
        // view.
        app.Tap("3D");
        app.RunFor(2);

        core.interactManager.PlayInteract(["to tutorial 27"]);
        app.RunFor(1);

        // Counts the pages actually laid out, so a page that was only hidden would still be
        // noticed.
        Assert.Equal(2, core.interactManager.tavrelTutorial!.ScrollSnap_Swap.PageCount);
        app.Screenshot("screens-tutorial-3d-en");
    }
}
