namespace Vusk.Runtime.Media;

/// <summary>One playing of a sound. The speakers' thread reads it; the main loop pauses, aims and rests it.</summary>
/// <param name="openFeed">Opens the sound from a time in seconds.</param>
/// <param name="gains">The present loudness on the left and on the right.</param>
sealed class Voice(Func<double, ISoundFeed> openFeed, double startSeconds, double lengthSeconds, Func<Vector2> gains)
{
    // Quieter than the smallest step of a 16-bit sample.
    const float FaintestGain = 1e-4f;

    // A video pauses its sound for a moment while its pictures catch up, and that must not restart the decoder.
    const double QuietSecondsBeforeRest = 1;

    // The speakers' thread reads the feed under it, and the main loop swaps it.
    readonly Lock feeding = new();
    ISoundFeed? feed;
    bool isFed;
    double quietSeconds;
    Vector2 target;
    Vector2? reached;

    public double Seconds { get; private set; } = startSeconds;

    /// <summary>Seconds of the sound that pass in one second of its feed.</summary>
    public float Speed { get; init; } = 1;

    public bool IsFullScreen { get; init; }

    public bool Loop { get; set; }

    /// <summary>Going on again opens the feed at once, where the sound has got to, if it had been put to rest.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (!value && IsResting && IsAudible)
                Wake();
        }
    }

    public bool HasEnded { get; private set; }

    /// <summary>True when the speakers would hear it at once.</summary>
    public bool IsReady => feed?.IsReady ?? true;

    /// <summary>True while it keeps time without a feed, because the speakers would not hear it.</summary>
    public bool IsResting => isFed && feed is null;

    bool IsAudible => MathF.Max(target.X, target.Y) > FaintestGain;

    /// <summary>Lets speakers read it: gives it a feed now, or once it can be heard.</summary>
    public void Open()
    {
        isFed = true;
        feed = IsAudible ? openFeed(Seconds) : null;
    }

    public void Close()
    {
        HasEnded = true;
        feed?.Dispose();
        feed = null;
    }

    public void Aim() => target = gains();

    /// <summary>
    /// Closes the feed of a sound that has not been heard for a while, and opens it again, where the sound has got to, once
    /// it would be. A decoder thus runs only for what can be heard.
    /// </summary>
    public void Rest(bool mayBeHeard, double elapsedSeconds)
    {
        if (!isFed || HasEnded)
            return;

        var isHeard = mayBeHeard && !IsPaused && IsAudible;
        quietSeconds = isHeard ? 0 : quietSeconds + elapsedSeconds;
        if (feed is { } open && quietSeconds >= QuietSecondsBeforeRest)
        {
            lock (feeding)
                feed = null;
            open.Dispose();
        }
        else if (feed is null && isHeard)
        {
            Wake();
        }
    }

    void Wake()
    {
        var woken = openFeed(Seconds);
        lock (feeding)
            (feed, reached, quietSeconds) = (woken, Vector2.Zero, 0);
    }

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
        lock (feeding)
            AddFed(output, scratch);
    }

    void AddFed(Span<float> output, Span<float> scratch)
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
