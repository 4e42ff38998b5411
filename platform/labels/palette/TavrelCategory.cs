namespace Vusk.Tavrel.Labels;

/// <summary>The palette of the label types that may be planted, under one tab for each category.</summary>
public sealed partial class TavrelCategory : Component
{
    /// <summary>The label detail panels, by template slot.</summary>
    public static TavrelLabel?[]? label2D;

    /// <summary>The label view templates, by template slot.</summary>
    public static TavrelLabel?[]? label;

    public TavrelLabel?[] _label2D = [];
    public TavrelLabel?[] _label = [];

    /// <summary>The sound label shares its slot with the message board, which is the one in the arrays.</summary>
    public TavrelLabel? soundLabel;
    public TavrelLabel? soundLabel2D;

    /// <summary>The picture that follows the pointer while a type is dragged, and the layer that dims the screen then.</summary>
    public PictureView dummyImage = null!;
    public BoxView Blur = null!;

    public SceneObject G_Type = null!;
    public SceneObject Pf_Type = null!;

    /// <summary>The tab of all categories, of which the other tabs are copies.</summary>
    public Toggle Pf_Category = null!;

    List<Property> tabCategories = [];

    public static List<Property> GetEnablePlantCategories() =>
        TavrelCore.project?.properties.FindAll(category => category.types.Exists(type => type.IsEnableCreate)) ?? [];

    public void CreateType(Type type, Property category)
    {
        if (!type.IsEnableCreate)
            return;
        var cell = Pf_Type.CopyAsDraft().Named(type.Name ?? "")
            .Set<PictureView>(icon => icon.Texture = type.image)
            .Set<TextView>(caption => caption.Text = type.Name)
            .Set<DragAndDrop>(drag =>
                (drag.category, drag.property, drag.dummyUI, drag.blur) = (type, category, dummyImage, Blur));
        cell.PlaceUnder(G_Type);
    }

    public void CreateTypes(List<Type> types, Property category) => types.ForEach(type => CreateType(type, category));

    public void CreateCategoriesTypes(List<Property> categories) =>
        categories.ForEach(category => CreateTypes(category.types, category));

    public void CreateCategoriesScrollSnap() => CreateCategoriesScrollSnap(GetEnablePlantCategories());

    public void CreateCategoriesScrollSnap(List<Property> categories)
    {
        var allTab = Pf_Category.SceneObject;
        tabCategories = categories;
        allTab.Parent!.DestroyChildren(except: tab => tab == allTab);
        Pf_Category.OnChanged.RemoveAllListeners();
        Pf_Category.SetSilently(false);
        for (var i = 0; i < categories.Count; i++)
        {
            var (category, tab) = (categories[i], Pf_Category.CopyUnder(allTab.Parent));
            tab.SceneObject.Named(category.property_id ?? "").Set<TextView>(caption => caption.ShowPlain(category.property_name));
            BindTab(tab, i + 1);
        }

        Pf_Category.SetSilently(true);
        BindTab(Pf_Category, 0);
    }

    /// <summary>Shows the types of a tab; tab 0 holds them all.</summary>
    public void ChangeCategoriesView(int i)
    {
        G_Type.DestroyChildren(except: cell => cell == Pf_Type);
        if (i == 0)
            CreateCategoriesTypes(TavrelCore.project?.properties ?? []);
        else if (tabCategories.ElementAtOrDefault(i - 1) is { } category)
            CreateTypes(category.types, category);
    }

    protected override void OnStart() => (label, label2D) = ([.. _label], [.. _label2D]);

    protected override void OnDestroy() => label = label2D = null;

    void BindTab(Toggle tab, int index) => tab.OnChanged.AddListener(isOn =>
    {
        if (isOn)
            ChangeCategoriesView(index);
    });
}
