/*
 * Runs the tour map scene on a small cache of known spots and checks its pins, mini label, search,
 * township filter, 500 panel and locating. Two scripts work on the same map: Live holds the pins,
 * the map and the label, while Second holds the filter, its own search items and the 500 panel,
 * and the tests check that both agree. Open stores the spots before the scene starts, because the
 * pins are made from the cache. Pin indexes start at 0 and spot numbers at 1, so pin 0 is spot 1.
 */
using Dravun.Location;
using Dravun.Sample.Geography;
using Dravun.Shell;
using Township = Dravun.Location.Township;

namespace Dravun.Tests.App;

public sealed class TourMapTests
{
    const string Scene = "TourDravunGPS_ARen";

    /// <summary>
    /// Spots 1 and 4 share a tag, 1 and 3 share 老街 in their names, and 4 alone lies in 白沙鎮. Spot 2
    /// gives its longitude first and has a name of eight characters, the longest shown whole; spot
    /// 3 has nine.
    /// </summary>
    static readonly CachedSpot[] Spots =
    [
        Spot(1, "青溪老街", "24.503", "121.002", tag: "散步"),
        Spot(2, "一二三四五六七八", "120.995", "24.497", category: "SC00000002"),
        Spot(3, "青溪老街的九字茶行", "24.508", "120.996", category: "SC00000009"),
        Spot(4, "白沙漁港", "24.47", "120.98", tag: "散步", township: "白沙鎮"),
    ];

    static TourDravunGPSLiveDataScript Live => SceneObject.Find<TourDravunGPSLiveDataScript>()!;

    static TourDravunGPSScript Second => SceneObject.Find<TourDravunGPSScript>()!;

    /// <summary>
    /// Reads the spot number from the id, S000000004 becoming 4, in the order of the pins.
    /// </summary>
    static int[] ShownPins => [.. Live.listOMMpin.Where(pin => pin.root.IsRunning).Select(pin => Numbers.ToInt(pin.pin_id[1..]))];

    [Fact]
    public void RecordsWithoutOnePlaceAreSkippedAndTheCoordinatesMayComeInEitherOrder()
    {
        // The skipped records hold a word, two latitudes, two longitudes, NaN and empty texts. A
        // pair needs one value of each kind, and that is also how the swapped order of spot 2 is
        // recognised.
        using var app = Open(
        [
            Spot(5, "a", "north", "121"), Spots[0], Spot(6, "b", "24.5", "24.6"), Spot(7, "c", "121", "121.1"),
            Spot(8, "d", "NaN", "121"), Spot(9, "e", "", ""), Spots[1],
        ]);
        Assert.Equal([(121.002, 24.503), (120.995, 24.497)], Live.listOMMpin.Select(pin => (pin.Longitude, pin.Latitude)));
        Assert.Equal(2, Second.dravun500btn.Count);
    }

    [Fact]
    public void OnlyAQuickTapSelectsInTheLiveHalfAndAPressOnTheUiDoesNotCostTheNextOne()
    {
        using var app = Open();
        app.LongPress(PointOf(1));
        app.Drag(PointOf(1), PointOf(1) + new Vector2(40, 0));
        // The long press and the drag leave the live selection empty, yet the label already names
        // the pressed spot.
        Assert.Null(Live.temp);
        Assert.Equal("一二三四五六七八", Live.minilabel.titleText.Text);

        // A press that begins on the search field must not make the map ignore the next tap.
        app.LongPress("SearchField");
        app.Tap(PointOf(2));
        Assert.Same(Live.listOMMpin[2], Live.temp);
        Assert.Same(Live.temp, Assert.Single(Live.listOMMpin, pin => pin.isSelect));
        Assert.Equal("青溪老街的九字茶...", Live.minilabel.titleText.Text);

        // Hits bare map beside the pin, which closes the label and clears the selection.
        app.Tap(PointOf(2) + new Vector2(0, 150));
        app.RunUntil(() => !app.Shows("MiniLabel"));
        Assert.DoesNotContain(Live.listOMMpin, pin => pin.isSelect);
    }

