/*
 * Brings the visitor to the wall on the upper floor, remembers the textures its frames show, and
 * waits until a whole new set has replaced them.
 */
namespace Dravun.Tests.Journeys;

/// <summary>The Festival Hall's picture wall, whose frames change as its data source sends new pictures.</summary>
public sealed class PictureWallJourney
{
    const int FestivalWall = 213;

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheFramesOfTheWallChangeEveryFewSeconds(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.GoToUpperFloor(core);
        var wall = app.RunUntilFound(() => app.LabelOf(FestivalWall).obj?.Get<TavrelDataVisualization>());
        app.LookAtLabel(core, FestivalWall, metres: 3.2f);
        // Null keeps the wait going until four pictures are there, each 1024 wide.
        var before = app.RunUntilFound(() => Pictures(wall) is { Count: 4 } all && all.All(picture => picture.Width == 1024) ? all : null);
        app.RunFor(3);
        app.Screenshot($"picture-wall-before-{lang}");

        // Counts textures that were not there before; three new ones beside an old one give 3, and
        // the wait goes on.
        app.RunUntil(() => Pictures(wall).Except(before).Count() == 4, seconds: 8);
        app.LookAtLabel(core, FestivalWall, metres: 3.2f);
        app.Screenshot($"picture-wall-after-{lang}");
    }

    /// <summary>
    /// A pool whose material has no texture yet is dropped, so the list may be shorter than the
    /// number of frames.
    /// </summary>
    static List<Texture> Pictures(TavrelDataVisualization wall) =>
        [.. wall.object_pools.Select(pool => pool.material!.MainTexture).OfType<Texture>()];
}
