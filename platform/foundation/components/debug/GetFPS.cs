namespace Vusk.Tavrel.Foundation;

/// <summary>Measures the frame rate over each <see cref="frequency"/> seconds and shows it.</summary>
public sealed class GetFPS : Component
{
    public float frequency = 1;
    public float fontSize = 16;

    /// <summary>Where the rate is shown; without one, a white line at the screen's top left shows it.</summary>
    public TextView? DebugText;
    public string fps = "";

    public static string Format(double framesPerSecond) =>
        $"FPS: {Numbers.Text(Math.Round(framesPerSecond, MidpointRounding.ToEven))}";

    protected override void OnStart()
    {
        DebugText ??= Get<TextView>() ?? OwnLine();
        StartTask(Measure);
    }

    async Task Measure()
    {
        while (true)
        {
            var (frame, time) = (Time.Frame, Time.Elapsed);
            await Wait.Seconds(frequency);
            var seconds = Time.Elapsed - time;
            if (seconds <= 0)
                continue;
            fps = Format((Time.Frame - frame) / seconds);
            DebugText?.Text = fps;
        }
    }

    TextView OwnLine()
    {
        var line = Overlay("FPS", OverlayOrder.Menu + 1,
                Body().TextSize(fontSize).Colored(Color.White).Named("FpsText").Size(650, 100).Pinned(0, 1, new Vector2(10, -10)))
            .TakingNoHits().PlaceUnder(SceneObject);
        return line.GetInChildren<TextView>()!;
    }
}
