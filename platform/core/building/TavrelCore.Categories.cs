namespace Vusk.Tavrel.Core;

public partial class TavrelCore
{
    const int TypeIconSide = 512;

    /// <summary>Pictures that were loaded for the whole project, and end with the scene.</summary>
    readonly List<Texture> typeIcons = [];

    /// <summary>The slot of the label template that a type's layout word selects.</summary>
    public static int TemplateSlotOf(string? layout) => layout switch
    {
        "sound" or "message" => 1,
        "iot" => 2,
        "list" => 3,
        "transparent2d" => 4,
        "cornercentre" => 5,
        "cornercentre_v2" => 6,
        _ => 0,
    };

    /// <summary>Makes a pool for each category and type, and gives the types their templates and icons.</summary>
    public void CreateCategories(Project categorised)
    {
        foreach (var category in categorised.properties)
        {
            category.pool = SceneObject.Create(category.property_id ?? "", G_Label);
            foreach (var type in category.types)
            {
                var slot = TemplateSlotOf(type.layout);
                (type.pf_label, type.label2D) = type.layout == "sound"
                    ? (categorySystem.soundLabel, categorySystem.soundLabel2D)
                    : (TavrelCategory.label?[slot], TavrelCategory.label2D?[slot]);
                type.image = TavrelSaving.GetTextureFromRelativelyPath(type.relativeUrl, TypeIconSide);
                if (type.image is not null)
                    typeIcons.Add(type.image);
                type.pool = SceneObject.Create(type.name ?? "", category.pool);
                categorySystem.CreateType(type, category);
            }
        }
        categorySystem.CreateCategoriesScrollSnap();
    }

    void ReleasePictures()
    {
        typeIcons.ForEach(icon => icon.Destroy());
        planPicture?.Destroy();
        arMinimap?.Destroy();
    }
}
