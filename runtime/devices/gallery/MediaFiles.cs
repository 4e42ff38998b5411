namespace Vusk.Runtime.Devices;

[Flags]
public enum MediaKinds { None = 0, Image = 1, Video = 2 }

/// <summary>What the gallery takes a file to be, by its extension.</summary>
public static class MediaFiles
{
    /// <summary>The MIME type; empty for a file that the gallery does not list.</summary>
    public static string MimeTypeOf(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".jpg" or ".jpeg" => "image/jpeg",
        ".png" => "image/png",
        ".mp4" => "video/mp4",
        ".mov" => "video/quicktime",
        _ => "",
    };

    public static MediaKinds KindOf(string path) => MimeTypeOf(path).Split('/')[0] switch
    {
        "image" => MediaKinds.Image,
        "video" => MediaKinds.Video,
        _ => MediaKinds.None,
    };
}
