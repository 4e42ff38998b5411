namespace Vusk.Tavrel.ArView;

// Other pictures that a reader can be given.
public sealed partial class TavrelMarkerBasedQR
{
    /// <summary>The screen's rectangle, reduced to at most that many pixels.</summary>
    public static Rect ScaledRegion(int maxResolution) =>
        new(Vector2.Zero, Screen.Size / MathF.Max(MathF.Sqrt(Screen.Size.X * Screen.Size.Y / maxResolution), 1));

    /// <summary>The camera's background alone, in at most that many pixels. The caller destroys it.</summary>
    public static Texture RTImage(Camera camera, int maxResolution)
    {
        var region = ScaledRegion(maxResolution);
        var (mask, target) = (camera.CullingMask, camera.TargetTexture);
        var drawn = new RenderTexture((int)region.Width, (int)region.Height);
        (camera.CullingMask, camera.TargetTexture) = (Layers.None, drawn);
        camera.Render();
        var picture = drawn.ReadPixels();
        (camera.CullingMask, camera.TargetTexture) = (mask, target);
        drawn.Destroy();
        return picture;
    }

    /// <summary>The scan area's pixels, bottom row first. Call it at the end of a frame.</summary>
    public Texel[] GetScannerColor32() => ScanArea.Read(GetScanArea(ScanLayout)).Pixels;
}
