/*
 * Sends one prepared web request through a shared client and returns how it ended as a reply. Send
 * wraps any body so that each written piece restarts the stall countdown, waits for the reply's
 * headers, then has ReadBody fetch the rest, restarting the countdown with every chunk read.
 * ReadBody picks one of two readers by whether a usable length was announced. Timeouts and the
 * listed network errors become connection errors, while any other exception reaches the caller.
 */
using System.Buffers;
using System.Net;

namespace Vusk.Runtime.Net;

/// <summary>Carries one request off the main loop and turns every way it can fail into a reply.</summary>
internal static class HttpTransfer
{
    const int ChunkBytes = 64 * 1024;
    /// <summary>
    /// One gibibyte still fits an int, which the cast of the announced length in ReadBody relies
    /// on.
    /// </summary>
    const int MaxReplyBytes = 1024 * 1024 * 1024;

    static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        UseCookies = false,
        ActivityHeadersPropagator = null,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        Proxy = new LoopbackBypass(HttpClient.DefaultProxy),
    })
    {
        // The client's default limit covers a whole request and would cut long but steady
        // transfers, so only the stall token ends one.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static async Task<HttpReply> Send(HttpRequestMessage request, TimeSpan stallLimit)
    {
        using var stall = new CancellationTokenSource(stallLimit);
        // Each call replaces the pending deadline: with a limit of 30 seconds, progress at second
        // 20 moves it to second 50.
        void NoteProgress() => stall.CancelAfter(stallLimit);
        try
        {
            if (request.Content is { } content)
                request.Content = new ProgressContent(content, await content.ReadAsByteArrayAsync(), NoteProgress);

            // Returning at the headers leaves the body to ReadBody; otherwise the client would
            // buffer it all without reporting progress.
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            var body = await ReadBody(response.Content, NoteProgress, stall.Token);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpReply(HttpOutcome.Success, status, body, null)
                : new HttpReply(HttpOutcome.HttpError, status, body, $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return HttpReply.NoConnection("Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UriFormatException)
        {
            return HttpReply.NoConnection(error.Message);
        }
    }

    static async Task<byte[]> ReadBody(HttpContent content, Action noteProgress, CancellationToken stall)
    {
        await using var stream = await content.ReadAsStreamAsync(stall);
        // A missing length, or one above the limit, goes to ReadToEnd, which counts what really
        // arrives.
        return content.Headers.ContentLength is { } announced and >= 0 and <= MaxReplyBytes
            ? await ReadAnnounced(stream, (int)announced, noteProgress, stall)
            : await ReadToEnd(stream, noteProgress, stall);
    }

    // A picture wall downloads its pictures again and again: a body of known length goes straight into one array.
    static async Task<byte[]> ReadAnnounced(Stream stream, int length, Action noteProgress, CancellationToken stall)
    {
        var body = new byte[length];
        var filled = 0;
        noteProgress();
        // A read may bring fewer bytes than asked for, so each continues at the filled offset; 0
        // means the stream has ended.
        while (filled < length && await stream.ReadAsync(body.AsMemory(filled), stall) is var count and > 0)
        {
            filled += count;
            noteProgress();
        }

        return filled == length ? body : body[..filled];
    }

    static async Task<byte[]> ReadToEnd(Stream stream, Action noteProgress, CancellationToken stall)
    {
        using var body = new MemoryStream();
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            noteProgress();
            // The rented array may be longer than ChunkBytes, and only its first count bytes are
            // fresh.
            while (await stream.ReadAsync(chunk, stall) is var count and > 0)
            {
                if (body.Length + count > MaxReplyBytes)
                    throw new IOException("The reply is too large.");

                body.Write(chunk, 0, count);
                noteProgress();
            }

            return body.ToArray();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }

    /// <summary>A body that reports each piece it sends, so that a slow upload is not taken for a stalled one.</summary>
    sealed class ProgressContent : HttpContent
    {
        readonly byte[] bytes;
        readonly Action noteProgress;

        public ProgressContent(HttpContent original, byte[] bytes, Action noteProgress)
        {
            this.bytes = bytes;
            this.noteProgress = noteProgress;
            // The type must be carried over, as for a multipart form it holds the boundary that
            // separates the parts.
            Headers.ContentType = original.Headers.ContentType;
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            SerializeToStreamAsync(stream, context, CancellationToken.None);

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken stall)
        {
            // 150,000 bytes go out as 65,536, 65,536 and 18,928; an empty body writes nothing.
            for (var sent = 0; sent < bytes.Length; sent += ChunkBytes)
            {
                await stream.WriteAsync(bytes.AsMemory(sent, Math.Min(ChunkBytes, bytes.Length - sent)), stall);
                noteProgress();
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            // Knowing the length lets the request announce it instead of using chunked encoding.
            length = bytes.Length;
            return true;
        }
    }

    /// <summary>The system's proxy, except for this machine's own servers, which a proxy cannot reach.</summary>
    sealed class LoopbackBypass(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
