/*
 * Sends a finished SampleReply to the client as the last step of answering a request. A dropped
 * reply aborts the connection before any header is set, a reply with FindFile is sent from disk,
 * and the others come from Body. Ranges are honoured for files alone.
 */
using Microsoft.AspNetCore.Http;

namespace Dravun.Sample;

internal static class ReplyWriter
{
    public static async Task WriteAsync(HttpContext context, SampleReply reply)
    {
        if (reply.IsDropped)
        {
            context.Abort();
            return;
        }

        var response = context.Response;
        response.StatusCode = reply.Status;
        response.ContentType = reply.ContentType;
        if (reply.FindFile is not null)
        {
            await WriteFileAsync(context, await reply.FindFile());
            return;
        }

        // Kestrel ends the connection when less is written than was announced.
        response.ContentLength = reply.Body.Length;
        await response.Body.WriteAsync(reply.IsBrokenOff ? reply.Halved().Body : reply.Body, context.RequestAborted);
    }

    static async Task WriteFileAsync(HttpContext context, string path)
    {
        var response = context.Response;
        var length = new FileInfo(path).Length;
        var (first, last) = (0L, length - 1);
        response.Headers.AcceptRanges = "bytes";
        // A request for several ranges gets the whole file, under the reply's own status.
        if (context.Request.GetTypedHeaders().Range?.Ranges is { Count: 1 } ranges)
        {
            // A range without a start counts from the end.
            var range = ranges.First();
            // Of 1000 bytes, "-200" gives 800 to 999, and "900-5000" is cut to 900 to 999. A
            // suffix longer than the file starts at 0.
            first = range.From ?? Math.Max(0, length - (range.To ?? 0));
            last = range.From is null ? last : Math.Min(range.To ?? last, last);
            // True for a start at or past the end, and for an empty file, whose last is -1.
            if (first > last)
            {
                response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
                response.Headers.ContentRange = $"bytes */{length}";
                return;
            }

            response.StatusCode = StatusCodes.Status206PartialContent;
            response.Headers.ContentRange = $"bytes {first}-{last}/{length}";
        }

        response.ContentLength = last - first + 1;
        await response.SendFileAsync(path, first, response.ContentLength, context.RequestAborted);
    }
}
