using System.Net;
using System.Text;
using Microsoft.AspNetCore.StaticFiles;

namespace Dravun.Sample;

/// <summary>What a handler answers, and how it is to be delivered.</summary>
public sealed record SampleReply(int Status, string ContentType, byte[] Body)
{
    const int Ok = 200;

    static readonly Lazy<FileExtensionContentTypeProvider> ContentTypes = new();

    public static SampleReply NotFound { get; } = Error(404);

    /// <summary>No answer: the connection is closed.</summary>
    public static SampleReply Dropped { get; } = new(0, "", []) { IsDropped = true };

    public string BodyText => Encoding.UTF8.GetString(Body);

    internal Func<Task<string>>? FindFile { get; private init; }

    internal bool IsDropped { get; private init; }

    internal bool IsBrokenOff { get; private init; }

    internal Task? Release { get; private init; }

    /// <summary>The value as <see cref="SampleJson"/> writes it.</summary>
    public static SampleReply Json(object? value) => Text(SampleJson.Write(value), "application/json");

    public static SampleReply Text(string text, string type = "text/plain") =>
        new(Ok, type + "; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static SampleReply Html(string html) => Text(html, "text/html");

    /// <summary>A plain web page with a heading and some paragraphs.</summary>
    public static SampleReply Page(string title, params IEnumerable<string> paragraphs) => Html($"""
        <!DOCTYPE html>
        <html><head><meta charset="utf-8"><meta name="viewport" content="width=device-width">
        <title>{WebUtility.HtmlEncode(title)}</title></head>
        <body style="max-width:40em;margin:3em auto;padding:0 1em;font:18px/1.6 sans-serif;background:#F7F5F0;color:#1C2526">
        <h1 style="color:#0F766E">{WebUtility.HtmlEncode(title)}</h1>
        {string.Concat(paragraphs.Select(text => $"<p>{WebUtility.HtmlEncode(text)}</p>"))}
        </body></html>
        """);

    public static SampleReply Error(int status) => Page($"{status} {(HttpStatusCode)status}") with { Status = status };

    /// <summary>A file on disk; range requests are honoured.</summary>
    public static SampleReply File(string path) =>
        System.IO.File.Exists(path) ? File(path, () => Task.FromResult(path)) : NotFound;

    /// <summary>The same reply with another body.</summary>
    public SampleReply Rewritten(Func<string, string> change) => this with { Body = Encoding.UTF8.GetBytes(change(BodyText)) };

    /// <summary>The first half of the body, delivered as if it were all.</summary>
    public SampleReply Halved() => this with { Body = Body[..(Body.Length / 2)] };

    /// <summary>The whole length is announced, but the connection ends after half of the body.</summary>
    public SampleReply BrokenOff() => this with { IsBrokenOff = true };

    /// <summary>The reply is kept back until <paramref name="release"/> completes.</summary>
    public SampleReply HeldUntil(Task release) => this with { Release = release };

    internal static SampleReply File(string name, Func<Task<string>> find) =>
        new(Ok, ContentTypes.Value.TryGetContentType(name, out var type) ? type : "application/octet-stream", [])
        {
            FindFile = find,
        };

    /// <summary>The same reply with its file, if it has one, read into <see cref="Body"/>.</summary>
    internal async Task<SampleReply> LoadedAsync() =>
        FindFile is null ? this : this with { Body = await System.IO.File.ReadAllBytesAsync(await FindFile()), FindFile = null };
}
