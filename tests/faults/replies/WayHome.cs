using Dravun.Accounts;
using Dravun.Shell;

namespace Dravun.Tests.Faults;

/// <summary>A visitor who has had enough: waits for whatever is busy, then taps ways out until the tabs are free.</summary>
static class WayHome
{
    const int MostTaps = 8;
    const double BusySeconds = 20;

    static readonly string[] BusyPanels = ["Spinner", "LoadingCover", "PanelLoading"];

    static Vector2 AboveAnySheet => new(Screen.Size.X / 2, Screen.Size.Y - 1);

    static string[] Exits =>
    [
        CommonTexts.Ok, "Close", "Btn_Back", "ClosePalette", "Back", "CancelLoading", CommonTexts.Cancel, AccountTexts.NotNow,
        LoginTexts.Guest,
    ];

    public static void FindWayHome(this TestApp app)
    {
        for (var taps = 0; taps < MostTaps; taps++)
        {
            app.RunUntil(() => BusyPanel() is null, BusySeconds, $"{BusyPanel()} is gone");
            if (PointOf("TabHome") is not null)
                return;
            app.Tap(Exits.Select(PointOf).FirstOrDefault(point => point is not null) ?? AboveAnySheet);
        }

        Assert.Fail($"There is no way home from {SceneLoader.CurrentName}: {string.Join(" | ", app.Texts)}");
    }

    /// <summary>A spinner or a loading cover on show. One that says the project needs a connection has stopped loading.</summary>
    public static SceneObject? BusyPanel() => SceneObject.All().FirstOrDefault(node =>
        BusyPanels.Contains(node.Name) && node.IsShown && !node.Children.Any(child => child is { Name: "FirstOpening", IsShown: true }));

    static Vector2? PointOf(string target) => ScreenProbe.Candidates(target)
        .Where(node => ScreenProbe.PointOf(node) is { } point && ScreenProbe.CoverOf(node, point) is null)
        .Select(ScreenProbe.PointOf).FirstOrDefault();
}
