/*
 * Shows a label's content items and lets editors add, change and delete them. The edits share one
 * path: Editing checks the user's right, runs the change on the stored label, saves it and answers
 * with the new list. A change reports by its result whether it was made, and must leave the label
 * untouched when it returns false, because nothing is saved then.
 */
namespace Dravun.Sample.Platform;

/// <summary>A label's content items. Every reply carries the whole list.</summary>
public sealed class ContentEndpoints : PlatformFeature
{
    public override void Map(SampleRoutes routes)
    {
        OfLabel(routes, "position/news.php", (label, _, user) => Content(label, user));
        Editing(routes, "position/news_into.php", Add);
        Editing(routes, "position/news_update.php", Update);
        // A missing or unknown "new_id" matches no item, so nothing is removed and the reply is
        // Invalid.
        Editing(routes, "position/news_delete.php", (label, request) =>
            label.Items.RemoveAll(item => item.Id == request.Number("new_id")) > 0);
    }

    static object Content(StoredLabel label, PlatformUser user) => LabelEndpoints.Reply(label.MapId,
        [label.Describe(label.Items.Select(item => item.Describe()), label.Messages.Select(message => message.Describe(user)))]);

    void Editing(SampleRoutes routes, string path, Func<StoredLabel, SampleRequest, bool> tryChange) =>
        OfLabel(routes, path, (label, request, user) =>
        {
            // The right is tested first, so a user without it never reaches the change. The second
            // test only tells which of the two conditions failed.
            if (!user.MayEdit || !tryChange(label, request))
                return Outcome(user.MayEdit ? Status.Invalid : Status.Forbidden);

            Labels.Save(label);
            return Content(label, user);
        });

    bool Add(StoredLabel label, SampleRequest request)
    {
        if (Read(request, old: new ContentItem()) is not { } item)
            return false;

        // The counter is raised before use, so after 4 the new item gets 5. Deleting an item does
        // not lower it, so its number is not given out again here.
        label.Items.Add(item with { Id = ++label.LastPartId });
        return true;
    }

    bool Update(StoredLabel label, SampleRequest request)
    {
        var index = label.Items.FindIndex(item => item.Id == request.Number("new_id"));
        if (index < 0 || Read(request, label.Items[index]) is not { } item)
            return false;

        // The new version takes the old one's place, which keeps the order of the list.
        label.Items[index] = item;
        return true;
    }

    /// <summary>The item that the form describes, or null if it is incomplete. A file that is not sent again stays.</summary>
    ContentItem? Read(SampleRequest request, ContentItem old)
    {
        // Only the id is carried over, so an item that changes from a picture to a text loses its
        // picture.
        var item = new ContentItem { Id = old.Id, Header = request["header"] };
        var filled = item.Header == "" ? item : request["class"] switch
        {
            "text" => item with { Text = request["text"] },
            "link" => item with { Link = request["link"] },
            "picture" => item with { Picture = Upload(request, "picture") ?? old.Picture },
            "video" => item with { Video = Upload(request, "video") ?? old.Video },
            "music" => item with { Music = Upload(request, "music") ?? old.Music },
            _ => item,
        };
        // Records compare by value, so equality means that nothing was filled in: the header was
        // empty, the class unknown, or its field brought no content. A new picture item without a
        // file ends here, while an update keeps the old picture and passes.
        return filled == item ? null : filled;
    }

    /// <summary>
    /// An empty file counts as not sent. A file with content is written to the upload folder at
    /// once, before the label is changed or saved.
    /// </summary>
    string? Upload(SampleRequest request, string field) =>
        request.File(field) is { Bytes.Length: > 0 } file ? Server.Feature<PlatformMedia>().Keep(file) : null;
}
