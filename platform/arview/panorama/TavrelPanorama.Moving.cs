namespace Vusk.Tavrel.ArView;

// Moving from one panorama to another: first its picture is loaded, then the view glides over while it fades.
public sealed partial class TavrelPanorama
{
    /// <summary>How long the moves take that a visitor starts.</summary>
    public const float MoveSeconds = 1;

    /// <summary>The target of the running fade. It is still null while the target's picture loads.</summary>
    public Panorama? nextPanorama;
    public float timer;
    public float moveToNextPanoramaTime = MoveSeconds;

    /// <summary>The target of a move from the moment it is asked for.</summary>
    Panorama? destination;

    /// <summary>How far a change of that length has come, from 0 to 1. Only a change of one second eases out fully.</summary>
    public static float Blend(float elapsed, float seconds) =>
        seconds > 0 ? Maths.Clamp01(MathF.Sin(elapsed * (MathF.PI / 2) / seconds) / seconds) : 1;

    /// <summary>Moves to a panorama. Asked for outside the 360 view, the move plays when the view is next opened.</summary>
    public void MoveToNextPanaroma(Panorama target, float seconds)
    {
        if (target == destination)
            return;
        if (nextPanorama is not null)
            Arrive(nextPanorama);
        if (target == currentPanorama)
            return;

        AbandonMove();
        RemoveArrows();
        (destination, moveToNextPanoramaTime) = (target, seconds);
        if (panoramas.Contains(target))
            LoadPicture(target, StartFade);
        else
            StartFade();

        void StartFade()
        {
            if (destination == target)
                nextPanorama = target;
        }
    }

    void CrossFade()
    {
        if (nextPanorama is not { } next)
            return;
        timer += Time.Delta;
        if (timer > moveToNextPanoramaTime || currentPanorama is not { } current)
        {
            Arrive(next);
            return;
        }

        var share = Blend(timer, moveToNextPanoramaTime);
        sphereParent.Transform.LocalPosition = Vector3.Lerp(current.Location, next.Location, share);
        ChangeSphere(current, OuterSphere, opacity: 1 - share);
        ChangeSphere(next, InnerSphere, opacity: 1);
    }

    void Arrive(Panorama panorama)
    {
        SetCurrent(panorama);
        (destination, nextPanorama, timer) = (null, null, 0);
        Settle(panorama);
    }

    void AbandonMove()
    {
        if (destination != currentPanorama)
            ReleasePicture(destination);
        (destination, nextPanorama, timer) = (null, null, 0);
    }
}
