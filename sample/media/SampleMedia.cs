namespace Dravun.Sample.Media;

/// <summary>The sample's sounds, film and model, each as the bytes of its file. Making one takes a while: keep it.</summary>
public static class SampleMedia
{
    /// <summary>A 12-second tune that loops. The seed picks the tune and its key.</summary>
    public static byte[] MelodyWav(int seed = 0) => Melody.Compose(seed).ToWav();

    public static byte[] MelodyMp3(int seed = 0) => ToMp3(MelodyWav(seed));

    /// <summary>Ten seconds of breeze, brook and birds that loop.</summary>
    public static byte[] AmbienceWav(int seed = 0) => Ambience.Compose(seed).ToWav();

    public static byte[] AmbienceMp3(int seed = 0) => ToMp3(AmbienceWav(seed));

    /// <summary>Three seconds of a small bell, struck once.</summary>
    public static byte[] ChimeMp3() => ToMp3(Chime.Compose().ToWav());

    /// <summary>A film of a few illustrations in motion, set to the melody. The sides must be even.</summary>
    public static byte[] FilmMp4(int seed = 0, double seconds = Melody.Seconds, int width = 640, int height = 360) =>
        Film.Shoot(width, height, seconds, MelodyWav(seed), new Storyboard(seed, width, height, (float)seconds).Draw);

    /// <summary>A skinned guardian lion on a plinth, about 1.3 m tall, with the animations "Idle" and "Greet".</summary>
    public static byte[] StoneLionGlb() => LionFile.Write();

    /// <summary>A board of four frames, 2.4 m wide, whose picture materials are "Frame1" to "Frame4".</summary>
    public static byte[] PictureWallGlb() => PictureWallFile.Write();
    public static byte[] BronzeBellGlb() => BellFile.Write();

    static byte[] ToMp3(byte[] wav) => Encoder.Encode(".mp3", wav, ["-i", "sound.wav", "-b:a", "64k"]);
}
