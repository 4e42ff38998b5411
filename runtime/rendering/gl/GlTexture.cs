/*
 * Keeps one OpenGL texture in step with a Texture whose pixels may change. Bind compares versions
 * and uploads when they differ; pixels go up as Skia holds them if size and format allow, and are
 * converted or shrunk first if not. Mipmaps come from Skia where possible and otherwise from the
 * driver. The upload steps write to whatever is bound to the active unit, so they count on Bind
 * having bound the handle first.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Vusk.Runtime.Media.Texture;

namespace Vusk.Runtime.Rendering;

/// <summary>The upload of a texture's pixels: premultiplied, top row first.</summary>
sealed unsafe class GlTexture(GlDevice device) : IDisposable
{
    static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    readonly uint handle = device.Gl.GenTexture();
    /// <summary>
    /// Null until the first upload, which keeps Bind from generating mipmaps for a texture that has
    /// no storage yet.
    /// </summary>
    int? version;
    /// <summary>
    /// The size of level 0 as uploaded, which is smaller than the image's when the image exceeded
    /// the device's limit.
    /// </summary>
    SKSizeI size;

    public bool HasMipmaps { get; private set; }

    /// <summary>Binds it to the active unit, first bringing it up to date.</summary>
    public void Bind(Texture texture, bool wantsMipmaps)
    {
        device.Gl.BindTexture(GLEnum.Texture2D, handle);
        if (version != texture.Version && texture.Image is { } image)
        {
            (version, HasMipmaps) = (texture.Version, false);
            Upload(image);
            if (wantsMipmaps && !texture.KeepsChanging)
                HasMipmaps = UploadMipmaps(image);
            texture.NoteUploaded();
        }

        // Reached when Skia could not make the levels, or when an earlier bind uploaded these
        // pixels without wanting mipmaps.
        if (wantsMipmaps && !HasMipmaps && version is not null && !texture.KeepsChanging)
        {
            device.Gl.GenerateMipmap(GLEnum.Texture2D);
            HasMipmaps = true;
        }
    }

    public void Dispose() => device.Gl.DeleteTexture(handle);

    void Upload(SKImage image)
    {
        var shrink = Math.Min(1, (double)device.MaxTextureSide / Math.Max(image.Width, image.Height));
        using var own = image.PeekPixels();
        // PeekPixels gives null for an image whose pixels are not directly readable; the pattern
        // then fails and the image is converted below.
        if (shrink == 1
            && own is { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888, AlphaType: not SKAlphaType.Unpremul })
        {
            Upload(own);
            return;
        }

        // At least one pixel must remain: 10000 × 1 with a limit of 5000 becomes 5000 × 1, not
        // 5000 × 0.
        var (width, height) = (Math.Max(1, (int)(image.Width * shrink)), Math.Max(1, (int)(image.Height * shrink)));
        using var converted = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = converted.PeekPixels();
        image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        Upload(pixels);
    }

    void Upload(SKPixmap pixels)
    {
        var gl = device.Gl;
        var format = pixels.ColorType == SKColorType.Bgra8888 ? GLEnum.Bgra : GLEnum.Rgba;
        var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
        if (size != pixels.Size)
        {
            size = pixels.Size;
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, format, GLEnum.UnsignedByte, null);
        }

        // The row length counts pixels, not bytes, and covers padding: 1040 bytes at 4 a pixel is
        // 260. It is context state, so it goes back to 0 for other uploads.
        gl.PixelStore(GLEnum.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, 0, width, height, format, GLEnum.UnsignedByte, (void*)pixels.GetPixels());
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
    }

    // The software driver makes mipmaps a texel at a time, a tenth of a second for a floor plan, where halving with Skia
    // takes a few milliseconds. Each level is half the one above, rounded down, as the driver makes it. False leaves the
    // making to the driver.
    bool UploadMipmaps(SKImage image)
    {
        // After shrinking, level 1 would be far less than half of the image, so the driver derives
        // it from the uploaded level 0 instead.
        if (size != image.Info.Size)
            return false;

        SKBitmap? above = null;
        try
        {
            // The last level is 1 × 1: a 5 × 2 texture gets 2 × 1 and 1 × 1, and then 5 >> 2 is 1
            // and the loop ends.
            for (var level = 1; Math.Max(size.Width, size.Height) >> (level - 1) > 1; level++)
            {
                var below = new SKBitmap(
                    Math.Max(1, size.Width >> level), Math.Max(1, size.Height >> level), SKColorType.Rgba8888, SKAlphaType.Premul);
                var isHalved = Halve(image, above, below);
                above?.Dispose();
                // Handed over before the result is checked, so that the finally block frees this
                // level on failure too.
                above = below;
                if (!isHalved)
                    return false;

                using var pixels = below.PeekPixels();
                Upload(level, pixels);
            }

            return true;
        }
        finally
        {
            above?.Dispose();
        }
    }

    static bool Halve(SKImage image, SKBitmap? above, SKBitmap below)
    {
        using var into = below.PeekPixels();
        if (above is null)
            return image.ScalePixels(into, Halving);

        using var from = above.PeekPixels();
        return from.ScalePixels(into, Halving);
    }

    void Upload(int level, SKPixmap pixels)
    {
        var gl = device.Gl;
        gl.PixelStore(GLEnum.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        gl.TexImage2D(
            GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0, GLEnum.Rgba,
            GLEnum.UnsignedByte, (void*)pixels.GetPixels());
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
    }
}
