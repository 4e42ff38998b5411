using SkiaSharp;

namespace Vusk.Runtime.Media;

/// <summary>A picture that UI elements and materials can show.</summary>
public partial class Texture : Destroyable
{
    const int MostEditsOfAStill = 8;

    SKImage? image;

    /// <summary>Takes ownership of <paramref name="image"/>.</summary>
    public Texture(SKImage image) => Replace(image);

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Raised when the pixels change or the texture is destroyed.</summary>
    public event Action? Changed;

    public string Name { get; set; } = "";

    public int Width { get; protected set; }

    public int Height { get; protected set; }

    /// <summary>Counts the changes, for those who keep an upload of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>True for a video or the like, whose mipmaps would cost more than its drawing.</summary>
    internal bool KeepsChanging => Version > MostEditsOfAStill;

    /// <summary>The pixels to draw, top row first; null once destroyed.</summary>
    public virtual SKImage? Image => image ??= Unpack(halvings: 0);

    /// <summary>Swaps the pixels for others, taking ownership of them.</summary>
    public void Replace(SKImage pixels)
    {
        DropPixels();
        (image, Width, Height) = (pixels, pixels.Width, pixels.Height);
        NotifyChanged();
    }

    protected void NotifyChanged()
    {
        Version++;
        Changed?.Invoke();
    }

    protected override void Release()
    {
        DropPixels();
        NotifyChanged();
    }
}
