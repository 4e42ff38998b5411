/*
 * Turns the bytes of a sound file into a clip on a background task. Both public loaders pass a
 * byte source to Read, which runs it and Decode there and turns expected failures into null.
 * Decode keeps WAV files and short sounds as samples, and long ones as their compressed bytes.
 */
using System.Runtime.InteropServices;

namespace Vusk.Runtime.Media;

public sealed partial class AudioClip
{
    const int LongestUnpackedSeconds = 5;
    const int LongestSeconds = 4 * 60 * 60;

    /// <summary>The clip of a WAV, MP3 or AAC file, read off the main loop. Null, with a logged reason, if unreadable.</summary>
    public static Task<AudioClip?> DecodeAsync(byte[]? bytes, string name = "") => Read(() => bytes ?? [], name);

    /// <summary>Like <see cref="DecodeAsync"/>, named after the file. A missing file gives null.</summary>
    public static Task<AudioClip?> LoadAsync(string path) =>
        Read(() => File.Exists(path) ? File.ReadAllBytes(path) : [], Path.GetFileName(path));

    static Task<AudioClip?> Read(Func<byte[]> file, string name)
    {
        // Read before the work is queued, so the token is the one current at the time of the call.
        var stopping = SceneLoader.Unloading;
        return Background.Run(() =>
        {
            try
            {
                // An absent array or file arrives here as empty bytes and gives null without a
                // warning.
                return file() is { Length: > 0 } bytes ? Decode(bytes, name, stopping) : null;
            }
            catch (OperationCanceledException)
            {
                return null;
            }
            catch (Exception error) when (error is MediaException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The sound \"{name}\" cannot be played. {error.Message}");
                return null;
            }
        });
    }

    static AudioClip Decode(byte[] bytes, string name, CancellationToken stopping)
    {
        // A WAV keeps its own rate and channel count, whatever its length.
        if (WavFile.Read(bytes) is { } wav)
            return new AudioClip(name, wav.Samples.Length / wav.Channels, wav.Channels, wav.SampleRate, wav.Samples, null);

        // Only decoding it all proves the file sound and gives its exact length.
        string[] output =
            ["-map", "0:a:0", "-t", $"{LongestSeconds}", "-ac", $"{Audio.Channels}", "-ar", $"{Audio.SampleRate}", "-f", "s16le"];
        using var decoder = new ChildProcess(MediaInput.Sound(bytes).Decode(0, output), stopping);
        var buffer = new short[LongestUnpackedSeconds * Audio.SampleRate * Audio.Channels];
        long total = 0;
        // Each read overwrites the buffer from its front, so it holds the whole sound only if that
        // fits; a longer one is merely counted. The buffer takes 5 * 48000 * 2 = 480000 samples.
        while (decoder.Read(MemoryMarshal.AsBytes(buffer.AsSpan())) is > 0 and var count)
            total += count / sizeof(short);
        if (total == 0)
            throw new MediaException("It holds no sound.");

        // The total counts both channels. The limit of four hours keeps it near 1.38 billion,
        // within an int.
        var frames = (int)(total / Audio.Channels);
        return total <= buffer.Length
            ? new AudioClip(name, frames, Audio.Channels, Audio.SampleRate, buffer[..(int)total], null)
            : new AudioClip(name, frames, Audio.Channels, Audio.SampleRate, null, bytes);
    }
}
