using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravun.Desktop;

/// <summary>A native window, hidden at first, with an OpenGL 3.3 context and the renderer on it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const int GlMajorVersion = 3;
    const int GlMinorVersion = 3;
    const int DepthBits = 24;
    const int StencilBits = 8;

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_GLContextState* context;
    readonly Task<Renderer>? preparing;
    Renderer? renderer;

    /// <summary>Throws <see cref="StartupException"/> when there is no display or no such OpenGL.</summary>
    /// <param name="prepare">
    /// Given the renderer on a worker thread, which makes it and holds the context meanwhile, so that the caller can go
    /// on; the first use of <see cref="Renderer"/> or <see cref="Bind"/> waits for it and takes the context back.
    /// </param>
    public GlWindow(string title, Action<Renderer>? prepare = null)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back on drivers that show nothing. The environment variable still overrides this.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Unfit("There is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajorVersion);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinorVersion);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = SDL_CreateWindow(title, Screen.ShortSide, Screen.LongSide, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Unfit("OpenGL 3.3 is not available");

        // The main loop keeps its own pace, whatever the display's.
        SDL_GL_SetSwapInterval(0);
        if (prepare is null)
        {
            renderer = MakeRenderer();
            return;
        }

        SDL_GL_MakeCurrent(Handle, null);
        preparing = Task.Run(() => Bound(() =>
        {
            var made = MakeRenderer();
            Log.Guard(prepare, made);
            return made;
        }));
    }

    /// <summary>Throws <see cref="StartupException"/> when the renderer could not be made.</summary>
    public Renderer Renderer => renderer ?? TakeBack();

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Binds the context to the calling thread. The thread that had it must have let it go.</summary>
    public void Bind()
    {
        _ = Renderer;
        SDL_GL_MakeCurrent(Handle, context);
    }

    public void Unbind() => SDL_GL_MakeCurrent(Handle, null);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (preparing is not null)
            ((IAsyncResult)preparing).AsyncWaitHandle.WaitOne();
        if (preparing is not { IsFaulted: true })
            Renderer.Dispose();

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    Renderer MakeRenderer()
    {
        try
        {
            return new Renderer(name => SDL_GL_GetProcAddress(name));
        }
        catch (NotSupportedException error)
        {
            throw new StartupException($"{error.Message} ({SDL_GetError()})", StartupException.MachineUnfit);
        }
    }

    T Bound<T>(Func<T> work)
    {
        SDL_GL_MakeCurrent(Handle, context);
        try
        {
            return work();
        }
        finally
        {
            SDL_GL_MakeCurrent(Handle, null);
        }
    }

    Renderer TakeBack()
    {
        renderer = preparing!.GetAwaiter().GetResult();
        SDL_GL_MakeCurrent(Handle, context);
        return renderer;
    }

    static StartupException Unfit(string fault) => new($"{fault} ({SDL_GetError()}).", StartupException.MachineUnfit);
}
