using System.Globalization;
using System.Text;

namespace Dravun.Sample.Site;

/// <summary>One floor of the house as a building model: its slab, walls, stairs and exhibits, open to the top.</summary>
public static class BuildingModel
{
    const float WallHeight = 2.4f;
    const float SlabThickness = 0.4f;
    const float SlabOverhang = 0.6f;
    const int Steps = 12;

    // The platform scales every obj by 0.01.
    const float CentimetresPerMetre = 100;

    /// <summary>A right-handed obj file in centimetres with north along -z, centred on the middle of the plan.</summary>
    public static byte[] Obj(Floor floor)
    {
        // Shadows and pictures mean nothing in a model of one colour.
        var corners = Model(floor).Surfaces.Where(surface => surface is { Picture: null, IsShade: false })
            .SelectMany(surface => surface.Corners).ToList();
        var text = new StringBuilder($"o floor{floor.Number}\n");
        foreach (var at in corners.Select(corner => corner.Position * CentimetresPerMetre))
            text.Append(CultureInfo.InvariantCulture, $"v {at.X:0.###} {at.Y:0.###} {-at.Z:0.###}\n");

        // The format counts from 1 and wants its corners anticlockwise.
        for (var first = 1; first < corners.Count; first += 3)
            text.Append(CultureInfo.InvariantCulture, $"f {first} {first + 2} {first + 1}\n");

        return Encoding.ASCII.GetBytes(text.ToString());
    }

    static Modeller Model(Floor floor)
    {
        var model = new Modeller();
        var (width, depth) = (House.Outline.Width + 2 * SlabOverhang, House.Outline.Depth + 2 * SlabOverhang);
        model.Box(0, -SlabThickness, 0, width, SlabThickness, depth, Paints.White);

        // Media players take the place of the screen and the photographs.
        foreach (var exhibit in floor.Exhibits.Where(exhibit => exhibit.Shape is not ("screen" or "photos")))
        {
            using var placed = model.At(exhibit.X, 0, exhibit.Z, exhibit.Yaw);
            Shapes.Build(model, exhibit);
        }

        foreach (var wall in floor.Walls())
        {
            var (middle, span) = (wall.At(wall.Length / 2), wall.To - wall.From);
            model.Box(
                middle.X, 0, middle.Y, span.X + House.WallThickness, WallHeight, span.Y + House.WallThickness, Paints.White);
        }

        var stairs = Place.Current.House.Stairs;
        var tread = stairs.Width / Steps;
        for (var step = 1; step <= Steps && floor.Number == 1; step++)
        {
            var x = stairs.East - (step - 0.5f) * tread;
            model.Box(x, 0, stairs.Middle.Y, tread, WallHeight * step / Steps, stairs.Depth, Paints.White);
        }

        return model;
    }
}
