using SkiaSharp;

namespace Vusk.Runtime.Rendering;

/// <summary>Where in the atlas a world canvas was last painted, and how finely.</summary>
sealed class CanvasPicture
{
    /// <summary>The atlas filling that <see cref="Slot"/> belongs to.</summary>
    public ShelfPacker? Filling { get; set; }

    /// <summary>The room kept for it, from the atlas's top left.</summary>
    public SKRectI Slot { get; set; }

    /// <summary>The texels in use, from the slot's top left.</summary>
    public SKSizeI Size { get; set; }

    /// <summary>What those texels cover, in the canvas's units.</summary>
    public Rect Covered { get; set; }

    public float TexelsPerUnit { get; set; }
    public int ContentVersion { get; set; }

    /// <summary>Known only once it has been in a crowd.</summary>
    public Silhouette? Silhouette { get; set; }

    /// <summary>The camera that shows it largest, which alone may have it painted coarser.</summary>
    public Camera? Owner { get; set; }

    public int OwnerSawItInFrame { get; set; }

    /// <summary>The last frame in which any view showed it.</summary>
    public int SeenInFrame { get; set; }

    /// <summary>The last frame in which a view found it wholly behind nearer pictures.</summary>
    public int HiddenInFrame { get; set; } = int.MinValue;

    /// <summary>Left unpainted by this frame's filling, as it was hidden in the last: it is painted only if it shows.</summary>
    public bool IsWaiting { get; set; }
}
