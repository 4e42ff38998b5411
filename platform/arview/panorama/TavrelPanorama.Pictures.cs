namespace Vusk.Tavrel.ArView;

// A picture takes up to 32 MB, so only the current panorama and the target of a move hold theirs.
public sealed partial class TavrelPanorama
{
    const int LongestSide = LoadingSteps.PanoramaSide;
    const int MostPixels = LongestSide * LongestSide / 2;

    static async Task<Texture?> FetchPicture(string url)
    {
        var (isFetched, delivered) = await LoadingSteps.Reply<(bool, Texture?)>(done =>
            TavrelNetworking.GetCompressImageFromUrl(url, (isDone, picture) => done((isDone, picture)), MostPixels, LongestSide));
        return isFetched ? delivered ?? await Pictures.LoadAsync(TavrelNetworking.LocalPath(url)) : null;
    }

    static void ReleasePicture(Panorama? panorama)
    {
        // The editor's picture is still to be uploaded.
        if (panorama?.image != panorama?.temp_image)
            panorama?.image?.Destroy();
        panorama?.image = null;
    }

    /// <summary>Calls back when the picture has loaded or failed to, unless the viewer has moved on.</summary>
    void LoadPicture(Panorama panorama, Action done) => Engine.StartTask(async () =>
    {
        var picture = panorama.image ? null : await FetchPicture(panorama.relativeUrl);
        var isWanted = !IsDestroyed && (panorama == currentPanorama || panorama == destination);
        if (isWanted && !panorama.image)
            panorama.image = picture;
        else
            picture?.Destroy();
        if (isWanted)
            done();
    });
}
