/*
 * Takes a loaded project to a scene that the visitor can use. CreateTavrel applies the project's
 * switches, chooses the map and builds the lists; a later frame makes the categories and the map,
 * and CreateTavrelAfter follows SettleSeconds after the map reports back. That last step settles
 * the opening view, applies the modes, opens the wanted panels, closes the loading panel and
 * raises OnCreateTavrel at the end, so its listeners find the modes set.
 */
namespace Vusk.Tavrel.Core;

// Building the scene of a project that is complete.
public partial class TavrelCore
{
    const float SettleSeconds = 0.5f;

    /// <summary>The view that the project opens in.</summary>
    public ViewMode startMarkerSystemStatus;

    /// <summary>Runs a callback on a later frame, unless the project is unloaded first.</summary>
    public void Delay(float seconds, Action callback) => StartTask(async () =>
    {
        await Wait.Seconds(seconds);
        callback();
    });

    public void CreateTavrel()
    {
        InitProject();
        // A project without a first map has nothing to build, but it still goes through
        // CreateTavrelAfter, as that is what closes the loading panel here.
        if (project is not { FirstMap: { } firstMap } built)
        {
            CreateTavrelAfter();
            return;
        }

        ProjectCache.Save(built);
        // A map that is already current wins, then the one whose ID equals default_map, then the
        // first.
        var map = currentMap ??= built.map.Find(each => each.ID == built.custom_mode.default_map) ?? firstMap;
        CreateMapList(built);
        CreateProjectWebLink(built);
        Delay(0, () =>
        {
            // Guarded, so that a failure among the categories does not keep the map, and the end
            // of loading, from following.
            Log.Guard(CreateCategories, built);
            CreateMap(map, () => Delay(SettleSeconds, CreateTavrelAfter));
        });
    }

    /// <summary>Applies the switches that hold for the whole visit.</summary>
    public void InitProject()
    {
        if (project is not { IsMapEnable: true, custom_mode: var switches })
            return;
        // When StartView gives null, the view set beforehand stays.
        startMarkerSystemStatus = ModeWords.StartView(switches.default_mode) ?? startMarkerSystemStatus;
        Show(Tween_StartSelectViewMode, switches.enable_start_view_mode);
        if (switches.default_coupon_title.HasText())
            Txt_Coupon?.ShowPlain(switches.default_coupon_title);
        ShowCouponIcon(switches.default_coupon_icon);
        if (motionTracking)
        {
            motionTracking.isEnableUpload = switches.Enable_upload_motion_tracking;
            if (Btn_Footprint)
            {
                // The trail follows the toggle even when it was on already.
                Btn_Footprint.SetSilently(switches.Enable_show_motion_tracking);
                Btn_Footprint.OnChanged.Invoke(Btn_Footprint.IsOn);
            }
        }
        Show(Btn_SOS, TavrelNetworking.login is { grade: "S" or "A" or "B" or "C" });
        Show(Btn_GPSSimulator, TavrelSettingConfig.GPSSimulator);
    }

    // The icon was fetched with the project's switches; without a stored copy the ticket stays.
    void ShowCouponIcon(string url)
    {
        if (!Img_Coupon || !url.HasText() || TavrelSaving.GetTextureFromFile(TavrelNetworking.GetRelativelyPath(url)) is not { } icon)
            return;
        // Must come before the assignment below, or the new icon would be the one destroyed.
        Img_Coupon.Texture?.Destroy();
        Img_Coupon.Texture = icon;
        Img_Coupon.SceneObject.Show();
        Img_Coupon.SceneObject.Parent?.Child("CouponIcon")?.Hide();
    }

    public void CreateTavrelAfter()
    {
        // AR needs isEnableQrcode and 360 needs isEnablePanoramaMode; a project that asks for
        // either without it opens in 2D.
        if ((startMarkerSystemStatus == ViewMode.ModeAR && !isEnableQrcode)
            || (startMarkerSystemStatus == ViewMode.Mode360 && !isEnablePanoramaMode))
        {
            startMarkerSystemStatus = ViewMode.Mode2D;
        }
        // The VR start overrides the view but leaves startMarkerSystemStatus as it is, so the
        // welcome check further down still goes by the project's own start view.
        viewMode = StartsInVR ? ViewMode.Mode360 : startMarkerSystemStatus;
        lbsMode = LBSMode.Normal;
        TavrelDeepLink.deepLinkData = new();

        var holdsCoupons = project is { currentMission.GetAllCoupons.Count: > 0 };
        Show(Btn_Book, TavrelSettingConfig.isARMissionMode);
        // With coupons in mission mode both coupon buttons show; with coupons alone, only
        // Btn_Coupon does.
        Show(Btn_CouponNew, holdsCoupons && TavrelSettingConfig.isARMissionMode);
        Show(Btn_Coupon, holdsCoupons);

        ApplyModes();
        AutoOpenPanel();
        FitPlanViewSoon();
        et_Loading.Close();
        if (startMarkerSystemStatus != ViewMode.ModeAR)
            CallAfter(WelcomeDelaySeconds, ChangeWelcomeScreenOn);
        Raise(OnCreateTavrel);
    }

    /// <summary>Opens the panels and the label that the project wants to start with.</summary>
    public void AutoOpenPanel()
    {
        if (project is not { IsMapEnable: true, custom_mode: var switches })
            return;
        // Pressed only while the button is active, so the switch does not open a panel whose
        // button is hidden.
        if (Btn_Layer is { SceneObject.Active: true } && switches.Begin_open_layer)
            Btn_Layer.OnClick.Invoke();
        SwitchOn(Btn_Plant, switches.Begin_open_plant);
        SwitchOn(Btn_Inspection, switches.Begin_open_inspection);
        SwitchOn(Btn_Guide, switches.Begin_open_guide);
        // Ids are compared as text, so label 12 answers to "12". Each match is selected, and
        // without a current map the loop has nothing to do.
        foreach (var label in currentMap?.labels.FindAll(each => Numbers.Text(each.id) == switches.begin_open_label) ?? [])
            label.obj?.Get<TavrelLabel>()?.SelectLabel();

        // Only ever turns a toggle on: an unset switch leaves it as it stands, and a missing or
        // hidden toggle is passed over.
        static void SwitchOn(Toggle? toggle, bool isWanted)
        {
            if (isWanted && toggle is { SceneObject.Active: true })
                toggle.IsOn = true;
        }
    }

    void ApplyModes()
    {
        SetMinimapRect();
        ChangeViewMode(viewMode);
        ChangeLBSView(lbsMode);
    }
}
