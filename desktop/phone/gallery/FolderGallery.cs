/*
 * Lets the visitor pick a file through an overlay, and saves files into album folders. Pick
 * returns the picker's own task. Save asks for permission, confines the path to the pictures
 * folder, finds a free name and writes in the background; a refusal or a file error gives an empty
 * string.
 */
namespace Dravun.Desktop.Phone;

/// <summary>The pictures folder as a gallery: its sub-folders are the albums.</summary>
internal sealed class FolderGallery(SimulatedPhone phone) : IGallery
{
    GalleryPicker? picker;

    public bool CanPickMixedMedia => true;

    public Task<string> Pick(MediaKinds kinds)
    {
        // One picker at a time: a request made while another is open is answered at once with no
        // path.
        if (picker)
            return Task.FromResult("");

        picker = new GalleryPicker(phone.Site, kinds);
        var overlay = GalleryLayout.Build(picker);
        overlay.SurvivesSceneLoad = true;
        overlay.PlaceUnder(null);
        return picker.Picked;
    }

    public async Task<string> Save(byte[] file, string album, string fileName)
    {
        if (await phone.Permissions.Request(Permission.Gallery) != PermissionState.Granted)
            return "";

        if (SafePath.Below(AppFolders.Pictures, $"{album}/{fileName}") is not { } wanted)
        {
            Log.Error($"\"{album}/{fileName}\" lies outside the gallery.");
            return "";
        }

        try
        {
            var path = Unused(wanted);
            await Background.Run(() => AtomicFile.WriteBytes(path, file));
            return path;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The gallery could not save {fileName}: {error.Message}");
            return "";
        }
    }

    /// <summary>Nothing in the visitor's pictures is ever overwritten.</summary>
    static string Unused(string wanted)
    {
        // Counting starts at 2: if a.jpg and a (2).jpg exist, the result is a (3).jpg.
        var path = wanted;
        for (var copy = 2; Path.Exists(path); copy++)
            path = $"{Path.ChangeExtension(wanted, null)} ({copy}){Path.GetExtension(wanted)}";

        return path;
    }
}
