/*
 * Assembles the main scene in one pass around a new TavrelCore, which the layouts receive whole or
 * in part and fill with what they make. The order of the calls matters: later steps read fields
 * that earlier ones have bound, such as the map title, the search and the plant toggle. Groups
 * that several steps need, such as the top bar and the side buttons, are kept in locals and handed
 * on, last of all to the scan and photo layouts as lists of what to hide.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The scene in which a project is shown. Each group binds itself to the hub.</summary>
public static class MainSceneLayout
{
    public static void Build()
    {
        var core = new TavrelCore();
        SceneObject.Draft("TavrelCore", MapRootLayout.Build(core), OutdoorLabelLayout.Build(core)).With(core, core.skinManager, core.loadingNotice);
        CameraRigLayout.Build(core);
        TrailLayout.Build(core);
        NavigationLayout.Build(core);
        PanoramaLayout.Build(core);
        LocationLayout.Build(core);
        core.interactManager.tavrelCore = core;
        GuideLayout.Build(core);
        SceneObject.Draft("Interact").With(core.interactManager);
        EffectsLayout.Build();

        // Must come before the side buttons, whose search button takes the component bound here.
        // The sheet itself is only placed among the choosers further down.
        var search = SearchLayout.Build(out core.tavrelSearching);
        SettingLayout.Build(out var setting);
        var topBar = TopBarLayout.Build(core, setting, out var welcome);
        // The title text's parent is the row that TopBarLayout animates, so the tween found here
        // belongs to the whole title and Require depends on that animation.
        var screens = ScreensLayout.Build(core, core.mapTitle!.SceneObject.Parent!.Require<PanelTween>());
        Overlay("Canvas", OverlayOrder.Page,
            screens.ProgressBar,
            Area(ArMinimapLayout.Panel(core)).Bind(out SceneObject minimap),
            PanoramaMinimapLayout.Panel(core),
            SideButtonsLayout.Build(core, topBar).Bind(out SceneObject sideButtons),
            BottomLayout.Build(core).Bind(out SceneObject bottom),
            LocationLayout.SettingsButtons(core.LBSSystem),
            topBar,
            screens.Mission)
            .With(new TavrelRectChange { tavrelcore = core, webcam = [core.LBSSystem.tavrelWebcam!] });
        core.floatingControls = [topBar, sideButtons, bottom, screens.ProgressBar];
        VRLayout.Panel(core);
        SideButtonsLayout.VRButtons(core);
        Overlay("Choosers", OverlayOrder.Panel,
            MapListLayout.Build(core),
            LayerLayout.Build(core),
            search,
            WelcomeLayout.StartViewChooser(core),
            GuideLayout.Chooser(core.guideSystem),
            InspectionLayout.Build(core.guideSystem));
        CouponLayout.Build(core);
        ScratchCardLayout.Build(core);
        // Btn_Plant is bound while the side buttons are built, so the canvas has to come first;
        // the label templates then need the category system returned here.
        core.categorySystem = PaletteLayout.Build(core.Btn_Plant!);
        LabelTemplates.Build(core.categorySystem);
        MoveLabelLayout.Build(core);
        GodModeLayout.Build(core, setting);
        ContextMenuLayout.Build();
        LoadingCoverLayout.Build(core);

        TipsLayout.Build(out var tips);
        core.skinManager.bimModelColor = core.Mat_Blue;
        (core.skinManager.tipText, core.skinManager.tipBG) = (tips.Txt_Toast, tips.ToastBackground);

        // What would lie in the scan area, or means nothing before the fit.
        var (signs, webLinks, coupons) = (core.Pnl_ARTitle!.Parent!, core.Obj_Weblink.Parent!, core.Btn_Coupon!.SceneObject.Parent!);
        ScanLayouts.Build(
            core, tips, hiddenOnScan: [minimap, sideButtons, signs, webLinks, coupons, welcome, screens.ProgressBar, screens.Mission]);
        // Unlike the scan's list, this one also holds the top bar and the bottom group, while the
        // mission is passed on its own.
        PhotoLayout.Build(
            core, screens.Mission, hiddenWhileOpen: [minimap, sideButtons, bottom, topBar, signs, webLinks, coupons, welcome]);
        (core.interactManager.tavrelARPhotograph, core.interactManager.Btn_Photo, core.interactManager.Btn_PhotoBack) =
            (core.photographSystem, core.Btn_ARPhoto, core.photographSystem!.Btn_Back);
    }
}
