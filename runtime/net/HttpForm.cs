using System.Collections;
using System.Net.Http.Headers;
using System.Text;

namespace Vusk.Runtime.Net;

/// <summary>An ordered form in which names may repeat. It goes URL-encoded, or as multipart once it holds a file.</summary>
public sealed class HttpForm : IEnumerable<HttpForm.Part>
{
    readonly List<Part> parts = [];

    /// <summary>A text field or, when it has bytes, a file, whose value is its file name.</summary>
    public sealed record Part(string Name, string Value, byte[]? Bytes = null, string? MimeType = null);

    /// <summary>Appends a text field; an absent value is sent as the empty text.</summary>
    public HttpForm Add(string name, string? value)
    {
        parts.Add(new Part(name, value ?? ""));
        return this;
    }

    /// <summary>Appends a whole number as its decimal text.</summary>
    public HttpForm Add(string name, long value) => Add(name, Numbers.Text(value));

    /// <summary>Appends a file.</summary>
    public HttpForm AddFile(string name, byte[] bytes, string fileName, string mimeType = "application/octet-stream")
    {
        parts.Add(new Part(name, fileName, bytes, mimeType));
        return this;
    }

    /// <summary>The fields and files in the order they are sent.</summary>
    public IEnumerator<Part> GetEnumerator() => parts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal static HttpContent Encode(Part[] parts)
    {
        if (parts.All(part => part.Bytes is null))
            return new FormUrlEncodedContent(parts.Select(part => KeyValuePair.Create(part.Name, part.Value)));

        var multipart = new MultipartContent("form-data") { HeaderEncodingSelector = (_, _) => Encoding.UTF8 };
        foreach (var part in parts)
            multipart.Add(EncodePart(part));

        return multipart;
    }

    // Written as browsers write it: the base library leaves names unquoted and garbles non-ASCII file names for PHP.
    static ByteArrayContent EncodePart(Part part)
    {
        var content = new ByteArrayContent(part.Bytes ?? Encoding.UTF8.GetBytes(part.Value));
        var fileName = part.Bytes is null ? "" : $"; filename={Quote(part.Value)}";
        content.Headers.TryAddWithoutValidation("Content-Disposition", $"form-data; name={Quote(part.Name)}{fileName}");
        if (MediaTypeHeaderValue.TryParse(part.MimeType, out var type))
            content.Headers.ContentType = type;

        return content;
    }

    static string Quote(string text) => $"\"{text.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
