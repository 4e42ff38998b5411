using System.Threading.Channels;
using SkiaSharp;

namespace Vusk.Runtime.Media;

/// <summary>A video's frames from one time on, at a steady rate, decoded by ffmpeg a few frames ahead of the player.</summary>
sealed class FrameDecoder : IDisposable
{
    // The phone screen shows no more, and every frame is copied to the graphics card.
    const int LargestSide = 1280;
    const double MostFramesPerSecond = 30;
    const int FramesAhead = 4;

    readonly Channel<SKImage> frames = Channel.CreateBounded<SKImage>(FramesAhead);
    readonly CancellationTokenSource closing = new();
    readonly double startSeconds;
    readonly double framesPerSecond;
    Task? waiting;
    int taken;

    public FrameDecoder(MediaInput input, VideoInfo info, double startSeconds, bool upright)
    {
        this.startSeconds = startSeconds;
        framesPerSecond = Math.Clamp(info.FramesPerSecond, 1, MostFramesPerSecond);
        var size = upright && info.Rotation % 180 != 0
            ? Pictures.FitWithin(info.Height, info.Width, LargestSide)
            : Pictures.FitWithin(info.Width, info.Height, LargestSide);
        var filters = $"fps={MediaInput.Number(framesPerSecond)}:start_time=0,scale={size.Width}:{size.Height}:flags=bilinear";
        string[] output = ["-xerror", "-map", "0:v:0", "-vf", filters, "-threads", "1", "-pix_fmt", "rgba", "-f", "rawvideo"];
        var command = input.Decode(startSeconds, output, upright);
        new Thread(() => Decode(command, size)) { IsBackground = true, Name = "Video decoder" }.Start();
    }

    public bool HasBegun => taken > 0;

    /// <summary>True once every frame has been taken; <see cref="Failure"/> says whether that was all of them.</summary>
    public bool HasEnded => frames.Reader.Completion.IsCompleted;

    public string? Failure { get; private set; }

    /// <summary>When the next frame is due.</summary>
    public double NextSeconds => startSeconds + taken / framesPerSecond;

    /// <summary>The newest frame that is due by then and was not yet taken; the caller owns it.</summary>
    public SKImage? Take(double seconds)
    {
        SKImage? newest = null;
        while (NextSeconds <= seconds && frames.Reader.TryRead(out var frame))
        {
            newest?.Dispose();
            newest = frame;
            taken++;
        }

        // A late frame counts as pending work, so that a stepped clock does not run away from the decoder.
        if (NextSeconds <= seconds && !HasEnded && waiting is not { IsCompleted: false })
            waiting = WaitForFrame();
        return newest;
    }

    public void Dispose() => closing.Cancel();

    Task WaitForFrame() => Background.Run(() => frames.Reader.WaitToReadAsync().AsTask());

    void Decode(Command command, SKSizeI size)
    {
        try
        {
            using var decoder = new ChildProcess(command, closing.Token);
            while (ReadFrame(decoder, size) is { } frame)
                frames.Writer.WriteAsync(frame, closing.Token).AsTask().GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            while (frames.Reader.TryRead(out var unseen))
                unseen.Dispose();
        }
        catch (Exception error) when (error is MediaException or IOException)
        {
            Failure = error.Message;
        }
        frames.Writer.Complete();
    }

    static SKImage? ReadFrame(ChildProcess decoder, SKSizeI size)
    {
        using var bitmap = new SKBitmap(ImageTools.Format(size.Width, size.Height, opaque: true));
        return decoder.Read(bitmap.GetPixelSpan()) == bitmap.ByteCount ? ImageTools.Freeze(bitmap) : null;
    }
}
