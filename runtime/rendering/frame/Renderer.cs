using SkiaSharp;

namespace Vusk.Runtime.Rendering;

/// <summary>
/// Draws the phone screen: the cameras in depth order, then the overlay canvases. It needs an OpenGL 3.3 context that is
/// current on the main loop's thread, and it may serve one run after another.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    readonly GlDevice device;
    readonly ViewPainter views;
    readonly List<Camera> cameras = [];
    GlTarget? frame;
    float frameDensity = 1;

    /// <param name="loader">Answers the address of an OpenGL function.</param>
    public Renderer(Func<string, nint> loader)
    {
        device = new GlDevice(loader);
        views = new ViewPainter(device);
    }

    /// <summary>How the run gets its renderer. It is asked only when pixels are needed, so it may create one then.</summary>
    public static Func<Renderer>? Source { get => PerRun<Run>.Value.Source; set => PerRun<Run>.Value.Source = value; }

    /// <summary>Whether the edges of meshes are anti-aliased. It starts off where there is no graphics card to do it.</summary>
    public bool SmoothsEdges { get => device.SmoothsEdges; set => device.SmoothsEdges = value; }

    internal static Renderer Current => Source?.Invoke() ?? throw new InvalidOperationException("This run has no renderer.");

    /// <summary>Draws the screen as it is now, and marks it drawn unless something in it moves by itself.</summary>
    /// <param name="density">Real pixels for each pixel of the phone screen.</param>
    public void Draw(float density = 1)
    {
        DrawnFrames.Begin();
        device.TakeFromSkia();
        device.Sweep();
        frameDensity = density;
        var size = Vector2.Clamp(Vector2.Round(Screen.Size * density), Vector2.One, new Vector2(device.MaxTextureSide));
        var screen = GlTarget.Sized(ref frame, device, (int)size.X, (int)size.Y);
        screen.Begin(screen.Area, Color.Black);
        views.BeginFrame();
        foreach (var camera in CamerasInOrder())
            DrawCamera(camera, camera.TargetTexture ? device.Targets[camera.TargetTexture] : screen);

        device.HandToSkia();
        DrawOverlays(screen.Canvas, size / Screen.Size);
        PerRun<ShownTextures>.Value.EndFrame();
        Screen.MarkDrawn();
        if (views.WantsAnotherFrame)
            Screen.Invalidate();
    }

    /// <summary>Waits until the graphics device has done all that it was given, for measuring.</summary>
    public void Finish() => device.Gl.Finish();

    /// <summary>Frees what the device keeps of pictures and meshes that are gone, without waiting for the next frame.</summary>
    public void Trim()
    {
        device.Sweep();
        device.HandToSkia();
        device.Skia.PurgeUnusedResources(milliseconds: 1000);
        SKGraphics.PurgeResourceCache();
    }

    public void Dispose()
    {
        frame?.Dispose();
        readBack?.Dispose();
        window?.Dispose();
        views.Dispose();
        device.Dispose();
    }

    internal void DrawNow(Camera camera, RenderTexture texture)
    {
        device.TakeFromSkia();
        DrawCamera(camera, device.Targets[texture]);
        device.HandToSkia();
    }

    void DrawCamera(Camera camera, GlTarget target)
    {
        views.Draw(camera, target);
        camera.TargetTexture?.MarkChanged();
    }

    // Cameras with a texture go first, since the others may show it.
    List<Camera> CamerasInOrder()
    {
        static (bool, float) Rank(Camera camera) => (!camera.TargetTexture, camera.Depth);

        cameras.Clear();
        foreach (var camera in Enlisted<Camera>.All)
        {
            var place = cameras.Count;
            while (place > 0 && Rank(cameras[place - 1]).CompareTo(Rank(camera)) > 0)
                place--;

            cameras.Insert(place, camera);
        }

        return cameras;
    }

    void DrawOverlays(SKCanvas canvas, Vector2 scale)
    {
        var depth = canvas.Save();
        canvas.Scale(scale.X, scale.Y);
        Log.Guard(Canvas.PaintOverlays, canvas);
        canvas.RestoreToCount(depth);
        device.Skia.Flush();
    }

    sealed class Run
    {
        public Func<Renderer>? Source;
    }
}
