namespace Dravun.Tests.Journeys;

/// <summary>Lanterns and fireflies by the temple model, made, changed, hidden and put out from the Try it menu.</summary>
public sealed class EffectsJourney
{
    const string TryIt = "選一項試試看\nPick something to try";
    const string Menu = "燈籠、螢火蟲與銅鐘的倒影\nLanterns, fireflies and the bronze bell's reflection";
    const int Temple = 103;
    const int TryItLabel = 115;

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void LanternsAndFirefliesGlowByTheTempleInEveryView(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var effects = TavrelParticlesSystem.instance!;
        app.RunFor(4);
        OpenMenu(app);
        app.Tap("點亮燈籠 Light the lanterns");
        app.Tap("放出螢火蟲 Release fireflies");
        app.RunUntil(() => effects.particles.Count == 2);
        Close(app);

        app.LookAtLabel(core, Temple, 4);
        app.RunFor(2);
        app.Screenshot($"effects-3d-{lang}");
        app.Tap("View2D");
        app.RunFor(2);
        app.Screenshot($"effects-2d-{lang}");
        app.Tap("View360");
        app.RunFor(4);
        app.Screenshot($"effects-360-{lang}");
    }

    static void OpenMenu(TestApp app)
    {
        app.Tap(app.MarkerOf(TryItLabel));
        app.RunUntilShown(TryIt);
        app.Tap("光與特效 Light and effects");
        app.RunUntilShown(Menu);
        app.RunFor(0.5);
    }

    static void Close(TestApp app)
    {
        app.Tap("ScreenBack");
        app.Tap(app.PanelOf<TavrelLabelCommon>(TryItLabel).Btn_Back!.SceneObject);
        app.RunFor(1);
    }
}
