namespace Vusk.Runtime.UI;

/// <summary>The shown canvases. The first one also brings pointer handling and layout into the frame.</summary>
sealed class CanvasRegistry
{
    public CanvasRegistry()
    {
        Engine.Every(FramePhase.Input, PerRun<PointerDispatcher>.Value.Dispatch);
        Engine.Every(FramePhase.Layout, LayOutOverlays);
    }

    public static CanvasRegistry Current => PerRun<CanvasRegistry>.Value;

    public List<Canvas> Overlays { get; } = [];

    public List<Canvas> InWorld { get; } = [];

    public void Add(Canvas canvas)
    {
        if (canvas.Mode == CanvasMode.Overlay)
        {
            Overlays.Insert(Overlays.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
            return;
        }
        canvas.WorldSlot = InWorld.Count;
        InWorld.Add(canvas);
    }

    public void Remove(Canvas canvas)
    {
        if (canvas.Mode == CanvasMode.Overlay)
        {
            Overlays.Remove(canvas);
            return;
        }
        var last = InWorld[^1];
        (InWorld[canvas.WorldSlot], last.WorldSlot) = (last, canvas.WorldSlot);
        InWorld.RemoveAt(InWorld.Count - 1);
    }

    void LayOutOverlays()
    {
        for (var i = 0; i < Overlays.Count; i++)
            Overlays[i].EnsureLayout();
    }
}
