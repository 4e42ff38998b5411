using System.Collections.Concurrent;

namespace Vusk.Tavrel.Foundation;

/// <summary>Shows the application's log messages as they come; a text that grows too long starts again.</summary>
public sealed class ShowDebugLogWithText : Component
{
    public TextView? DebugText;

    /// <summary>In UTF-16 units.</summary>
    public int maxLength = 1000;

    // Messages may be logged on any thread; the text changes on the main loop.
    readonly ConcurrentQueue<string> arrived = new();

    public void Take(string message)
    {
        if (DebugText is null)
            return;
        var text = DebugText.Text + message + "\n";
        DebugText.Text = text.Length >= maxLength ? message : text;
    }

    protected override void OnWake() => DebugText ??= Get<TextView>();

    protected override void OnEnable() => Log.Written += Enqueue;

    protected override void OnDisable() => Log.Written -= Enqueue;

    protected override void OnUpdate()
    {
        while (arrived.TryDequeue(out var message))
            Take(message);
    }

    void Enqueue(LogEntry entry) => arrived.Enqueue(entry.Message);
}
