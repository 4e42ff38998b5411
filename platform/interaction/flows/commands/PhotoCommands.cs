/*
 * Opens and closes the photo screen by pressing its buttons in code; both opening commands share
 * Open, which also hands over the record's photo settings and the flows for its two callbacks.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands that open the AR photo screen with a record's settings, and close it.</summary>
static class PhotoCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add("to photo ", command => Open(command, TavrelInteract.FindInteract(command.Index), isLogged: true));
        table.Add("end photo ", command =>
        {
            // The record only has to exist; nothing of it is used to close the screen.
            if (TavrelInteract.FindInteract(command.Index) is not null)
                command.Engine.Btn_PhotoBack?.OnClick.Invoke();
        });
        table.Add(to_custom_photo, command => Open(command, command.Record, isLogged: false));
        table.Add(end_custom_photo, command => command.Engine.Btn_PhotoBack?.OnClick.Invoke());
    }

    static void Open(FlowCommand command, Interact? record, bool isLogged)
    {
        if (record is null)
            return;
        var engine = command.Engine;
        engine.Btn_Photo?.OnClick.Invoke();
        // A record without photo settings still opens the screen; its callbacks then pass null as
        // the flow.
        var photo = record.photo;
        engine.tavrelARPhotograph?.SetCustomPhoto(
            photo,
            () =>
            {
                engine.PlayInteract(photo?.on_photo);
                if (isLogged)
                    Log.Info("正在拍照");
            },
            () =>
            {
                engine.PlayInteract(photo?.on_back);
                if (isLogged)
                    Log.Info("結束拍照");
            });
    }
}
