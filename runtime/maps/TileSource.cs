/*
 * Load tries three sources in turn, each only if the one before gave null: a file under seven days
 * old, the server, then the file whatever its age. A successful download is written to the same
 * path for later loads.
 */
using System.Security.Cryptography;
using System.Text;
using BruTile;
using BruTile.Web;

namespace Vusk.Runtime.Maps;

/// <summary>One server's tiles: from the disk while they are fresh or the server fails, otherwise from the server.</summary>
sealed class TileSource(string urlTemplate, string userAgent)
{
    const int LargestSide = 1024;
    const int FolderNameBytes = 8;

    static readonly TimeSpan FreshFor = TimeSpan.FromDays(7);

    readonly BasicUrlBuilder urls = new(urlTemplate, ["a", "b", "c"]);

    /// <summary>
    /// Named by a hash of the template, so tiles of different templates do not mix.
    /// </summary>
    readonly string folder = Path.Combine(
        AppFolders.Cache, "tiles",
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(urlTemplate)), 0, FolderNameBytes));

    /// <summary>Null when neither has a picture for it.</summary>
    public async Task<Texture?> Load(TileIndex tile)
    {
        var path = Path.Combine(folder, $"{tile.Level}", $"{tile.Col}-{tile.Row}");
        var freshSince = Time.UtcNow - FreshFor;
        // A missing file reports a time in 1601, so it counts as stale.
        var fresh = await Background.Run(() =>
            File.GetLastWriteTimeUtc(path) > freshSince ? Pictures.Load(path, LargestSide) : null);
        return fresh ?? await Download(tile, path) ?? await Pictures.LoadAsync(path, LargestSide);
    }

    async Task<Texture?> Download(TileIndex tile, string path)
    {
        var reply = await Http.Get(urls.GetUrl(new TileInfo { Index = tile }).AbsoluteUri, ("User-Agent", userAgent));
        // Decoding comes before writing, so a reply that is no picture cannot replace an older
        // usable file.
        if (!reply.IsSuccess || await Pictures.DecodeAsync(reply.Bytes, LargestSide) is not { } picture)
            return null;
        try
        {
            await Background.Run(() => AtomicFile.WriteBytes(path, reply.Bytes));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"A map tile could not be kept: {error.Message}");
        }
        return picture;
    }
}
