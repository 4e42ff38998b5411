using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Dravun.Sample;

/// <summary>Kestrel without the generic host, whose services and configuration would cost most of the start-up time.</summary>
internal sealed class LoopbackListener(RequestDelegate handle) : IHttpApplication<HttpContext>
{
    const long LargestUploadBytes = 256L << 20;

    KestrelServer? kestrel;

    /// <summary>Starts listening and returns the port. Throws <see cref="IOException"/> when the port is taken.</summary>
    public async Task<int> StartAsync(int port)
    {
        ListenOptions? endpoint = null;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = LargestUploadBytes;
        options.Listen(IPAddress.Loopback, port, listening => endpoint = listening);

        // A large project is a thousand requests in a row, and each hand-over between threads lengthens every one.
        var transport = new SocketTransportOptions { UnsafePreferInlineScheduling = true };
        var sockets = new SocketTransportFactory(Options.Create(transport), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        await kestrel.StartAsync(this, CancellationToken.None).ConfigureAwait(false);
        return endpoint!.IPEndPoint!.Port;
    }

    /// <summary>Closes the port and every connection at once.</summary>
    public Task StopAsync() => kestrel?.StopAsync(new CancellationToken(canceled: true)) ?? Task.CompletedTask;

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => handle(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
