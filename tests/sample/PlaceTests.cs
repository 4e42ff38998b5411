/*
 * Checks that the plans, the building model, the panoramas and the safety labels made from one
 * description of the place agree on where things stand. Each test takes a position from that
 * description and looks for it in the finished product: through a map's coordinates, by casting
 * rays at the loaded model, by reading a pixel, or by measuring to the nearest fitting.
 */
using System.Globalization;
using Dravun.Sample;
using Dravun.Sample.Platform;
using Dravun.Sample.Site;
using SkiaSharp;

namespace Dravun.Tests.Sample;

public class PlaceTests
{
    static Floor GroundFloor => Place.Current.House.Floors[0];

    [Fact]
    public void MapCoordinatesPutWorldMetresAtTrueMetres()
    {
        using var host = TestRuntime.Start();
        foreach (var (frame, png) in new[] { (House.Frame, FloorPlan.Png(GroundFloor)), (Park.Frame, ParkPlan.Png()) })
        {
            var map = new Map { scale = frame.Scale, mapPic = Pictures.Decode(png) };
            // Coordinate writes two numbers parted by a comma, so they are read with the invariant
            // culture. The height of 1 is no part of the text and must come through unchanged.
            var percent =
                frame.Coordinate(-9.2f, 8.6f).Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture));
            var world = map.ToWorldCoordinate(new Vector3(percent.First(), 1, percent.Last()));
            Assert.Equal(0, Vector3.Distance(new(-9.2f, 1, 8.6f), world), tolerance: 0.01f);
        }
    }

    [Fact]
    public void TheBuildingModelLiesOnThePlanAfterTheImportsScaleAndHalfTurn()
    {
        using var host = TestRuntime.Start();
        var path = Path.Combine(host.Folder, "floor.obj");
        AtomicFile.WriteBytes(path, BuildingModel.Obj(GroundFloor));
        // The scale turns 100 units of the file into one metre, and without colliders the rays
        // below would hit nothing.
        var model = Models.Load(path, options: new ModelOptions { ScaleFactor = 0.01f, GenerateColliders = true });
        model.Root.Transform.LocalRotation = Quaternion.Euler(0, -180, 0);
        host.Step();

        // Looks straight down from 5 m. A hit above 2 m is a wall; the floor, or no hit, is not.
        // Plan points carry world z in their Y.
        static bool IsWall(float x, float z) =>
            Physics.Raycast(new Ray(new(x, 5, z), -Vector3.UnitY), out var hit) && hit.Point.Y > 2;
        Assert.All(GroundFloor.Walls(), wall => Assert.True(IsWall(wall.At(0.3f).X, wall.At(0.3f).Y)));
        Assert.All(GroundFloor.Doors, door => Assert.False(IsWall(door.X, door.Z)));
    }

    [Fact]
    public void APanoramaShowsAnExhibitInItsTrueDirection()
    {
        var spot = GroundFloor.Panoramas.Single(spot => spot.Id == "tea-hall");
        var teapot = GroundFloor.Exhibits.Single(exhibit => exhibit.Id == "great-teapot");
        using var panorama = SKBitmap.Decode(PanoramaPicture.Jpeg(GroundFloor, spot, width: 720));

        // Bearing 0 looks along +z and grows towards +x. At 720 pixels for 360 degrees a degree
        // takes two columns from the middle one, so a bearing of 45 falls on column 450.
        var bearing = float.RadiansToDegrees(MathF.Atan2(teapot.X - spot.X, teapot.Z - spot.Z));
        var clay = panorama.GetPixel((int)(360 + 2 * bearing), 188);
        Assert.True(clay.Red > clay.Green + 40, $"{clay} is not the teapot's colour.");
    }

    [Fact]
    public void EachSafetyLabelStandsByAFittingOfItsKind()
    {
        using var host = TestRuntime.Start();
        var catalogue = new Catalogue(new SampleOptions(host.Folder));
        var safety = Catalogue.LoadAll<LabelSeed>("platform-labels-").Where(seed => seed.Type is "extinguisher" or "exit").ToList();
        // Guards the loop, which would pass without checking anything if no seed matched.
        Assert.Equal(6, safety.Count);
        foreach (var label in safety)
        {
            var floor = catalogue.FindMap(label.Map)!.Floor!;
            var shapes = label.Type == "exit" ? ["exit-sign", "exit-door"] : new[] { "extinguisher" };
            // Only x and z are compared, as a label may hang higher or lower than its fitting.
            Assert.Contains(floor.Fixtures!, fixture =>
                shapes.Contains(fixture.Shape) && float.Hypot(fixture.X - label.At[0], fixture.Z - label.At[2]) < 0.5f);
        }
    }
}
