namespace Vusk.Tavrel.Core;

/// <summary>The main scene's one context menu. It opens at the pointer and holds the touch lock until it closes.</summary>
public sealed partial class TavrelRightClick : Component
{
    const float EdgeUnits = 50;
    const float BottomUnits = 100;

    public static TavrelRightClick? instances;

    public List<ButtonAttibutes>? buttons;
    public SceneObject? G_toolTip;
    public RectTransform? toolTip;
    public SceneObject Pf_Button = null!;

    /// <summary>Holds the five fixed buttons, which show only in a menu that has no entries to offer the same.</summary>
    public SceneObject G_Fixed = null!;
    public Button Btn_View = null!;
    public Button Btn_Edit = null!;
    public Button Btn_Inspection = null!;
    public Button Btn_Move = null!;
    public Button Btn_Delete = null!;
    public Button Btn_Close = null!;
    public SceneObject? BG_Blur;

    /// <summary>Replaces the entries and, if there are any, opens the menu at the pointer.</summary>
    public static void CreateButtons(List<ButtonAttibutes>? buttons, bool isEnableBlur = true)
    {
        if (!instances)
            return;
        instances.ReplaceEntries(buttons);
        if (buttons is not { Count: > 0 })
            return;

        TavrelGesture.LockTouch = true;
        instances.MoveToPointer(buttons.Count);
        ButtonStatus(true, isEnableBlur);
    }

    public static void RemoveAllButtons() => CreateButtons(null);

    public static void ButtonStatus(bool isOpen, bool isEnableBlur)
    {
        if (!instances)
            return;
        instances.G_toolTip?.SetActive(isOpen);
        instances.BG_Blur?.SetActive(isEnableBlur);
    }

    public static void Close()
    {
        if (instances)
            instances.Btn_Close.OnClick.Invoke();
        RemoveAllButtonListener();
    }

    public static void RemoveAllButtonListener()
    {
        if (!instances)
            return;
        var menu = instances;
        foreach (var button in new[] { menu.Btn_View, menu.Btn_Edit, menu.Btn_Move, menu.Btn_Delete, menu.Btn_Inspection })
            button.OnClick.RemoveAllListeners();
        menu.Btn_Delete.Get<ButtonExtension>()?.onDoubleClick.RemoveAllListeners();
        menu.ReplaceEntries(null);
    }

    /// <summary>Where the menu's top left corner goes so that all of it is on the screen, in canvas units with y up.</summary>
    internal static Vector2 Placement(Vector2 pointer, Vector2 screen, Vector2 entry, int count)
    {
        var lowest = entry.Y * count + BottomUnits;
        return new Vector2(
            pointer.X < EdgeUnits ? EdgeUnits : MathF.Min(pointer.X, screen.X - EdgeUnits - entry.X),
            pointer.Y < lowest ? lowest : MathF.Min(pointer.Y, screen.Y - EdgeUnits));
    }

    protected override void OnWake()
    {
        instances = this;
        Btn_Close.OnClick.AddListener(() => TavrelGesture.LockTouch = false);
    }

    static Action ThenClose(Action action, bool closes) => closes ? action + Close : action;

    void ReplaceEntries(List<ButtonAttibutes>? entries)
    {
        // By parent rather than by entry: a caller may have emptied and refilled the very list that is shown.
        foreach (var old in Pf_Button.Parent!.Children.Where(child => child != Pf_Button))
            old.Hidden().Destroy();

        buttons = entries;
        G_Fixed.SetActive(entries is not { Count: > 0 });
        entries?.ForEach(entry => entry.references = MakeButton(entry, isLast: entry == entries[^1]));
    }

    SceneObject MakeButton(ButtonAttibutes entry, bool isLast)
    {
        var button = Pf_Button.CopyAsDraft().Named(entry.name).Set<TextView>(caption => caption.Text = entry.name);
        button.SetActive(entry.isShow);
        button.Child("Bottom")!.SetActive(!isLast);
        if (entry.onClick is { } click)
            button.OnClick(ThenClose(click, entry.isOnClickClose));
        if (entry.onLongPress is { } longPress)
            button.OnLongPress(ThenClose(longPress, entry.isOnLongPressClose));
        if (entry.onDoubleClick is { } doubleClick)
            button.OnDoubleClick(ThenClose(doubleClick, entry.isOnDoubleClickClose));
        return button.PlaceUnder(Pf_Button.Parent);
    }

    void MoveToPointer(int count)
    {
        var unitsPerPixel = Canvas.ReferenceWidth / Screen.ShortSide;
        var pointer = Input.TouchCount > 0 ? Input.Touches[0].Position : Input.MousePosition;
        var corner = Placement(pointer * unitsPerPixel, Screen.Size * unitsPerPixel, ContextMenuLayout.EntrySize, count);
        toolTip?.Position = new Vector3(corner / unitsPerPixel, 0);
    }
}
