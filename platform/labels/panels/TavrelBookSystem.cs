namespace Vusk.Tavrel.Labels;

/// <summary>The collection book: a cell for each book, in colour and open to its label once collected, locked before.</summary>
public sealed class TavrelBookSystem : Component
{
    const float LockedShade = 0.15f;
    const string PictureFolder = "/media/platform/books/";

    public TextView? Txt_Progress;
    public Slider? Scroll_Progress;

    /// <summary>The cell template, whose parent holds the cells.</summary>
    public SceneObject? Pf_BookCell;

    public List<Book> currentBooks = [];

    /// <summary>Runs before a collected book opens its label: the panel gets out of the label's way.</summary>
    public Action? OnOpening;

    public sealed class Book
    {
        public int label_id;
        public string? picture_url;
        public bool is_done;
    }

    /// <summary>The books that come with the panel: the first two collected.</summary>
    public static List<Book> BuiltInBooks() =>
        [.. new[] { 3375, 3376, 3377, 3378 }.Select((id, index) => new Book
        {
            label_id = id,
            picture_url = TavrelNetworking.serverUrl + PictureFolder + id + ".jpg",
            is_done = index < 2,
        })];

    public void Init()
    {
        if (Pf_BookCell is not { Parent: { } shelf } template)
            return;
        shelf.DestroyChildren(except: cell => cell == template);
        foreach (var book in currentBooks)
            Fill(template.CopyUnder(shelf), book);

        var done = GetBooksIsDoneCount();
        Txt_Progress?.Text = $"已收集 {done} / {currentBooks.Count}";
        Scroll_Progress?.SetSilently(currentBooks.Count > 0 ? (float)done / currentBooks.Count : 0);
    }

    public int GetBooksIsDoneCount() => currentBooks.Count(book => book.is_done);

    /// <summary>Opens the label that a book stands for, when the current map has it with a view.</summary>
    public void SelectLabel(int label_id)
    {
        var label = TavrelCore.currentMap?.labels.Find(each => each.id == label_id);
        if (label?.obj is { IsDestroyed: false } view)
            view.Get<TavrelLabel>()?.SelectLabel();
    }

    protected override void OnStart()
    {
        currentBooks = BuiltInBooks();
        Init();
    }

    void Fill(SceneObject cell, Book book)
    {
        cell.Name = Numbers.Text(book.label_id);
        cell.Show();
        cell.Get<Button>()?.OnClick.AddListener(() =>
        {
            if (book.is_done)
            {
                OnOpening?.Invoke();
                SelectLabel(book.label_id);
            }
        });
        cell.Child("BG/Img_Lock")?.SetActive(!book.is_done);
        if (cell.Child("BG/Image")?.Get<PictureView>() is not { } picture)
            return;

        var shade = book.is_done ? 1 : LockedShade;
        picture.Color = new Color(shade, shade, shade, 1);
        TavrelNetworking.GetImageFromUrl(book.picture_url, (isDone, texture) =>
        {
            if (!picture)
            {
                texture?.Destroy();
                return;
            }
            if (isDone && texture is null)
                texture = TavrelSaving.GetTextureFromRelativelyPath(TavrelNetworking.GetRelativelyPath(book.picture_url));
            picture.Texture = texture;
            TavrelUtility.AspectFitRawImage(picture.SceneObject.Rect);
        });
    }
}
