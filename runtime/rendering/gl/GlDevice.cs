using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Vusk.Runtime.Media.Texture;

namespace Vusk.Runtime.Rendering;

/// <summary>One OpenGL context, which our own drawing and Skia take turns at, and what has been uploaded to it.</summary>
sealed class GlDevice : IDisposable
{
    const long SkiaCacheBytes = 96L << 20;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software"];

    // Without stencil buffers Skia draws the icons' and shapes' paths into coverage masks on the CPU and keeps them, where
    // it would otherwise render them through a multisampled atlas and resolve it at each flush: that resolve waits for
    // all of the 3D view's rasterising in the middle of the frame.
    static readonly GRContextOptions SkiaOptions = new() { AvoidStencilBuffers = true };

    readonly GRGlInterface skiaInterface;

    public GlDevice(Func<string, nint> loader)
    {
        Gl = GL.GetApi(loader);

        // Some loaders answer every name, and Skia would then call EGL on a GLX context.
        skiaInterface = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : loader(name));
        Skia = GRContext.CreateGl(skiaInterface, SkiaOptions) ?? throw new NotSupportedException("Drawing needs OpenGL 3.3.");
        Skia.SetResourceCacheLimit(SkiaCacheBytes);
        MaxTextureSide = Gl.GetInteger(GetPName.MaxTextureSize);
        var driver = Gl.GetStringS(StringName.Renderer) ?? "";
        SmoothsEdges = !Array.Exists(SoftwareDrivers, name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        Meshes = new(_ => new GlMesh(Gl));
        Textures = new(_ => new GlTexture(this));
        Targets = new(texture => new GlTarget(this, texture.Width, texture.Height));
        Cubemaps = new(_ => new GlCubemap(Gl));
    }

    public bool SmoothsEdges { get; set; }
    public GL Gl { get; }
    public GRContext Skia { get; }
    public int MaxTextureSide { get; }
    public GlCache<Mesh, GlMesh> Meshes { get; }
    public GlCache<Texture, GlTexture> Textures { get; }
    public GlCache<RenderTexture, GlTarget> Targets { get; }
    public GlCache<Cubemap, GlCubemap> Cubemaps { get; }

    /// <summary>Lets Skia finish, and undoes the state that it may have left behind.</summary>
    public void TakeFromSkia()
    {
        Skia.Flush();
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }

    /// <summary>Tells Skia that the state it remembers no longer holds.</summary>
    public void HandToSkia() => Skia.ResetContext();

    /// <summary>A Skia surface over a framebuffer whose rows count from the bottom.</summary>
    public SKSurface SurfaceOver(uint framebuffer, int width, int height, int stencilBits)
    {
        var format = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(width, height, 0, stencilBits, format);
        return SKSurface.Create(Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
        Targets.Sweep();
        Cubemaps.Sweep();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
        Targets.Dispose();
        Cubemaps.Dispose();
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        skiaInterface.Dispose();
        Gl.Dispose();
    }
}
