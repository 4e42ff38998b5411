/*
 * Listens to the tracking device's frame event while enabled, and writes each frame's texture
 * sizes and display matrix to a text view. CameraRigLayout binds that view only in developer mode,
 * and ArSession switches this component together with tracking.
 */
using System.Globalization;

namespace Vusk.Tavrel.ArView;

/// <summary>The camera picture behind the AR view, which tells developers of each picture that tracking gives it.</summary>
public sealed class ARCustomBackground : ArCameraBackground
{
    public TextView? DebugText;

    protected override void OnEnable() => Device.ArTracking.FrameReceived += OnCameraFrameReceived;

    protected override void OnDisable()
    {
        // Unsubscribes before the text is cleared, so that no later picture fills it again.
        Device.ArTracking.FrameReceived -= OnCameraFrameReceived;
        DebugText?.Text = "";
        base.OnDisable();
    }

    /// <summary>The sizes of the picture's textures and the display matrix.</summary>
    public static string Describe(ArCameraFrame frame)
    {
        var text = new System.Text.StringBuilder();
        foreach (var (index, (width, height)) in frame.TextureSizes.Index())
            text.Append(CultureInfo.InvariantCulture, $"Texture {index}: {width} x {height}\n");
        var m = frame.DisplayMatrix;
        // At most two decimals, without trailing zeros: 1.234 becomes 1.23 and 0.5 stays 0.5.
        text.Append(CultureInfo.InvariantCulture, $"Display matrix:\n{m.M11:0.##} {m.M12:0.##} {m.M13:0.##} {m.M14:0.##}\n");
        text.Append(CultureInfo.InvariantCulture, $"{m.M21:0.##} {m.M22:0.##} {m.M23:0.##} {m.M24:0.##}\n");
        text.Append(CultureInfo.InvariantCulture, $"{m.M31:0.##} {m.M32:0.##} {m.M33:0.##} {m.M34:0.##}\n");
        text.Append(CultureInfo.InvariantCulture, $"{m.M41:0.##} {m.M42:0.##} {m.M43:0.##} {m.M44:0.##}");
        return text.ToString();
    }

    /// <summary>
    /// While DebugText is null the right side is not evaluated, so no text is built.
    /// </summary>
    void OnCameraFrameReceived(ArCameraFrame frame) => DebugText?.Text = Describe(frame);
}
