namespace Dravun.Location;

/// <summary>The prize exchange: three minutes in which staff confirm it; when they run out it is claimed anyway.</summary>
public sealed class ExangeScript : Component
{
    public const float Seconds = 180;

    public TextView timerText = null!;

    /// <summary>Seconds counted while the panel is shown.</summary>
    public float timer;

    /// <summary>The exchange panel: the countdown runs while it is shown.</summary>
    public SceneObject go = null!;

    public float ttime;
    public string travel_id = "";
    public OfflineLine? offline;

    bool hasEnded;

    /// <summary>"03 : 00" down to "00 : 00".</summary>
    public static string Countdown(float remaining)
    {
        var minutes = (int)MathF.Floor(remaining / 60);
        var seconds = (int)MathF.Floor(remaining % 60);
        return "0" + minutes + (seconds > 9 ? " : " : " : 0") + seconds;
    }

    /// <summary>Starts the countdown again.</summary>
    public void OnCall()
    {
        timer = 0;
        hasEnded = false;
    }

    public void OnExangeChangeAPISend() => StartTask(SendExchange);

    public void SimpleClickAddOpenTarget(SceneObject target) => target.Show();

    public void SimpleClickAddCloseSelf(SceneObject target) => target.Hide();

    protected override void OnUpdate()
    {
        if (go.IsShown)
            timer += Time.Delta;

        ttime = Seconds - timer;
        if (ttime >= 0)
        {
            timerText.Text = Countdown(ttime);
            return;
        }

        timerText.Text = HuntTexts.RedemptionOver;
        if (hasEnded)
            return;

        hasEnded = true;
        StartTask(SendExchange);
    }

    async Task SendExchange()
    {
        var reply = await TourRequest.Service("into_exchange.php").PersonalToken().Account()
            .Field("travel_id", travel_id).Field("schedule", "").Send();
        offline?.Noted(reply);
    }
}
