namespace Vusk.Runtime;

/// <summary>Frame time, and the calendar clock that a host may replace.</summary>
public static class Time
{
    sealed class State
    {
        public TimeProvider Clock = TimeProvider.System;
        public float Delta = 1f / Engine.FramesPerSecond;
        public double Elapsed;
        public int Frame;
    }

    static State Current => PerRun<State>.Value;

    public static TimeProvider Clock { get => Current.Clock; set => Current.Clock = value; }

    /// <summary>Seconds that the current frame stands for.</summary>
    public static float Delta => Current.Delta;

    /// <summary>Seconds of all frames so far.</summary>
    public static double Elapsed => Current.Elapsed;

    /// <summary>The number of the current frame; the first is 1.</summary>
    public static int Frame => Current.Frame;

    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Clock.GetUtcNow();

    internal static void Advance(float deltaSeconds)
    {
        var state = Current;
        state.Delta = deltaSeconds;
        state.Elapsed += deltaSeconds;
        state.Frame++;
    }
}
