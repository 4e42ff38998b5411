using System.Buffers;
using SkiaSharp;

namespace Vusk.Runtime.Rendering;

sealed partial class CanvasAtlas
{
    // A driver holds all that it has not drawn yet: a hundred megabytes for a thousand markers in software.
    const int PicturesPerBatch = 64;

    public Rect UvOf(CanvasPicture picture)
    {
        var (area, width, height) = (TexelsOf(picture, Target), (float)Target.Area.Width, (float)Target.Area.Height);
        return new Rect(area.X / width, area.Y / height, area.Width / width, area.Height / height);
    }

    /// <summary>The first call for a picture reads it back, which leaves the atlas bound as the target.</summary>
    public Silhouette SilhouetteOf(CanvasPicture picture)
    {
        if (picture.Silhouette is null)
        {
            var area = TexelsOf(picture, Target);
            var texels = ArrayPool<uint>.Shared.Rent(area.Width * area.Height);
            Target.Read(area, texels);
            picture.Silhouette = new Silhouette(texels.AsSpan(0, area.Width * area.Height), area.Width);
            ArrayPool<uint>.Shared.Return(texels);
        }

        return picture.Silhouette;
    }

    static PixelArea TexelsOf(CanvasPicture picture, GlTarget inTarget)
    {
        var (slot, size) = (picture.Slot, picture.Size);
        return new PixelArea(slot.Left, inTarget.Area.Height - slot.Top - size.Height, size.Width, size.Height);
    }

    /// <summary>
    /// Copies the pictures being moved from another target into their new slots, texel for texel. The target is new, and
    /// so clear around them.
    /// </summary>
    void Copy(GlTarget from)
    {
        foreach (var (picture, area) in moving)
            from.CopyTo(Target, area, TexelsOf(picture, Target));

        moving.Clear();
    }

    void Paint(ReadOnlySpan<SeenCanvas> seen)
    {
        device.HandToSkia();
        var surface = Target.Canvas;

        // Clearing them all first lets Skia batch the clearing and the painting.
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear };
        foreach (var index in toPaint)
        {
            // The filter reads half a texel past a picture's edge, into its neighbour's gutter or into unused room.
            var slot = seen[index].Picture.Slot;
            surface.DrawRect(SKRect.Inflate(slot, PictureResolution.Gutter, PictureResolution.Gutter), eraser);
        }

        var painted = 0;
        foreach (var index in toPaint)
        {
            var (canvas, picture) = (seen[index].Canvas, seen[index].Picture);
            var used = SKRect.Create(picture.Slot.Location, picture.Size);
            surface.Save();
            surface.ClipRect(SKRect.Inflate(used, -PictureResolution.Gutter, -PictureResolution.Gutter));
            surface.Translate(used.Left, used.Top);
            surface.Scale(picture.TexelsPerUnit);
            surface.Translate(-picture.Covered.X, picture.Covered.Max.Y);
            (picture.ContentVersion, picture.Silhouette) = (canvas.ContentVersion, null);
            canvas.Paint(surface);
            surface.Restore();
            if (++painted % PicturesPerBatch == 0)
                device.Skia.Flush(submit: true, synchronous: true);
        }

        device.TakeFromSkia();
    }
}
