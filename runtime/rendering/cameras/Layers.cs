namespace Vusk.Runtime.Rendering;

/// <summary>Masks over the 32 layers that objects can be on: bit n stands for layer n.</summary>
public static class Layers
{
    public const int All = ~0;
    public const int None = 0;

    public static int Mask(int layer) => 1 << layer;

    public static bool Holds(int mask, SceneObject item) => (mask & Mask(item.Layer)) != 0;
}
