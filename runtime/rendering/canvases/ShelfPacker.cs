using SkiaSharp;

namespace Vusk.Runtime.Rendering;

/// <summary>Hands out rectangles of a square, side by side on shelves. Nothing is given back: a full one is replaced.</summary>
sealed class ShelfPacker(int side)
{
    const int HeightStep = 8;

    // A shelf takes nothing much lower than itself while there is room for a new one.
    const float LeastFill = 0.7f;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int usedHeight;

    public int Side => side;

    public SKRectI? Take(SKSizeI size)
    {
        var height = (size.Height + HeightStep - 1) / HeightStep * HeightStep;
        var hasRoomBelow = usedHeight + height <= side && size.Width <= side;
        var index = FindShelf(size.Width, height, highest: hasRoomBelow ? height / LeastFill : side);
        if (index < 0)
        {
            if (!hasRoomBelow)
                return null;

            index = shelves.Count;
            shelves.Add((usedHeight, height, 0));
            usedHeight += height;
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + size.Width };
        return SKRectI.Create(shelf.Used, shelf.Top, size.Width, shelf.Height);
    }

    int FindShelf(int width, int height, float highest)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Height <= highest && shelves[i].Used + width <= side)
                return i;
        }

        return -1;
    }
}
