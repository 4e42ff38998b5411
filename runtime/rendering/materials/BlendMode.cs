namespace Vusk.Runtime.Rendering;

/// <summary>How a surface combines with what is behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below the material's cut-off.</summary>
    Cutout,
    Transparent,
    Additive,
    Subtractive,
    Multiply,

    /// <summary>Shows nothing, but hides what is behind it.</summary>
    DepthOnly,
}

/// <summary>Which side of a surface is left out.</summary>
public enum CullMode
{
    Back,
    Front,
    Off,
}

/// <summary>
/// Lower queues draw first. From <see cref="Transparent"/> up, things in one queue draw from far to near.
/// </summary>
public static class RenderQueues
{
    public const int Background = 1000;
    public const int Occluders = 1900;
    public const int Geometry = 2000;
    public const int Cutout = 2450;

    /// <summary>World-space canvases are in this queue too.</summary>
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
