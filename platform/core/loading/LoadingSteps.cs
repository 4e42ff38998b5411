namespace Vusk.Tavrel.Core;

/// <summary>The back-end client's operations as steps that loading can await.</summary>
static class LoadingSteps
{
    // The longer side, in pixels, to which the media cache reduces a larger picture.
    public const int ContentPictureSide = 1024;
    public const int AvatarSide = 512;
    public const int PanoramaSide = 4096;

    /// <summary>What an operation hands to its callback. An answer from the cache costs no wait.</summary>
    public static Task<T> Reply<T>(Action<Action<T>> request)
    {
        var reply = new TaskCompletionSource<T>();
        request(answer => reply.TrySetResult(answer));
        return reply.Task;
    }

    /// <summary>The reply, if it carries anything.</summary>
    public static async Task<T?> Usable<T>(Action<Action<T?>> request) where T : Post =>
        await Reply(request) is { Enable: true } reply ? reply : null;

    public static Task<bool> RawFile(string? url) => Reply<bool>(done => TavrelNetworking.GetRawDataFromUrl(url, done));

    /// <summary>Brings a picture into the media cache at its full size.</summary>
    public static Task<bool> Picture(string? url) =>
        Reply<bool>(done => TavrelNetworking.GetImageFromUrl(url, Discarding(done)));

    /// <summary>Caches a picture, reduced if it has more pixels than given or than a square of that side.</summary>
    public static Task Picture(string? url, int side, int? abovePixels = null) =>
        Reply<bool>(done => TavrelNetworking.GetCompressImageFromUrl(url, Discarding(done), abovePixels ?? side * side, side));

    /// <summary>Runs a step; whatever goes wrong in it is logged and ends only that step.</summary>
    public static async Task Attempt(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Log.Error($"A loading step failed: {error}");
        }
    }

    /// <summary>Starts a step for every item at once, and ends when all have.</summary>
    public static async Task SideBySide<T>(List<T> items, Func<T, Task> step)
    {
        foreach (var running in items.ConvertAll(item => Attempt(() => step(item))))
            await running;
    }

    // A picture from another host is handed over instead of being cached, and loading has no use for it.
    static Action<bool, Texture?> Discarding(Action<bool> done) => (isDone, picture) =>
    {
        picture?.Destroy();
        done(isDone);
    };
}
