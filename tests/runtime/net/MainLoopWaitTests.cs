/*
 * Checks that Engine.HandleReplies, while work is open on the inbox, gives false once its wait
 * runs out, even a wait of zero or a fraction of a millisecond, and true when a reply comes from
 * another thread.
 */
namespace Dravun.Tests.Runtime;

public sealed class MainLoopWaitTests
{
    [Fact]
    public void WaitsWithinAChainOfRepliesEndOnTimeAndTheNextReplyIsHandled()
    {
        using var runtime = TestRuntime.Start();
        var inbox = Inbox.Current;
        // EndWork below closes this, which brings inbox.Working back to zero.
        inbox.BeginWork();
        inbox.Post(() => { });
        Assert.True(Engine.HandleReplies());

        foreach (var milliseconds in (double[])[0, 0.1, 0.3, 1])
            Assert.False(Engine.HandleReplies(TimeSpan.FromMilliseconds(milliseconds)));

        var isHandled = false;
        _ = Task.Run(async () =>
        {
            await Task.Delay(5);
            inbox.EndWork(() => isHandled = true);
        });
        while (!isHandled)
            Assert.True(Engine.HandleReplies(TimeSpan.FromMinutes(1)));

        Assert.Equal(0, inbox.Working);
    }
}
