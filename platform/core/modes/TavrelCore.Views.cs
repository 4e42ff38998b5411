/*
 * Changes between the views of the current map. The Change methods, by mode or by word, lead to
 * ChangeViewMode, which stores the mode, switches the world's objects, then the controls, then AR
 * tracking, and last tells the listeners. Without a current map nothing changes.
 */
namespace Vusk.Tavrel.Core;

public partial class TavrelCore
{
    /// <summary>
    /// False without a map as well as with an empty list of codes.
    /// </summary>
    public bool isEnableQrcode => currentMap is { qrcodes.Count: > 0 };

    public bool isEnablePanoramaMode => currentMap is { panoramas.Count: > 0 };

    /// <summary>
    /// Either the project's building or the map's own is enough, but there must be a project.
    /// </summary>
    public bool isEnableBimMode => project is not null && (project.bim.HasText() || (currentMap?.bim).HasText());

    public void Change2DView() => ChangeViewMode(ViewMode.Mode2D);

    public void Change360View() => ChangeViewMode(ViewMode.Mode360);

    public void ChangeARView() => ChangeViewMode(ViewMode.ModeAR);

    public void ChangeBimView() => ChangeViewMode(ViewMode.Mode3D);

    public void ChangeView(string? word)
    {
        if (ModeWords.View(word) is { } mode)
            ChangeViewMode(mode);
    }

    /// <summary>
    /// Does not ask whether the map can offer the mode. Callers that need to know check first, as
    /// ChooseStartView does.
    /// </summary>
    public void ChangeViewMode(ViewMode mode)
    {
        if (currentMap is not { } map)
            return;
        // Stored before the steps below, since ShowArButton reads the field to mark the current
        // button.
        viewMode = mode;
        ShowWorldOf(mode, map);
        ShowToolsOf(mode, map);
        ShowViewSwitch(mode, map);
        navSystem.UnClickLandmark(true);

        // After the rest, because a flow that hears of the scan may change the view again.
        SetTracking(IsOfType(map, "indoor") && mode == ViewMode.ModeAR);
        Raise(OnChangeView, in viewMode);
        // Fitting the plan waits until the 2D view is the one being shown.
        if (mode == ViewMode.Mode2D && isPlanFitDue)
            FitPlanView();
    }

    static bool IsOfType(Map map, string type) => string.Equals(map.map_type, type, StringComparison.OrdinalIgnoreCase);

    static bool IsGeographic(Map map) => IsOfType(map, "lbs") || IsOfType(map, "gps");

    void ShowWorldOf(ViewMode mode, Map map)
    {
        Show(LBSSystem, IsGeographic(map));
        Obj_Bim.SetActive(mode == ViewMode.Mode3D);
        // The models are switched one by one as well, so that a project without the 3D switch
        // shows none of them even in the 3D view.
        foreach (var model in Obj_Bim.Children)
            model.SetActive(mode == ViewMode.Mode3D && Switches.Enable_3d);
        Show(BimManager, mode == ViewMode.Mode3D);
        BaseMap.SetActive(mode != ViewMode.Mode3D);

        Show(panoramaCreater, mode == ViewMode.Mode360);
        if (mode == ViewMode.Mode360 && panoramaCreater)
            panoramaCreater.CreatePanoramaWithMode();
    }

    /// <summary>Starts or stops AR tracking. The map has no place in it, and is hidden, until a point has been scanned.</summary>
    void SetTracking(bool isOn)
    {
        // The session and the marker scan go on and off together. ChangeLBSView uses this too, for
        // the tracked modes outdoors.
        Obj_ARSession?.SetActive(isOn);
        markerBased.ScanStatus(isOn);
    }
}
