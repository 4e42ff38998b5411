using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands that tune how the visitor is placed: by GPS and gyroscope, and at a QR point.</summary>
static class PositioningCommands
{
    public static void AddTo(CommandTable table)
    {
        table.AddNumeric(set_gps_current_time, (command, seconds) => command.Core?.LBSSystem.currentGPSTimer = seconds);
        table.AddNumeric(set_gps_update_time, (command, seconds) => command.Core?.LBSSystem.GPSUpdateTime = seconds);
        table.AddNumeric(set_gyro_hybird_update_time, (_, seconds) => TavrelGyroscopeScript.hybirdTimerOffset = seconds);

        // Unlike every other switch, this one takes "True" for false.
        table.Add(set_gyro_update_with_gps, command => TavrelGyroscopeScript.updateWithGPS = command.Value == "true");

        table.AddNumeric(set_qrlabel_focus_point, (command, _) =>
            TavrelMarkerBased.SetQrLabelFocusPoint(Scanner(command)?.QRCodeContent ?? [], command.Index));
        table.AddNumeric(
            set_markerbasedqr_scan_angle_accuracy, (command, pixels) => Scanner(command)?.scanAngleAccuracy = pixels);
        table.AddNumeric(
            set_markerbasedqr_scan_distance_accuracy, (command, pixels) => Scanner(command)?.scanDistanceAccuracy = pixels);
    }

    static TavrelMarkerBasedQR? Scanner(FlowCommand command) => command.Core?.markerBased as TavrelMarkerBasedQR;
}
