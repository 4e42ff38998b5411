namespace Vusk.Tavrel.Foundation;

/// <summary>A project's theme as the back-end sends it. A colour text is an HTML colour, or two of them for a gradient.</summary>
public partial class Skin : Object
{
    public string main_icon = "";
    public string main_color = "#9AC4B0";
    public string loading_color = "#282828";
    public string loadingbar_color = "#3A7BD5,#00D2FF";
    public string loadingbar_bgcolor = "#FFFFFF";
    public string bim_color = "#4A76BF40";
    public string bim_bgcolor = "#00C0FF,#000040";
    public string pnrm_label_color = "#2E6873";
    public string pnrm_next_color = "#9AC4B0";
    public string location_color = "#FF0000";
    public string tip_text_color = "#FFFFFF";
    public string tip_bgcolor = "#0A0010,#00081A";
    public string true_color = "#027D12";
    public string false_color = "#AB5858";

    // The frame of the AR photo.
    public string ar_camera_enable = "true";
    public string ar_camera_frame = "";
    public string ar_camera_frame_pic_border = "160,227,189,212";
    public string ar_camera_frame_pic_pivot = "0.5,0.5";
    public string ar_camera_frame_border = "0,0,110,37.5";
    public string ar_camera_frame_pivot = "0.5,0.5";
    public string ar_camera_frame_anchor = "0.25,0.75,0.25,0.75";
    public string ar_camera_frame_end_time = "";

    [RuntimeField] public Texture? LoadingIcon;

    public string main_color_with_type
    {
        get => main_color;
        set => main_color = value;
    }

    public string mainIconRelativelyPath => ShortPath(main_icon);

    /// <summary>Reads the colour texts and fetches the main icon; the callback runs whether or not the icon arrives.</summary>
    public void Init(Action? callback)
    {
        const int reduceAbovePixels = 1024 * 1024;
        const int reducedSidePixels = 1024;

        ReadColors();
        if (main_icon.IsBlank())
        {
            callback?.Invoke();
            return;
        }
        TavrelNetworking.GetCompressImageFromUrl(main_icon, (isDone, _) =>
        {
            if (isDone)
                LoadingIcon = TavrelNetworking.GetImageFromRelativelyPath(mainIconRelativelyPath);
            callback?.Invoke();
        }, reduceAbovePixels, reducedSidePixels, isReplace: true);
    }
}
