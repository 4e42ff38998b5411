namespace Vusk.Runtime.Rendering;

/// <summary>Asks for a new frame when a texture that the last frame's cameras showed changes, as a video's does.</summary>
sealed class ShownTextures
{
    static readonly Action Invalidate = Screen.Invalidate;

    HashSet<Texture> watched = [];
    HashSet<Texture> shown = [];

    public static void Add(Texture texture) => PerRun<ShownTextures>.Value.shown.Add(texture);

    public void EndFrame()
    {
        foreach (var texture in shown)
        {
            if (!watched.Remove(texture))
                texture.Changed += Invalidate;
        }

        foreach (var texture in watched)
            texture.Changed -= Invalidate;

        watched.Clear();
        (watched, shown) = (shown, watched);
    }
}
