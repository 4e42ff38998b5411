using System.Globalization;

namespace Vusk.Runtime.Media;

/// <summary>
/// What ffmpeg and ffprobe are to read. Addresses and files come from outside, so each input names the only
/// protocols and container formats allowed: a playlist in disguise cannot make the tools open anything else.
/// </summary>
sealed class MediaInput
{
    const string VideoFormats = "mov";
    const string SoundFormats = "wav,mp3,aac,mov";

    readonly string[] arguments;
    readonly byte[]? bytes;

    MediaInput(string address, string protocols, string formats, string[] options, byte[]? bytes = null)
    {
        arguments = ["-protocol_whitelist", protocols, "-format_whitelist", formats, .. options, "-i", address];
        this.bytes = bytes;
    }

    /// <summary>A sound file held in memory.</summary>
    public static MediaInput Sound(byte[] bytes) =>
        new("cache:pipe:0", "cache,pipe", SoundFormats, ["-read_ahead_limit", "-1"], bytes);

    /// <summary>A video at an http or https address, a "file://" address or a path. Call it on the main loop.</summary>
    public static MediaInput Video(string? address)
    {
        const string FileScheme = "file://";
        address = address?.Trim() ?? "";
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return Remote(uri);

        string path = address.StartsWith(FileScheme, StringComparison.Ordinal) ? address[FileScheme.Length..] : address;
        return File.Exists(path)
            ? new("file:" + Path.GetFullPath(path), "file", VideoFormats, [])
            : throw new MediaException("There is no such video file.");
    }

    public static string Number(double value) => value.ToString("0.######", CultureInfo.InvariantCulture);

    /// <summary>Decodes from a time on to the standard output, leaving a stored rotation unapplied unless asked.</summary>
    public Command Decode(double fromSeconds, string[] output, bool upright = false)
    {
        string[] seek = fromSeconds > 0 ? ["-ss", Number(fromSeconds)] : [];
        string[] turn = upright ? [] : ["-noautorotate"];
        string[] line = ["-nostdin", "-v", "error", "-threads", "2", .. seek, .. turn, .. arguments, .. output, "pipe:1"];
        return new Command(Tool.Ffmpeg, line) { Input = bytes };
    }

    /// <summary>Describes the streams as JSON.</summary>
    public Command Probe() =>
        new(Tool.Ffprobe, ["-v", "error", "-of", "json", "-show_streams", "-show_format", .. arguments]) { Input = bytes };

    static MediaInput Remote(Uri uri)
    {
        if (Http.IsOffline)
            throw new MediaException("The network is off.");

        // ffmpeg accepts any certificate unless it is told otherwise, and a server may drop a paused video's connection.
        string[] verify = uri.Scheme == "https" ? ["-tls_verify", "1"] : [];

        // It would ask the system's proxy even for this machine's own servers, which a proxy cannot reach.
        string[] direct = uri.IsLoopback ? ["-http_proxy", ""] : [];
        return new(uri.AbsoluteUri, "http,https,tcp,tls", VideoFormats, [.. verify, .. direct, "-reconnect", "1"]);
    }
}
