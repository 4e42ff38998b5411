/*
 * Measures the processor share of two tour pages standing idle, after logging in. Idle opens each
 * page, waits until its tours are listed and the screen is still, and then measures for ten
 * seconds, so loading is not counted.
 */
namespace Dravun.Benchmarks;

static class TourPages
{
    const double IdleSeconds = 10;
    const double ListPatienceSeconds = 60;

    /// <summary>The arranged tours with their marked calendar, then a tour's page with the arrangement panel open.</summary>
    public static Readings Idle()
    {
        using var app = BenchApp.AtHome();
        LogIn(app);

        // The language is part of the name to load, while the wait takes the name without it.
        SceneLoader.Load(Shell.AppScenes.ArrangedTours + Shell.AppLanguage.Current);
        app.RunUntilScene(Shell.AppScenes.ArrangedTours);
        app.RunUntil(() => app.Shows("CustomTourCell"), ListPatienceSeconds, "the arranged tours are listed");
        app.RunUntilStill();
        var arranged = CpuPercent(app);
        app.Screenshot("tours-arranged");

        SceneLoader.Load(Shell.AppScenes.CustomTours + Shell.AppLanguage.Current);
        app.RunUntilScene(Shell.AppScenes.CustomTours);
        app.RunUntil(() => app.Shows("CustomTourCell"), ListPatienceSeconds, "the custom tours are listed");
        // The arrangement panel opens from a tour's own page, so a tour is tapped first.
        app.Tap("CustomTourCell");
        app.Tap("ArrangeDate");
        app.RunUntilStill();
        var arranging = CpuPercent(app);
        app.Screenshot("tours-arranging");
        return new() { ["arranged_cpu_percent"] = arranged, ["arranging_cpu_percent"] = arranging };
    }

    /// <summary>
    /// The policy preference is set before the login scene loads. Returning only once the home
    /// scene is reached means the pages that follow open logged in.
    /// </summary>
    static void LogIn(BenchApp app)
    {
        Preferences.SetString("AgreeAllPolicy", "true");
        SceneLoader.Load("Login" + Shell.AppLanguage.Current);
        app.RunUntilScene("Login");
        app.Type("AccountField", "visitor@example.com");
        app.Type("PasswordField", "Dravun2026");
        app.Tap("Log in");
        app.RunUntilScene("HomeScene");
    }

    /// <summary>
    /// The meter is made just before the wait and read just after it.
    /// </summary>
    static double CpuPercent(BenchApp app)
    {
        var cpu = new CpuMeter();
        app.RunFor(IdleSeconds);
        return cpu.Percent;
    }
}
