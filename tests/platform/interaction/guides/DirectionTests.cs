/*
 * Checks the arrows that point from the viewer to a guide's stops, and the text that gives the
 * distance to the nearest one. The constructor adds two stops to the map and guide that the base
 * class supplies: Hall and Hall 2 have views in the scene, while Store has none. DrawDirection
 * makes the arrows from the templates, CustomPlayInteract then re-aims single arrows by a flow
 * line, and NearestDistanceText is called directly with a viewer position.
 */
namespace Dravun.Tests.Platform;

/// <summary>The arrows of a guide and how far its nearest stop is, on a small map without the main scene.</summary>
public sealed class DirectionTests : FlowTest
{
    /// <summary>
    /// Put into each arrow before a command runs, so that a target set to null can be told from one
    /// that was not written.
    /// </summary>
    static readonly object Untouched = new();

    readonly TavrelGuide guides;
    readonly Label hall2 = new() { id = 8, title = "Hall 2" };
    readonly Label store = new() { id = 9, title = "Store" };

    public DirectionTests()
    {
        guides = SceneObject.Create("Guide").Add<TavrelGuide>();
        guides.G_Direction = SceneObject.Create("Arrows");
        var template = SceneObject.Create("Template");
        SceneObject.Create("Arrow", template);
        guides.Pf_Direction = [new("plain", template.Add<TavrelGuideDirection>())];
        template.SetActive(false);

        Label.obj = SceneObject.Create("Hall");
        Label.obj.Transform.Position = new Vector3(0, 1, 10);
        hall2.obj = SceneObject.Create("Hall 2");
        hall2.obj.Transform.Position = new Vector3(4, 1, 0);
        TavrelCore.currentMap!.labels.AddRange([hall2, store]);
        Guide.labels = [7, 8, 9];
        // Looks the ids up among the map's labels, so Hall 2 and Store must have been added to the
        // map before this.
        Guide.GetLabels(TavrelCore.currentMap.labels);
    }

    /// <summary>
    /// Arrows count from 1, so 0 and 4 change nothing. A value other than true clears the arrow,
    /// while a line without a value leaves it alone. In the row with a point, 50, 50 is the middle
    /// of the plan, so x 60 and y 40 lie ten to each side and give 4.1 on both axes; a smaller y
    /// means a larger Z.
    /// </summary>
    [Theory]
    [InlineData("direction 2 = TRUE", "Untouched|Hall 2|Untouched")]
    [InlineData("Direction 1 = true", "Hall|Untouched|Untouched")]
    [InlineData("direction 3 = true", "Untouched|Untouched|Store")]
    [InlineData("direction 2 = yes", "Untouched|none|Untouched")]
    [InlineData("direction enable 2 = true", "Untouched|Untouched|Untouched")]
    [InlineData("direction 0 = true", "Untouched|Untouched|Untouched")]
    [InlineData("direction 4 = true", "Untouched|Untouched|Untouched")]
    [InlineData("direction 2 =true", "Untouched|none|Untouched")]
    [InlineData("direction 2 =", "Untouched|Untouched|Untouched")]
    [InlineData("direction two = true", "Untouched|Untouched|Untouched")]
    [InlineData("direction spawns count 1 = 3", "Untouched|Untouched|Untouched")]
    [InlineData("nearest distance labels 1 = true", "Untouched|Untouched|Untouched")]
    [InlineData("direction next coordinates 1 = nowhere", "none|Untouched|Untouched")]
    [InlineData("direction nearest next coordinates 1 = []", "none|Untouched|Untouched")]
    [InlineData("direction next coordinates 1 = [{\"x\":60,\"y\":40,\"dis\":1}]", "4.1 0 4.1|Untouched|Untouched")]
    [InlineData("to guide 3", "Untouched|Untouched|Untouched")]
    public void ADirectionCommandAimsOneArrow(string line, string targets)
    {
        // Type 4 makes one arrow for each of the three stops, which gives the expected text its
        // three parts.
        Guide.direction_type = 4;
        TavrelGuide.currentGuide = Guide;
        guides.DrawDirection(Guide);
        // Drawing has already aimed the arrows at their stops, so the marker has to be set after
        // it and before the command.
        foreach (var arrow in guides.Obj_Direction)
            arrow.target = Untouched;

        guides.CustomPlayInteract(line);

        Assert.Equal(targets, string.Join('|', guides.Obj_Direction.Select(arrow => arrow.target switch
        {
            null => "none",
            Label label => label.title,
            Vector3 point => FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##} {point.Z:0.##}"),
            _ when arrow.target == Untouched => "Untouched",
            var other => other.ToString(),
        })));
    }

