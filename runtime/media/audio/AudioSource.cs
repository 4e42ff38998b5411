namespace Vusk.Runtime.Media;

/// <summary>Plays clips, flat or from its place in the scene. Disabling or hiding it stops them.</summary>
public sealed partial class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? voice;
    float startSeconds;

    /// <summary>What <see cref="Play"/> plays. Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                StopClip();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    public bool IsPlaying => voice is { HasEnded: false, IsPaused: false } || oneShots.Exists(static shot => !shot.HasEnded);

    /// <summary>The position in the clip in seconds; setting it seeks.</summary>
    public float Time
    {
        get => voice is { HasEnded: false } ? (float)voice.Seconds : startSeconds;
        set
        {
            var (wasStarted, wasPaused) = (voice is { HasEnded: false }, voice?.IsPaused == true);
            StopClip();
            startSeconds = Math.Clamp(float.IsFinite(value) ? value : 0, 0, Clip?.Length ?? 0);
            if (wasStarted)
                Play();
            voice?.IsPaused = wasPaused;
        }
    }

    /// <summary>Plays a clip once at a place in the world, on an object that removes itself afterwards.</summary>
    public static void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1)
    {
        var holder = SceneObject.Create("One shot sound");
        holder.Transform.Position = position;
        var source = holder.Add(new AudioSource { Clip = clip, Volume = volume, SpatialBlend = 1 });
        source.Play();
        source.StartTask(async () =>
        {
            await Wait.Until(() => !source.IsPlaying);
            holder.Destroy();
        });
    }

    /// <summary>Plays the clip from its start, or goes on after a pause. Without a clip it does nothing.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true, HasEnded: false })
        {
            voice.IsPaused = false;
            return;
        }
        var from = startSeconds;
        StopClip();
        voice = Start(Clip, from, Loop, 1);
    }

    /// <summary>Plays another clip once, mixed over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        oneShots.RemoveAll(static shot => shot.HasEnded);
        if (Start(clip, 0, loop: false, volumeScale) is { } shot)
            oneShots.Add(shot);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        StopClip();
        foreach (var shot in oneShots)
            Mixer.Current.Remove(shot);
        oneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    Voice? Start(AudioClip? clip, float fromSeconds, bool loop, float volumeScale)
    {
        if (clip is not { IsDestroyed: false } || !IsAudible)
            return null;
        var started = new Voice(clip.OpenFeed, fromSeconds, clip.Length, () => Gains() * volumeScale)
        {
            Loop = loop,
        };
        Mixer.Current.Add(started);
        return started;
    }

    void StopClip()
    {
        if (voice is not null)
            Mixer.Current.Remove(voice);
        (voice, startSeconds) = (null, 0);
    }
}
