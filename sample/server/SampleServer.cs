using Microsoft.AspNetCore.Http;

namespace Dravun.Sample;

/// <summary>The three back-ends on one loopback port; their paths do not overlap.</summary>
public sealed partial class SampleServer : IDisposable
{
    static readonly Type[] FeatureTypes =
        [.. typeof(SampleFeature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SampleFeature)) && !type.IsAbstract)];

    readonly Lock handling = new();
    readonly Dictionary<string, string> clientSettings = [];
    readonly List<SampleFeature> features = [];
    readonly LoopbackListener listener;

    SampleServer(SampleOptions options)
    {
        Options = options;
        State = new StateStore(Path.Combine(options.DataDir, "state"), options.LogError);
        Media = new MediaStore(options.MediaDir);
        Routes = new SampleRoutes(Media);
        listener = new LoopbackListener(HandleAsync);

        features.AddRange(FeatureTypes.Select(type => (SampleFeature)Activator.CreateInstance(type)!));
        features.ForEach(feature => feature.Server = this);
        features.ForEach(feature => feature.Map(Routes));
    }

    public SampleOptions Options { get; }

    public StateStore State { get; }

    public MediaStore Media { get; }

    public SampleRoutes Routes { get; }

    public int Port { get; private set; }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Url => $"http://127.0.0.1:{Port}";

    /// <summary>The same server by its host name, which the client does not take for the platform's own address.</summary>
    public string ElsewhereUrl => $"http://localhost:{Port}";

    /// <summary>The settings with which the application uses this server.</summary>
    public IReadOnlyDictionary<string, string> ClientSettings => clientSettings;

    /// <summary>Starts a server. Throws <see cref="IOException"/> when its port is taken.</summary>
    public static async Task<SampleServer> StartAsync(SampleOptions options)
    {
        var server = new SampleServer(options);
        server.Port = await server.listener.StartAsync(options.Port).ConfigureAwait(false);
        foreach (var key in (string[])["PlatformUrl", "TourUrl", "TourServiceUrl"])
            server.clientSettings[key] = server.Url;

        server.features.ForEach(feature => feature.AddClientSettings(server.clientSettings));
        return server;
    }

    /// <summary><see cref="StartAsync"/> for a thread that may block.</summary>
    public static SampleServer Start(SampleOptions options) => Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    public T Feature<T>() where T : SampleFeature => features.OfType<T>().First();

    public void Dispose()
    {
        Media.StopPreparing();
        Task.Run(listener.StopAsync).GetAwaiter().GetResult();
    }

    async Task HandleAsync(HttpContext context)
    {
        SampleRequest request;
        try
        {
            request = await RequestReader.ReadAsync(context);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        try
        {
            await ReplyWriter.WriteAsync(context, await AnswerAsync(request, context.RequestAborted));
        }
        catch (Exception error) when (error is not OperationCanceledException && !context.RequestAborted.IsCancellationRequested)
        {
            Options.LogError($"The sample failed to answer {request.Method} {request.Path}: {error}");
            throw;
        }
    }

    /// <summary>
    /// Does work that a real back-end would have done long before, such as reading its content, beside the requests and
    /// one handler at a time with them, so that the request that needs it first does not wait for it.
    /// </summary>
    internal void Beforehand(Action work) => _ = Task.Run(() =>
    {
        try
        {
            lock (handling)
            {
                work();
            }
        }
        catch (Exception error)
        {
            Options.LogError($"The sample failed to prepare: {error}");
        }
    });

    SampleReply Dispatch(SampleRequest request)
    {
        lock (handling)
        {
            return Routes.Dispatch(request);
        }
    }
}
