/*
 * Mixes sounds into one fixed buffer and exports it as a WAV file. Add and Echo sum into the
 * samples and wrap round at the end, so they can be layered without regard to loudness. ToWav then
 * scales the whole to a common peak. Call Echo after the sounds it should repeat, since it works
 * on what is there already.
 */
namespace Dravun.Sample.Media;

/// <summary>A mono recording under construction. What rings past its end comes back at its start, so it loops cleanly.</summary>
sealed class Track(double seconds)
{
    public const int SampleRate = 22050;
    const float Peak = 0.7f;

    readonly float[] samples = new float[(int)(seconds * SampleRate)];

    /// <summary>Adds a sound given as its level over the seconds since it began.</summary>
    public void Add(double startSeconds, double lengthSeconds, Func<double, double> sound)
    {
        int start = (int)(startSeconds * SampleRate);
        // The start must not be negative, because the remainder would be negative too and fall
        // outside the array.
        for (int i = 0; i < lengthSeconds * SampleRate; i++)
            samples[(start + i) % samples.Length] += (float)sound((double)i / SampleRate);
    }

    public void Echo(double delaySeconds, float level)
    {
        // Reading from a copy gives a single repeat; reading the live samples would echo the echo.
        float[] dry = [.. samples];
        int delay = (int)(delaySeconds * SampleRate);
        for (int i = 0; i < dry.Length; i++)
            samples[(i + delay) % samples.Length] += dry[i] * level;
    }

    public byte[] ToWav()
    {
        const int FormatBytes = 16;
        // 4 bytes for WAVE, 8 + 16 for the format chunk and 8 for the data chunk's header.
        const int HeaderBytesAfterSize = 36;
        const short Pcm = 1;
        const short Channels = 1;
        int dataBytes = samples.Length * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        // Bytes a second, then bytes a sample frame, then bits a sample, in the order the format
        // demands.
        writer.Write(SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);

        // Brings the loudest sample to 70 % of full scale, so sums above 1 cannot overflow a
        // short. A peak of 2 gives a gain of about 11468.
        float gain = Peak * short.MaxValue / samples.Max(Math.Abs);
        foreach (float sample in samples)
            writer.Write((short)(sample * gain));
        return file.ToArray();
    }
}
