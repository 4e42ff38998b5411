/*
 * Hands flows from interaction records to labels and plays custom flows. The rows that set one
 * label find it by the index and the record by the value, then swap either the whole extension or
 * one list in it; set_all_label_extension leaves the work to the engine. The two play rows run a
 * list through the label's view, so a label without a live view plays nothing.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands that give labels their flows, and run their custom ones.</summary>
static class LabelFlowCommands
{
    /// <summary>
    /// Returns the field itself and not its content, so one lambda per row serves both to read the
    /// record's list and to overwrite the label's.
    /// </summary>
    delegate ref List<string> FlowOf(Interact.LabelExtension extension);

    public static void AddTo(CommandTable table)
    {
        table.Add(set_all_label_extension, command => command.Engine.SetAllLabelExtension());
        table.Add(set_label_extension, FromExtension((label, extension) => label.flow = extension));
        // Nearby flows come from the record's label extension only; a record with just a plain
        // flow changes nothing here.
        table.Add(set_label_flow_onnearby, FromExtension((label, extension) => label.flow.on_nearby = extension.on_nearby));
        table.Add(set_label_flow_customflow, Replace(extension => ref extension.custom_flow));
        table.Add(set_label_flow_beginview, Replace(extension => ref extension.view));
        table.Add(set_label_flow_onview, Replace(extension => ref extension.on_view));
        table.Add(set_label_flow_endview, Replace(extension => ref extension.endview));
        table.Add(set_label_flow_oncreate, Replace(extension => ref extension.on_create));
        table.Add(set_label_flow_onvisible, Replace(extension => ref extension.on_visible));
        table.Add(set_label_flow_ondestroy, Replace(extension => ref extension.on_destroy));
        table.Add(set_label_flow_onsetlabel, Replace(extension => ref extension.on_set_label));
        table.Add(set_label_flow_onaddmain, Replace(extension => ref extension.on_add_main));
        table.Add(set_label_flow_onchangemain, Replace(extension => ref extension.on_change_main));
        table.Add(set_label_flow_ondeletemain, Replace(extension => ref extension.on_delete_main));
        table.Add(play_label_flow_customflow, PlayOwnFlow);
        table.Add("to label flow ", PlayRecordsFlow);
    }

    static Action<FlowCommand> FromExtension(Action<Label, Interact.LabelExtension> take) => command =>
    {
        if (command is { Label: { } label, Record.label: { } extension })
            take(label, extension);
    };

    // The record's plain flow comes first; without one, its label extension lends the list of the same name.
    static Action<FlowCommand> Replace(FlowOf flowOf) => command =>
    {
        if (command is not { Label: { } label, Record: { } record })
            return;
        // A plain flow wins even when its list is empty. The list is assigned by reference, so
        // label and record then hold the same one.
        if (record.flow is { } plain)
            flowOf(label.flow) = plain.flow;
        else if (record.label is { } extension)
            flowOf(label.flow) = flowOf(extension);
    };

    static void PlayOwnFlow(FlowCommand command)
    {
        if (TavrelInteract.FindLabel(command.Value) is { } label)
            LabelCommands.ViewOf(label)?.CustomInteract(label.flow.custom_flow);
    }

    static void PlayRecordsFlow(FlowCommand command)
    {
        // The index names a record. The label is the one its extension points to, but the list
        // played is the record's, not the label's own.
        var record = TavrelInteract.FindInteract(command.Index);
        Log.Debug($"I: {record}");
        if (record?.label is not { } extension)
            return;
        var label = TavrelInteract.FindLabel(extension.label_id);
        Log.Debug($"L: {label}");
        LabelCommands.ViewOf(label)?.CustomInteract(extension.custom_flow);
    }
}
