/*
 * Drives the particle system through taps on a label's menu and reads its particles list to see
 * the outcome. One test takes two effects through the 3D, 2D, 360 and AR views for screenshots.
 * The other follows one set of lanterns and compares object references, which tells a part that
 * was updated in place from one that was rebuilt. OpenMenu has to run before a menu entry is
 * tapped, and Close before the first test goes on to the views.
 */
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
        app.Screenshot($"effects-menu-{lang}");
        app.Tap("點亮燈籠 Light the lanterns");
        app.Tap("放出螢火蟲 Release fireflies");
        // The effects appear some time after the taps, so both must be in the list before the menu
        // is closed.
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
        // The turn takes half a second, well within the two seconds that pass before the
        // screenshot.
        TavrelPanoramaCamController.StartCameraSmoothMove(0.5f, Quaternion.Euler(0, 180, 0));
        app.RunFor(2);
        app.Screenshot($"effects-360-{lang}");

        app.Tap("ViewAR");
        app.RunFor(1);
        app.GoToPoster("1F Entrance");
        // The walker is moved only after the scan of the poster has ended.
        app.RunUntil(() => !TavrelMarkerBased.isScaning);
        app.Phone.Walker.JumpTo(new Vector2(0.6f, 5.5f));
        app.Phone.Walker.LookAt(new Vector3(0, 2.2f, 1));
        app.RunFor(3);
        app.Screenshot($"effects-ar-{lang}");
    }

    [Fact]
    public void TheMenuChangesHidesAndPutsOutTheLanterns()
    {
        using var app = TestApp.Start("en");
        app.AllowErrors("Non Default Data");
        var core = app.OpenProject();
        var effects = TavrelParticlesSystem.instance!;
        app.RunFor(4);
        OpenMenu(app);
        app.Tap("點亮燈籠 Light the lanterns");
        app.RunUntil(() => effects.particles.Count == 1);
        var lanterns = effects.particles[0];
        // Both references are kept to compare with after the update: the outer object must be a
        // new one, the sparks object the same one.
        var (effect, sparks) = (lanterns.particleObject!, lanterns.emitters![1].emitterObject!);
        Assert.Equal(["Lantern glow", "Lantern sparks"], effect.Children.Select(child => child.Name));
        Assert.Equal(effects.G_Particles, effect.Parent);

        // The update changes the sparks in place and leaves out the emitter that the effect lacks.
        app.Tap("換上藍色火花 Blue sparks");
        app.RunUntil(() => lanterns.particleObject != effect);
        // An object converts to false once it is destroyed. The variable still holds its
        // reference, so this shows that the old outer object was removed and not just replaced in
        // the record.
        Assert.False(effect);
        Assert.Same(sparks, lanterns.emitters[1].emitterObject);
        // The kept sparks must have been moved under the new outer object, or they would have gone
        // with the old one.
        Assert.Equal(lanterns.particleObject, sparks.Parent);
        Assert.Equal(1.5f, sparks.Require<ParticleSystem>().Main.Duration);
        Assert.Equal(2, lanterns.emitters.Count);
        Assert.True(sparks.Require<ParticleSystem>().ColorBySpeed.Enabled);

        app.Tap("藏起燈籠 Hide the lanterns");
        Assert.False(lanterns.particleObject!.Active);
        app.Tap("燈籠再現 Show the lanterns");
        Assert.True(lanterns.particleObject.Active);
        app.Tap("只藏火花 Hide the sparks");
        // Hiding can reach a single emitter as well as the whole effect, and in both cases the
        // objects stay in place for showing again.
        Assert.False(sparks.Active);
        app.Tap("火花回來 Sparks again");
        Assert.True(sparks.Active);

        // Two records of one id are put out one at a time; one of no type is kept but builds nothing.
        app.Tap("一對小燈 A pair of lights");
        app.RunUntil(() => effects.particles.Count == 3);
        app.Tap("熄一盞小燈 Put out one light");
        // The lanterns and the pair made three. With one twin gone there are two, and the effect
        // of no type brings the list back to three, as its last entry.
        Assert.Single(effects.particles, particle => particle.id == "twins");
        app.Tap("沒有類型的特效 An effect of no type");
        app.RunUntil(() => effects.particles.Count == 3);
        Assert.Null(effects.particles[^1].particleObject);

        // Picks the effect files out of the request log. Five must have been asked for by this
        // point.
        var posts = app.Sample.Requests.Where(request => request.Route.Contains("/effects/", StringComparison.Ordinal) && request.Route.EndsWith(".json", StringComparison.Ordinal)).ToList();
        Assert.All(posts, post => (post.Method, post.Body.Length).Equals(("POST", 0)));
        Assert.Equal(5, posts.Count);

        app.Tap("熄滅燈籠 Put out the lanterns");
        // Putting out goes further than hiding: the object is destroyed and the record leaves the
        // list.
        Assert.False(lanterns.particleObject);
        Assert.DoesNotContain(lanterns, effects.particles);
    }

    /// <summary>
    /// Waits for each text before the next tap, because the second menu opens from an entry of the
    /// first. The menu stays open for the caller.
    /// </summary>
    static void OpenMenu(TestApp app)
    {
        app.Tap(app.MarkerOf(TryItLabel));
        app.RunUntilShown(TryIt);
        app.Tap("光與特效 Light and effects");
        app.RunUntilShown(Menu);
        app.RunFor(0.5);
    }

    /// <summary>
    /// Leaves in the reverse order of opening: the menu first, then the panel of the label beneath
    /// it.
    /// </summary>
    static void Close(TestApp app)
    {
        app.Tap("ScreenBack");
        app.Tap(app.PanelOf<TavrelLabelCommon>(TryItLabel).Btn_Back!.SceneObject);
        app.RunFor(1);
    }
}
