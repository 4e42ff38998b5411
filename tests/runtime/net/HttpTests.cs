/*
 * Drives Http against the sample server of a TestRuntime and checks both ends: the request as the
 * server recorded it, and the outcome, text and thread the caller gets back. Calls go through
 * runtime.Await, or through Engine.HandleReplies where a test must see the replies being handled.
 * A request completes only when the loop handles its reply, so a test that merely blocked on the
 * task would hang. Intercept replaces the reply at /probe until the value it returns is disposed.
 */
using System.Text;
using Dravun.Sample;

namespace Dravun.Tests.Runtime;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one has a runtime of its own
    /// and counts only its own requests.
    /// </summary>
    readonly TestRuntime runtime = TestRuntime.StartWithSample();

    string Url => runtime.Sample.Url + "/probe";

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AFormGoesInOrderWithRepeatsAndNothingAdded()
    {
        var form = new HttpForm { { "b", "一 &+" }, { "a", 7 }, { "b", null } };

        runtime.Await(() => Http.Post(Url + "//x.php?q=茶 a&b", form, ("Authorization", "Basic abc")));

        var request = Assert.Single(runtime.Requests);
        // In the address only what cannot stand there is escaped: 茶 becomes its three UTF-8 bytes
        // and the space %20, while the double slash and the & stay.
        Assert.Equal("/probe//x.php?q=%E8%8C%B6%20a&b", request.Target);
        // In the body a space becomes + instead, so a real + must become %2B; a null value still
        // sends its name.
        Assert.Equal("b=%E4%B8%80+%26%2B&a=7&b=", Encoding.UTF8.GetString(request.Body));
        // The sorted names must match exactly, so a header that the client adds by itself fails
        // the test.
        Assert.Equal(["Authorization", "Content-Length", "Content-Type", "Host"], request.Headers.Keys.Order());
    }

    [Fact]
    public void AFileMakesTheFormMultipart()
    {
        var bytes = new byte[200_000];
        Random.Shared.NextBytes(bytes);

        runtime.Await(() => Http.Post(Url, new HttpForm().Add("title", "茶").AddFile("picture", bytes, "燈籠.png", "image/png")));

        var request = Assert.Single(runtime.Requests);
        var upload = Assert.Single(request.Files);
        Assert.Equal("茶", request["title"]);
        Assert.Equal(("picture", "燈籠.png", "image/png"), (upload.Name, upload.FileName, upload.ContentType));
        Assert.Equal(bytes, upload.Bytes);
    }

    [Fact]
    public void AnHttpErrorHasABodyAndArrivesOnTheMainLoop()
    {
        using var refusal = runtime.Sample.Intercept("/probe", SampleReply.Html("<p>busy</p>") with { Status = 503 });

        var (reply, thread) = runtime.Await(async () => (await Http.Get(Url), Environment.CurrentManagedThreadId));

        Assert.Equal((HttpOutcome.HttpError, 503, "<p>busy</p>"), (reply.Outcome, reply.Status, reply.Text));
        // The thread number was read after the await, so it shows where the continuation ran.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void ARequestReturnsAtOnceAndCompletesOnlyWhenTheLoopHandlesItsReply()
    {
        var release = new TaskCompletionSource();
        using var held = runtime.Sample.Intercept("/probe", SampleReply.Html("late").HeldUntil(release.Task));

        // The first two are held by the server; the null address needs no server, yet its failure
        // must also wait for the loop.
        Task<HttpReply>[] requests = [Http.Post(Url, new HttpForm { { "a", 1 } }), Http.Get(Url), Http.Get(null)];

        Assert.All(requests, request => Assert.False(request.IsCompleted));
        runtime.Await(() => requests[2]);
        Assert.False(requests[0].IsCompleted || requests[1].IsCompleted);
        release.SetResult();
        Assert.Equal(["late", "late"], requests[..2].Select(request => runtime.Await(() => request).Text));
    }

    [Fact]
    public void ALargeReplyArrivesWhole()
    {
        // Each 茶 takes three bytes, so the 50,000 characters make 64,286 bytes, and decoding the
        // reply piece by piece could split a character.
        var text = string.Concat(Enumerable.Range(0, 50_000).Select(i => i % 7 == 0 ? "茶" : "x"));
        using var large = runtime.Sample.Intercept("/probe", SampleReply.Html(text));

        Assert.Equal(text, runtime.Await(() => Http.Get(Url)).Text);
    }

    [Theory]
    [InlineData("dropped")]
    [InlineData("broken off")]
    [InlineData("stalled")]
    public void AReplyThatDoesNotArriveWholeIsAConnectionError(string fault)
    {
        var whole = SampleReply.Html(new string('x', 1000));
        using var faulty = runtime.Sample.Intercept("/probe", fault switch
        {
            "dropped" => SampleReply.Dropped,
            "broken off" => whole.BrokenOff(),
            _ => whole.HeldUntil(new TaskCompletionSource().Task),
        });
        // The stalled reply waits on a task that never completes, so the limit is cut to 200 ms to
        // let the test end.
        Http.StallLimit = fault == "stalled" ? TimeSpan.FromMilliseconds(200) : Http.StallLimit;

        var request = Http.Get(Url);
        // HandleReplies gives false when its time runs out, so a reply that never comes fails here
        // after a minute and does not hang.
        while (!request.IsCompleted)
            Assert.True(Engine.HandleReplies(TimeSpan.FromMinutes(1)));

        Assert.True(runtime.Await(() => request).IsConnectionError);
    }

    [Fact]
    public void NothingIsSentOfflineOrToAnAddressThatIsNotTheWeb()
    {
        // The file exists, so Get must refuse it for its scheme; the space and the # check that
        // ReadFile takes the rest as a plain path.
        var file = Path.Combine(AppFolders.Data, "a #1.txt");
        File.WriteAllText(file, "local");
        string?[] addresses = [null, "/relative.jpg", "http://", "file://" + file];
        Assert.All(addresses, address => Assert.True(runtime.Await(() => Http.Get(address)).IsConnectionError));

        Http.IsOffline = true;

        Assert.True(runtime.Await(() => Http.Get(Url)).IsConnectionError);
        Assert.Empty(runtime.Requests);
        Assert.Equal("local", runtime.Await(() => Http.ReadFile("file://" + file)).Text);
        Assert.False(runtime.Await(() => Http.ReadFile(file + "x")).IsSuccess);
    }
}
