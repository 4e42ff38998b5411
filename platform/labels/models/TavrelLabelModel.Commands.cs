/*
 * Reads a flow line as an animation command with a value and applies it to the model's Animation.
 * CustomPlayInteract tries the phrases first and passes a line that matches none to
 * CustomPlayNewInteract, which reads the keyword form; both end in Act. The "current" commands
 * work on animName, so a flow has to run the name command before the others.
 */
using static Vusk.Tavrel.Labels.E_Command_LabelModel;

namespace Vusk.Tavrel.Labels;

// The animation commands, as phrases ("set all animation speed 2") and as keywords ("set_all_animation_speed = 2").
public sealed partial class TavrelLabelModel
{
    /// <summary>The phrases, in the order of the keywords that they stand for.</summary>
    public static readonly IReadOnlyList<string> Commands =
        [.. Enum.GetNames<E_Command_LabelModel>().Skip(1).Select(keyword => keyword.Replace('_', ' ') + " ")];

    public void CustomPlayInteract(string line)
    {
        for (var i = 0; i < Commands.Count; i++)
        {
            if (!line.StartsWith(Commands[i], StringComparison.OrdinalIgnoreCase))
                continue;

            // Commands leaves out none, so phrase i stands for enum value i + 1: "set all
            // animation time " is phrase 0 and gives set_all_animation_time, which is 1.
            var command = (E_Command_LabelModel)(i + 1);
            var rest = line[Commands[i].Length..];
            // This relies on the enum listing the "all" commands before the "current" ones. The
            // latter keep the whole remainder, so names may hold spaces: "set current animation
            // name = Walk Slow" leaves "= Walk Slow", which becomes "Walk Slow".
            var value = command < set_current_animation_name ? FirstWord(rest) : PastEqualsSign(rest);
            Act(command, value, isEnabled: value != "false");
            return;
        }
        CustomPlayNewInteract(line);
    }

    public void CustomPlayNewInteract(string line)
    {
        var command = TavrelInteract.GetInteractIndexAndValue<E_Command_LabelModel>(line, out _, out var value);
        Act(command, value, isEnabled: !value.Equals("false", StringComparison.OrdinalIgnoreCase));
    }

    static string FirstWord(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault("");

    // Authored flows rely on the two characters being skipped whatever they are.
    static string PastEqualsSign(string text) => text[Math.Min("= ".Length, text.Length)..];

    void Act(E_Command_LabelModel command, string value, bool isEnabled)
    {
        if (command == none)
            return;

        var anim = SceneObject.GetInChildren<Animation>(includeHidden: true);
        // The value is read as a number and as a loop flag whatever the command, and each case
        // below takes the form it needs.
        var number = Numbers.ToFloat(value);
        var loops = value.Equals("loop", StringComparison.OrdinalIgnoreCase);
        switch (command)
        {
            case set_all_animation_time: SetAllAnimationTime(anim, number); break;
            case set_all_animation_speed: SetAllAnimationSpeed(anim, number); break;
            case set_all_animation_enabled: SetAllAnimationEnabled(anim, isEnabled); break;
            case set_all_animation_loopmode: SetAllAnimationLoopMode(anim, loops); break;
            case set_current_animation_name: SetCurrentAnimation(anim, value); break;
            case set_current_animation_time: SetAnimationTime(anim, animName, number); break;
            case set_current_animation_speed: SetAnimationSpeed(anim, animName, number); break;
            case set_current_animation_enabled: SetAnimationEnabled(anim, animName, isEnabled); break;
            case set_current_animation_loopmode: SetAnimationLoopMode(anim, animName, loops); break;
        }
    }
}
