namespace Vusk.Runtime.Media;

/// <summary>One playing of a sound. The speakers' thread reads it; the main loop pauses and aims it.</summary>
/// <param name="gains">The present loudness on the left and on the right.</param>
sealed class Voice(Func<ISoundFeed> openFeed, double startSeconds, double lengthSeconds, Func<Vector2> gains)
{
    ISoundFeed? feed;
    Vector2 target;
    Vector2? reached;

    public double Seconds { get; private set; } = startSeconds;

    /// <summary>Seconds of the sound that pass in one second of its feed.</summary>
    public float Speed { get; init; } = 1;

    public bool IsFullScreen { get; init; }

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>True when the speakers would hear it at once.</summary>
    public bool IsReady => feed?.IsReady ?? true;

    public void Open() => feed = openFeed();

    public void Close()
    {
        HasEnded = true;
        feed?.Dispose();
        feed = null;
    }

    public void Aim() => target = gains();

    /// <summary>Keeps time where nothing is heard.</summary>
    public void Advance(double seconds)
    {
        if (IsPaused || HasEnded)
            return;
        Seconds += seconds * Speed;
        if (Seconds < lengthSeconds)
            return;
        if (Loop && lengthSeconds > 0)
            Seconds %= lengthSeconds;
        else
            HasEnded = true;
    }

    public void AddTo(Span<float> output, Span<float> scratch)
    {
        if (IsPaused || HasEnded || feed is null)
            return;
        var frames = feed.Read(scratch, Loop) / Audio.Channels;

        // A sudden change of loudness clicks, so it is spread over the buffer.
        var (from, to) = (reached ?? target, target);
        for (var frame = 0; frame < frames; frame++)
        {
            var gain = Vector2.Lerp(from, to, (float)frame / frames);
            output[2 * frame] += scratch[2 * frame] * gain.X;
            output[2 * frame + 1] += scratch[2 * frame + 1] * gain.Y;
        }
        reached = to;
        var seconds = Seconds + (double)frames / Audio.SampleRate * Speed;
        Seconds = Loop && lengthSeconds > 0 ? seconds % lengthSeconds : seconds;
        HasEnded = feed.HasEnded;
    }
}
