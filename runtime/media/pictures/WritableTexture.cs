using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vusk.Runtime.Media;

/// <summary>
/// A texture whose texels are changed in place, as a brush does. Its picture is the texels' own memory; the views and the
/// graphics device take the changes up once <see cref="Apply"/> is called, so a stroke of many changes is uploaded once.
/// </summary>
public sealed class WritableTexture : Texture
{
    // Rows top first, as pictures are laid out in memory; the indexer counts rows from the bottom like the rest.
    readonly Texel[] texels;
    readonly GCHandle pinned;
    SKImage? shown;

    /// <summary>A copy of the present pixels of <paramref name="source"/>, which stays as it is.</summary>
    public WritableTexture(Texture source) : base(source.Width, source.Height)
    {
        Name = source.Name;
        var pixels = source.Image ?? throw new ArgumentException($"The texture \"{source.Name}\" has no pixels.", nameof(source));
        texels = new Texel[Width * Height];
        pinned = GCHandle.Alloc(texels, GCHandleType.Pinned);
        pixels.ReadPixels(Format, pinned.AddrOfPinnedObject(), Format.RowBytes, 0, 0);
    }

    SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public override SKImage? Image => IsDestroyed ? null : shown ??= Wrap();

    /// <summary>The texel at column x and row y from the bottom; no test of the range is made.</summary>
    public ref Texel this[int x, int y] => ref texels[(Height - 1 - y) * Width + x];

    /// <summary>Shows the changes made since the last call.</summary>
    public void Apply()
    {
        shown?.Dispose();
        shown = null;
        NotifyChanged();
    }

    protected override void Release()
    {
        shown?.Dispose();
        shown = null;
        base.Release();
        pinned.Free();
    }

    SKImage Wrap()
    {
        using var pixmap = new SKPixmap(Format, pinned.AddrOfPinnedObject(), Format.RowBytes);
        return SKImage.FromPixels(pixmap);
    }
}
