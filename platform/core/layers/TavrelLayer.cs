/*
 * Keeps the panel's rows in step with the project. CreateLayer walks categories, types and labels
 * through the two RowsOf overloads, hands the flat list to the controller and sets the two
 * notices. It runs when the panel is enabled, when the search text changes and when a cell
 * switches a group on or off, and it replaces the whole list each time.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The layer panel: the map's categories, their types and their labels as one list that can be searched.</summary>
public sealed partial class TavrelLayer : Component
{
    public InputField iF_SearchBar = null!;
    public TavrelCore G_Labels = null!;
    public Button Btn_Back = null!;
    public TavrelLayerController controller = null!;
    public SceneObject Obj_Empty = null!;

    /// <summary>Says that a search found no label, as the headings stay.</summary>
    public SceneObject Obj_NoMatch = null!;

    /// <summary>The rows: each a <see cref="Property"/>, a <see cref="Type"/> or a <see cref="Label"/>.</summary>
    public List<Object> data = [];

    public static bool CheckLabelMatchSearch(Label? label, string text)
    {
        if (text == "")
            return true;
        // One matching field is enough, whatever its case: "toil" finds a label titled "Toilet 2".
        // The names of the type and the category count too, so searching for a type's name lists
        // all its labels that are up for the search.
        return label is not null
            && (Holds(label.tag) || Holds(label.title)
                || label.currentTimeline?.mains.Exists(item => Holds(item.header) || Holds(item.text) || Holds(item.link)) == true
                || Holds(label.Type?.Name) || Holds(label.Property?.property_name));

        bool Holds(string? value) => value.HasText() && value.Contains(text, StringComparison.OrdinalIgnoreCase);
    }

    public void CreateLayer(string text = "")
    {
        data = [.. (TavrelCore.project?.properties ?? []).SelectMany(category => RowsOf(category, text))];
        controller.AddDatas(data);
        Obj_Empty.SetActive(data.Count == 0);
        // Two headings left and no label under them shows this notice; no rows at all shows
        // Obj_Empty instead.
        Obj_NoMatch.SetActive(text != "" && data.Count > 0 && !data.Exists(row => row is Label));
    }

    public void OnSearching(string text) => CreateLayer(text);

    public void Back() => iF_SearchBar.Text = "";

    protected override void OnEnable() => CreateLayer();

    static IEnumerable<Object> RowsOf(Property category, string text)
    {
        // Types without a pool, or with an empty one, get no row, and a category left with no
        // types gets none either.
        var types = category.types.FindAll(type => type.pool is { Children.Count: > 0 });
        if (types.Count == 0)
            return [];
        // A category that is switched off keeps its heading, so that it can be switched on again,
        // but lists nothing below it. Types follow the same rule.
        return category.pool is { Active: true } ? [category, .. types.SelectMany(type => RowsOf(type, text))] : [category];
    }

    static IEnumerable<Object> RowsOf(Type type, string text)
    {
        if (type.pool is not { Active: true } pool)
            return [type];
        // Hidden labels are included, or a label switched off in its row would drop out at the
        // next rebuild.
        var labels = pool.Children.Select(view => view.GetInChildren<TavrelLabel>(includeHidden: true)?.label).OfType<Label>();
        return [type, .. labels.Where(label => CheckLabelMatchSearch(label, text))];
    }
}
