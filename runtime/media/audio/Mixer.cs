namespace Vusk.Runtime.Media;

/// <summary>Adds up the playing voices for the speakers or, when there are none, moves them on with the frame clock.</summary>
sealed class Mixer : IDisposable
{
    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float[] scratch = [];
    bool? hasSpeakers;

    public Mixer() => Engine.Every(FramePhase.BeforeUpdate, Update);

    public static Mixer Current => PerRun<Mixer>.Value;

    public float Volume { get; set; } = 1;

    /// <summary>While a full-screen video is open, every other voice and video stands still.</summary>
    public bool IsReserved { get; set; }

    public IAudioDevice? Device
    {
        get;
        set => (field, hasSpeakers) = (value, null);
    }

    /// <summary>The speakers are opened by the first sound, so that a silent visit never touches them.</summary>
    public bool HasSpeakers => hasSpeakers ??= Device?.StartOutput(Mix) == true;

    public void Add(Voice voice)
    {
        voice.Aim();
        if (HasSpeakers)
            voice.Open();
        lock (gate)
            voices.Add(voice);
    }

    public void Remove(Voice voice)
    {
        lock (gate)
            voices.Remove(voice);
        voice.Close();
    }

    public void Dispose()
    {
        Device?.Dispose();
        while (voices.Count > 0)
            Remove(voices[^1]);
    }

    bool MayRun(Voice voice) => !IsReserved || voice.IsFullScreen;

    void Update()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Aim();
            voice.Rest(MayRun(voice) && Volume > 0, Time.Delta);
            if ((!HasSpeakers || voice.IsResting) && MayRun(voice))
                voice.Advance(Time.Delta);
            if (voice.HasEnded)
                Remove(voice);
        }
    }

    void Mix(Span<float> output)
    {
        output.Clear();
        if (scratch.Length < output.Length)
            scratch = new float[output.Length];
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (MayRun(voice))
                    voice.AddTo(output, scratch.AsSpan(0, output.Length));
            }
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample * Volume, -1, 1);
    }
}
