using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands on music and sounds. An index names the label at whose view a sound plays.</summary>
static class SoundCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add(play_bgm, command => TavrelSoundManager.PlayBGM(command.Value));
        table.Add(stop_bgm, _ => TavrelSoundManager.StopBGM());
        table.Add(play_sound2d_loop, command => TavrelSoundManager.PlaySound(command.Value, isRepeat: true, null));

        // The keyword plays flat where its label is missing; the older form plays nothing then.
        table.Add(play_sound3d_loop, command => TavrelSoundManager.PlaySound(command.Value, isRepeat: true, command.Label));
        table.Add("play sound 3d loop ", command => AtLabel(command, label => TavrelSoundManager.PlaySound(command.Value, true, label)));

        table.Add(play_sound2d, command => TavrelSoundManager.PlaySound(command.Value, isRepeat: false, null));
        table.Add(play_sound3d, command => AtLabel(command, label => TavrelSoundManager.PlaySound(command.Value, false, label)));
        table.Add(stop_sound, command => TavrelSoundManager.StopSound(command.Value));
        table.Add(play_once2d, command => TavrelSoundManager.PlayOnce(command.Value, null));
        table.Add(play_once3d, command => AtLabel(command, label => TavrelSoundManager.PlayOnce(command.Value, label)));
    }

    static void AtLabel(FlowCommand command, Action<Label> play)
    {
        if (command.Label is { } label)
            play(label);
    }
}
