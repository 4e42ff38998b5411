using Dravun.Desktop;
using Dravun.Shell;

namespace Dravun.Tests.Support;

/// <summary>The whole application against the sample back-ends, driven as a visitor would.</summary>
public sealed partial class TestApp : TestRuntime
{
    Action? beforeFirstStart;

    TestApp(IReadOnlyDictionary<string, string>? sampleValues)
        : base(withSample: true, sampleValues)
    {
    }

    /// <summary>Starts as a returning visitor and runs through the splash to the home page.</summary>
    /// <param name="lang">The stored language. Null is the very first start, which is left at the splash.</param>
    /// <param name="scene">Goes straight to this scene, by its full name, instead.</param>
    /// <param name="prepare">Runs before the application starts, to store preferences or intercept requests.</param>
    /// <param name="sampleValues">Switches of the sample back-ends.</param>
    public static TestApp Start(
        string? lang = "en",
        string? scene = null,
        Action<TestApp>? prepare = null,
        IReadOnlyDictionary<string, string>? sampleValues = null)
    {
        var app = new TestApp(sampleValues);
        app.beforeFirstStart = () =>
        {
            if (lang is not null)
            {
                AppLanguage.Current = lang;
                Preferences.SetString(LanguageChangeScript.FirstLoadKey, "Y");
            }

            prepare?.Invoke(app);
        };
        Booted(app);
        if (scene is not null)
            SceneLoader.Load(scene);

        app.RunUntilScene(scene ?? (lang is null ? "" : "HomeScene"));
        return app;
    }

    protected override void Boot()
    {
        base.Boot();
        beforeFirstStart?.Invoke();
        beforeFirstStart = null;
        DesktopApp.StartApplication();
    }
}