    [Fact]
    public void TheMiniLabelOpensThePressedSpotAndClosingItFreesTheMap()
    {
        using var app = Open();
        app.Tap(PointOf(0));
        // The live selection stays on pin 0 while the label moves to pin 1, and the label decides
        // which spot opens.
        app.LongPress(PointOf(1));
        app.Tap("MiniLabel");
        Assert.Contains(Spots[1].Id, app.Sample.RequestsTo("GetSpotDetail").Single().Target);

        app.Tap("Back");
        app.Tap(PointOf(2));
        Assert.Same(Live.listOMMpin[2], Live.temp);
        Assert.Same(Live.temp, Second.temp);
    }

    [Fact]
    public void SearchMatchesNamesAndTagsWithinTheChosenTownship()
    {
        using var app = Open();
        app.Type("SearchField", "散步");
        Assert.Equal([1, 4], ShownPins);
        Assert.Equal(["青溪老街", "白沙漁港"], Live.listsearchbtn.Where(item => item.IsRunning).Select(item => item.title_name));

        // Closes the result list so that the next tap reaches the map. Spot 2 is hidden by the
        // search, and its place must not react.
        app.Tap("Scrim");
        app.Tap(PointOf(1));
        Assert.False(app.Shows("MiniLabel"));

        app.Tap("TownshipChip");
        app.Tap("Baisha");
        app.Tap("Show on the map");
        // The search text still applies, so a pin has to match both it and the township.
        Assert.Equal([4], ShownPins);
        Assert.Equal(Township.Named("白沙鎮")!.longitude, Live.OM.Centre.Longitude, 6);
        Assert.Equal(14, Live.OM.Zoom);

        // A result outside the township lifts that filter.
        app.Type("SearchField", "老街");
        // The list offers this spot although the township filter hides its pin. Choosing it
        // removes the filter but keeps the search, which leaves both 老街 spots.
        app.Tap("青溪老街");
        Assert.Equal([1, 3], ShownPins);
        Assert.Equal(24.503, Live.OM.Centre.Latitude, 6);
        Assert.False(app.Shows("Baisha") || app.Shows("SearchResults"));

        app.Type("SearchField", "無");
        Assert.True(app.Shows("No spot matches"));
    }

    [Fact]
    public void AFilterThatHidesTheChosenSpotClosesItsCard()
    {
        using var app = Open();
        app.Tap(PointOf(0));
        Assert.True(app.Shows("MiniLabel"));

        app.Tap("TownshipChip");
        app.Tap("Baisha");
        app.Tap("Show on the map");
        Assert.False(app.Shows("MiniLabel"));
        Assert.DoesNotContain(Live.listOMMpin, pin => pin.isSelect);

        // A spot that stays on the map keeps its card.
        app.Tap(PointOf(3));
        // An empty code leaves spot 4 visible, so the card must stay.
        Second.OnShiftToggleSelect("");
        Second.OnSiftPanelEnter();
        Assert.True(app.Shows("MiniLabel"));
    }

    [Fact]
    public void TheCodeFilterTogglesAndSomeTownshipsSetTheZoom()
    {
        using var app = Open();
        var (city, town) = (Township.Named("芃嵐市")!, Township.Named("白沙鎮")!);
        // Gives one pin a code to match, as the other pins must not match the town.
        Live.listOMMpin[3].pin_cityid = town.code;
        Sift(town.code, zoom: 14, town, 4);
        // Choosing the same code again switches the filter off and brings back the four pins. The
        // unknown code then hides them but leaves the centre and zoom alone, while the city's code
        // moves the map and sets zoom 16.
        Sift(town.code, zoom: 14, town, 1, 2, 3, 4);
        Sift("XX00000000", zoom: 14, town);
        Sift(city.code, zoom: 16, city);

        // Chooses a code and confirms it as the panel would. The choices build on each other, so
        // the order of the calls matters.
        static void Sift(string code, double zoom, Township centre, params int[] shown)
        {
            Second.OnShiftToggleSelect(code);
            Second.OnSiftPanelEnter();
            Assert.Equal(shown, ShownPins);
            Assert.Equal((zoom, centre.latitude), (Live.OM.Zoom, Math.Round(Live.OM.Centre.Latitude, 5)));
        }
    }

