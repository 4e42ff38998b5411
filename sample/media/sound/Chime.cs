namespace Dravun.Sample.Media;

/// <summary>One stroke of a small temple bell: a few partials that are not quite harmonic, each dying away at its own pace.</summary>
static class Chime
{
    public const double Seconds = 3;

    const double StrikeHertz = 660;
    const double RingSeconds = 2.8;
    const double AttackSeconds = 0.003;

    // A bell's partials, as ratios to its strike note, with their levels and how fast they fade.
    static readonly (double Ratio, double Level, double Fade)[] Partials =
        [(0.5, 0.5, 1.2), (1, 1, 1.8), (1.19, 0.6, 2.4), (1.5, 0.4, 3), (2, 0.35, 3.6), (2.74, 0.2, 5)];

    public static Track Compose()
    {
        var track = new Track(Seconds);
        track.Add(0, RingSeconds, time =>
        {
            double sum = 0;
            foreach ((double ratio, double level, double fade) in Partials)
                sum += Math.Sin(Math.Tau * StrikeHertz * ratio * time) * level * Math.Exp(-time * fade);
            return sum * Math.Min(1, time / AttackSeconds) * (1 - time / RingSeconds);
        });
        return track;
    }
}
