/*
 * Draws a film frame by frame and pipes the raw pixels to ffmpeg, which joins them with the sound
 * into an mp4. Shoot supplies the arguments and a callback, and Encoder runs that callback while
 * ffmpeg reads.
 */
using SkiaSharp;

namespace Dravun.Sample.Media;

/// <summary>Turns a moving drawing and a sound into an mp4 that starts playing before it has all arrived.</summary>
static class Film
{
    const int FramesPerSecond = 24;

    public static byte[] Shoot(int width, int height, double seconds, byte[] wav, Action<SKCanvas, float> draw)
    {
        // Raw video has no header, so size, pixel format and rate must match the frames written
        // below. The sound repeats without end and -t cuts it to the film's length.
        string[] arguments =
        [
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}", "-r", $"{FramesPerSecond}", "-i", "pipe:0",
            "-stream_loop", "-1", "-i", "sound.wav", "-t", FormattableString.Invariant($"{seconds}"),
            "-c:v", "libx264", "-preset", "veryfast", "-crf", "20", "-g", $"{FramesPerSecond}", "-pix_fmt", "yuv420p",
            "-c:a", "aac", "-b:a", "64k", "-movflags", "+faststart",
        ];
        return Encoder.Encode(".mp4", wav, arguments, input =>
        {
            using var frame = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(frame);
            // A part of a frame counts as a whole one: 12 seconds make 288 frames, 1.01 seconds
            // make 25.
            for (int i = 0; i < seconds * FramesPerSecond; i++)
            {
                // One bitmap serves every frame. Restoring undoes transforms and clips that draw
                // leaves behind, but not pixels, so draw must cover the whole picture.
                int state = canvas.Save();
                draw(canvas, (float)i / FramesPerSecond);
                canvas.RestoreToCount(state);
                input.Write(frame.GetPixelSpan());
            }
        });
    }
}
