/*
 * Steps a fractional frame position through samples in memory and blends neighbouring frames,
 * giving stereo at the mixer's rate.
 */
namespace Vusk.Runtime.Media;

/// <summary>Plays decoded samples, converting their rate.</summary>
sealed class MemoryFeed(short[] samples, int channels, int sampleRate, double startSeconds) : ISoundFeed
{
    readonly int frames = samples.Length / channels;
    /// <summary>
    /// Source frames per output frame: 24000 Hz gives 0.5.
    /// </summary>
    readonly double step = (double)sampleRate / Audio.SampleRate;
    double position = startSeconds * sampleRate;

    public bool IsReady => true;

    public bool HasEnded { get; private set; }

    public int Read(Span<float> output, bool loop)
    {
        for (var i = 0; i < output.Length; i += Audio.Channels)
        {
            if (position >= frames)
            {
                HasEnded = !loop || frames == 0;
                if (HasEnded)
                    return i;
                // The remainder keeps the fraction, so a loop does not drift.
                position %= frames;
            }
            output[i] = Sample(0);
            // Mono goes to both sides; channels past the second are not heard.
            output[i + 1] = Sample(Math.Min(1, channels - 1));
            position += step;
        }
        return output.Length;
    }

    public void Dispose() { }

    float Sample(int channel)
    {
        var before = (int)position;
        // The last frame blends with itself, which keeps the index inside the array.
        var after = Math.Min(before + 1, frames - 1);
        var share = (float)(position - before);
        return float.Lerp(samples[before * channels + channel], samples[after * channels + channel], share) / short.MaxValue;
    }
}
