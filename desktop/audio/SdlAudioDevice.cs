/*
 * Plays and records sound through SDL audio streams of float samples. Output, capture and the list
 * of microphones depend on IsAvailable, which starts SDL's audio subsystem once and remembers the
 * outcome. Output is pulled: SDL calls Supply when the stream needs data, Supply finds this object
 * again through a GCHandle, and Put lets the caller's delegate fill a buffer that goes back to the
 * stream. Capture has no callback, so its owner polls Read and disposes it separately. Dispose
 * ends output and the subsystem.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dravun.Desktop;

/// <summary>The system's default speakers and microphone. Nothing is opened until it is needed.</summary>
sealed unsafe class SdlAudioDevice : IAudioDevice
{
    const string CardList = "/proc/asound/cards";

    /// <summary>
    /// Null until first asked; Open's answer then stands, so a failed start is not tried again.
    /// </summary>
    bool? isAvailable;
    SDL_AudioStream* output;
    GCHandle self;
    Action<Span<float>>? fill;
    float[] buffer = [];

    public IReadOnlyList<string> Microphones
    {
        get
        {
            using var devices = IsAvailable ? SDL_GetAudioRecordingDevices() : null;
            return [.. Enumerable.Range(0, devices?.Count ?? 0).Select(i => SDL_GetAudioDeviceName(devices![i]) ?? "")];
        }
    }

    bool IsAvailable => isAvailable ??= Open();

    /// <summary>
    /// Whether the ALSA card list, as the kernel gives it in /proc/asound/cards, names a card. Without one every attempt to
    /// open a device fails, after ALSA's library has printed its errors to the terminal.
    /// </summary>
    internal static bool ListsASoundCard(string? cards) =>
        cards is not null && cards.Split('\n').Any(line => line.TrimStart() is [>= '0' and <= '9', ..]);

    bool Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"There is no sound device, so sounds play in silence and the microphone hears nothing: {SDL_GetError()}");
            return false;
        }

        // A sound server, when one runs, answers for the devices; straight to ALSA, a machine needs a card.
        if (SDL_GetCurrentAudioDriver() == "alsa" && !ListsASoundCard(ReadCards()))
        {
            // Undoes the successful start above, because Dispose quits the subsystem only when
            // Open returned true.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            Log.Info("There is no sound card, so sounds play in silence and the microphone hears nothing.");
            return false;
        }
        return true;
    }

    static string? ReadCards()
    {
        try
        {
            return File.ReadAllText(CardList);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    public bool StartOutput(Action<Span<float>> fill)
    {
        this.fill = fill;
        // The handle keeps this object reachable and gives native code a value that stays valid if
        // the collector moves the object. It is taken even when no device opens, so Dispose checks
        // IsAllocated.
        self = GCHandle.Alloc(this);
        var format = Format(Audio.Channels, Audio.SampleRate);
        if (!IsAvailable)
            return false;
        output = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(self));
        if (output is not null && SDL_ResumeAudioStreamDevice(output))
            return true;
        Log.Info($"There are no speakers, so sounds play in silence: {SDL_GetError()}");
        return false;
    }

    public IAudioCapture? StartCapture(int sampleRate)
    {
        var format = Format(channels: 1, sampleRate);
        if (!IsAvailable)
            return null;
        // With no callback given, recorded samples queue in the stream until Read takes them.
        var input = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (input is null)
        {
            Log.Warning($"The microphone cannot be opened: {SDL_GetError()}");
            return null;
        }
        SDL_ResumeAudioStreamDevice(input);
        return new Capture(input);
    }

    public void Dispose()
    {
        // The stream goes first, as its callback resolves the handle that is freed next.
        SDL_DestroyAudioStream(output);
        output = null;
        if (self.IsAllocated)
            self.Free();
        if (isAvailable == true)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        isAvailable = false;
    }

    static SDL_AudioSpec Format(int channels, int sampleRate) =>
        new() { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };

    /// <summary>
    /// The stream travels as nint because a pointer type cannot be a type argument of the tuple.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        Log.Guard(static call => call.Device.Put((SDL_AudioStream*)call.Stream, call.Bytes),
            (Device: (SdlAudioDevice)GCHandle.FromIntPtr(handle).Target!, Stream: (nint)stream, Bytes: neededBytes));

    void Put(SDL_AudioStream* stream, int neededBytes)
    {
        // Rounds down to whole frames, so the channels stay in step: with two channels, 4100 bytes
        // are 1025 floats, then 512 frames, then 1024 samples.
        var count = neededBytes / sizeof(float) / Audio.Channels * Audio.Channels;
        if (buffer.Length < count)
            buffer = new float[count];
        fill!(buffer.AsSpan(0, count));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
    }

    sealed class Capture(SDL_AudioStream* input) : IAudioCapture
    {
        public int Read(Span<float> samples)
        {
            // SDL counts in bytes and answers -1 on failure; the caller gets samples, so 1920
            // bytes are 480 and a failure is 0.
            fixed (float* first = samples)
                return Math.Max(0, SDL_GetAudioStreamData(input, (nint)first, samples.Length * sizeof(float))) / sizeof(float);
        }

        public void Dispose() => SDL_DestroyAudioStream(input);
    }
}
