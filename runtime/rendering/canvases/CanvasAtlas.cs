using SkiaSharp;

namespace Vusk.Runtime.Rendering;

/// <summary>A world canvas in view, and how many screen pixels one of its units covers.</summary>
readonly record struct SeenCanvas(Canvas Canvas, CanvasPicture Picture, Rect Bounds, float Alpha, float PixelsPerUnit);

/// <summary>
/// The one texture that holds the pictures of all world canvases, so that any number of them is a single draw. When it is
/// full it first takes back the room of those out of view; failing that, it starts again with those in view, larger if
/// need be; at its largest, they are all painted coarser instead. It grows by doubling its area. Once a new filling
/// shows what nearer pictures hide, those that show are copied into a smaller one, not painted again, with what room is
/// left for the hidden; any other picture that nearer ones hid in the last frame is painted in the frame in which it
/// shows again.
/// </summary>
sealed partial class CanvasAtlas(GlDevice device) : IDisposable
{
    const int SmallestSide = 1024;

    // 64 MB.
    const int LargestSide = 4096;

    // What is in view may take this share of a new filling; the rest is for what comes into view later.
    const float FirstShare = 0.6f;

    // Once it is known what nearer ones hide, what shows may take this share of a first shrinking: the rest of the view is
    // already in it. A view on the move outgrows that, and later ones leave the first share's room.
    const float ShownShare = 0.75f;
    const float RecoveryShare = 0.1f;
    const float QualityStep = 0.8f;

    // Filling up again this soon means that several views are pushing each other out.
    const int CrowdedFrames = 30;

    // A zoom makes every picture too coarse at once; sharpening them is spread over the next frames.
    const int MostResizesPerView = 32;

    const int NotPainted = int.MinValue;

    readonly List<int> toPaint = [];

    // Those that have room in the present filling, and so may give it back.
    readonly HashSet<CanvasPicture> residents = [];
    readonly List<CanvasPicture> leaving = [];
    readonly List<(CanvasPicture Picture, PixelArea From)> moving = [];
    ShelfPacker? filling;
    GlTarget? target;
    float quality = 1;
    float mostTexelsInView;
    bool hasResizesLeft;
    // Whether the filling was made for all in view, before it was known what they hide, and not while views crowd it.
    bool mayShrink;
    // Whether what shows has outgrown a filling shrunk to its share since the atlas was last let go.
    bool hasOutgrownShrinking;
    bool isShrunkToShown;
    int frame;
    int filledInFrame;
    int hiddenNow;
    int hiddenBefore;

    public GlTarget Target => target!;

    /// <summary>Whether this frame left pictures at a resolution that does not suit them, or the atlas with room to give back.</summary>
    public bool HasWorkLeft => hasResizesLeft || CanRecover || CanShrink;

    // The crowd that lowered the quality has left the view.
    bool CanRecover =>
        quality < 1 && filling is not null && mostTexelsInView * quality * quality < RecoveryShare * AreaOf(filling.Size);

    // A filling made for all that was in view, of which nearer pictures turned out to hide some.
    bool CanShrink => mayShrink && filledInFrame == frame && hiddenNow > 0 && filling is not null && filling.Size != Smallest;

    static SKSizeI Smallest => new(SmallestSide, SmallestSide);

    public void BeginFrame()
    {
        filling = CanRecover ? null : filling;
        if (target is not null && Canvas.InWorld.Count == 0 && target.Area.Width > SmallestSide)
        {
            target.Dispose();
            (target, filling) = (null, null);
            (hasOutgrownShrinking, isShrunkToShown) = (false, false);
            residents.Clear();
        }

        (frame, hasResizesLeft, mostTexelsInView) = (frame + 1, false, 0);
        (hiddenBefore, hiddenNow) = (hiddenNow, 0);
    }

    /// <summary>Notes that nearer pictures hide all of this one in a view, so that the next filling need not hold it.</summary>
    public void NoteHidden(CanvasPicture picture)
    {
        picture.HiddenInFrame = frame;
        hiddenNow++;
    }

