namespace Dravun.Desktop.Phone;

/// <param name="Album">The sub-folder of the pictures folder; empty for a file that lies in no album.</param>
internal sealed record GalleryFile(string Path, string Album);

/// <summary>Finds what the gallery picker offers.</summary>
internal static class GalleryFiles
{
    static readonly EnumerationOptions AlbumsDeep = new() { RecurseSubdirectories = true, MaxRecursionDepth = 1 };

    /// <summary>The visitor's own files, newest first.</summary>
    public static Task<List<GalleryFile>> Own(MediaKinds kinds)
    {
        var folder = new DirectoryInfo(AppFolders.Pictures);
        return Background.Run<List<GalleryFile>>(() => !folder.Exists ? [] :
        [
            .. from file in folder.EnumerateFiles("*", AlbumsDeep)
               where (MediaFiles.KindOf(file.Name) & kinds) != 0
               orderby file.LastWriteTimeUtc descending
               select new GalleryFile(file.FullName, file.DirectoryName == folder.FullName ? "" : file.Directory!.Name),
        ]);
    }

    /// <summary>The site's photographs. They are kept in the cache, since the pictures folder is the visitor's.</summary>
    public static async Task<GalleryFile[]> OfSite(Site site, MediaKinds kinds, string album)
    {
        var wanted = site.Photos.Where(address => (MediaFiles.KindOf(address) & kinds) != 0);
        var paths = await Task.WhenAll(wanted.Select(address => Keep(site, address)));
        return [.. paths.OfType<string>().Select(path => new GalleryFile(path, album))];
    }

    static async Task<string?> Keep(Site site, string address)
    {
        var path = SafePath.Below(AppFolders.Cache, "site-photos/" + Path.GetFileName(address));
        try
        {
            if (path is not null && !File.Exists(path) && await site.Fetch(address) is { } bytes)
                await Background.Run(() => AtomicFile.WriteBytes(path, bytes));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"The site's photograph {address} could not be kept: {error.Message}");
        }

        return File.Exists(path) ? path : null;
    }
}
