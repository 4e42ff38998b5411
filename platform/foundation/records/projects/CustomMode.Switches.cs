/*
 * Turns the text switches of CustomMode into booleans by comparing each with On. Nothing is
 * cached, so a changed text shows at the next read. The match is exact: "1" gives true, while "0",
 * "true", " 1", an empty text and null all give false.
 */
namespace Vusk.Tavrel.Foundation;

public partial class CustomMode
{
    public bool Enable_loading_all_data => enable_loading_all_data == On;
    public bool Enable_show_motion_tracking => enable_show_motion_tracking == On;
    /// <summary>
    /// Unlike the other Enable switches, this one is false on a new instance, because its text
    /// starts as Off.
    /// </summary>
    public bool Enable_upload_motion_tracking => enable_upload_motion_tracking == On;
    public bool Enable_button_motion_tracking => enable_button_motion_tracking == On;
    public bool Enable_2d => enable_2d == On;
    public bool Enable_pnrm => enable_pnrm == On;
    public bool Enable_ar => enable_ar == On;
    public bool Enable_3d => enable_3d == On;
    public bool Enable_vr => enable_vr == On;
    public bool Enable_layer => enable_layer == On;
    public bool Enable_plant => enable_plant == On;
    public bool Enable_pnrm_minimap => enable_pnrm_minimap == On;
    public bool Enable_ar_minimap => enable_ar_minimap == On;
    public bool Enable_2d_scale => enable_2d_scale == On;
    public bool Enable_search => enable_search == On;
    public bool Enable_inspection => enable_inspection == On;
    public bool Enable_guide => enable_guide == On;
    public bool Enable_interact => enable_interact == On;
    public bool Enable_backpack => enable_backpack == On;
    /// <summary>
    /// Since this text may also carry a content version, note that "2" reads as false here.
    /// </summary>
    public bool Enable_achievement => enable_achievement == On;
    public bool Enable_ar_photo => enable_ar_photo == On;

    /// <summary>
    /// The Begin_open switches don't consult their Enable partners: Begin_open_layer can be true
    /// while Enable_layer is false, so a caller that needs both must test both.
    /// </summary>
    public bool Begin_open_layer => begin_open_layer == On;
    public bool Begin_open_plant => begin_open_plant == On;
    public bool Begin_open_pnrm_minimap => begin_open_pnrm_minimap == On;
    public bool Begin_open_ar_minimap => begin_open_ar_minimap == On;
    public bool Begin_open_2d_scale => begin_open_2d_scale == On;
    public bool Begin_open_search => begin_open_search == On;
    public bool Begin_open_inspection => begin_open_inspection == On;
    public bool Begin_open_guide => begin_open_guide == On;
    public bool Begin_open_backpack => begin_open_backpack == On;
    public bool Begin_open_achievement => begin_open_achievement == On;
    public bool Begin_open_ar_photo => begin_open_ar_photo == On;
}
