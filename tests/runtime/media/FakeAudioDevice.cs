namespace Dravun.Tests.Runtime;

/// <summary>Speakers that a test listens to, and a microphone that it speaks into.</summary>
sealed class FakeAudioDevice : IAudioDevice, IAudioCapture
{
    Action<Span<float>>? fill;

    public Queue<float> Spoken { get; } = new();

    public IReadOnlyList<string> Microphones => ["Test microphone"];

    public void Speak(double seconds, int sampleRate)
    {
        for (var i = 0; i < seconds * sampleRate; i++)
            Spoken.Enqueue(MathF.Sin(i / 10f) / 2);
    }

    /// <summary>Plays that long and returns the peak levels on the left and on the right.</summary>
    public Vector2 Listen(double seconds)
    {
        var samples = new float[(int)(seconds * Audio.SampleRate) * Audio.Channels];
        fill?.Invoke(samples);
        return samples.Chunk(2).Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, Vector2.Abs(new Vector2(frame))));
    }

    /// <summary>Runs frames and the speakers side by side until something is heard; decoders take real time to start.</summary>
    public void AssertHeard(TestRuntime runtime) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            runtime.Step();
            return Listen(1.0 / Engine.FramesPerSecond).X > 0.05f;
        },
        TimeSpan.FromSeconds(20)));

    public bool StartOutput(Action<Span<float>> fill)
    {
        this.fill = fill;
        return true;
    }

    public IAudioCapture StartCapture(int sampleRate) => this;

    public int Read(Span<float> samples)
    {
        var count = 0;
        while (count < samples.Length && Spoken.TryDequeue(out var sample))
            samples[count++] = sample;
        return count;
    }

    public void Dispose() { }
}
