namespace Vusk.Tavrel.Labels;

/// <summary>A label shown as a 3D model. It has no panels: selecting it runs the command lines of its model settings.</summary>
public sealed partial class TavrelLabelModel : TavrelLabel
{
    public override void SelectLabel()
    {
        base.SelectLabel();
        var model = label.modelData;
        if (model.viewModes.Count == 0 || model.viewModes.Contains(TavrelCore.viewMode))
            Run(model.flow);
    }

    /// <summary>Runs the label's own custom flow, whatever lines are passed.</summary>
    public override void CustomInteract(List<string>? lines) => Run(label.flow.custom_flow);

    void Run(List<string> lines)
    {
        if (interactManager is not { IsDestroyed: false } flows)
            return;

        TavrelInteract.PlayInteract(lines, line =>
        {
            flows.PlayInteract(line);
            CustomPlayInteract(line);
        });
    }
}
