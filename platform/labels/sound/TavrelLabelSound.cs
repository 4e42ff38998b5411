namespace Vusk.Tavrel.Labels;

/// <summary>The sound label: a picture or video, and a sound that an editor can record anew.</summary>
public sealed partial class TavrelLabelSound : MarkedLabel
{
    /// <summary>Only labels of the type with this name play their stored music.</summary>
    const string MusicTypeName = "播放音樂";

    public AudioSource? audioSource;
    public TextView? Txt_Sound;
    public TextView? Txt_Length;
    public Button? Btn_Play_Audio;
    public Button? Btn_Record_Audio;
    public Button? Btn_StopRecord_Audio;

    /// <summary>What only an editor is shown.</summary>
    public SceneObject? G_Tools;

    /// <summary>The last recording and the label that it was made for: it plays here until the label is loaded again.</summary>
    (Label Label, AudioClip Clip)? recorded;
    Label? recordingFor;

    Label.Main? Music => label.Type?.name == MusicTypeName
        ? label.currentTimeline?.mains.Find(item => item.mediaType == "music")
        : null;

    public override void SetLabel()
    {
        base.SetLabel();
        ShowTitle();
        ShowTypeLook();
        if (isEditor)
        {
            EndRecording();
            G_Tools?.SetActive(label.IsEditable);
            ShowStoredPicture();
            ShowSound();
            FetchMusic();
        }
        SetViewMode(TavrelCore.viewMode);
    }

    /// <summary>Unlike the other kinds, it starts no flows.</summary>
    public override void SelectLabel() => OpenDetailPanel();

    public void PlaySound()
    {
        if (audioSource && recordingFor is null)
            PlaySound(audioSource);
    }

    public void Recording()
    {
        if (!audioSource || recordingFor is not null)
            return;
        StopSound();
        StartTask(() => KesmirSoundRecording.Recording(audioSource, _ => StopRecording(), OnRecordingStarted));
    }

    public void StopRecording()
    {
        if (!EndRecording())
            return;
        // The form has room for one kind of media, so a chosen picture or video goes on waiting for its save.
        var waiting = isEndEditMedia;
        isEndEditMedia = "audio";
        UpdateLabel(false);
        isEndEditMedia = waiting;
    }

    protected override void OnDisable()
    {
        StopSound();
        EndRecording();
        playVideo?.EnableVideoPlay(false);
    }

    // A project that was opened from its cache file has the music's address, but no clip yet.
    void FetchMusic()
    {
        if (Music is not { audioClip: null } item)
            return;
        TavrelNetworking.GetAudio(item.music, clip =>
        {
            item.audioClip = clip;
            if (IsRunning && Music == item)
                ShowSound();
        });
    }

    void OnRecordingStarted(bool hasStarted)
    {
        if (!hasStarted)
        {
            // A refusal is not a missing microphone: say what the visitor can change.
            LabelRequests.Toast(Microphone.Devices.Count > 0 ? "Sound_MicrophonePermission" : "Sound_NoMicrophone");
            return;
        }
        recordingFor = label;
        ShowSound();
    }

    /// <summary>Frees the microphone. True when something was recorded.</summary>
    bool EndRecording()
    {
        if (recordingFor is not { } owner || audioSource is null)
            return false;
        recordingFor = null;
        KesmirSoundRecording.Stop(audioSource, out _);
        var clip = audioSource.Clip is { SampleCount: > 0 } taken ? taken : null;
        if (clip is not null)
        {
            recorded?.Clip.Destroy();
            recorded = (owner, clip);
        }
        ShowSound();
        return clip is not null;
    }

    void ShowSound()
    {
        var isRecording = recordingFor is not null;
        Btn_Record_Audio?.SceneObject.SetActive(!isRecording);
        Btn_StopRecord_Audio?.SceneObject.SetActive(isRecording);
        if (isRecording)
        {
            Btn_Play_Audio?.Interactable = false;
            Txt_Sound?.Text = TavrelTexts.Get("Sound_Recording");
            Txt_Length?.Text = TavrelTexts.Get("Sound_Limit", KesmirSoundRecording.maxRecordingTime);
            return;
        }

        var own = recorded?.Label == label ? recorded?.Clip : null;
        var clip = own ?? Music?.audioClip;
        StopSound();
        audioSource?.Clip = clip;
        Btn_Play_Audio?.Interactable = clip is not null;
        Txt_Sound?.Text = own ? TavrelTexts.Get("Sound_Recorded") : clip ? Music?.header : TavrelTexts.Get("Sound_None");
        Txt_Length?.Text = Numbers.Text(TimeSpan.FromSeconds(MathF.Ceiling(clip?.Length ?? 0)), @"m\:ss");
    }
}
