namespace Vusk.Runtime.Media;

/// <summary>A sound as the mixer takes it: interleaved stereo at <see cref="Audio.SampleRate"/>.</summary>
interface ISoundFeed : IDisposable
{
    bool IsReady { get; }

    bool HasEnded { get; }

    /// <summary>Gives the samples that are ready, without waiting, and returns their number.</summary>
    int Read(Span<float> output, bool loop);
}
