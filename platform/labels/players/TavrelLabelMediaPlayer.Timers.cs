namespace Vusk.Tavrel.Labels;

// Flows that run when the video reaches their time.
public sealed partial class TavrelLabelMediaPlayer
{
    /// <summary>Moves a module's rest on by one frame. True when it fires, which begins its next rest.</summary>
    public static bool Fires(Interact.LabelExtension.MediaPlayerModule module, double playedSeconds, float deltaSeconds)
    {
        if (module.isTimer)
        {
            if (module.current_cd >= module.cdTimer || (module.current_cd += deltaSeconds) < module.cdTimer)
                return false;
            (module.isTimer, module.current_cd) = (false, 0);
        }

        if (playedSeconds < module.timer || playedSeconds >= module.timer + module.cdTimer)
            return false;
        (module.isTimer, module.current_cd) = (true, 0);
        return true;
    }

    void RunTimedFlows(double playedSeconds)
    {
        // A flow's moment may be shorter than the step of a frame on a still screen.
        if (label.flow.on_media_player_timer.Count > 0 && videoPlayer.IsPlaying)
            Engine.KeepAwake();

        foreach (var module in label.flow.on_media_player_timer)
        {
            if (Fires(module, playedSeconds, Time.Delta))
                interactManager?.PlayInteract(module.on_timer);
        }
    }
}
