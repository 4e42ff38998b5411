namespace Vusk.Runtime.Media;

public enum WrapMode
{
    /// <summary>Plays once, leaves the last pose standing, then disables the state and sets its time back to 0.</summary>
    Default,
    Loop,
}

/// <summary>One named animation of a model, and how it is playing.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, (Transform Target, Curve Curve)[] curves)
    {
        (Name, Curves) = (name, curves);
        Length = curves.Select(track => track.Curve.Length).Append(0).Max();
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Seconds from its start.</summary>
    public float Time { get; set => field = float.IsFinite(value) ? value : 0; }

    /// <summary>1 is normal, 0 holds the pose, and below 0 it runs backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Only an enabled state runs and moves the model.</summary>
    public bool Enabled { get; set; }

    /// <summary>Its share among the enabled states that move the same node; at 0 it moves nothing.</summary>
    public float Weight { get; set; }

    public WrapMode WrapMode { get; set; }

    internal (Transform Target, Curve Curve)[] Curves { get; }

    /// <summary>The time and weight with which it last posed the model.</summary>
    internal (float Time, float Weight) Shown { get; private set; }

    /// <summary>Runs it on by one frame. True when it now poses the model differently.</summary>
    internal bool Advance(float deltaSeconds)
    {
        var before = Shown;
        Shown = default;
        if (!Enabled)
            return before != Shown;

        var time = Time + deltaSeconds * Speed;
        Time = WrapMode == WrapMode.Loop && Length > 0 ? Maths.Repeat(time, Length) : Math.Clamp(time, 0, Length);
        Shown = Weight > 0 ? (Time, Weight) : default;
        if (WrapMode == WrapMode.Default && ((Speed > 0 && time >= Length) || (Speed < 0 && time <= 0)))
            (Enabled, Time) = (false, 0);
        return before != Shown;
    }
}
