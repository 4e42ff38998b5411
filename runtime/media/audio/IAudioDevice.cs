namespace Vusk.Runtime.Media;

/// <summary>The speakers and the microphone, as the host supplies them through <see cref="Audio.Device"/>.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>The names of the microphones; empty when there is none.</summary>
    IReadOnlyList<string> Microphones { get; }

    /// <summary>
    /// Opens the speakers, which from then on call <paramref name="fill"/> on a thread of their own for interleaved
    /// stereo at <see cref="Audio.SampleRate"/>. False when there are none.
    /// </summary>
    bool StartOutput(Action<Span<float>> fill);

    /// <summary>Opens the first microphone for mono samples; null when it cannot be opened.</summary>
    IAudioCapture? StartCapture(int sampleRate);
}

/// <summary>An open microphone.</summary>
public interface IAudioCapture : IDisposable
{
    /// <summary>Takes what was heard since the last call, without waiting. Returns the number of samples.</summary>
    int Read(Span<float> samples);
}
