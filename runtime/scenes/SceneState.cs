namespace Vusk.Runtime.Scenes;

/// <summary>The root objects of the shown scene and what the loop owes their components.</summary>
sealed class SceneState
{
    readonly Queue<Component> starts = new();
    readonly Queue<Destroyable> destroys = new();
    CancellationTokenSource unloading = new();

    public static SceneState Current => PerRun<SceneState>.Value;

    public CancellationToken Unloading => unloading.Token;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>While a scene is being built: every object made so far. None of them wakes before the build ends.</summary>
    public List<SceneObject>? Building { get; set; }

    public FrameList Updates { get; } = new(late: false);

    public FrameList LateUpdates { get; } = new(late: true);

    public void StartLater(Component component) => starts.Enqueue(component);

    public void DestroyLater(Destroyable thing) => destroys.Enqueue(thing);

    public void RunStarts()
    {
        while (starts.TryDequeue(out var component))
            component.Start();
    }

    public void RunDestroys()
    {
        while (destroys.TryDequeue(out var thing))
            Log.Guard(static thing => thing.DestroyNow(), thing);
    }

    public void Unload(bool evenSurvivors)
    {
        var leaving = Roots.Where(root => evenSurvivors || !root.SurvivesSceneLoad).ToList();
        // All are disabled before any is destroyed, so that a disable handler still finds its neighbours.
        foreach (var root in leaving)
            root.SetActive(false);
        foreach (var root in leaving)
            root.DestroyNow();
        RunDestroys();
        unloading.Cancel();
        unloading = new();
    }
}

/// <summary>The components that take one per-frame hook. It may change while it runs.</summary>
sealed class FrameList(bool late)
{
    // Closing gaps touches every component, and in a crowd of labels one comes or goes in most frames.
    const int EntriesPerGap = 8;

    readonly List<Component?> components = [];
    int gaps;

    public void Set(Component component, bool included)
    {
        ref var slot = ref SlotOf(component);
        if (included && slot < 0)
        {
            slot = components.Count;
            components.Add(component);
        }
        else if (!included && slot >= 0)
        {
            components[slot] = null;
            slot = -1;
            gaps++;
        }
    }

    public void Run()
    {
        if (gaps * EntriesPerGap > components.Count)
            CloseGaps();
        for (int i = 0, count = components.Count; i < count; i++)
        {
            try
            {
                if (late)
                    components[i]?.LateUpdate();
                else
                    components[i]?.Update();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void CloseGaps()
    {
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++)
            SlotOf(components[i]!) = i;
        gaps = 0;
    }

    ref int SlotOf(Component component) => ref late ? ref component.LateUpdateSlot : ref component.UpdateSlot;
}
