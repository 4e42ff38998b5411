/*
 * Shows one search record in a reusable row, whose switch shows or hides the objects that belong
 * to the record. The controller's Fill calls the SetData that fits the record; it starts with
 * Begin, which clears what the last record left, and then fills the row and adds its own
 * listeners. Rows reach one another through the layer that SetData writes on the record: a
 * category's switch uses it to show or hide the rows of its types and their labels, and a type's
 * switch those of its labels.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>One row of the search results: a category, a type or a label, each with its own visibility switch.</summary>
public sealed class TavrelSeachingResultCellView : Component
{
    public const float GroupHeight = 125;
    public const float LabelHeight = 150;

    public LayoutItem layoutElement = null!;
    public Label? data;
    public Property? property;
    public Type? type;
    public TavrelLabelCommon? tavrelLabelCommon;
    public SceneObject G_Txt = null!;
    public TextView Title = null!;
    public TextView TitleB = null!;
    public TextView content = null!;
    public Toggle Btn_Show = null!;
    public SceneObject G_Img = null!;
    public Gradient G_ImgColours = null!;
    public PictureView Img = null!;
    public Button Btn_Nav = null!;
    public SceneObject isProperty = null!;
    public SceneObject isType = null!;

    /// <summary>The row's label view: a tap opens its label's detail panel.</summary>
    public Button labelView = null!;

    /// <summary>Called when the label view has opened its label.</summary>
    public Action? onOpened;

    /// <summary>A category row; it takes no room while the project has a single category.</summary>
    public void SetData(Property category, int index, bool calculateLayout, TavrelLabelCommon? panel)
    {
        Begin(panel);
        property = category;
        category.layer = SceneObject;
        ShowTexts(category.property_name, null);
        ShowMarks(false, false);
        G_Img.Hide();
        Btn_Nav.SceneObject.Hide();
        // With one category or none the height is 0, with two or more it is 125. The controller's
        // HeightOf makes the same choice, so change both together.
        layoutElement.Height = (TavrelCore.project?.properties.Count ?? 0) >= 2 ? GroupHeight : 0;
        // The switch takes the pool's present state, and a missing pool reads as off. It is set
        // silently because filling a row must not switch anything.
        Btn_Show.SetSilently(category.pool is { Active: true });
        Btn_Show.OnChanged.AddListener(isOn =>
        {
            category.pool?.SetActive(isOn);
            foreach (var kind in category.types)
            {
                kind.layer?.SetActive(isOn);
                // A label's row needs both switches. If the category goes on while a type is off,
                // the type's row comes back but its labels' rows stay hidden. A type that has no
                // row yet counts as off.
                var isTypeOn = kind.layer?.Get<TavrelSeachingResultCellView>()?.Btn_Show.IsOn == true;
                foreach (var view in LabelViewsOf(kind))
                    view.label.layer?.SetActive(isOn && isTypeOn);
            }
        });
    }

    public void SetData(Type kind, int index, bool calculateLayout, TavrelLabelCommon? panel)
    {
        Begin(panel);
        type = kind;
        kind.layer = SceneObject;
        // Begin has just shown the row, so it is hidden again if the category is switched off.
        // Only an inactive pool hides it; a missing category or pool does not.
        SceneObject.SetActive(CategoryOf(kind)?.pool is not { Active: false });
        ShowTexts(kind.Name, null);
        ShowMarks(false, true);
        ShowPicture(kind, kind.image);
        Btn_Nav.SceneObject.Hide();
        layoutElement.Height = GroupHeight;
        Btn_Show.SetSilently(kind.pool is { Active: true });
        Btn_Show.OnChanged.AddListener(isOn =>
        {
            kind.pool?.SetActive(isOn);
            foreach (var view in LabelViewsOf(kind))
                view.label.layer?.SetActive(isOn);
        });
    }

    public void SetData(Label label, int index, bool calculateLayout, TavrelLabelCommon? panel)
    {
        Begin(panel);
        data = label;
        type = label.Type;
        label.layer = SceneObject;
        // One inactive pool, the type's or the category's, is enough to hide the row; a missing
        // one hides nothing.
        SceneObject.SetActive(label.Type?.pool is not { Active: false } && label.Property?.pool is not { Active: false });
        var first = label.GetFirstMainText;
        // A blank text becomes null, because ShowTexts takes only null to mean that the title
        // stands alone.
        ShowTexts(label.MainTitle, first.IsBlank() ? null : first);
        ShowMarks(true, true);
        // The label's own picture comes first, then its type's, and with neither the row has no
        // picture.
        ShowPicture(label.Type, label._mainImage ? label._mainImage : label.Type?.image);
        Btn_Nav.SceneObject.Hide();
        layoutElement.Height = LabelHeight;
        Btn_Show.SetSilently(label.obj is { Active: true });
        Btn_Show.OnChanged.AddListener(isOn => label.obj?.SetActive(isOn));
        labelView.ShowsState = true;
        labelView.OnClick.AddListener(() =>
        {
            // Hidden views are searched too, so a label that is switched off can still be
            // selected.
            label.obj?.GetInChildren<TavrelLabel>(includeHidden: true)?.SelectLabel();
            onOpened?.Invoke();
        });
    }

    static Property? CategoryOf(Type kind) => TavrelCore.project?.properties.Find(category => category.types.Contains(kind));

    /// <summary>
    /// A child without a label view yields null, which OfType drops; a missing pool yields an empty
    /// sequence.
    /// </summary>
    static IEnumerable<TavrelLabel> LabelViewsOf(Type kind) =>
        kind.pool?.Children.Select(view => view.GetInChildren<TavrelLabel>(includeHidden: true)).OfType<TavrelLabel>() ?? [];

    // Undoes whatever the cell's last record left on it.
    void Begin(TavrelLabelCommon? panel)
    {
        tavrelLabelCommon = panel;
        (data, property, type) = (null, null, null);
        Transform.LocalScale = Vector3.One;
        SceneObject.Show();
        // Listeners add up on a reused cell: without this, one tap would also switch the objects
        // of the records it showed before.
        Btn_Show.OnChanged.RemoveAllListeners();
        labelView.OnClick.RemoveAllListeners();
        labelView.ShowsState = false;
    }

    // A title alone, or a title above its first content text.
    void ShowTexts(string? title, string? text)
    {
        var isAlone = text is null;
        Show(TitleB, isAlone ? title : null);
        Show(Title, isAlone ? null : title);
        Show(content, text);
    }

    void ShowPicture(Type? kind, Texture? picture)
    {
        // A category row hides the picture frame, so a cell reused for a type or label must show
        // it again.
        G_Img.Show();
        (G_ImgColours.From, G_ImgColours.To) = kind is null ? (Color.White, Color.White) : (kind.Color1, kind.Color2);
        Img.Texture = picture;
    }

    void ShowMarks(bool isUnderProperty, bool isUnderType)
    {
        isProperty.SetActive(isUnderProperty);
        isType.SetActive(isUnderType);
    }

    static void Show(TextView view, string? text)
    {
        // A view without text is hidden and emptied, so nothing of the last record stays. Line
        // breaks become spaces to keep the text on one line: "a", a break and "b" read "a b".
        view.SceneObject.SetActive(text.HasText());
        view.Text = text?.ReplaceLineEndings(" ") ?? "";
        view.SetTextWithEllipsis();
    }
}
