using SkiaSharp;

namespace Vusk.Runtime.Rendering;

/// <summary>A texture that a camera draws into. Its pixels stay on the graphics device.</summary>
public class RenderTexture(int width, int height) : Texture(Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide))
{
    const int LongestSide = 8192;

    public override SKImage? Image => IsDestroyed ? null : Renderer.Current.ImageOf(this);

    /// <summary>A copy of what was last drawn, as an ordinary texture that the caller destroys.</summary>
    public Texture ReadPixels() => new(Renderer.Current.Read(this));

    internal void MarkChanged() => NotifyChanged();
}
