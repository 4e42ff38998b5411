using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vusk.Runtime.Media;

/// <summary>Plays a long sound or a video's sound track, which ffmpeg decodes a little ahead of the speakers.</summary>
sealed class DecoderFeed : ISoundFeed
{
    const int ChunkSamples = Audio.SampleRate / 10 * Audio.Channels;
    const int ChunksAhead = 10;
    const float SlowestTempo = 0.5f;

    readonly BlockingCollection<float[]> chunks = new(ChunksAhead);
    readonly CancellationTokenSource closing = new();
    ReadOnlyMemory<float> current;

    /// <param name="repeats">Whether to go on with the beginning after the end, in case the voice loops.</param>
    public DecoderFeed(MediaInput input, double startSeconds, float speed, bool repeats) =>
        new Thread(() => Decode(input, startSeconds, speed, repeats)) { IsBackground = true, Name = "Sound decoder" }.Start();

    public bool IsReady => !current.IsEmpty || chunks.Count > 0 || chunks.IsAddingCompleted;

    public bool HasEnded { get; private set; }

    public int Read(Span<float> output, bool loop)
    {
        var filled = 0;
        while (filled < output.Length && !HasEnded)
        {
            if (current.IsEmpty)
            {
                // An empty chunk marks the end of one pass.
                var taken = chunks.TryTake(out var chunk);
                HasEnded = taken ? chunk!.Length == 0 && !loop : chunks.IsCompleted;
                if (!taken)
                    break;
                current = chunk;
            }
            var count = Math.Min(current.Length, output.Length - filled);
            current.Span[..count].CopyTo(output[filled..]);
            current = current[count..];
            filled += count;
        }
        return filled;
    }

    public void Dispose() => closing.Cancel();

    static string[] Output(float speed)
    {
        // The tempo filter keeps the pitch, but cannot go below half speed in one step.
        var filters = "";
        for (; speed < SlowestTempo; speed /= SlowestTempo)
            filters += $"atempo={MediaInput.Number(SlowestTempo)},";
        filters += speed == 1 ? "anull" : $"atempo={MediaInput.Number(speed)}";
        return ["-map", "0:a:0", "-af", filters, "-ac", $"{Audio.Channels}", "-ar", $"{Audio.SampleRate}", "-f", "f32le"];
    }

    void Decode(MediaInput input, double startSeconds, float speed, bool repeats)
    {
        try
        {
            while ((DecodePass(input.Decode(startSeconds, Output(speed))) || startSeconds > 0) && repeats)
                startSeconds = 0;
        }
        catch (OperationCanceledException)
        {
            // The voice was stopped.
        }
        catch (Exception error) when (error is MediaException or IOException)
        {
            Log.Warning($"A sound broke off: {error.Message}");
        }
        chunks.CompleteAdding();
    }

    bool DecodePass(Command command)
    {
        using var decoder = new ChildProcess(command, closing.Token);
        for (var heardAny = false; ; heardAny = true)
        {
            var chunk = new float[ChunkSamples];
            var count = decoder.Read(MemoryMarshal.AsBytes(chunk.AsSpan())) / sizeof(float);
            chunks.Add(count == chunk.Length ? chunk : chunk[..count], closing.Token);
            if (count == 0)
                return heardAny;
        }
    }
}
