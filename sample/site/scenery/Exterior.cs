/*
 * Builds the outer shell of the house: walls, ledges, windows, roof and porch. Build goes round
 * the outline side by side, leaves gaps for the ground floor's doors up to door height and closes
 * the wall above them. Window and Porch work in the placement that is current when they are called
 * or that they set up themselves, so their measures are relative to a wall and not to the site.
 */
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

/// <summary>The house as seen from outside.</summary>
internal static class Exterior
{
    const float PlinthHeight = 0.8f;
    /// <summary>
    /// Metres from the start of a side. The values mirror each other about 11.1 and leave 9.4 m
    /// free between the inner pair, so move them in pairs.
    /// </summary>
    static readonly float[] WindowsAlongWall = [2.6f, 6.4f, 15.8f, 19.6f];

    public static void Build(Modeller model, House house)
    {
        model.Section = "exterior";
        var height = house.Floors.Length * House.StoreyHeight;
        var doors = house.Floors[0].Doors;
        foreach (var inward in Wall.Around(House.Outline.Grown(House.WallThickness / 2)))
        {
            // Swapping the ends turns the wall round, so that it faces outwards and not into the
            // rooms.
            var side = new Wall(inward.To, inward.From);
            foreach (var wall in side.Between(doors))
            {
                Interior.Band(model, wall, 0, PlinthHeight, Stone, Stone);
                Interior.Band(model, wall, PlinthHeight, Door.Height, Cream, Cream);
            }

            Interior.Band(model, side, Door.Height, height, Cream, Cream.Lit(0.86f));
            // Along this placement x runs backwards from the start of the side, which is why
            // distances along the wall are negated below.
            using var placed = Interior.Along(model, side);
            model.Box(-side.Length / 2, House.StoreyHeight, 0.06f, side.Length + 0.2f, 0.22f, 0.1f, Walnut);
            foreach (var floor in house.Floors)
                Array.ForEach(WindowsAlongWall, along => Window(model, -along, floor.Elevation + 1.2f));
        }

        Shapes.Roof(model, height, House.Outline.East + 1.6f, 4.2f, Slate);
        Porch(model, house);
    }

    static void Window(Modeller model, float x, float y)
    {
        model.Box(x, y, 0.04f, 2, 1.7f, 0.06f, Walnut);
        // Three columns and two rows: pane 4 has column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so it
        // sits in the middle at y + 0.88. The steps exceed the pane sizes by 0.07 and 0.06 m,
        // which shows as glazing bars.
        for (var pane = 0; pane < 6; pane++)
            model.Box(x + (pane % 3 - 1) * 0.63f, y + 0.08f + pane / 3 * 0.8f, 0.07f, 0.56f, 0.74f, 0.04f, Water);
    }

    static void Porch(Modeller model, House house)
    {
        // Starts on the outer face of the south wall and is turned by 180 degrees, so that
        // positive z leads away from the house.
        using var placed = model.At(0, 0, House.Outline.South - House.WallThickness / 2, yaw: 180);
        foreach (var side in Shapes.BothSides)
        {
            model.Box(side * 1.55f, 0, 0, 0.3f, Door.Height, 0.24f, Red);
            Shapes.Lantern(model, side * 1.15f, 2.75f, 0.5f, Red);
            // Nested in the porch's placement, so the tree stands 3 m to the side of the door and
            // 1.2 m out.
            using var aside = model.At(side * 3, 0, 1.2f);
            Shapes.Bonsai(model);
        }

        model.Box(0, Door.Height - 0.1f, 0, 3.6f, 0.25f, 0.26f, Red);
        model.Box(0, 3.1f, 0.5f, 4.4f, 0.14f, 1, Slate);
        model.Framed(0, 3.72f, 0.9f, 2.4f, Signs.Name(house.Name, Ink.ToSkia(), Gold.ToSkia()), Gold);
    }
}
