/*
 * Works the panels that lie over the map: the layer list with its search, the palette of types,
 * the context menu and the language setting. Every test begins with Open, which starts the app
 * with a scene for its language and waits for the greetings to pass. Some checks read the lists
 * and objects behind a panel directly, others ask what is shown on the screen.
 */
namespace Dravun.Tests.Journeys;

public class MapPanelsJourney
{
    /// <summary>
    /// Looked up anew on each use, so a project must be open; Single throws if id 105 is missing or
    /// occurs twice.
    /// </summary>
    static Label Teapot => TavrelCore.currentMap!.labels.Single(label => label.id == 105);

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void A_visitor_hides_labels_and_finds_one_in_the_layer_panel(string lang)
    {
        using var app = Open(lang, out var core);
        var layers = core.tavrelLayer;
        app.Tap("OpenLayers");
        Assert.Equal(core.G_Label.GetAllInChildren<TavrelLabel>().Count, layers.data.OfType<Label>().Count());
        app.Screenshot($"layer-panel-{lang}");

        // Hiding the property hides its label and takes the type and label rows out of the list;
        // only the property's own row remains, so it can be switched on again.
        app.Tap(Teapot.Property!.layer!.Child("Tgl_Show")!);
        Assert.False(Teapot.obj!.IsShown);
        Assert.Equal([Teapot.Property], layers.data.Intersect<Object>([Teapot.Property, Teapot.Type!, Teapot]));
        app.Tap(Teapot.Property.layer!.Child("Tgl_Show")!);

        app.Type("LayerSearch", "no such exhibit");
        Assert.Empty(layers.data.OfType<Label>());
        Assert.True(app.Shows("Txt_NoMatch"));
        app.Screenshot($"layer-no-match-{lang}");

        // The capitals show that the search ignores case.
        app.Type("LayerSearch", "TEAPOT");
        Assert.Equal([Teapot], layers.data.OfType<Label>());
        Assert.False(app.Shows("Txt_NoMatch"));
        app.Tap(Teapot.layer!.Child("Tgl_Show")!);
        Assert.False(Teapot.obj.IsShown);
        app.Tap(Teapot.layer.Child("Tgl_Show")!);

        app.Tap("Btn_Nav");
        app.RunFor(1);
        // Going to the label closes the panel and also clears the search.
        Assert.Equal((false, ""), (app.Shows("LayerPanel"), layers.iF_SearchBar.Text));
        var onScreen = core.mainCamera.Cam2D.WorldToScreenPoint(Teapot.obj.Transform.Position);
        Assert.InRange(Vector2.Distance(onScreen.XY, Screen.Size / 2), 0, 2);
    }

    [Theory]
    [InlineData("en", "Visitors", "Photo spot")]
    [InlineData("tw", "旅客服務", "拍照點")]
    public void The_palette_offers_the_types_that_may_be_planted(string lang, string tab, string type)
    {
        using var app = Open(lang, out var core);
        var grid = core.categorySystem.G_Type;
        app.Tap("PlantToggle");
        app.Screenshot($"type-palette-{lang}");

        // The one category with such types is the project's last, and the first tab after "All".
        app.Tap(tab);
        Assert.Equal(4, grid.Children.Count(cell => cell.IsShown));
        Assert.True(app.Shows(type));

        app.Tap("ClosePalette");
        // Both must be false: the toggle is off and the grid hidden.
        Assert.False(core.Btn_Plant!.IsOn || grid.IsShown);
    }

    [Fact]
    public void The_context_menu_opens_at_the_pointer_and_holds_the_map_still()
    {
        using var app = Open("en", out _);
        var pointer = new Vector2(200, 900);
        // CreateButtons is given no position, so this tap sets the pointer that the menu must open
        // at.
        app.Tap(pointer);

        TavrelRightClick.CreateButtons([new("View", null, true), new("Edit", null, true), new("Move", null, true)]);
        app.RunFor(0.3);

        var bounds = TavrelRightClick.instances!.toolTip!.WorldBounds;
        // The menu's top left corner meets the pointer, y growing upwards.
        Assert.InRange(Vector2.Distance(pointer, new Vector2(bounds.X, bounds.Max.Y)), 0, 1);
        Assert.True(TavrelGesture.LockTouch);
        app.Screenshot("context-menu");
    }

    /// <summary>
    /// With "jp" the names start in English, as with "en".
    /// </summary>
    [Theory]
    [InlineData("tw", "茶文化", "Tea culture")]
    [InlineData("en", "Tea culture", "茶文化")]
    [InlineData("jp", "Tea culture", "茶文化")]
    public void Type_names_follow_the_visitors_language_until_the_setting_is_switched(string lang, string name, string other)
    {
        using var app = Open(lang, out var core);
        app.Tap("OpenLayers");
        app.RunUntilShown(name);
        app.Tap(core.tavrelLayer.Btn_Back.SceneObject);

        app.Tap("OpenSettings");
        app.Screenshot($"settings-in-project-{lang}");
        // The tap flips the choice: a run that began with English names goes to Chinese, and the
        // other way round.
        app.Tap("English");
        app.Tap("Settings/Page/AppBar/Back");

        app.Tap("OpenLayers");
        app.Screenshot($"layer-panel-switched-{lang}");
        app.RunUntilShown(other);
    }

    static TestApp Open(string lang, out TavrelCore core)
    {
        var app = TestApp.Start(lang, scene: "ServiceScene" + lang);
        core = app.OpenProject();

        // The greetings would lie over the panels.
        app.RunFor(5);
        return app;
    }
}
