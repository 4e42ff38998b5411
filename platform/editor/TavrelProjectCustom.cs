namespace Vusk.Tavrel.Editor;

/// <summary>
/// The form of the project's switches and settings. A switch shows on only for "1" and is sent as "1" or "0"; a text is sent
/// as it was typed.
/// </summary>
public sealed class TavrelProjectCustom : Component
{
    /// <summary>One field of the form: its name in the scene, its form key and how it reads the record.</summary>
    public sealed record Field(string Name, string Key, bool IsToggle, Func<CustomModeEditor, string> Value);

    /// <summary>The fields in the form's order.</summary>
    public static readonly Field[] Fields =
    [
        Text("S0", "custom_image", mode => mode.custom_image),
        Text("S1", "support_latest_version", mode => mode.support_latest_version),
        Text("S2", "custom_privacy_policy", mode => mode.custom_privacy_policy),
        Text("S3", "custom_privacy_policy_url", mode => mode.custom_privacy_policy_url),
        Switch("S4", "using_user_name", mode => mode.using_user_name),
        Switch("S5", "using_user_mail", mode => mode.using_user_mail),
        Switch("S6", "using_user_telephone", mode => mode.using_user_telephone),
        Switch("S7", "using_user_verity_mail", mode => mode.using_user_verity_mail),
        Switch("S8", "using_user_verity_telephone", mode => mode.using_user_verity_telephone),
        Text("S9", "default_mode", mode => mode.default_mode),
        Text("S10", "default_map", mode => Numbers.Text(mode.default_map)),
        Switch("S11", "enable_loading_all_data", mode => mode.enable_loading_all_data),
        Switch("S12", "enable_show_motion_tracking", mode => mode.enable_show_motion_tracking),
        Switch("S13", "enable_upload_motion_tracking", mode => mode.enable_upload_motion_tracking),
        Switch("S13N", "enable_button_motion_tracking", mode => mode.enable_button_motion_tracking),
        Switch("S14", "enable_2d", mode => mode.enable_2d),
        Switch("S15", "enable_pnrm", mode => mode.enable_pnrm),
        Switch("S16", "enable_ar", mode => mode.enable_ar),
        Switch("S17", "enable_3d", mode => mode.enable_3d),
        Switch("S18", "enable_vr", mode => mode.enable_vr),
        Switch("S19", "enable_layer", mode => mode.enable_layer),
        Switch("S20", "enable_plant", mode => mode.enable_plant),
        Switch("S21", "enable_pnrm_minimap", mode => mode.enable_pnrm_minimap),
        Switch("S22", "enable_ar_minimap", mode => mode.enable_ar_minimap),
        Switch("S23", "enable_2d_scale", mode => mode.enable_2d_scale),
        Switch("S24", "enable_search", mode => mode.enable_search),
        Switch("S25", "enable_inspection", mode => mode.enable_inspection),
        Switch("S26", "enable_guide", mode => mode.enable_guide),
        Switch("S27", "enable_interact", mode => mode.enable_interact),
        Switch("S28", "enable_backpack", mode => mode.enable_backpack),
        Text("S29", "enable_achievement", mode => mode.enable_achievement),
        Switch("S30", "enable_ar_photo", mode => mode.enable_ar_photo),
        Switch("S31", "begin_open_layer", mode => mode.begin_open_layer),
        Switch("S32", "begin_open_plant", mode => mode.begin_open_plant),
        Switch("S33", "begin_open_pnrm_minimap", mode => mode.begin_open_pnrm_minimap),
        Switch("S34", "begin_open_ar_minimap", mode => mode.begin_open_ar_minimap),
        Switch("S35", "begin_open_inspection", mode => mode.begin_open_inspection),
        Switch("S36", "begin_open_guide", mode => mode.begin_open_guide),
        Switch("S37", "begin_open_backpack", mode => mode.begin_open_backpack),
        Switch("S38", "begin_open_achievement", mode => mode.begin_open_achievement),
        Switch("S39", "begin_open_ar_photo", mode => mode.begin_open_ar_photo),
        Text("S40", "begin_open_label", mode => mode.begin_open_label),
        Text("S41", "begin_open_interact", mode => mode.begin_open_interact),
        Text("S42", "default_bgmusic", mode => mode.default_bgmusic),
        Text("S43", "default_inspection_title", mode => mode.default_inspection_title),
        Text("S44", "default_inspection_icon", mode => mode.default_inspection_icon),
        Text("S45", "default_guide_title", mode => mode.default_guide_title),
        Text("S46", "default_guide_icon", mode => mode.default_guide_icon),
        Text("S47", "default_coupon_title", mode => mode.default_coupon_title),
        Text("S48", "default_coupon_icon", mode => mode.default_coupon_icon),
        Text("S49", "default_label_pic_title_format", mode => mode.default_label_pic_title_format),
    ];

    // The back-end reads the label pictures' title format before the coupon's two texts.
    static readonly string[] SentLast = ["S49", "S47", "S48"];

    /// <summary>The form's controls by field name: an <see cref="InputField"/> or a <see cref="Toggle"/>.</summary>
    public readonly Dictionary<string, Control> controls = [];

    /// <summary>Shows a record; nothing without one.</summary>
    public void Init(CustomModeEditor? cm)
    {
        if (cm is null)
            return;
        foreach (var field in Fields)
        {
            var value = field.Value(cm);
            switch (controls.GetValueOrDefault(field.Name))
            {
                case Toggle toggle:
                    toggle.SetSilently(value == "1");
                    break;
                case InputField input:
                    input.SetSilently(value);
                    break;
            }
        }
    }

    /// <summary>A new form of every field, in the order in which the back-end reads them.</summary>
    public HttpForm UpdateForm()
    {
        var form = new HttpForm();
        var inOrder = Fields.Where(field => !SentLast.Contains(field.Name))
            .Concat(SentLast.Select(name => Array.Find(Fields, field => field.Name == name)!));
        foreach (var field in inOrder)
        {
            form.Add(field.Key, controls.GetValueOrDefault(field.Name) switch
            {
                Toggle toggle => toggle.IsOn ? "1" : "0",
                InputField input => input.Text,
                _ => "",
            });
        }

        return form;
    }

    static Field Text(string name, string key, Func<CustomModeEditor, string> value) => new(name, key, false, value);

    static Field Switch(string name, string key, Func<CustomModeEditor, string> value) => new(name, key, true, value);
}
