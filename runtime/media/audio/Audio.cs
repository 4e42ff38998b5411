namespace Vusk.Runtime.Media;

/// <summary>The sound system of the running engine.</summary>
public static class Audio
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Set by the host and disposed with the engine. Without one, sounds keep time in silence.</summary>
    public static IAudioDevice? Device { get => Mixer.Current.Device; set => Mixer.Current.Device = value; }

    /// <summary>The loudness of everything, from 0 to 1.</summary>
    public static float Volume { get => Mixer.Current.Volume; set => Mixer.Current.Volume = Maths.Clamp01(value); }
}
