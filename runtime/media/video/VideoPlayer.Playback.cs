/*
 * Runs the player from its update: a wanted video is first probed in the background, then its
 * decoders are opened, the due frame is shown and the clock moved. The field seconds is that
 * clock; frames are picked by it, and it is corrected to the sound when the two drift apart. Seeks
 * and speed changes only set mustSeek, and a later update reopens the decoders at the new
 * position. Stop clears this state, so a probe still under way must check its own token before it
 * stores anything.
 */
using SkiaSharp;

namespace Vusk.Runtime.Media;

public sealed partial class VideoPlayer
{
    // With the frames this far behind, the clock and the sound wait for them.
    const double LongestLagSeconds = 0.25;
    /// <summary>
    /// Grows with speeds above 1: at 2 it allows 0.4 seconds.
    /// </summary>
    const double LongestDriftSeconds = 0.2;

    // A seek to the very end must still find a frame to show.
    const double LastFrameSeconds = 0.1;

    /// <summary>
    /// Stays set after the probe has finished, so that it runs once until Stop clears it.
    /// </summary>
    CancellationTokenSource? probing;
    MediaInput? input;
    VideoInfo? info;
    FrameDecoder? frames;
    Voice? sound;
    bool mustSeek;
    bool isOpen;
    /// <summary>
    /// Set when frames reopen beside a running clock, which then does not wait for the first of
    /// them.
    /// </summary>
    bool isRejoining;

    internal bool IsFullScreen { get; init; }

    protected override void OnUpdate()
    {
        if (isWanted && probing is null)
            Engine.StartTask(Probe);
        if (input is null || info is null)
            return;

        // Until it is prepared the first frame is wanted whatever is seen. After that, unseen pictures are not decoded.
        var isSeen = !IsPrepared || IsTargetSeen;

        // While a slider is dragged, each seek gets to show a frame before the next begins.
        if (!isOpen || (mustSeek && frames is not { HasBegun: false, HasEnded: false }))
            OpenDecoders(input, info, isSeen);
        else if (isSeen && frames is null)
            (frames, isRejoining) = (OpenFrames(input, info, seconds), true);
        else if (!isSeen && frames is not null)
            CloseFrames();

        if (frames is { } decoder)
        {
            // A new decoder's first frame is taken at its own due time, whatever the clock says.
            if (decoder.Take(decoder.HasBegun ? seconds : decoder.NextSeconds) is { } frame)
                Show(frame);
            // Show may raise Prepared, and a handler may have stopped the player or changed its
            // address.
            if (decoder != frames)
                return;
            // Once prepared, running out of frames without a failure is the normal end: the last
            // picture stays while the clock goes on.
            if (decoder.HasEnded && (decoder.Failure is not null || !IsPrepared))
            {
                Fail(decoder.Failure ?? "It has no frames.");
                return;
            }
        }

        KeepTime(frames, info.Seconds);
    }

    async Task Probe()
    {
        var cancelled = (probing = new CancellationTokenSource()).Token;
        try
        {
            var source = MediaInput.Video(Url);
            var found = await Background.Run(() => VideoInfo.Probe(source, cancelled));
            // A seek made before the length was known had no upper limit: 90 in a 60-second video
            // becomes 60 here.
            if (!cancelled.IsCancellationRequested)
                (input, info, seconds) = (source, found, Math.Min(seconds, found.Seconds));
        }
        catch (Exception error) when (error is MediaException or OperationCanceledException)
        {
            if (!cancelled.IsCancellationRequested)
                Fail(error.Message);
        }
    }

    void OpenDecoders(MediaInput source, VideoInfo video, bool withFrames)
    {
        CloseDecoders();
        (mustSeek, isOpen) = (false, true);
        // The smaller of the clock and the last frame's time: for 60 seconds of video, 12 stays 12
        // and 60 becomes 59.9.
        var (from, speed) = (Math.Clamp(video.Seconds - LastFrameSeconds, 0, seconds), Speed);
        if (withFrames)
            frames = OpenFrames(source, video, from);
        // With no voice, KeepTime lets the clock run without waiting for sound.
        if (!video.HasSound || speed == 0 || !Mixer.Current.HasSpeakers)
            return;
        // Starts paused; KeepTime releases it together with the clock.
        sound = new Voice(at => new DecoderFeed(source, at, speed, repeats: false), from, video.Seconds, Gains)
        {
            Speed = speed,
            IsPaused = true,
            IsFullScreen = IsFullScreen,
        };
        Mixer.Current.Add(sound);
    }

    FrameDecoder OpenFrames(MediaInput source, VideoInfo video, double from) =>
        new(source, video, Math.Clamp(video.Seconds - LastFrameSeconds, 0, from), Upright);

    void CloseFrames()
    {
        frames?.Dispose();
        (frames, isRejoining) = (null, false);
    }

    void CloseDecoders()
    {
        CloseFrames();
        if (sound is not null)
            Mixer.Current.Remove(sound);
        (sound, isOpen) = (null, false);
    }

    Vector2 Gains() => AudioSource?.Gains() ?? Vector2.One;

    void Show(SKImage frame)
    {
        // The same texture is refilled, so those who hold it keep seeing new frames after a seek
        // or a stop.
        if (Texture)
            Texture.Replace(frame);
        else
            Texture = new Texture(frame) { Name = "Video" };
        ShowOnTarget();
        if (IsPrepared)
            return;
        // Set before the event, so that handlers can already read the size and length.
        IsPrepared = true;
        Prepared?.Invoke(this);
    }

    void ShowOnTarget() =>
        (TargetMaterial ?? TargetRenderer?.Material)?.SetTexture(TargetProperty ?? Material.MainTextureName, Texture);

    void KeepTime(FrameDecoder? decoder, double length)
    {
        // Pictures that come into sight again join a running clock, and catch up with it by themselves.
        var framesAreLate = decoder is { HasEnded: false }
            && (decoder.HasBegun ? seconds - decoder.NextSeconds > LongestLagSeconds : !isRejoining);
        var isHeld = !IsPlaying || (Mixer.Current.IsReserved && !IsFullScreen);
        // A seek still waiting for its turn also holds the clock, so the position asked for is not
        // overrun.
        var advances = !isHeld && !mustSeek && !framesAreLate && sound?.IsReady != false;
        sound?.IsPaused = !advances;
        if (!advances)
            return;

        seconds = Math.Min(length, seconds + Runtime.Time.Delta * Speed);
        // Setting Time asks for a seek, so the next updates reopen the decoders at the start.
        if (seconds >= length && Loop)
            Time = 0;
        else if (seconds >= length)
            IsPlaying = false;
        else if (sound is { HasEnded: false } && Math.Abs(sound.Seconds - seconds) > LongestDriftSeconds * Math.Max(1, Speed))
            Resync(Math.Min(length, sound.Seconds));
    }

    void Resync(double heardSeconds)
    {
        // Sets the field and not Time, which would seek and reopen the decoders.
        seconds = heardSeconds;
        ClockResynced?.Invoke(this, seconds);
    }

    void Fail(string reason)
    {
        var message = $"The video \"{Url}\" cannot be played. {reason}";
        // Stops before the event, so that a handler can call Play again without having it undone.
        Stop();
        Log.Warning(message);
        ErrorReceived?.Invoke(this, message);
    }
}
