/*
 * Shows one record at a time and is filled again for others. Each of the three public setters goes
 * through SetRow first, which clears the previous record's state and ties the toggle to the new
 * record's object; texts, picture and further listeners come after it. Whatever a setter changes
 * on the cell must therefore be reset in SetRow or be set by all of them.
 */
namespace Vusk.Tavrel.Core;

/// <summary>One row of the layer panel: a category, a type or a label.</summary>
public sealed class TavrelLayerCellView : Component
{
    /// <summary>
    /// Indents go 0, 64, 128 for category, type and label.
    /// </summary>
    const float TypeIndent = 64;
    const float LabelIndent = 128;

    public LayoutItem Space_Front = null!;
    public Toggle Tgl_Show = null!;
    public SceneObject G_Img_MainMedia = null!;
    public PictureView Img_MainMedia = null!;

    /// <summary>A title on its own.</summary>
    public TextView TxtTitleA = null!;

    /// <summary>A title above <see cref="TxtContent"/>.</summary>
    public TextView TxtTitleB = null!;
    public TextView TxtContent = null!;
    public Button Btn_Nav = null!;

    public void SetCategory(Property category, TavrelLayer panel)
    {
        category.layer = SceneObject;
        SetGroup(category.property_name, category.pool, 0, panel);
        G_Img_MainMedia.Hide();
    }

    public void SetType(Type type, TavrelLayer panel)
    {
        type.layer = SceneObject;
        SetGroup(type.Name, type.pool, TypeIndent, panel);
        SetPicture(type.image);
    }

    public void SetLabel(Label label, TavrelLayer panel)
    {
        label.layer = SceneObject;
        SetRow(label.obj, LabelIndent);
        SetTexts(label.MainTitle, label.GetFirstMainText, isGroup: false);
        // The label's own image comes first, then its type's; with neither, the picture is null.
        SetPicture(label._mainImage ? label._mainImage : label.Type?.image);
        // These lines must follow SetRow, which makes the toggle interactable, hides the
        // navigation button and drops its listeners.
        Tgl_Show.Interactable = label.layer_enable_close;
        Btn_Nav.SceneObject.SetActive(label.layer_enable_nav);
        Btn_Nav.OnClick.AddListener(() => panel.NavigateTo(label));
    }

    static void Show(TextView view, string? text)
    {
        // Line breaks become spaces, as the row's texts have one line each. Null hides the view,
        // while an empty text leaves it on show.
        view.Text = text?.ReplaceLineEndings(" ");
        view.SceneObject.SetActive(text is not null);
    }

    void SetGroup(string? name, SceneObject? pool, float indent, TavrelLayer panel)
    {
        SetRow(pool, indent);
        SetTexts(name, null, isGroup: true);
        // Added after the listener that switches the pool, because CreateLayer reads the pool's
        // state to decide which rows stand below the heading.
        Tgl_Show.OnChanged.AddListener(_ => panel.CreateLayer());
    }

    // Also undoes whatever the cell's last record left on it.
    void SetRow(SceneObject? switched, float indent)
    {
        Space_Front.Width = indent;
        Tgl_Show.Interactable = true;
        // Silent, and before the old listeners go: a raised change would reach them and switch the
        // previous record's object.
        Tgl_Show.SetSilently(switched is { Active: true });
        Tgl_Show.OnChanged.RemoveAllListeners();
        Tgl_Show.OnChanged.AddListener(isOn => switched?.SetActive(isOn));
        Btn_Nav.OnClick.RemoveAllListeners();
        Btn_Nav.SceneObject.Hide();
    }

    void SetTexts(string? title, string? content, bool isGroup)
    {
        // "Café" with "Open daily" fills TxtTitleB and TxtContent; "Café" alone fills TxtTitleA.
        var hasContent = content.HasText();
        TxtTitleA.Bold = isGroup;
        Show(TxtTitleA, hasContent ? null : title);
        Show(TxtTitleB, hasContent ? title : null);
        Show(TxtContent, hasContent ? content : null);
    }

    void SetPicture(Texture? picture)
    {
        // Brings back the frame that SetCategory hides when the cell last showed a category.
        G_Img_MainMedia.Show();
        Img_MainMedia.Texture = picture;
    }
}
