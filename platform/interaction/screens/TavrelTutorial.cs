namespace Vusk.Tavrel.Interaction;

/// <summary>
/// Swipe pages that a flow opens, one picture a page, with page dots, a next button that finishes on the last page and an
/// optional skip button. Pages whose condition fails are left out.
/// </summary>
public sealed partial class TavrelTutorial : Component
{
    const string NextCaption = "下一頁";
    const string DoneCaption = "完成";

    public PanelTween Pnl_Swap = null!;
    public Button Btn_BackSwap = null!;
    public PageSnapper ScrollSnap_Swap = null!;

    /// <summary>The first page, and the pattern of the others: a child "Picture" and a child "Shadow".</summary>
    public SceneObject pf_Swap = null!;

    /// <summary>Its child "Text" is the caption.</summary>
    public Button Btn_Swap = null!;
    public UiEvent onTutorialFinish = new();
    public bool isInit;
    public Tutorial currentTutorial = new();

    // A copy made before the first page is filled, so that later pages start clean.
    SceneObject? blankPage;
    readonly List<Texture> pictures = [];
    int build;

    // Copied from the first page before it was ever filled, and kept outside the pager, whose pages are the children of its content.
    SceneObject BlankPage
    {
        get
        {
            if (blankPage is null)
            {
                blankPage = pf_Swap.CopyUnder(SceneObject);
                blankPage.Hide();
            }
            return blankPage;
        }
    }

    TextView? Caption => Btn_Swap.SceneObject.Child("Text")?.Get<TextView>();

    /// <summary>Makes an empty element as the last child of a parent, placed by the three number lists.</summary>
    public static RectTransform CreateRect(string? pivot, string? anchor, string? border, RectTransform parent)
    {
        var rect = SceneObject.DraftRect("Rect").PlaceUnder(parent.SceneObject).Rect;
        RectPlacing.Pivot(rect, pivot);
        RectPlacing.Anchor(rect, anchor);
        RectPlacing.Border(rect, border);
        return rect;
    }

    /// <summary>Opens a tutorial of swipe pages in place of the last one. Other kinds only set whether it can be skipped.</summary>
    public void CreateTutorial(Tutorial? tutorial)
    {
        if (tutorial is null)
            return;
        Btn_BackSwap.SceneObject.SetActive(tutorial.isCanSkip);
        if (tutorial.type != 0)
            return;
        _ = BlankPage;
        ClearPages();
        Pnl_Swap.Open();
        currentTutorial.temp_snap = [];
        foreach (var page in tutorial.snap)
        {
            if (TavrelInteract.CheckConditions(page.condition))
                AddPage(page, currentTutorial.temp_snap.Count == 0 ? pf_Swap : BlankPage.CopyUnder(pf_Swap.Parent));
        }
        if (currentTutorial.temp_snap.Count > 0)
        {
            ScrollSnap_Swap.GoTo(0, immediately: true);
            SnapChangeEvent(0);
            return;
        }
        Log.Info("Conditions no match in tutorial, didn't create tutorial");
        Pnl_Swap.Close();
    }

    /// <summary>Presses skip, which closes the tutorial.</summary>
    public void ExitTutorial() => Btn_BackSwap.OnClick.Invoke();

    /// <summary>The next button: turns the page, or finishes on the last one.</summary>
    public void SnapResetButtonEvent()
    {
        if (ScrollSnap_Swap.CurrentPage < ScrollSnap_Swap.PageCount - 1)
            ScrollSnap_Swap.Next();
        else
            TutorialFinish();
    }

    /// <summary>Gives the next button the caption of the page turned to.</summary>
    public void SnapChangeEvent(int page)
    {
        if (currentTutorial.temp_snap is not { } shown || page < 0 || page >= shown.Count)
            return;
        Caption?.Text = shown[page].button_text.Or(DefaultCaption(page));
    }

    /// <summary>The same without the pages' own captions.</summary>
    public void DefaultSnapChangeEvent(int page) => Caption?.Text = DefaultCaption(page);

    public void TutorialFinish()
    {
        onTutorialFinish.Invoke();
        Pnl_Swap.Close();
    }

    protected override void OnStart() => isInit = true;

    protected override void OnDestroy() => DropPictures();

    string DefaultCaption(int page) => page < ScrollSnap_Swap.PageCount - 1 ? NextCaption : DoneCaption;

    void AddPage(Tutorial.Snap page, SceneObject element)
    {
        currentTutorial.temp_snap!.Add(page);
        element.Show();
        var picture = element.Child("Picture")!;
        if (page.contents.Count == 0)
            return;
        foreach (var content in page.contents)
            CreateRect(content.pivot, content.anchor, content.border, element.Rect).SceneObject.Name = "Content";
        if (page.contents.Find(content => content.img.HasText()) is { } shown)
            FetchPicture(shown, page.fit_mode, picture);
        Btn_Swap.SceneObject.SetActive(page.button_show);
    }

    void FetchPicture(TavrelRect content, int fitMode, SceneObject element)
    {
        var mine = build;
        TavrelNetworking.GetImageFromUrl(content.img, (isFetched, handed) =>
        {
            var picture = handed ?? (isFetched ? TavrelNetworking.GetImageFromRelativelyPath(content.img) : null)
                ?? TavrelUtility.CreateTransparentTexture();
            if (mine != build || !element)
            {
                picture.Destroy();
                return;
            }
            pictures.Add(picture);
            element.Require<PictureView>().Texture = picture;
            if (element.Get<AspectFitter>() is { } fitter)
                (fitter.Mode, fitter.Ratio) = (fitMode == 1 ? AspectMode.FitInParent : AspectMode.EnvelopeParent, (float)picture.Width / picture.Height);
        });
    }

    void ClearPages()
    {
        build++;
        DropPictures();
        pf_Swap.Parent?.DestroyChildren(except: page => page == pf_Swap);
        pf_Swap.DestroyChildren(except: part => part.Name is "Picture" or "Shadow");
        pf_Swap.Child("Picture")?.Require<PictureView>().Texture = null;
    }

    void DropPictures()
    {
        foreach (var picture in pictures)
            picture.Destroy();
        pictures.Clear();
    }
}
