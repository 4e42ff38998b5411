using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravun.Desktop;

/// <summary>The application's window: the phone screen, letterboxed, with the hint line and the side panel around it.</summary>
internal sealed unsafe partial class AppWindow : IEventWait, IDisposable
{
    const string Title = "Dravun";
    const int SmallestSide = 240;

    // Leaves room for the title bar and frame.
    const float ShareOfDesktop = 0.92f;

    readonly GlWindow window;
    readonly Action<SKCanvas> paintSurround;
    WindowLayout layout;
    Vector2 contentSize;
    bool isExposed;

    // Window pixels to a phone pixel as the visitor last left them. A window that grows past the desktop is made smaller
    // for the time being, and is given this size back when it shrinks again.
    float phoneScale;

    // The size and place that this window last gave itself; any other size is the visitor's.
    SKSizeI resizedTo;
    (int X, int Y)? shiftedFrom;

    /// <param name="prepare">What a worker does with the renderer while the window opens; see <see cref="GlWindow"/>.</param>
    public AppWindow(Action<Renderer>? prepare = null)
    {
        SDL_SetAppMetadata(Title, typeof(AppWindow).Assembly.GetName().Version?.ToString(fieldCount: 3), "dravun");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        window = new GlWindow(Title, prepare);
        paintSurround = canvas => Surround.Paint(canvas, layout);
        AppIcon.ApplyTo(window.Handle);
        SDL_SetWindowMinimumSize(window.Handle, SmallestSide, SmallestSide);

        contentSize = WindowLayout.ContentSize(Screen.Size, PanelSize);
        phoneScale = SDL_GetWindowDisplayScale(window.Handle) is > 0 and var displayScale ? displayScale : 1;
        ResizeToContent();
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(window.Handle);
    }

    public int FramesShown { get; private set; }

    /// <summary>Why the window cannot draw, once a frame has found that out.</summary>
    public StartupException? Unfit { get; private set; }

    static Vector2 PanelSize => Surround.Panel?.Size ?? Vector2.Zero;

    /// <summary>Pixels to each of the units in which SDL gives window sizes and mouse positions.</summary>
    float PixelDensity => SDL_GetWindowPixelDensity(window.Handle) is > 0 and var density ? density : 1;

    /// <summary>Gives this run what only a window has: drawing, the clipboard and text input.</summary>
    public void InstallDevices()
    {
        Audio.Device = new SdlAudioDevice();
        Renderer.Source = () => window.Renderer;
        Device.Clipboard = new SystemClipboard();
        Input.TextDevice = this;
        Engine.Every(FramePhase.Draw, Draw);
    }

    public void Dispose() => window.Dispose();

    void Draw()
    {
        if (Unfit is not null)
            return;

        try
        {
            _ = window.Renderer;
        }
        catch (StartupException error)
        {
            Unfit = error;
            return;
        }

        UpdateLayout();
        var phoneChanged = Screen.NeedsDrawing;
        if (!(phoneChanged || isExposed || Surround.NeedsDrawing) || Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;

        isExposed = false;
        if (phoneChanged)
            window.Renderer.Draw(layout.Scale);

        window.Renderer.Present(layout.Window.Width, layout.Window.Height, layout.Phone, Surround.Background, paintSurround);
        window.Swap();
        FramesShown++;

        // What is drawn round the phone screen may be moving too.
        Engine.KeepAwake();
    }

    void UpdateLayout()
    {
        var isFilling = Is(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        var pixels = window.PixelSize;
        if (pixels != resizedTo && layout.Scale > 0 && !isFilling)
            (phoneScale, shiftedFrom) = (WindowLayout.Fit(pixels, Screen.Size, PanelSize).Scale, null);

        // When the phone turns or the panel opens, the window follows, so that the phone screen keeps its size.
        var content = WindowLayout.ContentSize(Screen.Size, PanelSize);
        if (content != contentSize)
        {
            contentSize = content;
            if (!isFilling)
                ResizeToContent();
        }

        var fitted = WindowLayout.Fit(window.PixelSize, Screen.Size, PanelSize);
        if (fitted != layout)
        {
            layout = pointer.Layout = fitted;
            Screen.Invalidate();
        }
    }

    void ResizeToContent()
    {
        var size = contentSize * phoneScale / PixelDensity;
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &desktop))
        {
            size *= Math.Min(1, ShareOfDesktop * Math.Min(desktop.w / size.X, desktop.h / size.Y));

            // A window grows to the right and downwards, which must not take it off the desktop. Once it is smaller
            // again it goes back to where it was.
            int x, y;
            SDL_GetWindowPosition(window.Handle, &x, &y);
            var (fromX, fromY) = shiftedFrom ?? (x, y);
            var (lastX, lastY) = (desktop.x + desktop.w - (int)size.X, desktop.y + desktop.h - (int)size.Y);
            var (placeX, placeY) = (Math.Min(fromX, lastX), Math.Min(fromY, lastY));
            shiftedFrom = (placeX, placeY) == (fromX, fromY) ? null : (fromX, fromY);
            if ((placeX, placeY) != (x, y))
                SDL_SetWindowPosition(window.Handle, placeX, placeY);
        }

        SDL_SetWindowSize(window.Handle, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        SDL_SyncWindow(window.Handle);
        resizedTo = window.PixelSize;
    }

    bool Is(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(window.Handle) & anyOf) != 0;
}
