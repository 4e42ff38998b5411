/*
 * Composes a looping background sound from random parts. Compose layers filtered noise, many short
 * glides and a few bird calls onto one Track, then adds an echo to the whole. A single seeded
 * Random feeds them in turn, so a seed repeats its result only while the order and number of draws
 * stay the same.
 */
namespace Dravun.Sample.Media;

/// <summary>A hillside: a breeze that swells and falls, a brook and birds.</summary>
static class Ambience
{
    const double Seconds = 10;
    const int Bubbles = 220;
    const int BirdCalls = 5;

    public static Track Compose(int seed)
    {
        var random = new Random(seed);
        var track = new Track(Seconds);
        AddBreeze(track, random);
        for (int i = 0; i < Bubbles; i++)
            AddGlide(track, random.NextDouble() * Seconds, 0.04, random.Next(450, 1300), rise: 0.5, 0.08 * random.NextDouble());
        // Each call has its own 2-second slot and starts in the first half of it, so call 1 begins
        // between 2 and 3 seconds.
        for (int i = 0; i < BirdCalls; i++)
            AddBirdCall(track, random, (i + random.NextDouble() / 2) * Seconds / BirdCalls);
        track.Echo(0.21, 0.2f);
        return track;
    }

    static void AddBreeze(Track track, Random random)
    {
        const double Softness = 0.04;
        const int Gusts = 2;
        // Kept from one sample to the next: each moves 4 % of the way towards new noise, which
        // softens the hiss. It relies on Track.Add asking for the samples once each, in order.
        double air = 0;
        track.Add(0, Seconds, time =>
        {
            air += (random.NextDouble() - 0.5 - air) * Softness;
            // The level swings between 0.4 and 1.2 in whole gusts, so it matches where the loop
            // closes.
            return air * (0.8 + 0.4 * Math.Sin(Math.Tau * Gusts * time / Seconds));
        });
    }

    static void AddBirdCall(Track track, Random random, double start)
    {
        const double ChirpSeconds = 0.09;
        const double ChirpSpacing = 0.14;
        int hertz = random.Next(2200, 3200);
        double rise = random.Next(2) == 0 ? 0.3 : -0.25;
        int chirps = random.Next(2, 6);
        for (int i = 0; i < chirps; i++)
            AddGlide(track, start + i * ChirpSpacing, ChirpSeconds, hertz, rise, level: 0.3);
    }

    static void AddGlide(Track track, double start, double seconds, double hertz, double rise, double level) =>
        track.Add(start, seconds, time =>
        {
            double progress = time / seconds;
            double swell = Math.Sin(Math.PI * progress);
            // Halving the rise in the phase makes the pitch itself climb by the full rise: 1000 Hz
            // with 0.5 ends at 1500 Hz. The squared swell is 0 at both ends, which avoids clicks.
            return level * swell * swell * Math.Sin(Math.Tau * hertz * time * (1 + rise * progress / 2));
        });
}
