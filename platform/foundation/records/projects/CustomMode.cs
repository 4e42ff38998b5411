namespace Vusk.Tavrel.Foundation;

/// <summary>A project's feature switches. A switch is on when its text is exactly "1".</summary>
public partial class CustomMode
{
    protected const string On = "1";
    protected const string Off = "0";

    /// <summary>The view word of the start view.</summary>
    public string default_mode = "360";

    /// <summary>Id of the map shown first.</summary>
    public int default_map;

    public string enable_loading_all_data = On;
    public string enable_show_motion_tracking = On;
    public string enable_upload_motion_tracking = Off;
    public string enable_button_motion_tracking = On;
    public string enable_2d = On;
    public string enable_pnrm = On;
    public string enable_ar = On;
    public string enable_3d = On;
    public string enable_vr = On;
    public string enable_layer = On;
    public string enable_plant = On;
    public string enable_pnrm_minimap = On;
    public string enable_ar_minimap = On;
    public string enable_2d_scale = On;
    public string enable_search = On;
    public string enable_inspection = On;
    public string enable_guide = On;
    public string enable_interact = On;
    public string enable_backpack = On;

    /// <summary>A whole number of 2 or more doubles as the project's content version.</summary>
    public string enable_achievement = On;
    public string enable_ar_photo = On;

    public string begin_open_layer = Off;
    public string begin_open_plant = Off;
    public string begin_open_pnrm_minimap = Off;
    public string begin_open_ar_minimap = Off;
    public string begin_open_2d_scale = Off;
    public string begin_open_search = Off;
    public string begin_open_inspection = Off;
    public string begin_open_guide = Off;
    public string begin_open_backpack = Off;
    public string begin_open_achievement = Off;
    public string begin_open_ar_photo = Off;

    /// <summary>Id of the label that opens at the start.</summary>
    public string begin_open_label = "0";
    public string begin_open_interact = Off;

    public string default_bgmusic = "";
    public string default_inspection_title = "巡檢";
    public string default_inspection_icon = "";
    public string default_guide_title = "導覽";
    public string default_guide_icon = "";
    public string default_coupon_title = "兌換券";
    public string default_coupon_icon = "";

    /// <summary>The title of a picture that a user adds to a label.</summary>
    public string default_label_pic_title_format = "{{date}} by {{username}}";

    /// <summary>Whether the visitor is asked which view to start in.</summary>
    public bool enable_start_view_mode;
}

/// <summary>What the in-app editor's form holds: the switches, and the project's own settings.</summary>
public class CustomModeEditor : CustomMode
{
    public string custom_image = "";
    public string support_latest_version = "";
    public string custom_privacy_policy = "";
    public string custom_privacy_policy_url = "";
    public string using_user_name = Off;
    public string using_user_mail = Off;
    public string using_user_telephone = Off;
    public string using_user_verity_mail = Off;
    public string using_user_verity_telephone = Off;
}
