namespace Vusk.Tavrel.Labels;

/// <summary>
/// Base of every label kind. An instance is either the view of one label in the map's scene, or the detail panel that the
/// labels of one template share (<see cref="isEditor"/>).
/// </summary>
public partial class TavrelLabel : Component
{
    /// <summary>The height of a label that has just been planted, in metres.</summary>
    public const string DefaultHeight = "1.35";

    /// <summary>The map owns the record; a detail panel borrows that of the label last selected.</summary>
    public Label label = new() { id = -1, height = DefaultHeight };

    /// <summary>The marker, shown in the 2D view.</summary>
    public SceneObject? ObjView2D;

    /// <summary>The panel shown in every other view; see <see cref="Panel3D"/>.</summary>
    public SceneObject? ObjView3D;
    public SceneObject? ViewObjModel;
    public CanvasGroup? CG_2D;
    public CanvasGroup? CG_3D;
    public LookAt? lookAt;
    public Button? Btn_TopIcon;
    public Gradient? BG_TopPic;
    public PictureView? Img_TopIcon;

    /// <summary>True for a detail panel.</summary>
    public bool isEditor => !(ObjView2D && (ObjView3D || SceneObject.HasLeftOutParts)) && !ViewObjModel;

    /// <summary>
    /// The panel shown in every other view. A map's views leave it out until something needs it: most labels of a large map
    /// are only ever seen as markers, and the panel is most of a view. Whatever reaches into the panel, or changes what it
    /// shows, comes through here first; the panel is then filled from the record.
    /// </summary>
    public SceneObject? Panel3D
    {
        get
        {
            MakePanel();
            return ObjView3D;
        }
    }

    /// <summary>Makes the panel if the view left it out, and fills it unless the caller is about to. True when it was made.</summary>
    public bool MakePanel(bool fill = true)
    {
        if (!SceneObject.MakeLeftOutParts())
            return false;
        OnPanelMade();
        if (fill)
            SetLabel();
        return true;
    }

    /// <summary>Takes up the parts of a panel that was made after the view woke.</summary>
    protected virtual void OnPanelMade()
    {
        CG_3D = ObjView3D?.Get<CanvasGroup>();
        FaceCurrentCamera();
    }

    /// <summary>Runs once, when a view has been given its record.</summary>
    public virtual void InitializedLabel()
    {
        if (label is { type: not 0, Type: { } type })
        {
            Paint(BG_TopPic, type.Color1, type.Color2);
            Img_TopIcon?.Texture = type.image;
        }
        label.UpdateMainImage();
    }

    /// <summary>Fills the presentation from the record.</summary>
    public virtual void SetLabel() { }

    public virtual void SelectLabel() => interactManager?.OnLabelBeginView(label);

    public virtual void EndSelectLabel() => interactManager?.OnLabelEndView(label);

    public virtual void SetEditMode(bool isEdit) { }

    /// <summary>A kind that cannot be uploaded never calls back.</summary>
    public virtual void CreateNewLabel(Action<int>? callback) { }

    public virtual void PlantLabel() { }

    /// <summary>A kind that cannot be uploaded never calls back.</summary>
    public virtual void CreateUpdateLabelRequest(Action<int>? callback) { }

    public virtual void CustomInteract(List<string>? lines) { }

    public static void SetLocation(Label label, float x, float y, float z) => label.coordinate = $"{x},{y},{z}";

    public static Label? AllLabelFromJson(string text) => Json.Read<Label>(text);

    public static Label? ContentFromJson(string text) => AllLabelFromJson(text);

    public static string AllLabelToJson(Label label) => Json.Write(label);

    /// <summary>JSON with its quotes escaped, to stand inside a JSON text.</summary>
    public static string ContentToJson(object record) => Json.Write(record).Replace("\"", "\\\"", StringComparison.Ordinal);

    protected static void Paint(Gradient? ground, Color first, Color second)
    {
        if (ground)
            (ground.From, ground.To) = (first, second);
    }
}
