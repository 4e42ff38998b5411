/*
 * Decides which buttons, panels and watermarks belong to a view. ChangeViewMode calls ShowToolsOf
 * and then ShowViewSwitch after it has stored the new mode. Most controls need both a fitting view
 * or map and the project's switch for them. The AR button of an indoor map is settled later, when
 * the device has said whether it can track.
 */
namespace Vusk.Tavrel.Core;

// Which controls each view shows.
public partial class TavrelCore
{
    static bool IsOwnCompany(Login user) => user.com_id == project?.com_ID;

    /// <summary>
    /// Hidden labels are searched too, because the button's text must get its colour even while it
    /// is not shown.
    /// </summary>
    static void ShowViewButton(Button button, bool isShown, bool isCurrent)
    {
        Show(button, isShown);
        button.SceneObject.Require<Gradient>().Enabled = isCurrent;
        button.SceneObject.GetInChildren<TextView>(includeHidden: true)?.Color = isCurrent ? Theme.OnColor : Theme.Ink;
    }

    void ShowToolsOf(ViewMode mode, Map map)
    {
        var switches = Switches;
        var (isAr, is360) = (mode == ViewMode.ModeAR, mode == ViewMode.Mode360);
        var isIndoor = IsOfType(map, "indoor");

        // Each change of view puts the minimap buttons back to the project's starting state, and
        // outside their own view they are off whatever the switches say.
        Btn_MiniMapAR?.IsOn = isAr && switches.Begin_open_ar_minimap;
        Show(Btn_MiniMapAR, isAr && switches.Enable_ar_minimap && (isIndoor || IsOfType(map, "lbs")));
        Btn_MiniMap360?.IsOn = is360 && switches.Begin_open_pnrm_minimap;
        Show(Btn_MiniMap360, is360 && switches.Enable_pnrm_minimap);
        Show(Btn_VRPano, is360 && switches.Enable_vr);

        Btn_Plant?.IsOn = false;
        // Planting takes a login of grade S, A or B from the project's own company; an A login of
        // another company does not see the button.
        var mayPlant = TavrelNetworking.login is { grade: "S" or "A" or "B" } user && IsOwnCompany(user);
        Show(Btn_Plant, mayPlant && mode != ViewMode.Mode3D && switches.Enable_plant);

        Show(Btn_ARPhoto, isAr && switches.Enable_ar_photo);
        Show(Btn_Footprint, isAr && isIndoor && switches.Enable_button_motion_tracking);
        Txt_Distance?.SetActive(isAr && isIndoor);
        Show(Btn_Layer, TavrelSettingConfig.ModelEditable || switches.Enable_layer);
        Show(Btn_Search, switches.Enable_search);
        // An editable setup shows the guide button even when the map has no guide yet. Otherwise
        // an empty guide hides it, though the switch is on.
        Show(Btn_Guide, TavrelSettingConfig.ModelEditable || (map.guide.Count > 0 && switches.Enable_guide));
        MapScaler?.SetActive(mode == ViewMode.Mode2D && switches.Enable_2d_scale);
        Pnl_ARTitle?.SetActive(isAr);

        var isMarked = TavrelSettingConfig.EnableShowViewModePicInScreen;
        Watermark_2D.SetActive(isMarked && mode == ViewMode.Mode2D);
        Watermark_BIM.SetActive(isMarked && mode == ViewMode.Mode3D);
        Watermark_360.SetActive(isMarked && is360);
        Watermark_AR.SetActive(isMarked && isAr);
    }

    void ShowViewSwitch(ViewMode mode, Map map)
    {
        var switches = Switches;
        ShowViewButton(Btn_ViewMode_2D, switches.Enable_2d, mode == ViewMode.Mode2D);
        ShowViewButton(Btn_ViewMode_3D, isEnableBimMode && switches.Enable_3d, mode == ViewMode.Mode3D);
        ShowViewButton(Btn_ViewMode_360, isEnablePanoramaMode && switches.Enable_pnrm, mode == ViewMode.Mode360);
        if (IsOfType(map, "indoor"))
        {
            // The button stays as it is until the device has answered.
            ShowArButton(Btn_ViewMode_AR.SceneObject.Active);
            AREnableCheck(isAvailable =>
            {
                // The answer comes on a later frame, when another map may be open. An answer for
                // the old map must not change the new map's button.
                if (currentMap == map)
                    ShowArButton(isAvailable && isEnableQrcode && switches.Enable_ar);
            });
        }
        else
        {
            ShowArButton(switches.Enable_ar);
        }
    }

    /// <summary>
    /// Reads viewMode rather than taking the mode as a parameter, because the device's late answer
    /// may arrive after a further change of view, and the highlight must match the view shown by
    /// then.
    /// </summary>
    void ShowArButton(bool isShown)
    {
        ShowViewButton(Btn_ViewMode_AR, isShown, viewMode == ViewMode.ModeAR);
        // The bar is hidden when none of its buttons is left. This has to follow the other view
        // buttons, so ShowViewSwitch sets the AR button last. If 2D, 3D and 360 are off and the
        // device cannot track, the whole bar goes.
        if (Btn_ViewMode_AR.SceneObject.Parent is { } bar)
            bar.SetActive(bar.Children.Any(button => button.Active));
    }
}
