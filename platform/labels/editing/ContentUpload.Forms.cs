/*
 * Builds the request form for adding, updating or deleting one content item and hands it to the
 * matching send method. ItemForm supplies the label's id and the item's kind, and TryAddValue adds
 * the text or file under a field of that kind. When TryAddValue gives false, no request goes out
 * and the caller gets NoReply. Deleting needs only the item's id, so it skips the value.
 */
using System.Globalization;

namespace Vusk.Tavrel.Labels;

// The forms. An item's value travels in the field that is named after its kind.
public sealed partial class ContentUpload
{
    const int JpegQuality = 100;

    /// <summary>The back-end refuses an empty text.</summary>
    const string NoText = "-";

    public async Task<int> CreateNewLabelMain(Label.Main item)
    {
        var form = ItemForm(item).Add("header", HeaderOf(item));
        return await TryAddValue(form, item) ? await AddLabelMain(form) : LabelRequests.NoReply;
    }

    public async Task<int> CreateUpdateLabelMainRequest(Label.Main main)
    {
        Log.Info($"Update {main.header} to {main.Header}, {main.mediaType}");
        var form = ItemForm(main).Add("header", HeaderOf(main)).Add("new_id", main.id);
        return await TryAddValue(form, main) ? await UpdateLabelMain(form) : LabelRequests.NoReply;
    }

    public Task<int> CreateDeleteLabelMainRequest(Label.Main item) => DeleteLabelMain(ItemForm(item).Add("new_id", item.id));

    /// <summary>
    /// A header that is blank after cleaning is replaced by the current time and the login name,
    /// with no leading zero in month or day. The invariant culture keeps the slash, which other
    /// cultures would swap for their own date separator.
    /// </summary>
    static string HeaderOf(Label.Main item) => item.Header.CleanedForLabel() is var header && header.HasText()
        ? header
        : $"{Time.Now.ToString("yyyy/M/d HH:mm", CultureInfo.InvariantCulture)} by {TavrelNetworking.login?.name}";

    /// <summary>False when the item cannot be sent. A stored file that stays as it is is not sent again.</summary>
    static async Task<bool> TryAddValue(HttpForm form, Label.Main item)
    {
        switch (item.mediaType)
        {
            case "text" or "link":
                form.Add(item.mediaType, (item.mediaType == "link" ? item.Link : item.Text).CleanedForLabel().Or(NoText));
                return true;
            // The guard itself prepares the picture. When it gives false, the switch falls through
            // to the next "picture" case, which tells the user.
            case "picture" when await TryAddPicture(form, item):
                return true;
            case "picture":
                Log.Error($"The picture {item.image_temp_URL} could not be prepared for sending.");
                LabelRequests.ToastUnusablePicture();
                return false;
            case "video":
                return await TryAddFile(form, "video", item.video_temp_URL, "video.mp4", "video/mp4");
            case "music":
                return await TryAddFile(form, "music", item.audio_temp_URL, "audio.wav", "audio/wav");
            default:
                return false;
        }
    }

    static async Task<bool> TryAddPicture(HttpForm form, Label.Main item)
    {
        // A picture held in memory wins over a path. It is encoded off the calling thread, and the
        // copy is destroyed only after the await has finished.
        if (item.image_temp)
        {
            // A copy, which nothing can change or destroy while it is being encoded.
            var copy = TavrelLabelCommon.TextureToTexture2D(item.image_temp);
            form.AddFile("picture", await Background.Run(() => copy.EncodeJpeg(JpegQuality)), "image.jpg", "image/jpeg");
            copy.Destroy();
            return true;
        }

        var path = item.image_temp_URL ?? "";
        var extension = Path.GetExtension(path);
        // Used only if MimeTypeOf gives nothing. The comparison is case-sensitive, so ".png"
        // guesses image/png while ".PNG" guesses image/jpeg.
        var guess = extension.Contains("png", StringComparison.Ordinal) ? "image/png" : "image/jpeg";
        return await TryAddFile(form, "picture", path, "image" + extension, MediaFiles.MimeTypeOf(path).Or(guess));
    }

    static async Task<bool> TryAddFile(HttpForm form, string field, string? path, string fileName, string mimeType)
    {
        // No path means no new file: the form goes out without the field, and this counts as
        // success.
        if (path.IsBlank())
            return true;
        // A null reply means the file could not be read, so the item is not sent.
        if (await LoadingSteps.Reply<byte[]?>(done => TavrelNetworking.GetFileBytes(path, done)) is not { } bytes)
            return false;
        form.AddFile(field, bytes, fileName, mimeType);
        return true;
    }

    HttpForm ItemForm(Label.Main item) => new() { { "id", label.id }, { "class", item.mediaType } };
}
