namespace Vusk.Tavrel.Foundation;

/// <summary>The user's progress along one inspection route.</summary>
public class InspectionPlusStatus
{
    /// <summary>The guide's id.</summary>
    public int tour_id;
    public string type_form = "";
    public InspectionPlusStatusName? type_name;
    public string? type_num;

    /// <summary>Ids of the labels that have not been inspected yet.</summary>
    public List<int> nofinish = [];
    [RuntimeField] public List<Label> noFinishLabels = [];

    /// <summary>Finds the uninspected labels on the current map, in the map's order.</summary>
    public List<Label> GetNoFinishLabels()
    {
        var labels = TavrelCore.currentMap?.labels ?? [];
        noFinishLabels = [.. labels.SelectMany(label => nofinish.Where(id => id == label.id).Select(_ => label))];
        Log.Info("Label no finish : " + string.Concat(noFinishLabels.Select(label => label.id + ", ")));
        return noFinishLabels;
    }
}

/// <summary>An inspection status with its display name.</summary>
public class InspectionPlusStatusName
{
    public string? id;
    public string? type;
    public string? name;
}
