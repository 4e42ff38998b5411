namespace Dravun.Tests.Journeys;

/// <summary>Lanterns and fireflies by the temple model, made, changed, hidden and put out from the Try it menu.</summary>
public sealed class EffectsJourney
{
    const string TryIt = "選一項試試看\nPick something to try";
    const string Menu = "燈籠、螢火蟲與銅鐘的倒影\nLanterns, fireflies and the bronze bell's reflection";
    const int Temple = 103;
    const int TryItLabel = 115;
    const int Bell = 116;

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
        TavrelPanoramaCamController.StartCameraSmoothMove(0.5f, Quaternion.Euler(0, 180, 0));
        app.RunFor(2);
        app.Screenshot($"effects-360-{lang}");

        app.Tap("ViewAR");
        app.RunFor(1);
        app.GoToPoster("1F Entrance");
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
        var (effect, sparks) = (lanterns.particleObject!, lanterns.emitters![1].emitterObject!);
        Assert.Equal(["Lantern glow", "Lantern sparks"], effect.Children.Select(child => child.Name));
        Assert.Equal(effects.G_Particles, effect.Parent);

        // The update changes the sparks in place and leaves out the emitter that the effect lacks.
        app.Tap("換上藍色火花 Blue sparks");
        app.RunUntil(() => lanterns.particleObject != effect);
        Assert.False(effect);
        Assert.Same(sparks, lanterns.emitters[1].emitterObject);
        Assert.Equal(lanterns.particleObject, sparks.Parent);
        Assert.Equal(1.5f, sparks.Require<ParticleSystem>().Main.Duration);
        Assert.Equal(2, lanterns.emitters.Count);
        Assert.True(sparks.Require<ParticleSystem>().ColorBySpeed.Enabled);

        app.Tap("藏起燈籠 Hide the lanterns");
        Assert.False(lanterns.particleObject!.Active);
        app.Tap("燈籠再現 Show the lanterns");
        Assert.True(lanterns.particleObject.Active);
        app.Tap("只藏火花 Hide the sparks");
        Assert.False(sparks.Active);
        app.Tap("火花回來 Sparks again");
        Assert.True(sparks.Active);

        // Two records of one id are put out one at a time; one of no type is kept but builds nothing.
        app.Tap("一對小燈 A pair of lights");
        app.RunUntil(() => effects.particles.Count == 3);
        app.Tap("熄一盞小燈 Put out one light");
        Assert.Single(effects.particles, particle => particle.id == "twins");
        app.Tap("沒有類型的特效 An effect of no type");
        app.RunUntil(() => effects.particles.Count == 3);
        Assert.Null(effects.particles[^1].particleObject);

        var posts = app.Sample.Requests.Where(request => request.Route.Contains("/effects/", StringComparison.Ordinal) && request.Route.EndsWith(".json", StringComparison.Ordinal)).ToList();
        Assert.All(posts, post => (post.Method, post.Body.Length).Equals(("POST", 0)));
        Assert.Equal(5, posts.Count);

        app.Tap("熄滅燈籠 Put out the lanterns");
        Assert.False(lanterns.particleObject);
        Assert.DoesNotContain(lanterns, effects.particles);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheBronzeBellMirrorsTheLobbyDimmerBrighterAndThenTheTeaHall(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var probes = TavrelEnviroment.instance!;
        app.RunFor(4);
        Look("before");

        Choose("銅鐘映出大廳 The bell mirrors the lobby");
        app.RunUntil(() => probes.default_reflectionProbe.CustomCubemap is not null);
        var plain = Look("lobby");
        Choose("倒影暗一些 A dimmer reflection");
        var dim = Look("dimmer");
        Choose("倒影亮一些 A brighter reflection");
        var bright = Look("brighter");
        Assert.True(dim < plain && plain < bright, $"{dim} {plain} {bright}");

        var custom = TavrelEnviroment.GetReflectionProbe(1)!;
        Choose("銅鐘映出茶廳 The bell mirrors the tea hall");
        app.RunUntil(() => custom.CustomCubemap is not null);
        Assert.Equal(new Vector3(1.6f), custom.Size);
        Look("tea-hall");

        var panoramas = app.Sample.Requests.Where(request => request.Route.Contains("floor-1-lobby.jpg", StringComparison.Ordinal)
            && request.Route.Contains("/4096/", StringComparison.Ordinal));
        Assert.Single(panoramas);

        void Choose(string row)
        {
            app.Tap("View2D");
            app.RunFor(1);
            OpenMenu(app);
            app.Tap(row);
            Close(app);
        }

        // The bell's brightness, summed over the middle of the screen.
        float Look(string name)
        {
            app.LookAtLabel(core, Bell, 1.6f);
            app.RunFor(1);
            app.Screenshot($"effects-bell-{name}-{lang}");
            var centre = core.mainCamera.Cam3D.WorldToScreenPoint(app.LabelOf(Bell).obj!.Transform.Position + new Vector3(0, 0.4f, 0));
            using var screen = app.ReadScreen();
            var light = 0f;
            for (var dx = -20; dx <= 20; dx += 4)
            {
                for (var dy = -20; dy <= 20; dy += 4)
                {
                    var pixel = screen.GetPixel((int)centre.X + dx, screen.Height - (int)centre.Y + dy);
                    light += pixel.Red + pixel.Green + pixel.Blue;
                }
            }

            return light;
        }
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
