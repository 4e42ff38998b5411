/*
 * Paints the plots of towns and fields, their streets and houses, and the Story House with its
 * park. PaintTowns picks the plots that can touch the tile, fills their ground, lays the streets
 * over them and ends with the park, which covers what lies beneath. The random choices come from
 * each plot's own seed, so a block cut by a tile's edge looks the same on both sides.
 */
using System.Numerics;
using Dravun.Sample.Site;
using SkiaSharp;

namespace Dravun.Sample.Geography;

internal sealed partial class TilePainter
{
    const float StreetMetres = 8;
    const int HousesInARow = 5;
    const int OneGardenIn = 11;

    static readonly SKColor Town = SKColor.Parse("#ECE8DB");
    static readonly SKColor Roof = SKColor.Parse("#DFD9C9");
    static readonly SKColor Lawn = SKColor.Parse("#D3E7BF");
    static readonly SKColor StoryHouse = SKColor.Parse("#D9A58F");
    static readonly SKColor[] Crops = [.. new[] { "#E5ECD2", "#EFEED3", "#E1EAD0" }.Select(SKColor.Parse)];

    static Vector2 InKilometres(float east, float north) => new Vector2(east, north) / County.MetresPerKilometre;

    /// <summary>
    /// Borrows Plot's corners: Across is half a side, so 22 m gives 0.011 km, and Inset(1) reaches
    /// the full square. Inset reads neither IsBuilt nor Seed.
    /// </summary>
    static Vector2[] Square(Vector2 centre, float sideMetres) =>
        new Plot(centre, InKilometres(sideMetres / 2, 0), IsBuilt: true, Seed: 0).Inset(1);

    void PaintTowns()
    {
        if (tile.Zoom < TownZoom)
            return;

        // A corner is about 0.11 km from its plot's centre, so a reach of one side misses none.
        // The list is kept because two loops walk it.
        var plots = Plot.All
            .Where(plot => (plot.IsBuilt || tile.Zoom >= StreetZoom) && tile.Reaches(plot.Centre, Plot.Side))
            .ToList();
        foreach (var plot in plots)
        {
            var isGarden = plot.Seed % OneGardenIn == 0;
            // Seeds come from Random.Next, which is never negative, so the remainder is a valid
            // index.
            var ground = !plot.IsBuilt ? Crops[plot.Seed % Crops.Length] : isGarden ? Lawn : Town;
            tile.Fill(plot.Inset(plot.IsBuilt ? 1 : 0.94f), ground);
            if (plot.IsBuilt && !isGarden && tile.Zoom >= HouseZoom)
                PaintHouses(plot);
        }

        // Streets keep their true width until that gets too thin to see; the least is 1 pixel at
        // zoom 12 and 3 at zoom 14. They wait for all the ground to be filled, or the next plot's
        // fill would cover half of a shared street.
        var streetWidth = Math.Max(tile.Pixels(StreetMetres), tile.Zoom - TownZoom + 1);
        foreach (var block in plots.Where(plot => plot.IsBuilt))
            tile.Line(block.Inset(1), streetWidth, SKColors.White, closed: true);

        PaintStoryHouse(Place.Current.Park);
    }

    // Rows of houses face the streets and leave a yard in the middle.
    void PaintHouses(Plot block)
    {
        const float Edge = 0.88f;
        const float Lot = 2 * Edge / HousesInARow;
        var random = new Random(block.Seed);
        for (var lot = 0; lot < HousesInARow * HousesInARow; lot++)
        {
            // The block runs from -1 to 1 and a lot is 0.352 wide. Lot 7 is row 1, column 2, so
            // its corner is at (-0.176, -0.528), and as an inner lot it has a 0.25 chance of a
            // house.
            var (row, column) = Math.DivRem(lot, HousesInARow);
            var (left, bottom) = (column * Lot - Edge, row * Lot - Edge);
            // Each lot draws its random numbers in the same order whether or not it gets a house;
            // changing that order rearranges the houses of every block.
            var (gapX, gapY) = (0.015f + 0.04f * random.NextSingle(), 0.015f + 0.06f * random.NextSingle());
            var facesStreet = row is 0 or HousesInARow - 1 || column is 0 or HousesInARow - 1;
            if (random.NextSingle() < (facesStreet ? 0.88f : 0.25f))
                tile.Fill(block.Part(left + gapX, bottom + gapY, left + Lot - gapX, bottom + Lot - gapY), Roof);
        }
    }

    void PaintStoryHouse(Park park)
    {
        const float HouseMetres = 22;
        const float GroundsMetres = 146;
        var middle = InKilometres(park.X, park.Z);
        // The first township's grid is turned by 0, so an upright square lines up with its plots,
        // here in the second row south of the centre. In a plot of 155 m it leaves 4.5 m a side,
        // which clears the 4 m that a street of true width takes.
        tile.Fill(Square(new Vector2(0, county.Townships[0].North - 2 * Plot.Side), GroundsMetres), Lawn);
        if (tile.Zoom < StreetZoom)
            return;

        var pond = middle + InKilometres(park.Pond.Middle.X, park.Pond.Middle.Y);
        var pondReach = InKilometres(park.Pond.Width / 2, park.Pond.Depth / 2);
        // Blob never exceeds radius 1, so scaling each axis by half the pond's size keeps the
        // water within its width and depth.
        tile.Fill(Blob(Vector2.Zero, 1, 0).Select(point => pond + point * pondReach), Water);
        foreach (var path in park.Paths)
            tile.Line(path.Curve().Select(point => middle + InKilometres(point.X, point.Y)), tile.Pixels(path.Width), Sand);

        tile.Fill(Square(Vector2.Zero, HouseMetres), StoryHouse);
        foreach (var tree in tile.Zoom > HouseZoom && tile.Reaches(middle, Plot.Side) ? park.Trees() : [])
            tile.Disc(middle + InKilometres(tree.At.X, tree.At.Y), tile.Pixels(tree.Radius), Slopes[^1]);
    }
}
