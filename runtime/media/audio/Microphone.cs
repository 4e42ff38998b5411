namespace Vusk.Runtime.Media;

/// <summary>Records the first microphone into a clip.</summary>
public static class Microphone
{
    static Recorder Current => PerRun<Recorder>.Value;

    /// <summary>The names of the microphones; empty when there is none.</summary>
    public static IReadOnlyList<string> Devices => Audio.Device?.Microphones ?? [];

    public static bool IsRecording => Current.Capture is not null;

    /// <summary>The sample of the clip that is written next; 0 when nothing is being recorded.</summary>
    public static int Position => Current.Position;

    /// <summary>Starts a mono recording, which writes over its beginning if it loops. Null without a microphone.</summary>
    public static AudioClip? Start(bool loop, int lengthSeconds, int frequency) => Current.Start(loop, lengthSeconds, frequency);

    public static void End() => Current.Dispose();

    sealed class Recorder : IDisposable
    {
        const int BufferSamples = 4096;

        readonly float[] buffer = new float[BufferSamples];
        AudioClip? clip;
        bool loops;

        public Recorder() => Engine.Every(FramePhase.Input, Collect);

        public IAudioCapture? Capture { get; private set; }

        public int Position { get; private set; }

        public AudioClip? Start(bool loop, int lengthSeconds, int frequency)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(lengthSeconds);
            Dispose();
            loops = loop;
            Capture = Audio.Device?.StartCapture(frequency);
            return clip = Capture is null ? null : new AudioClip("Microphone", lengthSeconds * frequency, 1, frequency);
        }

        public void Dispose()
        {
            Capture?.Dispose();
            (Capture, clip, Position) = (null, null, 0);
        }

        void Collect()
        {
            if (clip is { IsDestroyed: true })
                Dispose();
            while (clip is not null && Capture?.Read(buffer) is > 0 and var count)
            {
                var room = clip.SampleCount - Position;
                clip.SetData(buffer.AsSpan(0, loops ? count : Math.Min(count, room)), Position);
                Position = (Position + count) % clip.SampleCount;
                if (count >= room && !loops)
                    Dispose();
            }
        }
    }
}
