/*
 * Composes a short looping tune from tables. Compose lets the seed choose the key and the melody,
 * plucks the melody and then one chord note on each beat, and adds an echo last so that it covers
 * both. Pluck turns a beat and a semitone number into a decaying tone on the Track, where a note
 * that outlasts the end rings on at the start.
 */
namespace Dravun.Sample.Media;

/// <summary>Four bars of a pentatonic tune on a plucked zither, over broken chords.</summary>
static class Melody
{
    /// <summary>
    /// 4 x 4 x 0.75 = 12 seconds. The beats of each tune must add up to 16 to fill it.
    /// </summary>
    public const double Seconds = Bars * BeatsPerBar * BeatSeconds;

    const int Bars = 4;
    const int BeatsPerBar = 4;
    const double BeatSeconds = 0.75;
    const double RingSeconds = 2.5;
    const double MiddleCHertz = 261.63;
    const int Harmonics = 5;

    // Notes are semitones above the key note.
    static readonly (int Note, double Beats)[][] Tunes =
    [
        [
            (4, 1), (7, 0.5), (9, 0.5), (12, 1.5), (9, 0.5), (7, 1), (9, 0.5), (7, 0.5), (4, 2),
            (2, 1), (4, 0.5), (7, 0.5), (9, 1), (7, 0.5), (4, 0.5), (2, 1), (4, 0.5), (2, 0.5), (0, 2),
        ],
        [
            (12, 1.5), (14, 0.5), (16, 1), (14, 0.5), (12, 0.5), (9, 1), (12, 0.5), (9, 0.5), (4, 2),
            (7, 0.5), (9, 0.5), (14, 1), (12, 0.5), (9, 0.5), (7, 1), (4, 1), (2, 1), (0, 2),
        ],
    ];

    /// <summary>
    /// One row for each bar and one note for each beat, so the sizes must match Bars and
    /// BeatsPerBar.
    /// </summary>
    static readonly int[][] Chords = [[-12, -5, 0, -5], [-15, -8, -3, -8], [-10, -3, 2, -3], [-17, -10, -12, -5]];
    static readonly int[] Keys = [2, 5, 0];

    public static Track Compose(int seed)
    {
        var track = new Track(Seconds);
        // The cast keeps the index from going negative. Three keys and two tunes make seeds 0 to 5
        // all differ; seed 4 gives key 5 and the first tune.
        int key = Keys[(uint)seed % Keys.Length];
        double beat = 0;
        foreach ((int note, double beats) in Tunes[(uint)seed % Tunes.Length])
        {
            Pluck(track, beat, key + note, level: 1);
            beat += beats;
        }
        // Beat 6 falls in the second bar on its third beat, so it plays Chords[1][2], which is -3.
        for (int i = 0; i < Bars * BeatsPerBar; i++)
            Pluck(track, i, key + Chords[i / BeatsPerBar][i % BeatsPerBar], level: 0.4);
        track.Echo(BeatSeconds / 2, 0.2f);
        return track;
    }

    static void Pluck(Track track, double beat, int note, double level)
    {
        const double AttackSeconds = 0.006;
        // Twelve semitones double the pitch: note 12 gives 523.26 Hz.
        double hertz = MiddleCHertz * Math.Pow(2, note / 12.0);
        track.Add(beat * BeatSeconds, RingSeconds, time =>
        {
            // A string's upper harmonics are weaker and die away sooner.
            double sum = 0;
            for (int n = 1; n <= Harmonics; n++)
                sum += Math.Sin(Math.Tau * hertz * n * time) * Math.Exp(-time * (1 + n)) / (n * n);
            // The short ramp avoids a click at the start, and the linear fade brings the tone to
            // exactly 0 when its time is up.
            return sum * level * Math.Min(1, time / AttackSeconds) * (1 - time / RingSeconds);
        });
    }
}
