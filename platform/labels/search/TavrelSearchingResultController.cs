namespace Vusk.Tavrel.Labels;

/// <summary>
/// The search results: the labels given, each category's row before its first label and each type's row before its
/// first, in the order that they are given.
/// </summary>
public sealed class TavrelSearchingResultController : ListViewController<Object, TavrelSeachingResultCellView>
{
    public TavrelLabelCommon? tavrelLabelCommon;

    /// <summary>Called when a row has opened its label.</summary>
    public Action? onOpened;

    List<Label> labels = [];

    public IReadOnlyList<Label> Labels => labels;

    /// <summary>The labels of the open map that match the text, in the order of the layer panel.</summary>
    public static List<Label> MatchingLabels(string text) =>
    [
        .. from category in TavrelCore.project?.properties ?? []
           from type in category.types
           from view in type.pool?.Children ?? []
           let label = view.GetInChildren<TavrelLabel>(includeHidden: true)?.label
           where label is not null && TavrelLayer.CheckLabelMatchSearch(label, text)
           select label,
    ];

    public void LoadData(List<Label>? found) => AddNewRow(found);

    /// <summary>Shows the labels from the top.</summary>
    public void LoadData2(List<Label>? found)
    {
        AddNewRow(found);
        ResizeScroller();
    }

    public void AddNewRow(List<Label>? found)
    {
        labels = found ?? [];
        AddNewRow(RowsOf(labels));
    }

    /// <summary>Appends one label, and its headings when it is the first of its category or type.</summary>
    public void AddNewRow(Label label)
    {
        labels.Add(label);
        AddNewRow(RowsOf(labels));
    }

    // The list keeps no edit state of its own: a change only draws it again from the top.
    public void SetEdit(bool isEdit) => ResizeScroller();

    protected override float HeightOf(Object record) => record switch
    {
        Property => (TavrelCore.project?.properties.Count ?? 0) >= 2 ? TavrelSeachingResultCellView.GroupHeight : 0,
        Type => TavrelSeachingResultCellView.GroupHeight,
        _ => TavrelSeachingResultCellView.LabelHeight,
    };

    protected override void Fill(TavrelSeachingResultCellView cell, Object record, int index)
    {
        cell.onOpened = onOpened;
        switch (record)
        {
            case Property category:
                cell.SetData(category, index, _calculateLayout, tavrelLabelCommon);
                break;
            case Type type:
                cell.SetData(type, index, _calculateLayout, tavrelLabelCommon);
                break;
            case Label label:
                cell.SetData(label, index, _calculateLayout, tavrelLabelCommon);
                break;
        }
    }

    static List<Object> RowsOf(List<Label> found)
    {
        var rows = new List<Object>();
        var headed = new HashSet<Object>();
        foreach (var label in found)
        {
            var category = label.Property
                ?? TavrelCore.project?.properties.Find(each => label.Type is { } type && each.types.Contains(type));
            if (category is not null && headed.Add(category))
                rows.Add(category);
            if (label.Type is { } labelType && headed.Add(labelType))
                rows.Add(labelType);
            rows.Add(label);
        }

        return rows;
    }
}
