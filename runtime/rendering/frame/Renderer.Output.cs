using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vusk.Runtime.Rendering;

public sealed partial class Renderer
{
    GlTarget? readBack;
    SKSurface? window;
    SKSizeI windowSize;

    /// <summary>Puts the last drawn screen into the window's framebuffer. Swapping the buffers is the caller's job.</summary>
    /// <param name="phone">Where the screen goes, in window pixels from the top left.</param>
    /// <param name="paintAround">Paints on the window afterwards; what it paints is never in a read-back.</param>
    public void Present(int width, int height, SKRectI phone, SKColor surround, Action<SKCanvas>? paintAround = null) =>
        Present(frame, width, height, phone, surround, paintAround);

    /// <summary>
    /// Paints a screen and presents it once, off the record, so that the shaders which that drawing needs are compiled
    /// before a frame waits for them: a software driver takes tenths of a second over its first frame otherwise. It may
    /// run on another thread, while the context is current there, and nothing of it is shown or read back.
    /// </summary>
    /// <param name="paintScreen">Paints what the phone screen will show first, at its own size.</param>
    /// <param name="paintAround">Paints what the window will show around it, the phone standing at its top left.</param>
    public void CompileAhead(Action<SKCanvas> paintScreen, Action<SKCanvas> paintAround)
    {
        try
        {
            using var screen = new GlTarget(device, Screen.Width, Screen.Height);
            paintScreen(screen.Canvas);
            var phone = new SKRectI(0, 0, Screen.Width, Screen.Height);
            Present(screen, Screen.Width, Screen.Height, phone, SKColors.Black, paintAround);
            device.TakeFromSkia();
        }
        finally
        {
            // Whatever it left bound, the next frame's drawing starts from a known state.
            device.HandToSkia();
        }
    }

    void Present(GlTarget? source, int width, int height, SKRectI phone, SKColor surround, Action<SKCanvas>? paintAround)
    {
        const float Full = byte.MaxValue;
        device.TakeFromSkia();
        device.Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        device.Gl.ClearColor(surround.Red / Full, surround.Green / Full, surround.Blue / Full, 1);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        source?.CopyTo(null, source.Area, new PixelArea(phone.Left, height - phone.Bottom, phone.Width, phone.Height));
        device.HandToSkia();
        if (paintAround is not null && width > 0 && height > 0)
        {
            var canvas = WindowCanvas(new SKSizeI(width, height));
            var depth = canvas.Save();
            Log.Guard(paintAround, canvas);
            canvas.RestoreToCount(depth);
            device.Skia.Flush();
        }
    }

    /// <summary>The last drawn screen, at the density it was drawn with.</summary>
    public SKBitmap Snapshot()
    {
        if (frame is null)
            Draw();

        device.TakeFromSkia();
        var pixels = frame!.Read();
        device.HandToSkia();
        return pixels;
    }

    /// <summary>The screen as it is now, at the phone's own size.</summary>
    internal SKImage ReadScreen()
    {
        if (Screen.NeedsDrawing || frame is null)
        {
            Draw(frameDensity);

            // The window has not been shown this frame yet.
            Screen.Invalidate();
        }

        device.TakeFromSkia();
        var source = frame!;
        if (source.Area != new PixelArea(0, 0, Screen.Width, Screen.Height))
        {
            source = GlTarget.Sized(ref readBack, device, Screen.Width, Screen.Height, hasDepth: false);
            frame!.CopyTo(source, frame.Area, source.Area);
        }

        return ReadAndHandBack(source);
    }

    internal SKImage Read(RenderTexture texture)
    {
        device.TakeFromSkia();
        return ReadAndHandBack(views.Refreshed(texture));
    }

    internal SKImage ImageOf(RenderTexture texture)
    {
        device.TakeFromSkia();
        var target = views.Refreshed(texture);
        device.HandToSkia();
        return target.Image;
    }

    SKImage ReadAndHandBack(GlTarget target)
    {
        using var pixels = target.Read();
        device.HandToSkia();
        return SKImage.FromBitmap(pixels);
    }

    SKCanvas WindowCanvas(SKSizeI size)
    {
        if (window is null || windowSize != size)
        {
            window?.Dispose();
            (window, windowSize) = (device.SurfaceOver(0, size.Width, size.Height, stencilBits: 0), size);
        }

        return window.Canvas;
    }
}
