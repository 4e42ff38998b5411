using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vusk.Runtime.Rendering;

/// <summary>A rectangle of whole pixels, from the bottom left.</summary>
readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Height;
}

/// <summary>A framebuffer with a colour texture, which both OpenGL and Skia can draw into.</summary>
sealed unsafe class GlTarget : IDisposable
{
    const int StencilBits = 8;

    readonly GlDevice device;
    readonly uint framebuffer;
    readonly uint depthBuffer;
    SKSurface? surface;
    SKImage? image;

    /// <param name="samples">Above 0 it smooths edges, but can only be drawn into with OpenGL and copied from.</param>
    public GlTarget(GlDevice device, int width, int height, bool hasDepth = true, uint samples = 0)
    {
        var (gl, across, up) = (device.Gl, (uint)width, (uint)height);
        var kind = samples > 0 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;
        (this.device, Area) = (device, new PixelArea(0, 0, width, height));
        (Texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(kind, Texture);
        if (samples > 0)
        {
            gl.TexImage2DMultisample(kind, samples, InternalFormat.Rgba8, across, up, fixedsamplelocations: true);
        }
        else
        {
            gl.TexImage2D(kind, 0, InternalFormat.Rgba8, across, up, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, kind, Texture, 0);
        if (hasDepth)
        {
            gl.BindRenderbuffer(GLEnum.Renderbuffer, depthBuffer = gl.GenRenderbuffer());
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, GLEnum.Depth24Stencil8, across, up);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, depthBuffer);
        }

        Begin(Area, Color.Clear);
    }

    public PixelArea Area { get; }
    public uint Texture { get; }

    public SKCanvas Canvas =>
        (surface ??= device.SurfaceOver(framebuffer, Area.Width, Area.Height, depthBuffer == 0 ? 0 : StencilBits)).Canvas;

    /// <summary>The colour texture as Skia sees it. It is not a copy.</summary>
    public SKImage Image => image ??= WrapTexture();

    /// <summary>Keeps a target of that size in <paramref name="slot"/>.</summary>
    public static GlTarget Sized(ref GlTarget? slot, GlDevice device, int width, int height, bool hasDepth = true)
    {
        if (slot?.Area != new PixelArea(0, 0, width, height))
        {
            slot?.Dispose();
            slot = new GlTarget(device, width, height, hasDepth);
        }

        return slot;
    }

    /// <summary>Directs drawing into an area.</summary>
    public void Bind(PixelArea area)
    {
        device.Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        device.Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>Directs drawing into an area and clears its depth, and its colour when one is given.</summary>
    public void Begin(PixelArea area, Color? color)
    {
        var gl = device.Gl;
        var (red, green, blue, alpha) = color ?? default;
        Bind(area);
        if (area != Area)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        }

        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Copies an area, scaled, into another target, or into the window for none.</summary>
    public void CopyTo(GlTarget? other, PixelArea from, PixelArea to)
    {
        var isScaled = (from.Width, from.Height) != (to.Width, to.Height);
        device.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        device.Gl.BindFramebuffer(GLEnum.DrawFramebuffer, other?.framebuffer ?? 0);
        device.Gl.BlitFramebuffer(
            from.X, from.Y, from.X + from.Width, from.Y + from.Height,
            to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, isScaled ? GLEnum.Linear : GLEnum.Nearest);
    }

    /// <summary>Copies an area as RGBA, bottom row first. It leaves this target bound.</summary>
    public void Read(PixelArea area, Span<uint> pixels)
    {
        device.Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        device.Gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    /// <summary>A copy of the pixels in main memory, top row first.</summary>
    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Area.Width * Area.Height);
        Read(Area, pixels);

        // Reversing everything and then each row puts the rows in the opposite order, in place.
        pixels.Reverse();
        for (var row = 0; row < Area.Height; row++)
            pixels.Slice(row * Area.Width, Area.Width).Reverse();

        bitmap.SetImmutable();
        return bitmap;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        device.Gl.DeleteFramebuffer(framebuffer);
        device.Gl.DeleteRenderbuffer(depthBuffer);
        device.Gl.DeleteTexture(Texture);
    }

    SKImage WrapTexture()
    {
        var format = new GRGlTextureInfo((uint)GLEnum.Texture2D, Texture, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(Area.Width, Area.Height, mipmapped: false, format);
        return SKImage.FromTexture(device.Skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
