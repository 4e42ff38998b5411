namespace Dravun.Benchmarks;

// Frames are timed back to back. Each stands for a sixtieth of a second, so it holds the work that it would at the usual pace.
sealed partial class BenchApp
{
    /// <summary>A scenario's movement repeats after this many frames.</summary>
    public const int FramesPerLap = 300;

    const int WarmUpLaps = 2;
    const int TimedLaps = 4;
    const float FrameSeconds = 1f / Engine.FramesPerSecond;

    /// <summary>At the turning points of a movement a frame may have nothing new to show. Such frames do not count.</summary>
    const double LeastShareDrawn = 0.9;

    /// <summary>Times whole frames, from the input to the finished picture in the window.</summary>
    /// <param name="move">Gives the frame's input. Its argument goes round from 0 to 2π with each lap.</param>
    /// <param name="check">Runs after each frame of the warm-up, to make sure that all the work is being done.</param>
    public Readings TimeFrames(string name, Action<float> move, Action? check = null)
    {
        for (var frame = 0; frame < WarmUpLaps * FramesPerLap; frame++)
        {
            RunFrame(frame);
            check?.Invoke();
        }

        var costs = new List<Clocks>(TimedLaps * FramesPerLap);
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < TimedLaps * FramesPerLap; frame++)
        {
            var (started, shown) = (Clocks.Now, Session.FramesShown);
            RunFrame(frame);
            if (Session.FramesShown > shown)
                costs.Add(Clocks.Now - started);
        }

        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        BenchmarkException.ThrowUnless(costs.Count >= LeastShareDrawn * TimedLaps * FramesPerLap, "The screen stood still.");
        var readings = new Readings { ["alloc_bytes"] = bytes / costs.Count };
        readings.AddSpread("", costs.ConvertAll(cost => cost.WallMs));
        readings.AddSpread("main_cpu_", costs.ConvertAll(cost => cost.ThreadMs));
        readings.AddSpread("all_cpu_", costs.ConvertAll(cost => cost.ProcessMs));
        Screenshot(name);
        return readings;

        void RunFrame(int frame)
        {
            move(MathF.Tau * (frame % FramesPerLap) / FramesPerLap);
            Session.RunFrame(FrameSeconds);
            Renderer.Current.Finish();
        }
    }

    /// <summary>Puts a finger down, and gives the movement that takes it round an ellipse from there, twice in a lap.</summary>
    public Action<float> Circling(Vector2 centre, Vector2 radii)
    {
        Vector2 At(float angle) => centre + radii * new Vector2(MathF.Cos(2 * angle), MathF.Sin(2 * angle));

        Send(new InputEvent.FingerDown(0, centre));
        return angle => Input.Send(new InputEvent.FingerMove(0, At(angle)));
    }
}
