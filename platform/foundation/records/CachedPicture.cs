namespace Vusk.Tavrel.Foundation;

/// <summary>Loads a record's picture from the media cache.</summary>
internal static class CachedPicture
{
    const int FullSize = -1;

    public static Texture? Load(string? url, int maxSide = FullSize) =>
        TavrelSaving.GetTextureFromRelativelyPath(RecordText.RelativePath(url), maxSide);
}
