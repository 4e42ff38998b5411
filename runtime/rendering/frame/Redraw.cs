namespace Vusk.Runtime.Rendering;

static class Redraw
{
    /// <summary>Stores a value that shows on the screen, and asks for a new frame when it differs.</summary>
    public static void Set<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            Screen.Invalidate();
        }
    }
}
