namespace Vusk.Runtime.Media;

/// <summary>A sound. A short one is held as samples; a long one stays compressed and is decoded while it plays.</summary>
public sealed partial class AudioClip : Destroyable
{
    short[]? samples;
    byte[]? encoded;

    /// <summary>A silent clip, to be filled with <see cref="SetData"/>.</summary>
    public AudioClip(string name, int sampleCount, int channels, int frequency)
        : this(name, sampleCount, channels, frequency, new short[sampleCount * channels], null) { }

    AudioClip(string name, int sampleCount, int channels, int frequency, short[]? samples, byte[]? encoded)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        (Name, SampleCount, Channels, Frequency) = (name, sampleCount, channels, frequency);
        (this.samples, this.encoded) = (samples, encoded);
    }

    public string Name { get; set; }

    /// <summary>The number of samples in each channel.</summary>
    public int SampleCount { get; }

    public int Channels { get; }

    /// <summary>Samples a second.</summary>
    public int Frequency { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)SampleCount / Frequency;

    short[] Samples => samples ?? throw new InvalidOperationException($"The clip \"{Name}\" is compressed or destroyed.");

    /// <summary>Reads interleaved levels from -1 to 1, going on at the clip's start after its end. Not for long clips.</summary>
    public void GetData(Span<float> data, int firstSample = 0)
    {
        var stored = Samples;
        for (var i = 0; i < data.Length && stored.Length > 0; i++)
            data[i] = (float)stored[(firstSample * Channels + i) % stored.Length] / short.MaxValue;
    }

    /// <summary>Writes what <see cref="GetData"/> reads.</summary>
    public void SetData(ReadOnlySpan<float> data, int firstSample = 0)
    {
        var stored = Samples;
        for (var i = 0; i < data.Length && stored.Length > 0; i++)
            stored[(firstSample * Channels + i) % stored.Length] =
                (short)MathF.Round(Math.Clamp(data[i], -1, 1) * short.MaxValue);
    }

    /// <summary>The clip as a 16-bit WAV file. Not for long clips.</summary>
    public byte[] EncodeWav() => WavFile.Write(new WavFile(Samples, Channels, Frequency));

    internal ISoundFeed OpenFeed(double startSeconds) => encoded is not null
        ? new DecoderFeed(MediaInput.Sound(encoded), startSeconds, speed: 1, repeats: true)
        : new MemoryFeed(samples ?? [], Channels, Frequency, startSeconds);

    protected override void Release() => (samples, encoded) = (null, null);
}
