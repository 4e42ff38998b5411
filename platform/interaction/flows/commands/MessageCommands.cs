using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands that speak to the visitor. An alert and a notification take their texts from a record's screen.</summary>
static class MessageCommands
{
    const float ToastSeconds = 2;

    public static void AddTo(CommandTable table)
    {
        table.Add(console_toast, command => TavrelTips.Toast(command.Value, ToastSeconds));
        table.Add(console_alert, command => TavrelTips.Alert(ScreenOf(command)?.header, ScreenOf(command)?.text));
        table.Add(console_notification, command =>
        {
            Log.Debug(command.Line);
            if (ScreenOf(command) is { } screen)
                command.Engine.Notify(screen);
        });
    }

    static Interact.Screen? ScreenOf(FlowCommand command) => TavrelInteract.FindInteract(command.Index)?.screen;
}
