/*
 * Letters the map once everything else is painted, choosing the names by zoom. Up to CountyZoom
 * the county's name stands alone; beyond it come the townships, then nature, then roads, and at
 * the deepest zooms the house and its park. Rivers and roads go through NameAlong, which repeats a
 * name at intervals along the line.
 */
using System.Numerics;
using Dravun.Sample.Site;
using SkiaSharp;

namespace Dravun.Sample.Geography;

internal sealed partial class TilePainter
{
    const float LargeLetters = 29;
    const float SmallLetters = 21;
    const float PixelsBetweenNames = 900;
    const float SeaNameKilometresOut = 3.5f;

    static readonly SKColor PlaceInk = SKColor.Parse("#66726F");
    static readonly SKColor WaterInk = SKColor.Parse("#4F8CA3");
    static readonly SKColor HillInk = SKColor.Parse("#5F8257");

    void PaintNames()
    {
        if (tile.Zoom <= CountyZoom)
        {
            tile.Write("芃嵐縣 Dravun", new Vector2((county.Bounds.West + county.Bounds.East) / 2, 0), LargeLetters, PlaceInk);
            return;
        }

        if (tile.Zoom >= TownZoom)
            NameNature();

        if (tile.Zoom >= StreetZoom)
            Array.ForEach(county.Roads, road => NameAlong(road, PlaceInk));

        if (tile.Zoom > HouseZoom)
        {
            var (house, park) = (Place.Current.House, Place.Current.Park);
            tile.Write(house.Name.Tw, Vector2.Zero, SmallLetters, PlaceInk);
            tile.Write(park.Name.Tw, InKilometres(park.X, park.Z), SmallLetters, HillInk);
        }

        foreach (var township in county.Townships)
        {
            tile.Write(township.Name, township.Centre, tile.Zoom >= TownZoom ? LargeLetters : SmallLetters, PlaceInk);
            if (tile.Zoom >= TownZoom)
                tile.Write(township.English, township.Centre, SmallLetters, PlaceInk, below: LargeLetters);
        }
    }

    void NameNature()
    {
        // East grows with X, so subtracting moves the name out to the west of the shore.
        tile.Write(county.Coast.Name, new Vector2(county.ShoreAt(0) - SeaNameKilometresOut, 0), LargeLetters, WaterInk);
        Array.ForEach(county.Rivers, river => NameAlong(river, WaterInk));
        Array.ForEach(county.Lakes, lake => tile.Write(lake.Name, lake.Centre, SmallLetters, WaterInk));
        foreach (var hill in county.Hills)
        {
            tile.Write("▲", hill.Centre, SmallLetters, HillInk);
            tile.Write($"{hill.Name} {hill.Metres} m", hill.Centre, SmallLetters, HillInk, below: LargeLetters);
        }
    }

    void NameAlong(Course course, SKColor ink)
    {
        // Starting at half the interval brings the first name sooner: with segments of 200 pixels
        // the count goes 650, 850, 1050, and the third segment gets it. It starts from the
        // course's first point whatever the tile, so neighbouring tiles of one zoom agree on the
        // places and a name cut by an edge continues next door.
        var travelled = PixelsBetweenNames / 2;
        foreach (var (from, to) in course.Line.Zip(course.Line.Skip(1)))
        {
            travelled += Vector2.Distance(from, to) * tile.PixelsPerKilometre;
            var middle = (from + to) / 2;
            var townPixels = Vector2.Distance(middle, county.TownshipAt(middle).Centre) * tile.PixelsPerKilometre;
            // Within 116 pixels of a township's centre the name would run into the township's own.
            // The count is kept there, so the name lands on the next segment that is clear.
            if (travelled >= PixelsBetweenNames && townPixels > 4 * LargeLetters)
            {
                travelled = 0;
                tile.Write(course.Name, middle, SmallLetters, ink, along: to - from);
            }
        }
    }
}
