/*
 * Turns a picked file, or the wish to remove a page, into pending changes on the label's items.
 * ChooseMediaSource notes whether a page is to be added or replaced, and OnGalleryChosen acts on
 * that note. Pick fetches the path, checks length and kind and loads a picture before AddPage or
 * ReplacePage takes the result. Pend writes it to the item, where it waits until a save collects
 * it. Adding and removing both end in SettleOnPage, which brings buttons and scroll position into
 * line with the pages.
 */
namespace Vusk.Tavrel.Labels;

// Adding, replacing and removing media pages.
public partial class TavrelLabelCommon
{
    /// <summary>A file of this length or more is refused.</summary>
    public const long FileLimitBytes = 90 * 1024 * 1024;

    /// <summary>The choice between the gallery and the camera.</summary>
    public PanelTween? mediaSourcePanel;
    public SceneObject? galleryChoice;

    bool isAddingMedia;

    /// <summary>
    /// The scroll position counts active pages only, so hidden ones are left out before indexing.
    /// Null when there is no page at that position.
    /// </summary>
    TavrelLabelMain? CurrentPage =>
        G_Medias?.Children.Where(page => page.Active).ElementAtOrDefault(ScrollSnap!.CurrentPage)?.Get<TavrelLabelMain>();

    /// <summary>Asks where a new page, or what replaces the current one, is to come from.</summary>
    public void ChooseMediaSource(bool isAdd)
    {
        isAddingMedia = isAdd;
        // GetMedia offers nothing for a music item, so the gallery is no choice when one is to be
        // replaced.
        galleryChoice?.SetActive(isAdd || CurrentPage?.main?.mediaType != "music");
        mediaSourcePanel?.Open();
    }

    public void OnGalleryChosen()
    {
        mediaSourcePanel?.Close();
        if (isAddingMedia)
            AddMedia();
        else
            ChangeMedia();
    }

    public void AddMedia() => Pick(null, (path, picture) =>
    {
        // The kind is known only once the file is picked, so the limit on pending videos is
        // checked here. A picture passes without it.
        if (picture is not null || MayPendVideo(null))
            AddPage(path, picture);
    });

    public void ChangeMedia()
    {
        if (CurrentPage?.main is { } item)
            ChangeMedia(item);
    }

    public void ChangeMedia(Label.Main main) => Pick(main, (path, picture) => ReplacePage(main, path, picture));

    /// <summary>Lets the user pick a file of the item's kind, or of either. The path is empty when there is none.</summary>
    public void GetMedia(Label.Main? main, Action<string> callback)
    {
        var kinds = !Device.Gallery.CanPickMixedMedia ? MediaKinds.None : main?.mediaType switch
        {
            "picture" => MediaKinds.Image,
            "video" => MayPendVideo(main) ? MediaKinds.Video : MediaKinds.None,
            "music" => MediaKinds.None,
            _ => MediaKinds.Image | MediaKinds.Video,
        };
        if (kinds == MediaKinds.None)
            callback("");
        else
            StartTask(async () => callback(await Device.Gallery.Pick(kinds)));
    }

    public void RemoveMedia()
    {
        if (CurrentPage?.main is not { } item)
            return;
        // Read before the pages are set anew, so that the view settles at the position where the
        // removed page stood.
        var place = ScrollSnap!.CurrentPage;
        item.isPrepareDelete = true;
        SetLabelMedia();
        SettleOnPage(place);
    }

    /// <summary>The callback gets a video's path alone, or a picture with its path; nothing when the file is unusable.</summary>
    void Pick(Label.Main? main, Action<string, Texture?> use) => GetMedia(main, path => StartTask(async () =>
    {
        // Kept to notice, after the waits below, that the panel has moved on to another label. The
        // file is then dropped, as it is when editing has ended or a save has begun.
        var edited = label;
        if (path == "")
            return;
        var length = await LoadingSteps.Reply<long>(done => TavrelNetworking.GetDataLengthFromUrl(path, done));
        if (!LabelRequests.Require(length < FileLimitBytes, "Toast_LabelFileBig"))
            return;

        var kind = MediaFiles.KindOf(path);
        var picture = kind == MediaKinds.Image
            ? await Pictures.LoadAsync(path, LoadingSteps.ContentPictureSide, upright: true)
            : null;
        if (kind == MediaKinds.None)
            Log.Info("Probably picked something else");
        else if (kind == MediaKinds.Image && picture is null)
            LabelRequests.ToastUnusablePicture();
        else if (label == edited && IsEditing && !label.isSaving)
            use(path, picture);
    }));

    /// <summary>
    /// One video at most may wait for upload beside the given item. With a video pending on A, a
    /// video for a new page is refused, but A's own may be replaced; one on an item marked for
    /// deletion does not count.
    /// </summary>
    bool MayPendVideo(Label.Main? main) => LabelRequests.Require(
        !Items.Exists(other =>
            other != main && other is { isPrepareUpload: true, isPrepareDelete: false } && other.video_temp_URL.HasText()),
        "Toast_LabelSaveAndAdd");

    void AddPage(string? path, Texture? picture)
    {
        var item = AppendItem();
        Pend(item, path, picture);
        AddLabelMainMedia(item, item.mediaType);
        controller?.ReloadData();
        // The new item is the last, so a place beyond every index is asked for.
        SettleOnPage(int.MaxValue);
    }

    void ReplacePage(Label.Main item, string? path, Texture? picture)
    {
        Pend(item, path, picture);
        // Without a live page there is nothing to redraw, but the item keeps its pending file.
        if (item.referenceMain is not { IsDestroyed: false, SceneObject: var page })
            return;
        if (picture is null)
            SetLabelMainVideo(item, page);
        else
            SetLabelMainPicture(item, page);
    }

    void Pend(Label.Main item, string? path, Texture? picture)
    {
        StopPlayback();
        // A missing picture means a video. A picture clears the video path, or MayPendVideo would
        // go on counting the item.
        if (picture is null)
            item.video_temp_URL = path;
        else
            (item.image_temp, item.image_temp_URL, item.video_temp_URL) = (picture, path, null);
        item.isPrepareUpload = true;
    }

    void SettleOnPage(int place)
    {
        SetEditMediaButtonStatus(true);
        DisableScrollSnap();
        ScrollSnap?.GoTo(place, immediately: true);
    }
}
