namespace Vusk.Tavrel.Core;

public partial class TavrelCore
{
    const float LabelCoordinateLimit = 999;
    const int LongestLabelName = 20;
    const int MediaPlayerSlot = 7;

    /// <summary>Lifts each label above the one before, so that those at one height do not flicker.</summary>
    const float LabelLiftMetres = 0.00001f;

    public static bool CheckLabel(Label label) =>
        label is { id: >= -1, Type: not null }
        && label.coordinate?.Split(',') is { Length: 2 or 3 } parts
        && MathF.Abs(Numbers.ToFloat(parts[0])) <= LabelCoordinateLimit;

    public void CreateLabels(List<Label> labels)
    {
        for (var i = 0; i < labels.Count; i++)
        {
            var (label, index) = (labels[i], i);
            label.Property = project?.properties.Find(category => category.property_id == label.property);
            label.Type = label.Property?.types.Find(type => type.id == label.type);
            Log.Guard(() => CreateLabel(label, index));
        }
    }

    /// <summary>Makes a label's object and view; null when the label is not valid.</summary>
    public SceneObject? CreateLabel(Label label, int index = 0)
    {
        if (!CheckLabel(label) || label.Type is not { } type)
            return null;
        label.currentInspectWay = -1;
        label.currentTimeline = label.timeline.LastOrDefault() ?? label.currentTimeline;
        label.GetCustomizeData();

        var made = label.obj = DraftView(label, type);
        var title = label.MainTitle ?? "";
        made.Name = title[..Math.Min(title.Length, LongestLabelName)];
        made.Transform.LocalScale = label.modelData.scale;
        made.Transform.LocalRotation = IndoorMap.Transform.LocalRotation;

        // A view finds its hub and cameras as it wakes, which it would not do under a hidden category.
        if (type.pool is { IsShown: false })
            made.SetParent(null);
        made.SetParent(type.pool);
        made.Transform.LocalPosition = label.Location + label.modelData.position + Vector3.UnitY * index * LabelLiftMetres;
        if (label.modelData.url.StartsWith(TavrelNetworking.MainUrl, StringComparison.Ordinal))
            CreateModel(label.modelData, made);
        else if (label.modelData.url.HasText())
            CreateModelFromURI(label.modelData, made);
        if (made.Get<TavrelLabel>() is { } view)
        {
            view.label = label;
            // Outside the 2D view the panel shows at once; it is filled with the rest.
            if (viewMode != ViewMode.Mode2D)
                view.MakePanel(fill: false);
            view.InitializedLabel();
            view.SetLabel();
        }
        return made;
    }

    /// <summary>Shows the inspection button to those who may inspect, and links the inspections to their labels.</summary>
    public void CreateInspector()
    {
        if (currentMap is not { } map)
            return;
        var mayInspect = TavrelNetworking.login is { } user && IsOwnCompany(user);
        Show(Btn_Inspection, mayInspect && map.inspections.Count > 0 && Switches.Enable_inspection);
        if (map.inspections.Count == 0)
            return;
        var labels = map.labels.ToLookup(label => (string?)Numbers.Text(label.id));
        foreach (var stop in map.inspections.SelectMany(inspection => inspection.order_json))
            stop.label = labels[stop.mark].LastOrDefault() ?? stop.label;
    }

    static SceneObject DraftView(Label label, Type type)
    {
        if (label.modelData.url.HasText())
            return SceneObject.Draft("").With(new TavrelLabelModel { label = label });
        if (label.mediaPlayer.videoUrl.HasText() && TavrelCategory.label?[MediaPlayerSlot] is { } player)
            return player.SceneObject.CopyAsDraft();
        if (type.pf_label)
            return type.pf_label.SceneObject.CopyAsDraft();
        Log.Warning($"The label type {type.name} has no template.");
        return SceneObject.Draft("");
    }

    static void RemoveLabel(Label label)
    {
        label.ClearMainImage();
        foreach (var item in label.main.Concat(label.currentTimeline?.mains ?? []))
            item.texture = item.image_temp = null;
        label.obj?.Destroy();
        label.obj = null;
    }
}
