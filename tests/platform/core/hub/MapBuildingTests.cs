/*
 * Checks what stands in the main scene once a map is built: labels, QR points and the plan, their
 * places, and what a switch of map removes. Tests open a sample project, often after changing its
 * record, and switch with ChangeMapWithLoading. Building takes several frames under a loading
 * cover, so RunUntilUncovered has to come before the result is read.
 */
namespace Dravun.Tests.Platform;

public sealed class MapBuildingTests : HubTest
{
    /// <summary>
    /// Labels and QR points follow different rules. Text such as "east,40" passes for a label but
    /// not for a point, and "1200,40" the other way round. A third number does no harm, a lone one
    /// is refused by both. Id -1 rules out a point only.
    /// </summary>
    [Theory]
    [InlineData("12.5,40", -1, true, true)]
    [InlineData("1,2,3", 0, true, true)]
    [InlineData("east,40", 3, true, false)]
    [InlineData("1200,40", 3, false, true)]
    [InlineData("12.5", 3, false, false)]
    [InlineData(null, 3, false, false)]
    public void OnlyRecordsWithAPlaceGetAnObject(string? coordinate, int id, bool isLabel, bool isPoint)
    {
        Assert.Equal(isLabel, TavrelCore.CheckLabel(new Label { id = id, coordinate = coordinate, Type = new Type() }));
        Assert.Equal(isPoint && id >= 0, TavrelCore.CheckQRcodeLabel(new QRCodeLabel { id = id, coordinate = coordinate }));
    }

    [Fact]
    public void ALabelStandsAtItsPercentOfThePlan()
    {
        Open(House);
        var type = LabelOf(105).Type!;
        // 75 lies 25 percent of the plan right of the middle, and 25 lies as far above it, so both
        // X and Z are a quarter of its width. The long title shows that object names are cut to 20
        // characters.
        var label = new Label { coordinate = "75,25", title = new string('x', 34), property = type.property, type = type.id };
        // No type has the id -5, so this label gets no object.
        var stray = new Label { coordinate = "1,1", property = type.property, type = -5 };

        Core.CreateLabels([stray, label]);

        var quarter = CurrentMap.RealScaleXY.X / 4;
        Assert.Null(stray.obj);
        Assert.Equal((20, type.pool), (label.obj!.Name.Length, label.obj.Parent));
        Assert.True(Vector3.Distance(new Vector3(quarter, 0, quarter), label.obj.Transform.Position) < 0.001f);
        Assert.True(Vector3.Distance(Vector3.One, label.obj.Transform.WorldScale) < 0.001f);
    }

    [Fact]
    public void ASwitchTakesTheOldMapAwayAndTheNewerOfTwoWins()
    {
        Open(House);
        var (ground, upper) = (Opened.map[0], Opened.map[1]);
        // ToList collects the objects now; a lazy query would read the obj fields after the
        // switch.
        var oldObjects = ground.labels.Select(label => label.obj!).Concat(ground.qrcodes.Select(point => point.obj!)).ToList();
        List<string> finished = [];

        Core.ChangeMapWithLoading(ground, () => finished.Add("older"));
        // Long enough to start the first switch but not to finish it, so its callback must never
        // run.
        App.RunFor(0.3);
        Core.ChangeMapWithLoading(upper, () => finished.Add("newer"));
        RunUntilUncovered();

        Assert.Equal(["newer"], finished);
        Assert.All(oldObjects, old => Assert.True(old.IsDestroyed));
        var pools = Opened.properties.SelectMany(category => category.types).Select(type => type.pool!);
        // Labels are compared as a set, since they are spread over the pools of several types; the
        // QR points share one parent and must keep their order.
        Assert.Equal(upper.labels.Select(label => label.obj).ToHashSet(), [.. pools.SelectMany(pool => pool.Children)]);
        Assert.Equal(upper.qrcodes.Select(point => point.obj), Core.G_QR.Children);
    }

