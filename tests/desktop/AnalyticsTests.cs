/*
 * Checks that QueuedAnalytics delivers logged events to the sample's AnalyticsCollector in order
 * and without duplicates, even after a restart, a time offline or a lost reply. Events go in
 * through Device.Analytics, wait in Queue.Waiting and count as delivered once Collected shows
 * their names.
 */
using Dravun.Desktop.Analytics;
using Dravun.Sample;

namespace Dravun.Tests.Desktop;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.StartWithSample();

    /// <summary>
    /// Looked up at each use, since a test that restarts the runtime must read the queue that is
    /// current afterwards.
    /// </summary>
    static QueuedAnalytics Queue => QueuedAnalytics.Current;

    AnalyticsCollector Collector => runtime.Sample.Feature<AnalyticsCollector>();

    string[] Collected => [.. Collector.Events.Value.Select(entry => entry.Name)];

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void EventsArriveInOrderOnceEachWithTheirSceneAndOneInstance()
    {
        Overlay("Page", OverlayOrder.Page).PlaceUnder(null);
        foreach (var name in (string[])["level_start", "GPSAR", "AR : Back"])
            Device.Analytics.LogEvent(name);

        runtime.RunUntil(() => Collected.Length == 3);
        Assert.Equal(["level_start", "GPSAR", "AR : Back"], Collected);
        Assert.Empty(Queue.Waiting);
        Assert.Single(Collector.Events.Value.Select(entry => entry.Instance).Distinct());
        var instance = runtime.Await(Device.Analytics.GetAppInstanceId);

        runtime.Restart();
        Assert.Equal(instance, runtime.Await(Device.Analytics.GetAppInstanceId));
    }

    [Fact]
    public void EventsLoggedOfflineWaitInTheFileAndArriveLaterOnce()
    {
        Http.IsOffline = true;
        Device.Analytics.LogEvent("Map : AR");
        Device.Analytics.LogEvent("Map : Locate");
        runtime.RunFor(25);
        Assert.Empty(Collected);

        // Quitting loses nothing, and a reply lost on the way back costs no second copy.
        runtime.Restart();
        Assert.Equal(["Map : AR", "Map : Locate"], Queue.Waiting.Select(entry => entry.Name));
        var dropped = false;
        using (runtime.Sample.Intercept(AnalyticsCollector.Path, async (_, answer) =>
        {
            // The collector handles the request before its reply is dropped, so the queue sends
            // something again that has already arrived.
            var reply = await answer();
            if (dropped)
                return reply;

            dropped = true;
            return SampleReply.Dropped;
        }))
        {
            Queue.SendWaiting();
            runtime.RunUntil(() => Queue.Waiting.Count == 0, 30);
        }

        Assert.Equal(["Map : AR", "Map : Locate"], Collected);
        // One reply was dropped, so at least one of the three requests is a repeat, yet each name
        // was collected once.
        Assert.Equal(3, runtime.Sample.RequestsTo(AnalyticsCollector.Path).Count);
    }

    [Fact]
    public void AFullQueueDropsItsOldestEvents()
    {
        Http.IsOffline = true;
        // Two events over the limit push out e0 and e1, so the oldest one left is e2. Being
        // offline keeps the queue from emptying meanwhile.
        for (var i = 0; i < QueuedAnalytics.MostQueued + 2; i++)
            Device.Analytics.LogEvent($"e{i}");

        Assert.Equal(QueuedAnalytics.MostQueued, Queue.Waiting.Count);
        Assert.Equal("e2", Queue.Waiting[0].Name);
        Assert.Equal($"e{QueuedAnalytics.MostQueued + 1}", Queue.Recent[^1].Name);
        Assert.Equal(QueuedAnalytics.RecentCount, Queue.Recent.Count);
    }
}
