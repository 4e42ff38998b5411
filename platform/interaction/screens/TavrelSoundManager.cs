namespace Vusk.Tavrel.Interaction;

/// <summary>
/// The music and sounds that flows play by address: music on its own source, sounds on a pool of sources that grows as needed,
/// flat or at a label's view. A clip is named after its address, which is how a sound is stopped again. Clips arrive later, and
/// one that a later command has overtaken is dropped.
/// </summary>
public sealed class TavrelSoundManager : Component
{
    /// <summary>The instance of the main scene, while it lasts.</summary>
    public static TavrelSoundManager? manager;

    public AudioSource audioSourceBGM = null!;
    public List<AudioSource> audioSources = [];

    // Counts the music commands, and each address's stops, so that a clip overtaken by one is not started.
    int musicOrders;
    readonly Dictionary<string, int> stops = [];

    public static void PlayBGM(string? url)
    {
        if (manager is not { } self || !self)
            return;
        var order = ++self.musicOrders;
        self.Fetch(url, clip =>
        {
            if (order != self.musicOrders)
                return false;
            var music = self.audioSourceBGM;
            var before = music.Clip;
            (music.Clip, music.SpatialBlend) = (clip, 0);
            before?.Destroy();
            music.Play();
            return true;
        });
    }

    public static void StopBGM()
    {
        if (manager is not { } self || !self)
            return;
        self.musicOrders++;
        self.audioSourceBGM.Stop();
    }

    /// <summary>Plays a sound on a source of the pool, at the label's view when a label is given.</summary>
    public static void PlaySound(string? url, bool isRepeat, Label? label)
    {
        if (manager is not { } self || !self || url is null)
            return;
        var stopped = self.StopsOf(url);
        self.Fetch(url, clip =>
        {
            if (stopped != self.StopsOf(url))
                return false;
            var source = self.NewSource(label);
            source.Clip?.Destroy();
            (source.SpatialBlend, source.Loop, source.Clip) = (label is null ? 0 : 1, isRepeat, clip);
            source.Play();
            return true;
        });
    }

    /// <summary>Plays a sound once: over the music without a label, else at the label's view; nothing for a label without one.</summary>
    public static void PlayOnce(string? url, Label? label)
    {
        if (manager is not { } self || !self || url is null)
            return;
        var stopped = self.StopsOf(url);
        self.Fetch(url, clip =>
        {
            if (stopped != self.StopsOf(url))
                return false;
            if (label is null)
                self.audioSourceBGM.PlayOneShot(clip);
            else if (label.obj)
                AudioSource.PlayClipAtPoint(clip, label.obj.Transform.Position);
            else
                return false;
            return true;
        });
    }

    /// <summary>Stops and removes the sources playing the address, and every idle one.</summary>
    public static void StopSound(string? url)
    {
        if (manager is not { } self || !self)
            return;
        if (url is not null)
            self.stops[url] = self.StopsOf(url) + 1;
        self.StopPlayingSound(url);
    }

    /// <summary>An idle flat source of the pool, or a new one: on the label's view when given, which a 3D sound always gets.</summary>
    public static AudioSource? GetAudioSource(Label? label) => manager ? manager.NewSource(label) : null;

    /// <summary>Makes the pool afresh with <paramref name="count"/> − 1 sources on this object.</summary>
    public void Initial(int count)
    {
        StopAll();
        for (var i = 1; i < count; i++)
            audioSources.Add(SceneObject.Add(new AudioSource()));
    }

    public void StopPlayingSound(string? url)
    {
        DropDestroyed();
        for (var i = audioSources.Count - 1; i >= 0; i--)
        {
            var source = audioSources[i];
            if (!source.IsPlaying || source.Clip?.Name == url)
                Remove(i);
        }
    }

    /// <summary>Removes every source of the pool.</summary>
    public void StopAll()
    {
        for (var i = audioSources.Count - 1; i >= 0; i--)
            Remove(i);
    }

    /// <summary>Removes every idle source of the pool.</summary>
    public void ReleaseFreeAudio()
    {
        DropDestroyed();
        for (var i = audioSources.Count - 1; i >= 0; i--)
        {
            if (!audioSources[i].IsPlaying)
                Remove(i);
        }
    }

    protected override void OnWake()
    {
        manager = this;
        Initial(0);
    }

    protected override void OnDestroy()
    {
        if (manager == this)
            manager = null;
        foreach (var source in audioSources)
            source.Clip?.Destroy();
        audioSourceBGM.Clip?.Destroy();
    }

    /// <summary>Fetches a clip and names it; <paramref name="play"/> says whether it was used, and an unused one is dropped.</summary>
    void Fetch(string? url, Func<AudioClip, bool> play) => TavrelNetworking.GetAudio(url, clip =>
    {
        if (!clip)
            return;
        clip.Name = url!;
        if (!this || !play(clip))
            clip.Destroy();
    });

    AudioSource NewSource(Label? label)
    {
        DropDestroyed();
        if (label is null && audioSources.Find(source => !source.IsPlaying) is { } idle)
            return idle;
        var holder = label?.obj is { } view && view ? view : SceneObject;
        var added = holder.Add(new AudioSource());
        audioSources.Add(added);
        return added;
    }

    int StopsOf(string url) => stops.GetValueOrDefault(url);

    // A source on a label's view goes when the view does.
    void DropDestroyed() => audioSources.RemoveAll(source => !source);

    void Remove(int index)
    {
        var source = audioSources[index];
        audioSources.RemoveAt(index);
        if (!source)
            return;
        source.Stop();
        source.Clip?.Destroy();
        source.DestroyNow();
    }
}
