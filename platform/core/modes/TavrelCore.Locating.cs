namespace Vusk.Tavrel.Core;

// The LBS modes, and whether AR can be had at all.
public partial class TavrelCore
{
    readonly Dictionary<LBSMode, TaskHandle> waitingLbsChanges = [];

    public void ChangeLBSViewNormal() => CheckLBSView(LBSMode.Normal);

    public void ChangeLBSViewObjLock() => CheckLBSView(LBSMode.ObjectLock);

    public void ChangeLBSViewHighPrecise() => CheckLBSView(LBSMode.HighPrecise);

    public void ChangeLBSMode(string? word)
    {
        if (ModeWords.Lbs(word) is { } mode)
            CheckLBSView(mode);
    }

    /// <summary>Changes to the mode on a later frame; a device without AR tracking changes to the normal one.</summary>
    public void CheckLBSView(LBSMode mode)
    {
        // A repeated request replaces the waiting one, or a flow that answers each change with two would double them every round.
        waitingLbsChanges.GetValueOrDefault(mode)?.Stop();
        waitingLbsChanges[mode] = AREnableCheck(isAvailable => ChangeLBSView(isAvailable ? mode : LBSMode.Normal));
    }

    public void ChangeLBSView(LBSMode mode)
    {
        if (currentMap is not { } map)
            return;
        lbsMode = mode;
        if (map.map_type is not ("GPS" or "LBS"))
            return;

        var isTracked = mode != LBSMode.Normal;
        SetTracking(isTracked);
        miniMapLBSLocation?.SetActive(!isTracked);
        miniMapARLocation?.SetActive(isTracked);
        SetMinimapRect();
        Raise(OnChangeLBSMode, in lbsMode);
    }

    /// <summary>Asks the device whether it can track; the answer comes on a later frame.</summary>
    public TaskHandle AREnableCheck(Action<bool> callback) => StartTask(async () =>
    {
        await Device.ArTracking.CheckAvailability();
        callback(Device.ArTracking.State
            is ArSessionState.Ready or ArSessionState.SessionInitializing or ArSessionState.SessionTracking);
    });

    /// <summary>Whether the current map can be seen in AR. Indoors that takes tracking and a positioning point.</summary>
    public void IsEnableAR(Action<bool> callback)
    {
        var isAllowed = currentMap is not null && project is { custom_mode.Enable_ar: true };
        if (currentMap is { map_type: "indoor" })
            AREnableCheck(isAvailable => callback(isAvailable && isEnableQrcode && isAllowed));
        else
            callback(isAllowed);
    }
}
