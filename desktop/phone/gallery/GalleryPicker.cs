/*
 * Lets the visitor pick one file from a grid and hands its path to whoever awaits Picked. Load
 * gathers the files, then adds a toggle per album; a toggle's action is Show, which refills the
 * unshown queue and has ShowMore lay out the first page. Thumbnails are read in a background task
 * and kept by path, so returning to an album does not read them again. Clicking a cell and
 * cancelling both end in Close, where an empty path means that nothing was picked.
 */
namespace Dravun.Desktop.Phone;

/// <summary>The system's picker: a grid of the files of one album, or of all.</summary>
internal sealed class GalleryPicker(Site site, MediaKinds kinds) : Component
{
    const int PageSize = 30;
    const int ThumbnailSide = 360;

    public SceneObject Albums = null!;
    public SceneObject Cells = null!;
    public SceneObject More = null!;
    public SceneObject Empty = null!;
    public SceneObject Loading = null!;

    readonly TaskCompletionSource<string> answer = new();
    readonly Dictionary<string, Texture?> thumbnails = [];
    readonly List<GalleryFile> files = [];
    readonly Queue<GalleryFile> unshown = [];

    public Task<string> Picked => answer.Task;

    public MediaKinds Kinds => kinds;

    public void Cancel() => Close("");

    public void ShowMore()
    {
        var page = new List<(GalleryFile File, PictureView View)>();
        // The count is tested first, so a full page takes no file off the queue that it would then
        // lose.
        while (page.Count < PageSize && unshown.TryDequeue(out var file))
        {
            GalleryLayout.Cell(file.Path, () => Close(file.Path), out var view).PlaceUnder(Cells);
            page.Add((file, view));
        }

        // With 65 files the pages hold 30, 30 and 5, and the button goes after the third.
        More.SetActive(unshown.Count > 0);
        StartTask(() => ShowThumbnails(page));
    }

    protected override void OnStart() => StartTask(Load);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Cancel();
    }

    protected override void OnDestroy()
    {
        foreach (var thumbnail in thumbnails.Values)
            thumbnail?.DestroyNow();
    }

    async Task Load()
    {
        files.AddRange(await GalleryFiles.Own(kinds));
        files.AddRange(await GalleryFiles.OfSite(site, kinds, GalleryLayout.SiteAlbum));
        Loading.Hide();
        Empty.SetActive(files.Count == 0);
        // Load itself shows no files: the first page depends on this toggle running its action
        // when it is switched on.
        AddAlbum(GalleryLayout.AllAlbums, _ => true).IsOn = true;
        foreach (var album in files.Select(file => file.Album).Where(album => album.Length > 0).Distinct())
            AddAlbum(album, file => file.Album == album);
    }

    Toggle AddAlbum(string name, Predicate<GalleryFile> holds) =>
        GalleryLayout.Album(name, () => Show(files.FindAll(holds))).PlaceUnder(Albums).Require<Toggle>();

    void Show(List<GalleryFile> album)
    {
        // Thumbnails still being read belong to the cells that are destroyed next.
        StopTasks();
        Cells.DestroyChildren();
        unshown.Clear();
        album.ForEach(unshown.Enqueue);
        ShowMore();
    }

    // One at a time, because each is a whole photograph while it is read.
    async Task ShowThumbnails(List<(GalleryFile File, PictureView View)> page)
    {
        foreach (var (file, view) in page)
        {
            // A null result is kept as well, so a file that gave no thumbnail is not read again.
            if (!thumbnails.TryGetValue(file.Path, out var thumbnail))
            {
                thumbnails[file.Path] = thumbnail = await (MediaFiles.KindOf(file.Path) == MediaKinds.Video
                    ? Videos.ThumbnailAsync(file.Path, ThumbnailSide)
                    : Pictures.LoadAsync(file.Path, ThumbnailSide, upright: true));
            }

            view.Texture = thumbnail;
        }
    }

    void Close(string path)
    {
        // The picker goes first, because code awaiting the answer may run inside TrySetResult. A
        // second Close leaves the first answer standing.
        SceneObject.DestroyNow();
        answer.TrySetResult(path);
    }
}
