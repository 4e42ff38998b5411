namespace Vusk.Tavrel.Interaction;

/// <summary>
/// A dialog that a flow opens: a header, a text, a picture and three buttons, each of whose presses runs a flow of the project.
/// What closes it is bound where it is laid out.
/// </summary>
public abstract class CustomScreenBase : Component
{
    const int LargestPictureSide = 1024;

    /// <summary>A taller picture is cut to this shape rather than pushing the buttons off the screen.</summary>
    const float TallestPicture = 0.8f;

    public Interact.Screen? currentScreen;
    public TavrelInteract? interactManager;
    public Button? Btn_True;
    public Button? Btn_False;
    public Button? Btn_Back;
    public TextView? Txt_BtnTrue;
    public TextView? Txt_BtnFalse;
    public TextView? header;
    public TextView? text;
    public PictureView? img;

    /// <summary>Gives the picture its shape.</summary>
    public LayoutItem? ratio_img;

    // Only the picture of the screen on show may land on it.
    int build;
    Texture? picture;

    protected abstract PanelTween? Panel { get; }

    /// <summary>Shows a screen, replacing what the last one showed and bound.</summary>
    public virtual void CreateCustomScreen(Interact.Screen? screen)
    {
        if (screen is null)
            return;
        currentScreen = screen;
        build++;
        Panel?.Open();
        header?.Text = screen.header;
        if (text is not null)
        {
            text.Text = screen.text;
            text.SceneObject.SetActive(!string.IsNullOrEmpty(screen.text));
        }
        ShowPicture(screen.img);
        Txt_BtnTrue?.Text = screen.true_button?.text;
        Txt_BtnFalse?.Text = screen.false_button?.text;
        Bind(Btn_True, screen.true_button, "Select");
        BeforeCancel(screen);
        Bind(Btn_False, screen.false_button, "Cancel");
        Bind(Btn_Back, screen.back_button, "Back");

        // A row whose buttons are both hidden would leave a gap at the foot of the card.
        if (Btn_True?.SceneObject.Parent is { } row && row == Btn_False?.SceneObject.Parent)
            row.SetActive(Btn_True.SceneObject.Active || Btn_False.SceneObject.Active);
    }

    /// <summary>Presses back, so that the screen closes and the back flow runs.</summary>
    public void ExitCustomScreen() => Btn_Back?.OnClick.Invoke();

    /// <summary>Whether a press of the button should close the screen, which would swallow a double click.</summary>
    public bool ClosesOnPress(Func<Interact.Screen, Interact.Screen.Button?> button) =>
        currentScreen is null || button(currentScreen) is not { on_double_click.Count: > 0 };

    protected virtual void BeforeCancel(Interact.Screen screen)
    {
    }

    protected override void OnDestroy() => picture?.Destroy();

    void ShowPicture(string? url)
    {
        if (img is null || ratio_img is null)
            return;
        img.SceneObject.Hide();
        if (string.IsNullOrEmpty(url))
            return;
        img.SceneObject.Show();
        Picture(null);
        var mine = build;
        TavrelNetworking.GetCompressImageFromUrl(url, (isFetched, handed) =>
        {
            var shown = handed ?? (isFetched ? TavrelNetworking.GetImageFromRelativelyPath(url) : null);
            if (mine == build && this && img)
                Picture(shown);
            else
                shown?.Destroy();
        }, LargestPictureSide * LargestPictureSide, LargestPictureSide, isReplace: true, isCache: false);
    }

    void Picture(Texture? shown)
    {
        if (!ReferenceEquals(picture, shown))
            picture?.Destroy();
        picture = shown;
        img!.Texture = shown;
        if (shown is not null)
            ratio_img!.Aspect = MathF.Max(TallestPicture, (float)shown.Width / shown.Height);
    }

    void Bind(Button? control, Interact.Screen.Button? record, string name)
    {
        if (control is null)
            return;
        var presses = control.SceneObject.GetOrAdd<ButtonExtension>();
        control.OnClick.RemoveAllListeners();
        presses.onDoubleClick.RemoveAllListeners();
        presses.onLongPress.RemoveAllListeners();
        control.SceneObject.SetActive(record is { is_hidden: false });
        if (record is null)
            return;
        control.OnClick.AddListener(() => Run(record.on_click, $"{name} Click"));
        presses.onDoubleClick.AddListener(() => Run(record.on_double_click, $"{name} Double Click"));
        presses.onLongPress.AddListener(() => Run(record.on_long_press, $"{name} Long Press"));
    }

    void Run(List<string>? flow, string said)
    {
        interactManager?.PlayInteract(flow);
        Log.Debug(said);
    }
}
