namespace Vusk.Tavrel.Interaction;

/// <summary>
/// A mission's progress as a flow lays it out: texts, pictures and buttons on the page, each shown while its condition holds.
/// The conditions are tested again every so many frames, so that a step's picture appears soon after it is reached.
/// </summary>
public sealed class TavrelProgressBarManager : Component
{
    /// <summary>Kept for authors' scenes; the rhythm does not read it.</summary>
    public bool enableRefresh;

    /// <summary>The modulus of the rhythm: the first frame, this many frames later, then one more each time.</summary>
    public int refreshRate = 15;

    /// <summary>Receives the elements.</summary>
    public RectTransform Pnl_ProgressBar = null!;
    public Interact.ProgressBar? currentProgressBar;
    public TavrelInteract? interactManager;
    public int count;

    readonly List<Texture> pictures = [];
    int build;

    /// <summary>Clears the bar and, given a record, builds its elements.</summary>
    public void CreateProgressBar(Interact.ProgressBar? progressBar)
    {
        Pnl_ProgressBar.SceneObject.DestroyChildren();
        foreach (var picture in pictures)
            picture.Destroy();
        pictures.Clear();
        build++;
        currentProgressBar = progressBar;
        foreach (var rect in progressBar?.layout ?? [])
            CreateElement(rect);

        // The record places the elements on the page; the plan makes room for them, and takes it back when they go.
        interactManager?.tavrelCore?.FitPlanViewSoon();
    }

    public void ExitProgressBar() => CreateProgressBar(null);

    /// <summary>Shows each element whose condition holds and hides the others.</summary>
    public void UpdateRect()
    {
        foreach (var rect in currentProgressBar?.layout ?? [])
            rect.rectTransform?.SceneObject.SetActive(TavrelInteract.CheckConditions(rect.condition));
    }

    /// <summary>Whether the rhythm tests the conditions on this count. Zero and negative rates other than −1 test only once.</summary>
    public static bool IsRefreshFrame(ref int count, int refreshRate)
    {
        var remainder = refreshRate == 0 ? count : count % refreshRate;
        if (remainder != 0 && count > refreshRate)
            count = 0;
        count++;
        return remainder == 0;
    }

    /// <summary>Seven steps in a row, each lit once its flow variable (slots 10 to 16) is true. No authored project uses it yet.</summary>
    public static Interact.ProgressBar SevenStepBar()
    {
        const int steps = 7;
        const float share = 1f / steps;
        var bar = new Interact.ProgressBar { type = "default" };
        for (var i = 0; i < steps; i++)
        {
            var (left, right) = (Numbers.Text(i * share, "0.####"), Numbers.Text((i + 1) * share, "0.####"));
            bar.layout.Add(new TavrelRect("default")
            {
                id = i + 1,
                anchor = $"{left},{right},0.82,0.88",
                border = "12,12,0,0",
                img = $"/media/platform/icons/SealVariant-{(i % 2 == 0 ? "0F766E" : "B7791F")}.png",
                condition = $"localdata {10 + i} == true",
            });
        }
        return bar;
    }

    protected override void OnUpdate()
    {
        if (IsRefreshFrame(ref count, refreshRate))
            UpdateRect();
    }

    protected override void OnDestroy()
    {
        foreach (var picture in pictures)
            picture.Destroy();
    }

    void CreateElement(TavrelRect rect)
    {
        var element = TavrelTutorial.CreateRect(rect.pivot, rect.anchor, rect.border, Pnl_ProgressBar).SceneObject;
        if (rect.text.HasText())
        {
            element.Name = "Text";
            // A text takes the taps of its element's button.
            element.Add(new TextView { Text = rect.text, IsRich = true, AlignX = Align.Centre, TakesHits = rect.button is not null });
        }
        if (rect.img.HasText())
        {
            element.Name = "Img";
            FetchPicture(rect, element);
        }
        if (rect.button is { } button)
        {
            element.Name = "Button";
            BindButton(element, button);
        }
        rect.rectTransform = element.Rect;
        element.SetActive(TavrelInteract.CheckConditions(rect.condition));
    }

    void FetchPicture(TavrelRect rect, SceneObject element)
    {
        var mine = build;
        TavrelNetworking.GetImageFromUrl(rect.img, (isFetched, handed) =>
        {
            var picture = handed ?? (isFetched ? TavrelNetworking.GetImageFromRelativelyPath(rect.img) : null)
                ?? TavrelUtility.CreateTransparentTexture();
            if (mine != build || !element || element.Get<TextView>() is not null)
            {
                picture.Destroy();
                return;
            }
            pictures.Add(picture);
            element.Add(new PictureView { Texture = picture, Fit = PictureFit.Contain, TakesHits = rect.raycast });
        });
    }

    void BindButton(SceneObject element, Interact.Screen.Button button)
    {
        var control = element.Add(new Button());
        var presses = element.Add(new ButtonExtension { enableDoubleClick = true });
        control.OnClick.AddListener(() => interactManager?.PlayInteract(button.on_click));
        presses.onDoubleClick.AddListener(() => interactManager?.PlayInteract(button.on_double_click));
        presses.onLongPress.AddListener(() => interactManager?.PlayInteract(button.on_long_press));
    }
}
