namespace Vusk.Tavrel.ArView;

/// <summary>The part of the drawn screen in which a code is looked for.</summary>
static class ScanArea
{
    /// <summary>In screen pixels; the whole screen without a rectangle.</summary>
    public static Rect Of(RectTransform? layout) => layout?.WorldBounds ?? new Rect(Vector2.Zero, Screen.Size);

    /// <summary>Its pixels, bottom row first. Call it at the end of a frame.</summary>
    public static (Texel[] Pixels, int Width, int Height) Read(Rect area)
    {
        var screen = ScreenCapture.Read();
        var (x, y) = (Math.Clamp((int)area.X, 0, screen.Width - 1), Math.Clamp((int)area.Y, 0, screen.Height - 1));
        var width = Math.Clamp((int)MathF.Round(area.Width), 1, screen.Width - x);
        var height = Math.Clamp((int)MathF.Round(area.Height), 1, screen.Height - y);
        var picture = screen.Cropped(x, y, width, height);
        var pixels = picture.GetPixels();
        screen.Destroy();
        picture.Destroy();
        return (pixels, width, height);
    }
}