    /// <summary>Gives each of the canvases an up-to-date picture.</summary>
    public void Update(ReadOnlySpan<SeenCanvas> seen, Camera camera)
    {
        var (needed, shown) = (0f, 0f);
        foreach (var canvas in seen)
        {
            var texels = PictureResolution.For(canvas.PixelsPerUnit, canvas.Bounds.Size);
            var area = canvas.Bounds.Width * canvas.Bounds.Height * texels * texels;
            needed += area;
            shown += WasHidden(canvas.Picture) ? 0 : area;
        }

        mostTexelsInView = Math.Max(mostTexelsInView, needed);
        if (filling is null || (!Place(seen, camera) && !(MakeRoom(beforePlacing: true) && Place(seen, camera))))
        {
            // The quality is the one that all in view would have; what is hidden takes no room.
            var isCrowded = filling is not null && frame - filledInFrame < CrowdedFrames;
            (hasOutgrownShrinking, isShrunkToShown) = (hasOutgrownShrinking || isShrunkToShown, false);
            var size = SizeFor(needed, 1, FirstShare, isCrowded ? Larger(Larger(filling!.Size)) : filling?.Size ?? Smallest);
            quality = Math.Min(1, MathF.Sqrt(FirstShare * AreaOf(size) / needed));
            Refill(seen, camera, SizeFor(shown, quality, FirstShare, isCrowded ? size : Smallest));
            mayShrink = !isCrowded;
        }
        else if (mayShrink && filledInFrame == frame - 1 && hiddenBefore > 0
            && SizeFor(shown, quality, hasOutgrownShrinking ? FirstShare : ShownShare, Smallest) is var smaller
            && AreaOf(smaller) < AreaOf(filling.Size))
        {
            Shrink(seen, camera, smaller);
            (mayShrink, isShrunkToShown) = (false, !hasOutgrownShrinking);
        }

        if (toPaint.Count > 0)
            Paint(seen);
    }

    /// <summary>
    /// Paints the gathered pictures that were left out as hidden, nearest first, since the first of them shows after all.
    /// False if that one found no room.
    /// </summary>
    public bool PaintWaiting(ReadOnlySpan<SeenCanvas> seen, List<int> nearestFirst)
    {
        toPaint.Clear();
        var hasRoom = true;
        foreach (var index in nearestFirst)
        {
            var (picture, bounds) = (seen[index].Picture, seen[index].Bounds);
            hasRoom = hasRoom
                && (Reserve(picture, bounds) || (toPaint.Count == 0 && MakeRoom(afterPlacing: true) && Reserve(picture, bounds)));
            if (!hasRoom)
                break;

            picture.IsWaiting = false;
            toPaint.Add(index);
        }

        if (toPaint.Count > 0)
            Paint(seen);

        return toPaint.Count > 0;
    }

    /// <summary>Starts a filling that holds all the gathered pictures, hidden or not, and paints them.</summary>
    public void RefillWithAll(ReadOnlySpan<SeenCanvas> seen, Camera camera)
    {
        foreach (var canvas in seen)
            (canvas.Picture.HiddenInFrame, canvas.Picture.IsWaiting) = (int.MinValue, false);

        filling = null;
        Update(seen, camera);
    }

    public void Dispose() => target?.Dispose();

    static float AreaOf(SKSizeI size) => (float)size.Width * size.Height;

    // Doubling the area, wide before tall, up to a square of the largest side.
    SKSizeI Larger(SKSizeI size) =>
        size.Height >= Largest ? size
        : size.Width == size.Height ? new(size.Width * 2, size.Height)
        : new(size.Width, size.Height * 2);

    bool WasHidden(CanvasPicture picture) => picture.HiddenInFrame == frame - 1;

    int Largest => Math.Min(LargestSide, device.MaxTextureSide);

    /// <summary>The smallest size from <paramref name="start"/> on in which what is in view takes that share at this quality.</summary>
    SKSizeI SizeFor(float needed, float atQuality, float share, SKSizeI start)
    {
        var size = start;
        while (size.Height < Largest && needed * atQuality * atQuality > share * AreaOf(size))
            size = Larger(size);

        return size;
    }

    bool Place(ReadOnlySpan<SeenCanvas> seen, Camera camera)
    {
        toPaint.Clear();
        var resizes = 0;
        for (var i = 0; i < seen.Length; i++)
        {
            var (canvas, picture, bounds, _, pixelsPerUnit) = seen[i];
            picture.SeenInFrame = frame;
            var wanted = PictureResolution.For(pixelsPerUnit, bounds.Size) * quality;
            var isKept = picture.Filling == filling;
            var suits = isKept && Suits(picture, wanted, camera);
            picture.IsWaiting = false;
            if (isKept && picture.ContentVersion == canvas.ContentVersion && (suits || ++resizes > MostResizesPerView))
                continue;

            if (!suits)
            {
                picture.TexelsPerUnit = PictureResolution.Stepped(wanted);
                (picture.Owner, picture.OwnerSawItInFrame) = (camera, frame);
            }

            // Should this pass fail, the next one over the same filling must still paint it.
            picture.ContentVersion = NotPainted;
            if (WasHidden(picture))
            {
                // Where it lies is still needed, to know whether it shows.
                Measure(picture, bounds);
                picture.IsWaiting = true;
                continue;
            }

            if (!Reserve(picture, bounds))
                return false;

            toPaint.Add(i);
        }

        hasResizesLeft |= resizes > MostResizesPerView;
        return true;
    }

    bool Suits(CanvasPicture picture, float wanted, Camera camera)
    {
        if (picture.Owner == camera || picture.OwnerSawItInFrame < frame - 1)
            (picture.Owner, picture.OwnerSawItInFrame) = (camera, frame);

        return !PictureResolution.IsTooCoarse(picture.TexelsPerUnit, wanted)
            && !(picture.Owner == camera && PictureResolution.IsTooFine(picture.TexelsPerUnit, wanted));
    }

