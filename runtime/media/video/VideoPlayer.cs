namespace Vusk.Runtime.Media;

/// <summary>
/// Plays an mp4 or mov into <see cref="Texture"/>, with its sound. Disabling or hiding it stops it. Once it is prepared, its
/// frames are decoded only while a camera may draw its target; its clock and its sound go on meanwhile.
/// </summary>
public sealed partial class VideoPlayer : Component
{
    const float FastestSpeed = 10;

    bool isWanted;
    double seconds;

    /// <summary>The size and length are known and the first frame is in the texture.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>The video cannot be played, or no further; the player has stopped.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary>The picture had drifted from the sound and was moved to that time.</summary>
    public event Action<VideoPlayer, double>? ClockResynced;

    /// <summary>An http or https address, a "file://" address or a path. Another one stops the player.</summary>
    public string Url
    {
        get;
        set
        {
            if (field != value && isWanted)
                Stop();
            field = value;
        }
    } = "";

    public bool Loop { get; set; }

    /// <summary>Whether being enabled or shown starts it.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the frames are turned by the stored <see cref="VideoInfo.Rotation"/>.</summary>
    public bool Upright { get; set; }

    /// <summary>1 is normal; 0 holds the picture.</summary>
    public float Speed
    {
        get;
        set
        {
            var speed = value > 0 ? Math.Min(value, FastestSpeed) : 0;
            mustSeek |= speed != field;
            field = speed;
        }
    } = 1;

    /// <summary>The source whose volume, mute and place apply to the sound; without one it is flat and at full volume.</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>The renderer whose first material shows the frames, unless there is a <see cref="TargetMaterial"/>.</summary>
    public Drawable? TargetRenderer { get; set; }

    public Material? TargetMaterial { get; set; }

    /// <summary>The material's texture property that gets the frames; null for its main texture.</summary>
    public string? TargetProperty { get; set; }

    // Without a target, the frames are shown by whoever takes the texture, and are always wanted.
    bool IsTargetSeen => TargetMaterial ? Camera.AnyMaySee(TargetMaterial)
        : !TargetRenderer || Camera.AnyMaySee(TargetRenderer);

    /// <summary>The frames, in one texture for as long as the player lives. Null until it was first prepared.</summary>
    [NotCopied]
    public Texture? Texture { get; private set; }

    /// <summary>Null until it is prepared.</summary>
    public VideoInfo? Info => IsPrepared ? info : null;

    public int Width => Info?.Width ?? 0;

    public int Height => Info?.Height ?? 0;

    /// <summary>Seconds; 0 until it is prepared.</summary>
    public double Length => Info?.Seconds ?? 0;

    [NotCopied]
    public bool IsPrepared { get; private set; }

    /// <summary>True from <see cref="Play"/> until a pause, a stop, an error or the end.</summary>
    [NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>The position in seconds; setting it seeks, also before the video is prepared.</summary>
    public double Time
    {
        get => seconds;
        set
        {
            seconds = value > 0 ? Math.Min(value, info?.Seconds ?? double.MaxValue) : 0;
            mustSeek = true;
        }
    }

    /// <summary>Opens the video and shows its first frame without playing.</summary>
    public void Prepare() => isWanted = true;

    /// <summary>Plays, preparing first if need be; after the end it starts over.</summary>
    public void Play()
    {
        if (IsPrepared && seconds >= Length)
            Time = 0;
        isWanted = IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Closes the video and goes back to its start. The texture keeps the last frame.</summary>
    public void Stop()
    {
        probing?.Cancel();
        CloseDecoders();
        (probing, input, info, seconds) = (null, null, null, 0);
        isWanted = IsPlaying = IsPrepared = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !string.IsNullOrWhiteSpace(Url))
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Texture?.DestroyNow();
}
