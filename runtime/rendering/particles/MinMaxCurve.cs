namespace Vusk.Runtime.Rendering;

public enum CurveMode
{
    Constant,

    /// <summary>A random value between two constants, drawn anew for each particle.</summary>
    TwoConstants,
}

/// <summary>A number of a particle system's settings: one constant, or a range of two.</summary>
public readonly record struct MinMaxCurve(CurveMode Mode, float ConstantMin, float ConstantMax)
{
    public MinMaxCurve(float constant)
        : this(CurveMode.Constant, constant, constant)
    {
    }

    public MinMaxCurve(float min, float max)
        : this(CurveMode.TwoConstants, min, max)
    {
    }

    /// <summary>The constant; for a range, its upper end.</summary>
    public float Constant => ConstantMax;

    public static implicit operator MinMaxCurve(float constant) => new(constant);

    /// <param name="between">From 0 for the lower constant to 1 for the upper.</param>
    public float Evaluate(float between) =>
        Mode == CurveMode.Constant ? ConstantMax : ConstantMin + (ConstantMax - ConstantMin) * between;
}
