namespace Vusk.Tavrel.Labels;

/// <summary>How a 3D panel fades as the camera comes very close, and again towards the limit of its range.</summary>
/// <param name="Alpha">Null leaves the alpha as it is.</param>
public readonly record struct PanelFade(bool IsShown, float? Alpha)
{
    const float InvisibleAlpha = 0.01f;

    /// <summary>The 3D view looks from further away than a visitor on foot.</summary>
    const float RangeFactorIn3D = 3;

    /// <summary>Null where the panel stays as it is.</summary>
    /// <param name="size">The mean of the label's 3D scale.</param>
    public static PanelFade? At(
        ViewMode mode, float distance, float size, float walkingRange, float? panoramaRange) => mode switch
        {
            ViewMode.Mode3D or ViewMode.ModeAR when distance < size => CloseUp(distance / size),
            ViewMode.Mode3D => Within(walkingRange * RangeFactorIn3D - distance, size),
            ViewMode.ModeAR => Within(walkingRange - distance, size),
            ViewMode.Mode360 when distance < 1 => CloseUp(distance),
            ViewMode.Mode360 when panoramaRange is { } range => new PanelFade(distance < range, Ramp(range - distance)),
            _ => null,
        };

    static PanelFade CloseUp(float sizes) => new(Ramp(sizes) > InvisibleAlpha, Ramp(sizes));

    static PanelFade Within(float room, float size) => room > 0 ? new(true, Ramp(room / size)) : new(false, null);

    // Nothing up to half a panel size, everything from three quarters on.
    static float Ramp(float sizes) => Maths.Clamp01(4 * sizes - 2);
}
