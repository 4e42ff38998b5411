namespace Dravun.Location;

/// <summary>The half of the tour map page that places the cached spots and serves its lists and filters.</summary>
public sealed partial class TourDravunGPSLiveDataScript : TourMapHalf
{
    const float LongestTapSeconds = 0.5f;

    public SceneObject PopUpDownLoadGO = null!;

    /// <summary>The notice that location is switched off.</summary>
    public SceneObject? UIgo;

    float clickcd;

    public void OnSelectMapPin(SceneObject go)
    {
        OnSearchScrollViewClose();
        Select(go.Require<PinInfoScript>());
    }

    public void ToGPSPosition(double lon, double lat, string id)
    {
        isblockray = false;
        OM.SetPosition(lon, lat);
        foreach (var marker in listOMMpin.Where(marker => id.Length > 0 && marker.pin_id == id))
            OnSelectMapPin(marker.SceneObject);
    }

    public void OnMyGPSLocate()
    {
        if (Device.Location is { IsEnabledByUser: true, Status: LocationStatus.Running })
        {
            CentreOnLastFix();
            return;
        }

        StartTask(async () =>
        {
            await StartLLA();
            CentreOnLastFix();
        });
    }

    public void OnSimpleToggleClickOpenClose(SceneObject go) => go.SetActive(!go.Active);

    public void OnGPSAR() => SceneLoader.Load(AppScenes.NearbyAr);

    public void OnHome() => AppScenes.Open(AppScenes.Home);

    public void OnDravun500() => AppScenes.Open(AppScenes.County500);

    public async Task StartLLA()
    {
        if (await LocationStart.IsAllowed())
            await LocationStart.TryStart();
        else
            UIgo?.Show();
    }

    protected override void OnStart()
    {
        if (SpotCache.Exists)
            OnLoad();
        else
            PopUpDownLoadGO.Show();

        ShowCounts();
        StartTask(StartLLA);
    }

    protected override void OnUpdate()
    {
        if (Input.IsHeld(MouseButton.Left))
            clickcd += Time.Delta;

        if (!Input.WasReleased(MouseButton.Left))
            return;

        // A pin travels with the finger, so even the quickest drag would end on the pin that it began on.
        var isTap = clickcd <= LongestTapSeconds && OM.Gestures.PressStayed;
        clickcd = 0;
        if (!isTap || isblockray || IsPointerOverUI())
            return;

        if (PinUnderPointer() is { } tapped)
            OnSelectMapPin(tapped.SceneObject);
        else
            minilabel.SceneObject.Hide();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Back from the settings, where location may have been switched on.
        if (hasFocus && Device.Location.IsEnabledByUser)
            UIgo?.Hide();
    }
}
