namespace Vusk.Tavrel.Interaction;

// The flows that belong to one label or guide. Their lists are shared with the records, never copied.
public partial class TavrelInteract
{
    public void OnLabelBeginView(Label label)
    {
        if (!TryPlay(label.flow.view))
            return;
        foreach (var extension in ExtensionsOf(label))
        {
            if (!TryPlay(extension.view))
                return;
            Log.Info($"Label {label.id} is View");
        }
    }

    public void OnLabelEndView(Label label)
    {
        if (!TryPlay(label.flow.endview))
            return;
        foreach (var extension in ExtensionsOf(label))
        {
            if (!TryPlay(extension.endview))
                return;
        }
    }

    /// <summary>Attaches the records' extensions to their labels. A label keeps one that it was given before.</summary>
    public void SetAllLabelExtension()
    {
        foreach (var record in RefreshRecords())
        {
            if (record is not { type: "label_extension" or "label", label: { } extension })
                continue;
            var label = TavrelCore.currentMap?.labels.Find(each => each.id == extension.label_id && each.flow.label_id == 0);
            label?.flow = extension;
        }
    }

    /// <summary>Attaches the records' extensions to their guides. A guide keeps one that it was given before.</summary>
    public void SetAllGuideExtension()
    {
        foreach (var record in RefreshRecords())
        {
            if (record is not { type: "guide_extension" or "guide", guide: { } extension })
                continue;
            var guide = TavrelCore.currentMap?.guide.Find(
                each => each.id == extension.guide_id && each.extension is null or { guide_id: 0 });
            guide?.extension = extension;
        }
    }

    static IEnumerable<Interact.LabelExtension> ExtensionsOf(Label label) =>
        RefreshRecords()
            .Where(record => record.type == "label" && record.label?.label_id == label.id)
            .Select(record => record.label!);

    static void AddTrigger(Interact.LabelExtension near) => FindLabel(near.label_id)?.flow.on_nearby.Add(new()
    {
        distance = near.distance,
        distance_percentage = near.distance_percentage,
        on_begin_enter = near.on_begin_enter,
        on_begin_exit = near.on_begin_exit,
        on_enter = near.on_enter,
    });
}
