namespace Vusk.Tavrel.ArView;

/// <summary>The part of the drawn screen in which a code is looked for.</summary>
static class ScanArea
{
    /// <summary>In screen pixels; the whole screen without a rectangle.</summary>
    public static Rect Of(RectTransform? layout) => layout?.WorldBounds ?? new Rect(Vector2.Zero, Screen.Size);

    /// <summary>The whole pixels of the screen that a read of the area takes, from the bottom left.</summary>
    public static (int X, int Y, int Width, int Height) Cut(Rect area)
    {
        var (x, y) = (Math.Clamp((int)area.X, 0, Screen.Width - 1), Math.Clamp((int)area.Y, 0, Screen.Height - 1));
        var width = Math.Clamp((int)MathF.Round(area.Width), 1, Screen.Width - x);
        var height = Math.Clamp((int)MathF.Round(area.Height), 1, Screen.Height - y);
        return (x, y, width, height);
    }

    /// <summary>Its pixels, bottom row first. Call it at the end of a frame.</summary>
    public static (Texel[] Pixels, int Width, int Height) Read(Rect area)
    {
        var (x, y, width, height) = Cut(area);
        var screen = ScreenCapture.Read();
        var picture = screen.Cropped(x, y, width, height);
        var pixels = picture.GetPixels();
        screen.Destroy();
        picture.Destroy();
        return (pixels, width, height);
    }
}
