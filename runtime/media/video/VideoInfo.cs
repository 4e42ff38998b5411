/*
 * Turns ffprobe's JSON report into a VideoInfo. Missing or unreadable values become 0 or null on
 * the way, so one check in Probe can reject whatever lacks a video stream, a size or a duration.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vusk.Runtime.Media;

/// <summary>A video's properties. Width and height are those of its frames as stored, before any rotation.</summary>
/// <param name="Rotation">The clockwise turn that shows it upright: 0, 90, 180 or 270.</param>
public sealed record VideoInfo(int Width, int Height, double Seconds, int Rotation, double FramesPerSecond, bool HasSound)
{
    const double UsualFramesPerSecond = 30;

    /// <summary>Asks ffprobe, and so blocks. Throws <see cref="MediaException"/> for what is not a video.</summary>
    internal static VideoInfo Probe(MediaInput input, CancellationToken owner)
    {
        JsonNode? report;
        try
        {
            report = JsonNode.Parse(System.Text.Encoding.UTF8.GetString(ChildProcess.Run(input.Probe(), owner)));
        }
        catch (JsonException error)
        {
            throw new MediaException("The video's description cannot be read.", error);
        }

        var streams = report?["streams"]?.AsArray() ?? [];
        var video = streams.FirstOrDefault(stream => $"{stream?["codec_type"]}" == "video");
        // Widened to square pixels: 720 stored columns with a ratio of 16:15 give 768. Without a
        // usable ratio the stored width stands.
        var width = (int)Math.Round(Number(video?["width"]) * (Ratio(video?["sample_aspect_ratio"]) ?? 1));
        var height = (int)Number(video?["height"]);
        var seconds = Number(report?["format"]?["duration"]);
        if (video is null || width <= 0 || height <= 0 || seconds <= 0)
            throw new MediaException("The file holds no video.");

        // Entries without a rotation add 0. The sign is then flipped and the turn rounded to a
        // quarter: -90 becomes 90, and 90 becomes 270.
        var anticlockwise = video["side_data_list"]?.AsArray().Sum(data => Number(data?["rotation"])) ?? 0;
        var rotation = (int)Maths.Repeat(90 * MathF.Round((float)-anticlockwise / 90), 360);
        var hasSound = streams.Any(stream => $"{stream?["codec_type"]}" == "audio");
        return new(width, height, seconds, rotation, Ratio(video["avg_frame_rate"]) ?? UsualFramesPerSecond, hasSound);
    }

    /// <summary>
    /// Formatting to text first lets JSON numbers and quoted numbers be read alike; null, other
    /// text and infinities give 0.
    /// </summary>
    static double Number(object? value) =>
        double.TryParse($"{value}", CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : 0;

    /// <summary>
    /// Reads "30000/1001" as about 29.97 and "16:15" as about 1.07. A zero on either side, as in
    /// "0/0", gives null, so the caller's default applies.
    /// </summary>
    static double? Ratio(JsonNode? value) =>
        $"{value}".Split('/', ':') is [var over, var under] && Number(over) > 0 && Number(under) > 0
            ? Number(over) / Number(under)
            : null;
}
