namespace Vusk.Tavrel.Labels;

/// <summary>Records the first microphone into an audio source's clip, and keeps the last recording as a file.</summary>
public static class KesmirSoundRecording
{
    /// <summary>In seconds.</summary>
    public const int maxRecordingTime = 20;

    /// <summary>In hertz.</summary>
    public const int frequency = 22050;

    static AudioClip? take;

    static string FilePath => AppFolders.Data + "/img/0/audio/_Temp.wav";

    /// <summary>Asks for the microphone if need be; false when there is none to be had.</summary>
    public static async Task<bool> HasMicrophone()
    {
        if (Microphone.Devices.Count == 0 || !Device.Permissions.IsGranted(Permission.Microphone))
        {
            await Device.Permissions.Request(Permission.Microphone);
            await Wait.NextFrame;
        }
        return Microphone.Devices.Count > 0 && Device.Permissions.IsGranted(Permission.Microphone);
    }

    /// <summary>Records until <see cref="Stop"/>, or until the time is up, which calls <paramref name="onFinish"/>.</summary>
    /// <param name="onStart">Told whether there was a microphone.</param>
    public static async Task Recording(AudioSource audioSource, Action<string> onFinish, Action<bool>? onStart = null)
    {
        // Without a loop the microphone ends at the end of the clip instead of writing over its beginning.
        var started = await HasMicrophone() ? Microphone.Start(loop: false, maxRecordingTime, frequency) : null;
        if (started is not null)
            audioSource.Clip = take = started;
        onStart?.Invoke(started is not null);
        if (started is null)
            return;

        await Wait.Seconds(maxRecordingTime);
        if (take != started)
            return;
        Stop(audioSource, out var path);
        onFinish(path);
    }

    public static void Stop(AudioSource audioSource, out string path)
    {
        path = FilePath;
        if (take is null)
            return;
        take = null;
        EndRecording(audioSource);
        try
        {
            if (audioSource.Clip)
                AtomicFile.WriteBytes(path, audioSource.Clip.EncodeWav());
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The recording could not be stored: {error.Message}");
        }
    }

    /// <summary>Trims the clip to what has been recorded. A microphone that has filled the clip has ended by itself.</summary>
    public static void EndRecording(AudioSource audioSource)
    {
        if (Microphone.IsRecording && audioSource.Clip is { IsDestroyed: false } whole)
        {
            var samples = new float[Microphone.Position * whole.Channels];
            whole.GetData(samples);
            audioSource.Clip = new AudioClip(whole.Name, Microphone.Position, whole.Channels, whole.Frequency);
            audioSource.Clip.SetData(samples);
            whole.Destroy();
        }
        Microphone.End();
    }
}
