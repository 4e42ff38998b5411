namespace Vusk.Runtime.Rendering;

/// <summary>
/// Numbers the frames that reach the screen, so that a material can tell whether the last of them showed it. One that it
/// did not show can change without a new frame: nothing on the screen would differ.
/// </summary>
sealed class DrawnFrames
{
    int count;

    /// <summary>The number of the latest frame drawn, 0 before the first.</summary>
    public static int Latest => PerRun<DrawnFrames>.Value.count;

    public static void Begin() => PerRun<DrawnFrames>.Value.count++;
}
