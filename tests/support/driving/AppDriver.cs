using System.Runtime.CompilerServices;

namespace Dravun.Tests.Support;

/// <summary>
/// Finds things on the screen and works them as a visitor would. The tests run its frames on a stepped clock; the benchmarks,
/// which compile this folder too, run them in a real window.
/// </summary>
public abstract partial class AppDriver
{
    const float DefaultPatienceSeconds = 30;

    /// <summary>Runs frames, each standing for a sixtieth of a second.</summary>
    public abstract void Step(int frames = 1);

    public void RunFor(double seconds) => Step(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds; fails when it does not within that much stepped time.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw Failure($"After {seconds} s this still does not hold: {description}");
    }

    /// <summary>Runs frames until the search finds something, which it returns; a destroyed object is not found.</summary>
    public T RunUntilFound<T>(
        Func<T?> find,
        double seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(find))] string description = "")
        where T : class
    {
        T? found = null;
        RunUntil(() => (found = find()) is not null and not Destroyable { IsDestroyed: true }, seconds, description);
        return found!;
    }

    /// <summary>What to throw when the application does not do what was asked of it.</summary>
    protected abstract Exception Failure(string message);

    static int FramesIn(double seconds) => (int)Math.Round(seconds * Engine.FramesPerSecond);

    // Patience is counted in frame time, as a frame on a resting screen in a real window stands for several.
    bool TryRunUntil(Func<bool> condition, double seconds)
    {
        const double FloatSums = 1e-4;
        var until = Time.Elapsed + seconds - FloatSums;
        while (!condition())
        {
            if (Time.Elapsed >= until)
                return false;

            Step();
        }

        return true;
    }
}
