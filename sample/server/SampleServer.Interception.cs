using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Dravun.Sample;

// What lets a test watch the wire and play a back-end that misbehaves.
public sealed partial class SampleServer
{
    readonly ConcurrentQueue<SampleRequest> requests = new();
    ImmutableList<Interceptor> interceptors = [];
    ImmutableList<Task> releases = [];

    /// <summary>The requests in the order they arrived, when <see cref="SampleOptions.RecordRequests"/> is set.</summary>
    public IReadOnlyList<SampleRequest> Requests => [.. requests];

    /// <summary>How many replies are being kept back by <see cref="SampleReply.HeldUntil"/>.</summary>
    public int HeldReplies => releases.Count(release => !release.IsCompleted);

    /// <summary>The recorded requests whose path ends with <paramref name="pathEnd"/>.</summary>
    public IReadOnlyList<SampleRequest> RequestsTo(string pathEnd) =>
        [.. requests.Where(request => request.Route.EndsWith(pathEnd, StringComparison.Ordinal))];

    public void ClearRequests() => requests.Clear();

    /// <summary>
    /// Until disposed, changes the reply to every request whose path contains the text. The handler still runs.
    /// </summary>
    public IDisposable Intercept(string pathPiece, Func<SampleReply, SampleReply> change) =>
        Intercept(pathPiece, async (_, answer) => change(await answer()));

    /// <summary>
    /// Until disposed, gives this reply to every request whose path contains the text. The handler does not run.
    /// </summary>
    public IDisposable Intercept(string pathPiece, SampleReply reply) => Intercept(pathPiece, (_, _) => Task.FromResult(reply));

    /// <summary>The general form: <paramref name="answer"/> gets the request and the way to its ordinary reply.</summary>
    public IDisposable Intercept(string pathPiece, Func<SampleRequest, Func<Task<SampleReply>>, Task<SampleReply>> answer)
    {
        var interceptor = new Interceptor(this, pathPiece, answer);
        ImmutableInterlocked.Update(ref interceptors, all => all.Add(interceptor));
        return interceptor;
    }

    async Task<SampleReply> AnswerAsync(SampleRequest request, CancellationToken aborted)
    {
        if (Options.RecordRequests)
            requests.Enqueue(request);

        var interceptor = interceptors.FindLast(each => request.Route.Contains(each.PathPiece, StringComparison.Ordinal));
        var reply =
            interceptor is null ? Dispatch(request) : await interceptor.Answer(request, () => Dispatch(request).LoadedAsync());
        if (reply.Release is { } release)
        {
            ImmutableInterlocked.Update(ref releases, all => all.Add(release));
            try
            {
                await release.WaitAsync(aborted);
            }
            finally
            {
                ImmutableInterlocked.Update(ref releases, all => all.Remove(release));
            }
        }

        return reply;
    }

    sealed record Interceptor(
        SampleServer Server,
        string PathPiece,
        Func<SampleRequest, Func<Task<SampleReply>>, Task<SampleReply>> Answer) : IDisposable
    {
        public void Dispose() => ImmutableInterlocked.Update(ref Server.interceptors, all => all.Remove(this));
    }
}
