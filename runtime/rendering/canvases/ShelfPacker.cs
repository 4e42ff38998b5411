using SkiaSharp;

namespace Vusk.Runtime.Rendering;

/// <summary>
/// Hands out rectangles of a larger one, side by side on shelves, and takes them back for pictures of a like height. A
/// shelf keeps its height until the whole is replaced.
/// </summary>
sealed class ShelfPacker(int width, int height)
{
    const int HeightStep = 8;

    // A shelf takes nothing much lower than itself while there is room for a new one.
    const float LeastFill = 0.7f;

    readonly List<Shelf> shelves = [];
    int usedHeight;

    public ShelfPacker(int side)
        : this(side, side)
    {
    }

    public SKSizeI Size => new(width, height);

    public SKRectI? Take(SKSizeI size)
    {
        var shelfHeight = (size.Height + HeightStep - 1) / HeightStep * HeightStep;
        var hasRoomBelow = usedHeight + shelfHeight <= height && size.Width <= width;
        var (shelf, room) = FindRoom(size.Width, shelfHeight, highest: hasRoomBelow ? shelfHeight / LeastFill : height);
        if (room < 0)
        {
            if (!hasRoomBelow)
                return null;

            (shelf, room) = (new Shelf(usedHeight, shelfHeight, [(0, width)]), 0);
            shelves.Add(shelf);
            usedHeight += shelfHeight;
        }

        var (left, free) = shelf.Free[room];
        if (free == size.Width)
        {
            shelf.Free.RemoveAt(room);
        }
        else
        {
            shelf.Free[room] = (left + size.Width, free - size.Width);
        }

        return SKRectI.Create(left, shelf.Top, size.Width, shelf.Height);
    }

    /// <summary>Takes back a rectangle that <see cref="Take"/> gave, whose picture has gone or moved.</summary>
    public void Give(SKRectI slot)
    {
        var index = 0;
        while (index < shelves.Count && shelves[index].Top != slot.Top)
            index++;

        if (index == shelves.Count)
            return;

        var free = shelves[index].Free;
        var place = 0;
        while (place < free.Count && free[place].Left < slot.Left)
            place++;

        var (left, right) = (slot.Left, slot.Right);
        if (place < free.Count && free[place].Left == right)
        {
            right += free[place].Width;
            free.RemoveAt(place);
        }

        if (place > 0 && free[place - 1].Left + free[place - 1].Width == left)
        {
            left = free[--place].Left;
            free.RemoveAt(place);
        }

        free.Insert(place, (left, right - left));
    }

    (Shelf Shelf, int Room) FindRoom(int wanted, int lowest, float highest)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height < lowest || shelf.Height > highest)
                continue;

            for (var i = 0; i < shelf.Free.Count; i++)
            {
                if (shelf.Free[i].Width >= wanted)
                    return (shelf, i);
            }
        }

        return (null!, -1);
    }

    /// <summary>A row of the whole, with the runs of it that are not in use, left to right.</summary>
    sealed record Shelf(int Top, int Height, List<(int Left, int Width)> Free);
}
