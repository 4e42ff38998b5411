/*
 * Applies a media player block to the screen's settings, one key per call from GetCustomizeData.
 * Values that do not parse keep the current setting, and flags turn false on anything but exactly
 * "true". Order matters for the sound blend, since audio_spatial_blend, audio_2D and audio_3D
 * write the same field and the last one wins.
 */
namespace Vusk.Tavrel.Foundation;

public partial class MediaPlayerParameter
{
    internal void Read(BlockEntry entry)
    {
        switch (entry.Key)
        {
            case "rotation": rotation = ReadRotation(entry) ?? rotation; break;
            // The key's presence ends automatic sizing, even when its value does not parse;
            // AutoSize then returns the kept size without fitting it to the video. A lone "2"
            // gives (2, 2).
            case "size": (size, isAutoSize) = (entry.Pair ?? size, false); break;
            case "side_size": sideSize = entry.Pair ?? sideSize; break;
            case "side_color": sideColor = entry.Color ?? sideColor; break;
            case "main_color": mainColor = entry.Color ?? mainColor; break;
            case "total_size": totalSize = entry.Number ?? totalSize; break;
            case "video_url": videoUrl = entry.Value; break;
            case "video_play_speed": videoPlaySpeed = entry.Number ?? videoPlaySpeed; break;
            case "video_begin_play_time": videoBeginPlayTime = entry.Number ?? videoBeginPlayTime; break;
            case "video_is_begin_play": videoIsBeginPlay = entry.Flag; break;
            case "video_is_loop": videoIsLoop = entry.Flag; break;
            case "video_is_play_local": videoIsPlayLocal = entry.Flag; break;
            case "video_is_download": videoIsDownload = entry.Flag; break;
            case "audio_is_start_mute": audioIsStartMute = entry.Flag; break;
            case "audio_min_distance": audioMinDistance = entry.Number ?? audioMinDistance; break;
            case "audio_max_distance": audioMaxDistance = entry.Number ?? audioMaxDistance; break;
            case "audio_volome": audioVolome = entry.Number ?? audioVolome; break;
            case "audio_spatial_blend": audioSpatialBlend = entry.Number ?? audioSpatialBlend; break;
            // The value is not read here or for audio_3D: the key alone decides, so even "false"
            // gives flat sound.
            case "audio_2D": audioSpatialBlend = 0; break;
            case "audio_3D": audioSpatialBlend = 1; break;
            case "audio_mode": audioMode = AudioMode.on_off; break;
            case "ui_bar_width": (UIBarWidth, autoUIBarSize) = (entry.Number ?? UIBarWidth, false); break;
            case "ui_bar_position": UIBarPosition = entry.Pair ?? UIBarPosition; break;
            case "ui_color": uiColor = entry.Color ?? uiColor; break;
            case "ui_bg_color": uiBgColor = entry.Color ?? uiBgColor; break;
            case "is_enable_ui": isEnableUI = entry.Flag; break;
            case "is_enable_ui_play": isEnableUI_Play = entry.Flag; break;
            case "is_enable_ui_big_play": isEnableUI_BigPlay = entry.Flag; break;
            case "is_enable_ui_progress": isEnableUI_Progress = entry.Flag; break;
            case "is_interact_ui_progress": isInteractUI_Progress = entry.Flag; break;
            case "is_enable_ui_progress_text": isEnableUI_ProgressText = entry.Flag; break;
            case "is_enable_ui_audio": isEnableUI_Audio = entry.Flag; break;
            case "is_enable_ui_full_screen": isEnableUI_FullScreen = entry.Flag; break;
        }
    }

    /// <summary>
    /// Two numbers turn about X and Y, so "10,90" gives (10, 90, 0), and a lone number is Y. Unlike
    /// the model's rotation, Y keeps its sign. Other shapes give null, and Read keeps the old
    /// rotation.
    /// </summary>
    static Vector3? ReadRotation(BlockEntry entry) =>
        entry.Pieces is [float x, float y] ? new Vector3(x, y, 0) : entry.TripleOrY;
}