    bool Reserve(CanvasPicture picture, Rect bounds)
    {
        var size = PictureResolution.TexelsOf(bounds.Size, picture.TexelsPerUnit);
        if (picture.Filling != filling || size.Width > picture.Slot.Width || size.Height > picture.Slot.Height)
        {
            // Its room is too small for it now, but may suit another.
            if (picture.Filling == filling)
                GiveBack(picture);

            if (filling!.Take(size) is not { } slot)
                return false;

            (picture.Filling, picture.Slot) = (filling, slot);
            residents.Add(picture);
        }

        Measure(picture, bounds);
        return true;
    }

    static void Measure(CanvasPicture picture, Rect bounds)
    {
        var size = PictureResolution.TexelsOf(bounds.Size, picture.TexelsPerUnit);
        var gutter = PictureResolution.Gutter / picture.TexelsPerUnit;
        var covered = new Vector2(size.Width, size.Height) / picture.TexelsPerUnit;
        picture.Size = size;
        picture.Covered = new Rect(bounds.X - gutter, bounds.Max.Y + gutter - covered.Y, covered.X, covered.Y);
    }

    ShelfPacker Fresh(SKSizeI size)
    {
        residents.Clear();
        return new ShelfPacker(size.Width, size.Height);
    }

    void GiveBack(CanvasPicture picture)
    {
        filling!.Give(picture.Slot);
        residents.Remove(picture);
        picture.Filling = null;
    }

    /// <summary>
    /// Takes back the room of pictures that no view has shown since the last frame, or that a view has found hidden in
    /// this one, rather than repaint them all. Before a view places its pictures it also takes that of those hidden in the
    /// last frame; once it has placed them, that of those it does not show.
    /// </summary>
    bool MakeRoom(bool beforePlacing = false, bool afterPlacing = false)
    {
        leaving.Clear();
        foreach (var picture in residents)
        {
            if (picture.SeenInFrame < frame - 1 || picture.HiddenInFrame == frame || (beforePlacing && WasHidden(picture))
                || (afterPlacing && picture.SeenInFrame < frame))
                leaving.Add(picture);
        }

        foreach (var picture in leaving)
            GiveBack(picture);

        return leaving.Count > 0;
    }

    /// <summary>
    /// Starts a smaller filling with the pictures of the last that show, as they are, copied in the order in which a new
    /// filling would place them; the rest are placed, and painted or left waiting, as in any filling.
    /// </summary>
    void Shrink(ReadOnlySpan<SeenCanvas> seen, Camera camera, SKSizeI size)
    {
        var (larger, largerFilling) = (target!, filling);
        filling = Fresh(size);
        var hasRoom = true;
        foreach (var (canvas, picture, _, _, _) in seen)
        {
            if (picture.Filling == largerFilling && !WasHidden(picture) && picture.ContentVersion == canvas.ContentVersion)
                hasRoom = hasRoom && Move(picture, larger);
        }

        // Up to that share, the room left keeps what was hidden, so that it need not be painted should it show; the rest
        // is for what comes into view.
        var room = ShownShare * AreaOf(size) - TexelsMoved();
        foreach (var (canvas, picture, _, _, _) in seen)
        {
            var area = AreaOf(picture.Size);
            if (hasRoom && area <= room && picture.Filling == largerFilling && WasHidden(picture)
                && picture.ContentVersion == canvas.ContentVersion && Move(picture, larger))
                room -= area;
        }

        (target, filledInFrame) = (new GlTarget(device, size.Width, size.Height, hasDepth: false), frame);
        Copy(larger);
        larger.Dispose();
        if (!Place(seen, camera))
            Refill(seen, camera, Larger(size));
    }

    float TexelsMoved()
    {
        var texels = 0f;
        foreach (var (picture, _) in moving)
            texels += AreaOf(picture.Size);

        return texels;
    }

    bool Move(CanvasPicture picture, GlTarget from)
    {
        if (filling!.Take(picture.Size) is not { } slot)
            return false;

        moving.Add((picture, TexelsOf(picture, from)));
        (picture.Filling, picture.Slot) = (filling, slot);
        residents.Add(picture);
        return true;
    }

    /// <summary>Starts a filling of this size, or larger if what is in view does not fit.</summary>
    void Refill(ReadOnlySpan<SeenCanvas> seen, Camera camera, SKSizeI size)
    {
        filledInFrame = frame;
        for (filling = Fresh(size); !Place(seen, camera); filling = Fresh(size))
            (size, quality) = size.Height < Largest ? (Larger(size), quality) : (size, quality * QualityStep);

        GlTarget.Sized(ref target, device, size.Width, size.Height, hasDepth: false);
    }
}