    [Fact]
    public void TheSecondHalfsSearchItemsLeadToTheirOwnSpot()
    {
        using var app = Open();
        Live.IF.Text = "老街";
        Second.OnSearchButton();
        // There is one item per spot in cache order, and those that do not match are switched off,
        // not removed. Index 0 therefore stays spot 1.
        Assert.Equal([true, false, true, false], Second.searchpin.Select(item => item.SceneObject.Active));

        Second.searchpin[0].OnButtonClick();
        Assert.Equal((Spots[0].Id, "青溪老街"), (Live.minilabel.pin_id, Live.IF.Text));
        Assert.Equal(121.002, Live.OM.Centre.Longitude, 6);
    }

    [Fact]
    public void TheFlagOpensThe500PanelOnceAndItsItemsLoadTheirOwnSpot()
    {
        using var app = Open(prepare: _ => Preferences.SetString(QuickButtons.County500Flag, "Y"));
        // The scene sets the flag back as it opens the panel, so loading the scene again below
        // leaves the panel closed.
        Assert.Equal("N", Preferences.GetString(QuickButtons.County500Flag));
        app.Tap("Food");
        Assert.Equal(Spots[1].Name, Second.dravun500btn.Single(item => item.IsRunning).title_name);
        app.Type("Search500", "老街");
        // Typing searches across the categories: neither match, spot 1 or 3, has the category that
        // Food left showing.
        Assert.Equal(2, Second.dravun500btn.Count(item => item.IsRunning));
        app.Screenshot("map-500-panel");
        app.Tap(Second.dravun500btn[0].SceneObject);
        Assert.Contains(Spots[0].Id, app.Sample.RequestsTo("GetSpotDetail").Single().Target);

        SceneLoader.Load(Scene);
        app.RunFor(0.3);
        Assert.False(Second.Dravun500Panel.Active);
    }

    [Fact]
    public void WithoutAFixTheMapStaysAndOnceLocationIsOnItFindsTheVisitor()
    {
        using var app = Open(prepare: app => app.Phone.Switch(PhoneSwitch.Location, false));
        app.Screenshot("map-location-off");
        app.Tap("Not now");
        // Moves the map away from the visitor, so that an unwanted jump by Locate would show in
        // the latitude.
        Live.OM.SetPosition(121.1, 24.6);
        app.Tap("Locate");
        Assert.True(app.Shows("Location is off"));
        Assert.Equal(24.6, Live.OM.Centre.Latitude, 6);

        app.Phone.Switch(PhoneSwitch.Location, true);
        app.Tap("Locate");
        app.RunFor(1.5);
        // The fix puts the visitor near latitude 24.5, so the map has to move back from 24.6.
        Assert.Equal(24.5, Live.OM.Centre.Latitude, 0.001);
        Assert.NotNull(SceneObject.Find("OwnPosition"));
    }

    [Fact]
    public void TheTownshipTableAgreesWithTheSampleCounty()
    {
        Assert.Equal(20, Township.All.Count);
        Assert.All(Township.All, township =>
        {
            // Each centre must lie on land and inside the township of the same code and name, so a
            // wrong coordinate or a swapped row fails here.
            var centre = County.PointAt(township.latitude, township.longitude);
            Assert.True(County.Current.IsLand(centre));
            var found = County.Current.TownshipAt(centre);
            Assert.Equal((township.code, township.name), (found.Code, found.Name));
        });
    }

    /// <summary>
    /// The township appears in the address alone, which is where the township filter has to find
    /// it.
    /// </summary>
    static CachedSpot Spot(
        int number, string name, string first, string second,
        string category = "SC00000001", string tag = "", string township = "青溪鄉") =>
        new($"S{number:000000000}", name, category, "", $"芃嵐縣{township}中正街{number}號", (first, second), $"\"Tags\":[\"{tag}\"]");

    static TestApp Open(CachedSpot[]? spots = null, Action<TestApp>? prepare = null)
    {
        spots ??= Spots;
        var app = TestApp.Start(scene: Scene, prepare: app =>
        {
            // Runs before the scene loads; the caller's own preparation follows and can rely on
            // the cache.
            SpotCache.Replace(spots.Select(spot => (spot.Name, spot.TagsText)), spots);
            prepare?.Invoke(app);
        });
        app.RunFor(0.5);
        return app;
    }

    /// <summary>
    /// Worked out from the camera at each call, so it stays right after the map has moved or
    /// zoomed.
    /// </summary>
    static Vector2 PointOf(int pin) => Live.OM.Camera.WorldToScreenPoint(Live.listOMMpin[pin].Transform.Position).XY;
}