    /// <summary>
    /// Types 1 and 2 make a single arrow that is not aimed at a stop. Types 3 and 4 make one for
    /// each stop, Store included although it has no view. Other types make none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "")]
    [InlineData(2, 1, "")]
    [InlineData(3, 3, "Hall,Hall 2,Store")]
    [InlineData(4, 3, "Hall,Hall 2,Store")]
    [InlineData(0, 0, "")]
    [InlineData(5, 0, "")]
    public void EachDirectionTypeMakesItsArrows(int type, int count, string targets)
    {
        Guide.direction_type = type;

        guides.DrawDirection(Guide);

        Assert.Equal(count, guides.Obj_Direction.Count);
        // Arrows without a label as target drop out of the text, which is why the count is checked
        // separately.
        Assert.Equal(targets, string.Join(',', guides.Obj_Direction.Select(arrow => (arrow.target as Label)?.title)
            .Where(title => title is not null)));
    }

    [Fact]
    public void ALayoutWithoutATemplateFallsBackToTheFirstAndNoTemplatesMakeNoArrows()
    {
        (Guide.direction_type, Guide.direction_layout) = (3, 5);
        guides.DrawDirection(Guide);
        Assert.Equal(3, guides.Obj_Direction.Count);

        // There is one template, so -1 is out of range just as 5 is. The count stays at three
        // because a new drawing replaces the arrows instead of adding to them.
        Guide.direction_layout = -1;
        guides.DrawDirection(Guide);
        Assert.Equal(3, guides.Obj_Direction.Count);

        guides.Pf_Direction.Clear();
        guides.DrawDirection(Guide);
        Assert.Empty(guides.Obj_Direction);
    }

    [Fact]
    public void TheArrowsStayOutOfAnArPhoto()
    {
        Guide.direction_type = 3;
        guides.DrawDirection(Guide);

        guides.OnPhoto(true);
        Assert.All(guides.Obj_Direction, arrow => Assert.False(arrow.SceneObject.Active));
        guides.OnPhoto(false);
        Assert.All(guides.Obj_Direction, arrow => Assert.True(arrow.SceneObject.Active));
    }

    /// <summary>
    /// From (0, 1, 20) Hall is 10 m away and Hall 2 about 20.4 m, and Store is passed over for want
    /// of a view. The type decides what stands before the number: nothing, the stop's title or a
    /// fixed word.
    /// </summary>
    [Theory]
    [InlineData(0, "10.00m")]
    [InlineData(1, "Hall: 10.00m")]
    [InlineData(2, "節點: 10.00m")]
    public void TheDistanceBoxNamesTheNearestStopWithAView(int type, string text)
    {
        Guide.nearest_distance_type = type;
        Assert.Equal(text, TavrelGuide.NearestDistanceText(Guide, new Vector3(0, 1, 20)));
    }

    [Theory]
    [InlineData(0, "10.00m")]
    [InlineData(1, "Hall: 10.00m")]
    [InlineData(2, "節點: 10.00m")]
    public void SeenFromAwayTheDistanceIsMeasuredAcrossThePlan(int type, string text)
    {
        Guide.nearest_distance_type = type;
        // Height is left out when measuring on the ground: the viewer is 499 m above Hall and the
        // answer is still 10 m.
        Assert.Equal(text, TavrelGuide.NearestDistanceText(Guide, new Vector3(0, 500, 20), onGround: true));

        (Guide.labels, Guide.Labels) = ([], null);
        Guide.coordinate = [new() { x = 50, y = 50 }];
        // The space put in front lets one check fit the text with and without a prefix, and keeps
        // 15.00m from passing as 5.00m.
        Assert.EndsWith(" 5.00m", " " + TavrelGuide.NearestDistanceText(Guide, new Vector3(3, 498, 4), onGround: true));
    }

    /// <summary>
    /// Store has no view to begin with, so clearing the other two leaves none. The distance then
    /// keeps its far starting value, and type 1 has no title to show.
    /// </summary>
    [Theory]
    [InlineData(0, "100000.00m")]
    [InlineData(1, "100000.00m")]
    [InlineData(2, "節點: 100000.00m")]
    public void WithNoStopInViewTheDistanceStaysFar(int type, string text)
    {
        (Label.obj, hall2.obj) = (null, null);
        Guide.nearest_distance_type = type;
        Assert.Equal(text, TavrelGuide.NearestDistanceText(Guide, Vector3.Zero));
    }

    [Theory]
    [InlineData(0, "5.00m")]
    [InlineData(1, "5.00m")]
    [InlineData(2, "節點: 5.00m")]
    public void ARouteOfPointsGivesThePlainDistance(int type, string text)
    {
        (Guide.labels, Guide.Labels, Guide.nearest_distance_type) = ([], null, type);
        // This point is the plan's middle at the origin, so a viewer at (3, 0, 4) is 5 m away.
        // Points carry no title, so type 1 reads like type 0.
        Guide.coordinate = [new() { x = 50, y = 50 }];
        Assert.Equal(text, TavrelGuide.NearestDistanceText(Guide, new Vector3(3, 0, 4)));
    }
}
