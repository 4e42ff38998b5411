namespace Vusk.Tavrel.Foundation;

// The one picture that stands for a label: its cover, else its first picture or video.
public partial class Label
{
    const int ThumbnailSidePixels = 512;

    [RuntimeField] public Texture? _mainImage;
    [RuntimeField] public string? currentMainImageUrl;

    /// <summary>"relativeHeaderPath", "video" or "picture".</summary>
    [RuntimeField] public string? currentMainUrlType;

    public string relativeHeaderPath => RecordText.RelativePath(header);

    public string LocalHeaderPath => RecordText.LocalPath(header);

    public string? mainImageUrl => relativeHeaderPath.Or(GetFirstMainPic?.RelativeImagePath);

    public string? mainImageAndVideoUrl => relativeHeaderPath.Or(GetFirstMainPicOrVideo switch
    {
        { HasVideo: true } item => item.relativeVideoPath,
        var item => item?.RelativeImagePath,
    });

    public string? mainImageLocalUrl => mainImageUrl.IsBlank() ? null : RecordText.LocalPath(mainImageUrl);

    /// <summary>The picture from the media cache that <see cref="UpdateMainImage"/> would load; null for a video or none.</summary>
    public string? MainPictureUrl => MainImageSource() is (var url, not "video") ? url : null;

    public Texture? GetMainImage() => _mainImage;

    public void ClearMainImage() => _mainImage = null;

    /// <summary>Loads the main image from the media cache, unless the loaded one is still the right one.</summary>
    public void UpdateMainImage()
    {
        if (MainImageSource() is not var (url, kind))
        {
            ClearMainImage();
            return;
        }
        if (_mainImage && url.HasText() && url == currentMainImageUrl)
            return;

        (currentMainImageUrl, currentMainUrlType) = (url, kind);
        _mainImage = kind == "video" ? VideoThumbnail(url) : SharedPictures.Get(url);
    }

    // Decoding a frame takes too long for the main loop, so the caller gets a dark picture that fills in by itself.
    static Texture? VideoThumbnail(string path)
    {
        if (!File.Exists(path))
            return null;

        var picture = Pictures.Filled(16, 9, Color.Black);
        Engine.StartTask(async () =>
        {
            if (await Videos.ThumbnailAsync(path, ThumbnailSidePixels) is { } frame && picture)
                picture.Adopt(frame);
        });
        return picture;
    }

    (string Url, string Kind)? MainImageSource()
    {
        if (relativeHeaderPath.HasText())
            return (relativeHeaderPath, nameof(relativeHeaderPath));
        return GetFirstMainPicOrVideo switch
        {
            null => null,
            { HasVideo: true } item => (item.LocalVideoPath, "video"),
            var item => (item.RelativeImagePath, "picture"),
        };
    }
}
