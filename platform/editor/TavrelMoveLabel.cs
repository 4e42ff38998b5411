namespace Vusk.Tavrel.Editor;

/// <summary>Runs the panels that move a label or change its height. Whatever is not saved is put back.</summary>
public sealed class TavrelMoveLabel : Component
{
    /// <summary>The view whose move or height is open.</summary>
    public static TavrelLabel? Tavrellabel;

    public TavrelCore tavrelCore = null!;
    public InputField? inputHeight;

    string? storedHeight;

    /// <summary>From now on the label follows the middle of the screen.</summary>
    public void BeginMove(TavrelLabel view)
    {
        Begin(view, tavrelCore.PanelMoveLabel);
        DetectTouchMovement.CameraMoveImmediately(view.Transform.Position);
        view.label.isMoveLabel = true;
    }

    public void BeginHeight(TavrelLabel view)
    {
        Begin(view, tavrelCore.PanelHeightLabel);
        SetDefaultHeight();
    }

    public void SetDefaultHeight()
    {
        if (Tavrellabel)
            inputHeight?.Text = Tavrellabel.label.height;
    }

    public void SetHeight(string? s)
    {
        if (Tavrellabel && Numbers.TryFloat(string.IsNullOrEmpty(s) ? inputHeight?.Text : s, out var metres)
            && float.IsFinite(metres))
        {
            Tavrellabel.label.height = Numbers.Text(metres, "F2");
        }
    }

    public void EndMoveLabel(bool save)
    {
        if (Tavrellabel is not { } view)
            return;
        inputHeight?.Blur();
        Tavrellabel = null;
        tavrelCore.PanelMoveLabel?.Hide();
        tavrelCore.PanelHeightLabel?.Hide();
        Finish(view, save, storedHeight);
    }

    /// <summary>Saves or drops a move, and then seats the label where its record says.</summary>
    internal static void Finish(TavrelLabel view, bool save, string? storedHeight)
    {
        var label = view.label;
        label.isMoveLabel = false;
        view.tavrelCore.BaseMap.Get<BoxCollider>()?.Enabled = false;
        if (save)
        {
            view.CreateUpdateLabelRequest(status =>
            {
                view.ConsoleAfterEdit(status);
                Seat(label, status == Post.Success ? label.height : storedHeight);
            });
        }

        // A request that is refused never calls back.
        if (!save || !LabelRequests.CanUpdate(label))
            Seat(label, storedHeight);
    }

    // The map can be switched under an open panel.
    protected override void OnUpdate()
    {
        if (Tavrellabel is { IsDestroyed: true })
            EndMoveLabel(false);
    }

    static void Seat(Label label, string? height)
    {
        label.height = height;
        if (!label.obj)
            return;
        label.obj.SetParent(label.Type?.pool);
        label.obj.Transform.LocalPosition = label.Location;
    }

    void Begin(TavrelLabel view, SceneObject? panel)
    {
        EndMoveLabel(false);
        (Tavrellabel, storedHeight) = (view, view.label.height);
        tavrelCore.Btn_Plant?.IsOn = false;
        panel?.Show();
    }
}
