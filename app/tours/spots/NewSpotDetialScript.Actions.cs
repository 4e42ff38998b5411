/*
 * Answers the taps on the spot page from the fields of the shown spot: links, calls and reports go
 * out to the device or the tour site, while the audio guide plays in the page itself. The first
 * voice tap downloads the clip through PlayVoice into audioClip, from which later taps play at
 * once. ForgetAudio drops the clip whenever OnCall shows the fields again, so the next tap
 * downloads anew.
 */
namespace Dravun.Tours;

// The page's buttons. The heart looks after itself.
public sealed partial class NewSpotDetialScript
{
    public void OnGoogleAddress() => Device.OpenUrl(WebMap.Place(spot.newspot_lla));

    public void OnPhoneCall()
    {
        if (spot.newspot_phonenumber.Length > 0)
            Device.OpenUrl("tel:" + spot.newspot_phonenumber);
    }

    public void OnOpenLinkGO() => OpenLinkGO.Show();

    public void OnFBLink() => OpenChosen(spot.newspot_fb);

    public void OnIGLink() => OpenChosen(spot.newspot_ig);

    public void OnWebLink() => OpenChosen(spot.newspot_link);

    public void OnShareBtn() =>
        AppShare.Open(TourSite.Url("/wt-front/Attraction/SpotPage/" + Uri.EscapeDataString(spot.newspot_oldid)));

    public void OnReportBtn() => TourSite.Open("/wt-front/Attraction/Feedback/" + Uri.EscapeDataString(spot.newspot_oldid));

    public void OnVideoBtn() => Device.OpenUrl(spot.newspot_videourl);

    /// <summary>Plays the audio guide, downloading it first; a second tap starts it again.</summary>
    public void OnVoiceBtn()
    {
        if (audioClip is null)
            StartTask(PlayVoice);
        else
            Play();
    }

    public void OnGotoLogin() => LoginGate.OnGotoLogin();

    async Task PlayVoice()
    {
        var reply = await Http.Get(spot.newspot_voiceurl);
        var clip = reply.IsSuccess ? await AudioClip.DecodeAsync(reply.Bytes, spot.newspot_name) : null;
        if (clip is null)
        {
            Log.Warning("Audio download failed: " + (reply.Error ?? "the file holds no sound"));
            return;
        }

        // audioClip stays null while a download runs, so two quick taps start two downloads; the
        // clip that arrives later replaces the earlier one, which is destroyed here.
        audioClip?.Destroy();
        audioClip = clip;
        Play();
    }

    void Play()
    {
        audioSource.Stop();
        audioSource.Clip = audioClip;
        audioSource.Time = 0;
        audioSource.Play();
    }

    void OpenChosen(string link)
    {
        Device.OpenUrl(link);
        OpenLinkGO.Hide();
    }
}
