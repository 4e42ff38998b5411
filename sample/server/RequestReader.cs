/*
 * Turns the incoming HttpContext into the SampleRequest that routes and interceptors work on. The
 * body is read whole first, because the stream can be consumed only once, and both form parsers
 * then work from those bytes. An IOException or InvalidDataException raised here is answered with
 * status 400 by SampleServer.HandleAsync.
 */
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Dravun.Sample;

/// <summary>Reads a request keeping the order of its fields, which the framework's own form reader loses.</summary>
internal static class RequestReader
{
    public static async Task<SampleRequest> ReadAsync(HttpContext context)
    {
        var http = context.Request;
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var request = new SampleRequest(http.Method, target, http.Path.Value ?? "/") { Body = await ReadAllAsync(http.Body) };
        // A header sent more than once becomes one text, its values joined by commas.
        foreach (var (name, value) in http.Headers)
            request.Headers[name] = value.ToString();

        AddEncoded(request.Query, http.QueryString.Value);
        var type = http.GetTypedHeaders().ContentType;
        if (type?.MediaType == "application/x-www-form-urlencoded")
        {
            AddEncoded(request.Form, Encoding.UTF8.GetString(request.Body));
        }
        else if (type?.MediaType == "multipart/form-data")
        {
            // The header may quote the boundary, but the reader has to match the bare text.
            await AddSectionsAsync(request, HeaderUtilities.RemoveQuotes(type.Boundary).ToString());
        }

        return request;
    }

    /// <summary>
    /// Serves queries and form bodies alike, since a leading question mark is optional and null
    /// yields no pairs. From "a=1&amp;b=2&amp;a=3" come three pairs in that order.
    /// </summary>
    static void AddEncoded(SampleFields fields, string? encoded)
    {
        foreach (var pair in new QueryStringEnumerable(encoded))
            fields.Add((pair.DecodeName().ToString(), pair.DecodeValue().ToString()));
    }

    static async Task AddSectionsAsync(SampleRequest request, string boundary)
    {
        var reader = new MultipartReader(boundary, new MemoryStream(request.Body));
        while (await reader.ReadNextSectionAsync() is { } section)
        {
            if (section.AsFileSection() is { } file)
            {
                // The section's body must be read before the next section is asked for, which
                // skips whatever is left of it.
                request.Files.Add(new(file.Name, file.FileName, section.ContentType ?? "", await ReadAllAsync(section.Body)));
            }
            else if (section.AsFormDataSection() is { } field)
            {
                request.Form.Add((field.Name, await field.GetValueAsync()));
            }
        }
    }

    static async Task<byte[]> ReadAllAsync(Stream stream)
    {
        using var bytes = new MemoryStream();
        await stream.CopyToAsync(bytes);
        return bytes.ToArray();
    }
}
