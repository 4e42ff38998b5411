namespace Vusk.Runtime.Rendering;

/// <summary>A world canvas in view, and how many screen pixels one of its units covers.</summary>
readonly record struct SeenCanvas(Canvas Canvas, CanvasPicture Picture, Rect Bounds, float Alpha, float PixelsPerUnit);

/// <summary>
/// The one texture that holds the pictures of all world canvases, so that any number of them is a single draw. When it is
/// full it first takes back the room of those out of view; failing that, it starts again with those in view, larger if
/// need be; at its largest, they are all painted coarser instead.
/// </summary>
sealed partial class CanvasAtlas(GlDevice device) : IDisposable
{
    const int SmallestSide = 1024;

    // 64 MB.
    const int LargestSide = 4096;

    // What is in view may take this share of a new filling; the rest is for what comes into view later.
    const float FirstShare = 0.6f;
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
    ShelfPacker? filling;
    GlTarget? target;
    float quality = 1;
    float mostTexelsInView;
    bool hasResizesLeft;
    int frame;
    int filledInFrame;

    public GlTarget Target => target!;

    /// <summary>Whether this frame left pictures at a resolution that does not suit them.</summary>
    public bool HasWorkLeft => hasResizesLeft || CanRecover;

    // The crowd that lowered the quality has left the view.
    bool CanRecover =>
        quality < 1 && filling is not null && mostTexelsInView * quality * quality < RecoveryShare * AreaOf(filling.Side);

    public void BeginFrame()
    {
        filling = CanRecover ? null : filling;
        if (target is not null && Canvas.InWorld.Count == 0 && target.Area.Width > SmallestSide)
        {
            target.Dispose();
            (target, filling) = (null, null);
            residents.Clear();
        }

        (frame, hasResizesLeft, mostTexelsInView) = (frame + 1, false, 0);
    }

    /// <summary>Gives each of the canvases an up-to-date picture.</summary>
    public void Update(ReadOnlySpan<SeenCanvas> seen, Camera camera)
    {
        var needed = 0f;
        foreach (var canvas in seen)
        {
            var texels = PictureResolution.For(canvas.PixelsPerUnit, canvas.Bounds.Size);
            needed += canvas.Bounds.Width * canvas.Bounds.Height * texels * texels;
        }

        mostTexelsInView = Math.Max(mostTexelsInView, needed);
        if (filling is null || (!Place(seen, camera) && !(MakeRoom() && Place(seen, camera))))
            Refill(seen, camera, needed);

        if (toPaint.Count > 0)
            Paint(seen);
    }

    public void Dispose() => target?.Dispose();

    static float AreaOf(int side) => (float)side * side;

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
            if (isKept && picture.ContentVersion == canvas.ContentVersion && (suits || ++resizes > MostResizesPerView))
                continue;

            if (!suits)
            {
                picture.TexelsPerUnit = PictureResolution.Stepped(wanted);
                (picture.Owner, picture.OwnerSawItInFrame) = (camera, frame);
            }

            // Should this pass fail, the next one over the same filling must still paint it.
            picture.ContentVersion = NotPainted;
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

        var gutter = PictureResolution.Gutter / picture.TexelsPerUnit;
        var covered = new Vector2(size.Width, size.Height) / picture.TexelsPerUnit;
        picture.Size = size;
        picture.Covered = new Rect(bounds.X - gutter, bounds.Max.Y + gutter - covered.Y, covered.X, covered.Y);
        return true;
    }

    ShelfPacker Fresh(int side)
    {
        residents.Clear();
        return new ShelfPacker(side);
    }

    void GiveBack(CanvasPicture picture)
    {
        filling!.Give(picture.Slot);
        residents.Remove(picture);
        picture.Filling = null;
    }

    /// <summary>Takes back the room of pictures that no view has shown since the last frame, rather than repaint them all.</summary>
    bool MakeRoom()
    {
        leaving.Clear();
        foreach (var picture in residents)
        {
            if (picture.SeenInFrame < frame - 1)
                leaving.Add(picture);
        }

        foreach (var picture in leaving)
            GiveBack(picture);

        return leaving.Count > 0;
    }

    void Refill(ReadOnlySpan<SeenCanvas> seen, Camera camera, float needed)
    {
        var largest = Math.Min(LargestSide, device.MaxTextureSide);
        var isCrowded = filling is not null && frame - filledInFrame < CrowdedFrames;
        var side = Math.Min(largest, (filling?.Side ?? SmallestSide) * (isCrowded ? 2 : 1));
        while (side < largest && needed > FirstShare * AreaOf(side))
            side *= 2;

        (quality, filledInFrame) = (Math.Min(1, side * MathF.Sqrt(FirstShare / needed)), frame);
        for (filling = Fresh(side); !Place(seen, camera); filling = Fresh(side))
            (side, quality) = side < largest ? (side * 2, quality) : (side, quality * QualityStep);

        GlTarget.Sized(ref target, device, side, side, hasDepth: false);
    }
}