    [Fact]
    public void AnOutdoorMapIsTurnedByItsAngleOnce()
    {
        Open(Park, project => project.map[0].angle = "30");

        Core.ChangeMapWithLoading(CurrentMap);
        RunUntilUncovered();

        // An angle of 30 turns the map to 360 - 30 = 330 degrees. If the second build added to the
        // first, it would be 300.
        Assert.Equal(330, Core.IndoorMap.Transform.EulerAngles.Y, 0.01);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("GPS")]
    [InlineData("no picture")]
    public void AProjectWithLittleToBuildStillOpens(string map)
    {
        Choose(Park, project =>
        {
            project.map[0].map_type = map == "GPS" ? map : "indoor";
            project.map[0].url = "";
            project.map.RemoveAll(_ => map == "none");
        });
        Enter();
        var created = 0;
        // Core exists only once the scene is entered, and the event must be watched before
        // building ends; hence Enter instead of Open.
        Core.OnCreateTavrel += () => created++;

        RunUntilUncovered();
        App.RunFor(1.5);

        Assert.Equal(1, created);
        Assert.Equal(map != "none", App.Shows("Welcome"));
    }

    [Fact]
    public void AFloorIsBuiltWhileTheArViewHidesTheMap()
    {
        Open(House);
        Core.ChangeARView();

        Core.ChangeMapWithLoading(Opened.map[1]);
        RunUntilUncovered();

        // The switch must not bring back the plan that the AR view hides.
        Assert.Equal((ViewMode.ModeAR, false), (TavrelCore.viewMode, Core.IndoorMap.Active));
        Core.Change2DView();
        Assert.All(CurrentMap.labels, label => Assert.True(label.obj!.IsShown));
    }

    [Fact]
    public void AGpsMapStandsItsLabelsAtTheirLatitudeAndLongitude()
    {
        Open(Park, project =>
        {
            project.map[0].map_type = "GPS";
            var north = $"{project.Latitude + 0.0002},{project.Longitude}";
            project.map[0].outdoorLabels = [new Label { title = "渡船燈 Ferry Light", coordinate = north }];
        });
        // Kept because going outdoors builds the labels again and gives the record a new object.
        var first = CurrentMap.outdoorLabels[0].obj!;
        App.GoToSpot("Park centre");

        Core.GoOutdoorMap();
        App.Tap("ViewAR");
        App.RunFor(4);

        App.Screenshot("gps-map");
        Assert.True(first.IsDestroyed);
        // A degree of latitude is about 111 km, so 0.0002 degrees north is about 22.3 m along Z.
        Assert.Equal(22.3, CurrentMap.outdoorLabels[0].obj!.Transform.Position.Z, 0.5);
    }

    [Fact]
    public void LabelsBuiltUnderAHiddenCategoryWorkOnceItIsShown()
    {
        const int Film = 108;
        const int Lion = 110;
        Open(House);
        // Leaves the ground floor first, so that its labels are built again while their categories
        // are hidden.
        App.GoToUpperFloor(Core);
        Opened.properties.ForEach(category => category.pool!.Hide());

        Core.ChangeMapWithLoading(Opened.map[0]);
        RunUntilUncovered();
        Core.ChangeBimView();
        Opened.properties.ForEach(category => category.pool!.Show());

        // Video and model may get ready only after their category is shown, so the test waits for
        // both instead of checking at once.
        App.RunUntil(() => App.ViewOf<TavrelLabelMediaPlayer>(Film).videoPlayer is { IsPlaying: true });
        App.RunUntil(() => App.ViewOf<TavrelLabelModel>(Lion).ViewObjModel is { IsShown: true });
        Assert.False(App.ViewOf<TavrelLabel>(105).ObjView2D!.IsShown);
    }

    [Fact]
    public void MapsAndWebLinksThatAreNoRecordsDoNotKeepTheCoverDown()
    {
        // The nulls go in front, where code that takes the first entry would meet them; the
        // current map must still be "11".
        Open(House, project =>
        {
            project.map.Insert(0, null!);
            project.function[0].F_web.Insert(0, null!);
        });

        Assert.Equal("11", CurrentMap.id);
        Assert.True(App.Shows("WebLink"));
    }

    [Fact]
    public void AWebLinkOpensWithTheCurrentMapFilledIn()
    {
        Open(House);

        App.Tap("WebLink");

        // The link carries both the project's code and the id of the map on screen, and one tap
        // opens it once.
        Assert.EndsWith("?project=story-house&map=11", Assert.Single(App.OpenedLinks));
    }
}
