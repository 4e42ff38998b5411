namespace Vusk.Runtime.Net;

/// <summary>Web requests. Each completes exactly once, on the main loop, with a reply; none throws.</summary>
public static class Http
{
    const string InlineCompletions = "DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS";

    /// <summary>The device's network switch: while this is set every web request ends in a connection error.</summary>
    public static bool IsOffline
    {
        get => PerRun<State>.Value.IsOffline;
        set => PerRun<State>.Value.IsOffline = value;
    }

    /// <summary>How long a request may go without progress. There is no limit on its whole duration.</summary>
    public static TimeSpan StallLimit
    {
        get => PerRun<State>.Value.StallLimit;
        set => PerRun<State>.Value.StallLimit = value;
    }

    /// <summary>
    /// Has a reply read on the thread that hears it arrive instead of being handed to a pool thread first: in a chain of
    /// requests, a label's contents after another's, every hand-over lengthens every link. The runtime reads the switch
    /// once, when the process opens its first socket, so a host sets it before anything else.
    /// </summary>
    public static void ReadRepliesWhereTheyArrive() => Environment.SetEnvironmentVariable(InlineCompletions, "1");

    /// <summary>GETs an http or https URL. Only characters that cannot stand in a URL are escaped.</summary>
    public static Task<HttpReply> Get(string? url, params (string Name, string Value)[] headers) =>
        Send(HttpMethod.Get, url, null, headers);

    /// <summary>POSTs the form as it is now; without a form there is no body.</summary>
    public static Task<HttpReply> Post(string? url, HttpForm? form, params (string Name, string Value)[] headers) =>
        Send(HttpMethod.Post, url, form?.ToArray(), headers);

    /// <summary>
    /// Reads a local file, given as a path or as "file://" + path; a missing one is a connection error. <see cref="Get"/>
    /// refuses file URLs, so that an address sent by a server can never read this device's files.
    /// </summary>
    public static Task<HttpReply> ReadFile(string path) => Background.Run(() =>
    {
        const string Scheme = "file://";
        try
        {
            var bytes = File.ReadAllBytes(path.StartsWith(Scheme, StringComparison.Ordinal) ? path[Scheme.Length..] : path);
            return new HttpReply(HttpOutcome.Success, (int)System.Net.HttpStatusCode.OK, bytes, null);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return HttpReply.NoConnection(error.Message);
        }
    });

    static Task<HttpReply> Send(HttpMethod method, string? url, HttpForm.Part[]? form, (string, string)[] headers)
    {
        var (isOffline, stallLimit) = (IsOffline, StallLimit);

        // A chain of small requests, a label's contents after another's, would otherwise wait for a thread at each link;
        // a file's bytes are copied into the body before the first wait, which is no work for the main loop.
        Func<Func<Task<HttpReply>>, Task<HttpReply>> start =
            form is null || form.All(part => part.Bytes is null) ? Background.Begin : Background.Run;
        return start(async () =>
        {
            if (isOffline)
                return HttpReply.NoConnection("No network connection");

            if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                return HttpReply.NoConnection("Malformed URL");

            using var request = new HttpRequestMessage(method, address) { Content = form is null ? null : HttpForm.Encode(form) };
            foreach (var (name, value) in headers)
            {
                if (value.AsSpan().ContainsAny('\r', '\n') || !request.Headers.TryAddWithoutValidation(name, value))
                    return HttpReply.NoConnection($"Malformed header {name}");
            }

            return await HttpTransfer.Send(request, stallLimit);
        });
    }

    sealed class State
    {
        public bool IsOffline;
        public TimeSpan StallLimit = TimeSpan.FromSeconds(30);
    }
}
