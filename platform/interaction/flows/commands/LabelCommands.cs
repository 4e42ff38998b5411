/*
 * Changes labels of the current map for flow lines, at two depths. The first rows write fields of
 * the label's record and do not call its view; the later ones act on the scene object through
 * ObjectOf and ViewOf. A missing label makes a row do nothing, as does a missing object where one
 * is needed.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands on the current map's labels and their views.</summary>
static class LabelCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add(set_label_title, command => command.Label?.title = command.Value);
        table.Add(set_label_layout, command => command.Label?.layout = command.Value);
        table.Add(set_label_scale2d, command => command.Label?.scale_2d = command.Vector);
        table.Add(set_label_scale3d, command => command.Label?.scale_3d = command.Vector);
        table.AddNumeric(set_label_fence, (command, metres) => command.Label?.fence = metres);
        table.Add(set_label_layer_visibility, command => command.Label?.layer_visibility = command.IsTrue);
        table.Add(set_label_layer_enable_close, command => command.Label?.layer_enable_close = command.IsTrue);
        table.Add(set_label_layer_enable_nav, command => command.Label?.layer_enable_nav = command.IsTrue);

        // The label comes from the value here, not from the index as in the other rows.
        table.Add(to_label, command => ViewOf(TavrelInteract.FindLabel(command.Value))?.SelectLabel());
        table.Add(set_label_visibility, command => ObjectOf(command.Label)?.SetActive(command.IsTrue));
        table.Add(set_label_current_frame_color, Colour);
        table.Add(set_label_inspection_status_color, Colour);
        table.Add(set_label_inspection_status_visible, command => ViewOf(command.Label)?.ChangeInspectionStatus(command.IsTrue));
    }

    public static TavrelLabel? ViewOf(Label? label) => ObjectOf(label)?.Get<TavrelLabel>();

    /// <summary>
    /// A label can be known while its object is not there or already destroyed; both give null, so
    /// callers need one check.
    /// </summary>
    static SceneObject? ObjectOf(Label? label) => label?.obj is { IsDestroyed: false } view ? view : null;

    static void Colour(FlowCommand command) => ViewOf(command.Label)?.ChangeInspectionStatus(command.Value);
}
