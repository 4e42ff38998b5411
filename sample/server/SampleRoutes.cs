namespace Dravun.Sample;

public delegate SampleReply SampleHandler(SampleRequest request);

/// <summary>
/// The routing table. Paths are case-sensitive and a run of slashes counts as one. A path that ends in "*" takes everything
/// that begins with it; an exact path wins over those, and the longest beginning over shorter ones.
/// </summary>
public sealed class SampleRoutes(MediaStore media)
{
    const char Wildcard = '*';

    readonly Dictionary<(string Method, string Path), SampleHandler> exact = [];
    readonly List<(string Method, string Prefix, SampleHandler Handler)> prefixed = [];
    readonly List<(string Prefix, Func<string, Func<byte[]>?> Find)> makers = [];

    public void Get(string path, SampleHandler handler) => Add("GET", path, handler);

    public void Post(string path, SampleHandler handler) => Add("POST", path, handler);

    /// <summary>
    /// Serves generated files below <paramref name="prefix"/>. <paramref name="find"/> gets the rest of the path and answers
    /// with the file's maker, or null when there is no such file. A maker runs once, beside other requests.
    /// </summary>
    public void Media(string prefix, Func<string, Func<byte[]>?> find)
    {
        makers.Add((Normalise(prefix), find));
        Get(prefix + Wildcard, request => find(request.Rest) is { } make
            ? SampleReply.File(request.Route, () => media.GetAsync(request.Route, make))
            : SampleReply.NotFound);
    }

    /// <summary>
    /// Starts making the generated files at these paths, beside other requests, so that a client which asks for them one
    /// after another does not wait for each in turn. Other paths are passed over.
    /// </summary>
    public void Prepare(IEnumerable<string> paths)
    {
        foreach (var path in paths.Select(Normalise).Distinct().ToList())
        {
            var longest = makers.Where(maker => path.StartsWith(maker.Prefix, StringComparison.Ordinal))
                .OrderByDescending(maker => maker.Prefix.Length)
                .Select(maker => maker.Find(path[maker.Prefix.Length..]))
                .FirstOrDefault();
            if (longest is { } make)
                media.Prepare(path, make);
        }
    }

    internal SampleReply Dispatch(SampleRequest request)
    {
        var method = request.Method == "HEAD" ? "GET" : request.Method;
        if (exact.TryGetValue((method, request.Route), out var handler))
            return handler(request);

        var match = prefixed
            .Where(route => route.Method == method && request.Route.StartsWith(route.Prefix, StringComparison.Ordinal))
            .OrderByDescending(route => route.Prefix.Length)
            .FirstOrDefault();
        return match.Handler?.Invoke(request with { Rest = request.Route[match.Prefix.Length..] }) ?? SampleReply.NotFound;
    }

    internal static string Normalise(string path) =>
        path.Contains("//", StringComparison.Ordinal) ? Normalise(path.Replace("//", "/", StringComparison.Ordinal)) : path;

    void Add(string method, string path, SampleHandler handler)
    {
        if (path.EndsWith(Wildcard))
        {
            prefixed.Add((method, Normalise(path[..^1]), handler));
        }
        else
        {
            exact.Add((method, Normalise(path)), handler);
        }
    }
}
