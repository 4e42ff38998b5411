namespace Vusk.Runtime.Rendering;

public static class ScreenCapture
{
    /// <summary>
    /// The phone screen with its overlays, at <see cref="Screen.Size"/>, as a texture that the caller destroys. Read it at
    /// the end of a frame, when layout is done; a frame that the host skipped is drawn for it.
    /// </summary>
    public static Texture Read() => new(Renderer.Current.ReadScreen());
}
