using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dravun.Desktop;

/// <summary>The system's default speakers and microphone. Nothing is opened until it is needed.</summary>
sealed unsafe class SdlAudioDevice : IAudioDevice
{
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

    bool IsAvailable => isAvailable ??= SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    public bool StartOutput(Action<Span<float>> fill)
    {
        this.fill = fill;
        self = GCHandle.Alloc(this);
        var format = Format(Audio.Channels, Audio.SampleRate);
        if (IsAvailable)
            output = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(self));
        if (output is not null && SDL_ResumeAudioStreamDevice(output))
            return true;
        Log.Info($"There are no speakers, so sounds play in silence: {SDL_GetError()}");
        return false;
    }

    public IAudioCapture? StartCapture(int sampleRate)
    {
        var format = Format(channels: 1, sampleRate);
        var input = IsAvailable ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0) : null;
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        Log.Guard(static call => call.Device.Put((SDL_AudioStream*)call.Stream, call.Bytes),
            (Device: (SdlAudioDevice)GCHandle.FromIntPtr(handle).Target!, Stream: (nint)stream, Bytes: neededBytes));

    void Put(SDL_AudioStream* stream, int neededBytes)
    {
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
            fixed (float* first = samples)
                return Math.Max(0, SDL_GetAudioStreamData(input, (nint)first, samples.Length * sizeof(float))) / sizeof(float);
        }

        public void Dispose() => SDL_DestroyAudioStream(input);
    }
}
