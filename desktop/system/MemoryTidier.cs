namespace Dravun.Desktop;

/// <summary>
/// Gives memory back to the system once the screen stands still, when a pause cannot be seen. Left alone, the collector
/// does not know of the pixels behind small dead objects, and the C library keeps whatever a busy moment once needed.
/// </summary>
internal sealed class MemoryTidier
{
    const float StillSeconds = 0.5f;
    const long WorthTidyingBytes = 16L << 20;

    float stillFor;
    long residentWhenTidy = Environment.WorkingSet;
    bool sceneChanged;

    public MemoryTidier() => SceneLoader.Loaded += _ => sceneChanged = true;

    public void AfterFrame(float seconds, bool wasStill)
    {
        var before = stillFor;
        stillFor = wasStill ? stillFor + seconds : 0;
        if (before < StillSeconds && stillFor >= StillSeconds
            && (sceneChanged || Environment.WorkingSet - residentWhenTidy > WorthTidyingBytes))
        {
            Tidy();
        }
    }

    void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Renderer.Source?.Invoke().Trim();
        NativeHeap.Trim();
        (residentWhenTidy, sceneChanged) = (Environment.WorkingSet, false);
    }
}
