/*
 * Plays one sound at a time for each label: currentAudioSource holds the running one, and starting
 * another, or reaching the clip's end, goes through StopSound.
 */
namespace Vusk.Tavrel.Labels;

// Playing a sound whose object has a "Btn_Play" and a "Btn_Stop", of which one shows.
public abstract partial class MarkedLabel
{
    protected AudioSource? currentAudioSource;

    public void PlaySound(AudioSource source)
    {
        StopSound();
        if (!source.Clip)
            return;
        currentAudioSource = source;
        source.Play();
        ShowPlaying(source.SceneObject, true);
        CallAfter(source.Clip.Length, StopSound);
    }

    public void StopSound()
    {
        if (currentAudioSource)
        {
            // Without this, the timer of a sound stopped early would still fire and cut off the
            // next one.
            CancelCall(StopSound);
            currentAudioSource.Stop();
            ShowPlaying(currentAudioSource.SceneObject, false);
        }
        currentAudioSource = null;
    }

    protected static void ShowPlaying(SceneObject part, bool isPlaying)
    {
        part.Child("Btn_Play")?.SetActive(!isPlaying);
        part.Child("Btn_Stop")?.SetActive(isPlaying);
    }
}
