/*
 * Gives flow lines control over guides: which one is selected, which stops it has and how it is
 * set up. Rows that select or end a guide go through Guides to the live guide system, while rows
 * that change one find it by the index and change nothing when it is missing. ChangeStops,
 * WithRecord and SetNumber hold the checks that those rows share, so a row itself only states the
 * change.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands that start, end and change guides. The route's stops are found again after every change of them.</summary>
static class GuideCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add("to guide ", command => Guides(command)?.SelectGuide(command.Index));
        table.Add("end guide ", command => Guides(command)?.SelectGuide((Guide?)null));
        table.Add(to_guide, command =>
        {
            Log.Info($"SelectGuide: {command.Id}");
            Guides(command)?.SelectGuide(command.Id);
        });
        table.Add(end_guide, SwitchChooserOff);
        table.Add(init_guide_current, command => Guides(command)?.InitCurrentGuide());

        // Repeated ids are kept here: "[3,3,5]" gives three stops, whereas adding "[5,7]" to 3 and
        // 5 gives 3, 5, 7.
        table.Add(set_guide_label, command => ChangeStops(command, (stops, id) => stops.Add(id), startsEmpty: true));
        table.Add(add_guide_label, command => ChangeStops(command, (stops, id) =>
        {
            if (!stops.Contains(id))
                stops.Add(id);
        }));
        // Takes out the first occurrence only, so a guide with 3, 5, 3 keeps 5, 3 after "[3]".
        table.Add(remove_guide_label, command => ChangeStops(command, (stops, id) => stops.Remove(id)));

        // An id without a record empties the conditions, while the extension below is left as it
        // was.
        table.Add(set_guide_conditions, command => WithRecord(command, (guide, record) => guide.flow = record?.flow?.flow ?? []));
        table.Add(set_guide_extension, command => WithRecord(command, (guide, record) =>
        {
            if (record is not null)
                guide.extension = record.guide;
        }));
        table.Add(set_guide_line_layout, command => SetNumber(command, (guide, value) => guide.line_layout = value));
        table.Add(set_guide_line_type, command => SetNumber(command, (guide, value) => guide.line_type = value));
        table.Add(set_guide_direction_layout, command => SetNumber(command, (guide, value) => guide.direction_layout = value));
        table.Add(set_guide_direction_type, command => SetNumber(command, (guide, value) => guide.direction_type = value));
        table.Add(set_guide_coordinate, SetPoints);
        table.Add(
            set_guide_enable_current_locate,
            command => TavrelGuide.FindGuide(command.Index)?.enable_current_locate = command.IsTrue);
    }

    /// <summary>The ids of a list such as "[3, 5,7]"; pieces that are no number are skipped.</summary>
    public static IEnumerable<int> Ids(string value)
    {
        foreach (var piece in value.Trim(' ', '[', ']').Split(','))
        {
            if (Numbers.TryInt(piece.Trim(), out var id))
                yield return id;
        }
    }

    static TavrelGuide? Guides(FlowCommand command) => command.Core?.guideSystem is { } guides && guides ? guides : null;

    static void SwitchChooserOff(FlowCommand command)
    {
        if (Guides(command)?.Tgl_Guide is not { } toggle || !toggle)
            return;
        // Sets the toggle without its event and then raises the event by hand, so listeners are
        // told even when it was already off.
        toggle.SetSilently(false);
        toggle.OnChanged.Invoke(false);
    }

    // Setting the stops begins from none; adding and removing keep the others.
    static void ChangeStops(FlowCommand command, Action<List<int>, int> change, bool startsEmpty = false)
    {
        if (TavrelGuide.FindGuide(command.Index) is not { } guide)
            return;
        // Cleared before the ids are read, so a list without a readable id leaves no stops.
        if (startsEmpty)
            guide.labels.Clear();
        foreach (var id in Ids(command.Value))
            change(guide.labels, id);
        guide.GetLabels(TavrelCore.currentMap?.labels);
    }

    static void WithRecord(FlowCommand command, Action<Guide, Interact?> change)
    {
        // The id is parsed here rather than taken from Id, which would turn an unreadable value
        // into 0. The record may still be null, and the change decides what that means.
        if (Numbers.TryInt(command.Value, out var id) && TavrelGuide.FindGuide(command.Index) is { } guide)
            change(guide, TavrelInteract.FindInteract(id));
    }

    static void SetNumber(FlowCommand command, Action<Guide, int> change)
    {
        if (Numbers.TryInt(command.Value, out var value) && TavrelGuide.FindGuide(command.Index) is { } guide)
            change(guide, value);
    }

    // The list is read before the guide is looked up, so that a broken one stops the flow even on a map without the guide.
    static void SetPoints(FlowCommand command)
    {
        // The bare list is wrapped to form a JSON object that the type can be read from. The
        // exception ends the run, so later lines are not played.
        if (!Json.TryRead<TavrelGuide.CustomDirectionParameter>("{\"coordinates\":" + command.Value + "}", out var points))
            throw new FormatException($"\"{command.Value}\" is no list of route points.");
        TavrelGuide.FindGuide(command.Index)?.coordinate = points.coordinates;
    }
}
