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
        app.RunUntilShown(Dialog);
        app.RunFor(1);
        app.Screenshot($"screens-dialog-{lang}");
        app.Tap("ScreenBack");
        app.RunUntilGone(Dialog);

        app.Tap("集章與任務 Stamps and quests");
        app.RunUntilShown("顯示集章進度 Show the stamp bar");
        app.Tap("顯示集章進度 Show the stamp bar");
        app.Tap("打開任務卡 Open the quest");
        app.Tap("ScreenBack");
        app.RunUntilShown(Quest);
        app.RunFor(1);
        app.Screenshot($"screens-bar-{lang}");

        app.Tap(app.PanelOf<TavrelLabelCommon>(115).Btn_Back!.SceneObject);
        app.RunFor(1);
        app.Screenshot($"screens-bar-alone-{lang}");
        app.Tap(app.MarkerOf(115));
        app.RunUntilShown(Menu);
        app.Tap("操作教學 How to explore");
        app.RunFor(1);
        app.Screenshot($"screens-tutorial-{lang}");
        app.Tap("NextPage");
        app.RunFor(1);
        app.Screenshot($"screens-tutorial2-{lang}");
        _ = core;
    }
}
