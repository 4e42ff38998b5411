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

    /// <summary>The drawn screen in the area, as a texture that the caller destroys. Call it at the end of a frame.</summary>
    public static Texture Picture(Rect area)
    {
        var (x, y, width, height) = Cut(area);
        var screen = ScreenCapture.Read();
        try
        {
            return screen.Cropped(x, y, width, height);
        }
        finally
        {
            screen.Destroy();
        }
    }

    /// <summary>Its pixels, bottom row first. Call it at the end of a frame.</summary>
    public static (Texel[] Pixels, int Width, int Height) Read(Rect area) => Cut(ScreenCapture.Read(), area);

    /// <summary>
    /// The camera's own picture in the area, as the screen places it, without what is drawn over it: the scene, the
    /// camera's effect and the overlays. A reader would otherwise read the marks that its own findings leave.
    /// </summary>
    public static (Texel[] Pixels, int Width, int Height) Read(Camera camera, Rect area)
    {
        var (mask, target, effect) = (camera.CullingMask, camera.TargetTexture, camera.PostEffect);
        var drawn = new RenderTexture(Screen.Width, Screen.Height);
        try
        {
            (camera.CullingMask, camera.TargetTexture, camera.PostEffect) = (Layers.None, drawn, null);
            camera.Render();
            return Cut(drawn.ReadPixels(), area);
        }
        finally
        {
            (camera.CullingMask, camera.TargetTexture, camera.PostEffect) = (mask, target, effect);
            drawn.Destroy();
        }
    }

    // Destroys the screen's picture.
    static (Texel[] Pixels, int Width, int Height) Cut(Texture screen, Rect area)
    {
        var (x, y, width, height) = Cut(area);
        var picture = screen.Cropped(x, y, width, height);
        var pixels = picture.GetPixels();
        screen.Destroy();
        picture.Destroy();
        return (pixels, width, height);
    }
}
