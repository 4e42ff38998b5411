using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands that choose where the 360 view starts the next time it is entered.</summary>
static class PanoramaCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add(set_panorama_focus_point, command => TavrelPanorama.SetFocusPoint(Panoramas(command), command.Index));
        table.AddNumeric(set_panorama_focus_angle, (command, degrees) =>
            TavrelPanorama.SetPanoramaFocusAngle(Panoramas(command), command.Index, degrees));
    }

    static List<Panorama> Panoramas(FlowCommand command) => command.Core?.panoramaCreater.panoramas ?? [];
}
