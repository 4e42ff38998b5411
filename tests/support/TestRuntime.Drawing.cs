using Dravun.Desktop;
using SkiaSharp;

namespace Dravun.Tests.Support;

// Nothing is drawn until a test or the application asks for pixels. One hidden window then serves the whole process.
public partial class TestRuntime
{
    static readonly Lazy<GlWindow> Window = new(() => new GlWindow("Dravun tests"));

    bool isRendererBound;

    /// <summary>The phone screen as it is now, rows from the top.</summary>
    public SKBitmap ReadScreen()
    {
        var renderer = BindRenderer();
        renderer.Draw();
        return renderer.Snapshot();
    }

    /// <summary>Lets transitions end, then saves the phone screen as artifacts/screens/NAME.png.</summary>
    public void Screenshot(string name)
    {
        RunFor(PauseSeconds);
        using var screen = ReadScreen();
        using var png = screen.Encode(SKEncodedImageFormat.Png, quality: 100);
        AtomicFile.Write(Path.Combine(Repository.Screens, name + ".png"), png.SaveTo);
    }

    // Each test may run on another thread.
    Renderer BindRenderer()
    {
        if (!isRendererBound)
        {
            Window.Value.Bind();
            isRendererBound = true;
        }

        return Window.Value.Renderer;
    }

    void UnbindRenderer()
    {
        if (isRendererBound)
        {
            Window.Value.Unbind();
            isRendererBound = false;
        }
    }
}
