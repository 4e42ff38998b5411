/*
 * Answers the requests for the label categories and for the types of one category by turning the
 * Catalogue's shared records into reply objects, with one Describe overload for each kind.
 */
namespace Dravun.Sample.Platform;

/// <summary>Label categories and their types, which all of a company's projects share.</summary>
public sealed class CategoryEndpoints : PlatformFeature
{
    public override void Map(SampleRoutes routes)
    {
        Signed(routes, "toolbox/property.php", (_, _) =>
            new { status = Status.Ok, toolbox = Catalogue.Categories.Select(Describe) });
        // The category is chosen by its exact code; an unknown one gives Invalid, not an empty
        // list.
        Signed(routes, "type/select.php", (request, _) =>
            Array.Find(Catalogue.Categories, category => category.Code == request["property"]) is { } category
                ? new { status = Status.Ok, toolbox = category.Types.Select(type => Describe(category, type)) }
                : Outcome(Status.Invalid));
    }

    /// <summary>
    /// Select passes the position as index, so the first category gets id "1" and reordering the
    /// file changes the ids. The code in property_id does not depend on the order.
    /// </summary>
    static object Describe(CategorySeed category, int index) => new
    {
        id = $"{index + 1}",
        property_id = category.Code,
        property_ch = category.Name.Tw,
        property_EN = category.Name.En,
        property_url = PlatformMedia.IconUrl(category.Icon, category.Colour),
    };

    /// <summary>
    /// The colour belongs to the category, so its types share it in both icon and color_code.
    /// </summary>
    static object Describe(CategorySeed category, TypeSeed type) => new
    {
        id = type.Id,
        name = type.Name.Tw,
        name_EN = type.Name.En,
        open = type.Plantable ? "yes" : "no",
        icon = PlatformMedia.IconUrl(type.Icon, category.Colour),
        content = type.Content,
        layout = type.Layout,
        color_code = category.Colour,
        property = category.Code,
    };
}
