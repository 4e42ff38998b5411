using System.Text;

namespace Vusk.Runtime.Net;

/// <summary>How a request ended.</summary>
public enum HttpOutcome
{
    /// <summary>A whole reply with a 2xx status arrived.</summary>
    Success,

    /// <summary>No whole reply arrived: no network, a bad address, a refusal, a cut or a stall.</summary>
    ConnectionError,

    /// <summary>A whole reply arrived with another status; its body can be read.</summary>
    HttpError,
}

/// <summary>The end of a request. <paramref name="Status"/> is 0 and the body empty after a connection error.</summary>
public sealed record HttpReply(HttpOutcome Outcome, int Status, byte[] Bytes, string? Error)
{
    /// <summary>Whether the request succeeded; otherwise <see cref="Error"/> says why not.</summary>
    public bool IsSuccess => Outcome == HttpOutcome.Success;

    /// <summary>Whether no whole reply arrived.</summary>
    public bool IsConnectionError => Outcome == HttpOutcome.ConnectionError;

    /// <summary>The body as UTF-8 text. A byte-order mark stays, as its first character.</summary>
    public string Text => field ??= Encoding.UTF8.GetString(Bytes);

    internal static HttpReply NoConnection(string error) => new(HttpOutcome.ConnectionError, 0, [], error);
}
