using System.Globalization;

namespace Dravun.Location;

/// <summary>Reports a scene's use: its start and end, its own event, its controls and, in AR, the position now and then.</summary>
public sealed class GAEventLog : Component
{
    const float PositionSeconds = 30;

    /// <summary>The scene's own event; empty for none.</summary>
    public string eventname = "";

    /// <summary>The map's mini label, whose spot names an event.</summary>
    public MiniLabelScript? MLS;

    /// <summary>The location feed of the AR view.</summary>
    public LBSToAR_tour? LBSTART;

    /// <summary>Whether the position is reported.</summary>
    public bool isupdateevent;

    /// <summary>Seconds since the start.</summary>
    public float timer;

    // The position is reported once every interval, not on every frame once the first has passed.
    float nextPositionAt = PositionSeconds;

    static IAnalytics Analytics => Device.Analytics;

    public void GA_send(string s) => Analytics.LogEvent(s);

    public void GA_GISsend()
    {
        if (MLS)
            Analytics.LogEvent(MLS.pin_name);
    }

    /// <summary>A control's handler that logs the event before it runs.</summary>
    public Action Then(string s, Action handler) => () =>
    {
        GA_send(s);
        handler();
    };

    public async Task DisplayAnalyticsInstanceId()
    {
        try
        {
            var id = await Analytics.GetAppInstanceId();
            Log.Info($"App instance ID: {id}");
            Analytics.LogEvent(Analytics.LevelStart);
            if (eventname.Length > 0)
                Analytics.LogEvent(eventname);
        }
        catch (OperationCanceledException)
        {
            Log.Info("App instance ID fetch was canceled.");
        }
        catch (Exception error)
        {
            Log.Error($"Encounted an error fetching app instance ID {error}");
        }
    }

    protected override void OnStart() => StartTask(async () =>
    {
        var status = await Analytics.CheckAndFixDependencies();
        if (status == AnalyticsStatus.Available)
        {
            Analytics.SetCollectionEnabled(true);
            Log.Debug("DisplayAnalyticsInstanceId");
            await DisplayAnalyticsInstanceId();
        }
        else
        {
            Log.Error($"Could not resolve all analytics dependencies: {status}");
        }
    });

    protected override void OnUpdate()
    {
        if (!isupdateevent)
            return;

        timer += Time.Delta;
        if (timer <= nextPositionAt || !LBSTART)
            return;

        nextPositionAt += PositionSeconds;
        Analytics.LogEvent("AR : " + LBSTART.DLat.ToString(CultureInfo.InvariantCulture) + ","
            + LBSTART.DLon.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnDestroy() => Analytics.LogEvent(Analytics.LevelEnd);
}
