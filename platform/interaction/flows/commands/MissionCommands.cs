/*
 * Lets flows switch missions, complete levels and rewrite the fields of a level. The rows that
 * edit one field find the level by the index in the current mission, and change nothing when it is
 * not there. Completing with flows takes its level from an interaction record instead, and the
 * coupon time goes to matching levels of every mission.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands on missions and their levels.</summary>
static class MissionCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add(set_mission_current_mission, command => TavrelCore.project?.SetMission(command.Id));
        table.Add(set_submission_complete, command => TavrelCore.project?.SetSubmissionComplete(command.Id));
        table.Add(set_submission_complete_callback, CompleteWithFlows);
        table.Add(set_submission_type, command => Level(command)?.type = command.Value);
        table.Add(set_submission_title, command => Level(command)?.title = command.Value);
        table.Add(set_submission_txt, command => Level(command)?.txt = command.Value);
        table.Add(set_submission_content, command => Level(command)?.content = command.Value);
        table.Add(set_submission_place, command => Level(command)?.place = command.Value);
        table.Add(set_submission_picture, command => Level(command)?.picture = command.Value);
        table.Add(set_submission_model, command => Level(command)?.model = command.Value);
        // The keyword and field names differ: expiredtime fills effective_time, and countdown in
        // the next row fills pickup_time.
        table.Add(set_submission_expiredtime, command => Level(command)?.effective_time = command.Value);
        table.Add(set_submission_countdown, command => Level(command)?.pickup_time = command.Value);
        // Only a parameter such as "{{localdata 3}}" can give a time; plain text resolves to null
        // and clears it.
        table.Add(set_submission_gettime, command => Level(command)?.get_time = command.Engine.GetParameter(command.Value));
        table.Add("set coupon get time ", ObtainInEveryMission);
        table.Add("set achievement ", command => Log.Info($"set achievement : {command.Index}"));
    }

    static Project.Mission.SubMission? Level(FlowCommand command) => TavrelInteract.FindSubMission(command.Index);

    static void CompleteWithFlows(FlowCommand command)
    {
        // Comparing with true also covers a missing project, whose answer is null; past this line
        // the project exists.
        if (command.Record?.submission is not { } level || TavrelCore.project?.IsCurrentMission(level.mission_id) != true)
            return;
        TavrelCore.project.SetSubmissionComplete(
            level.submission_id,
            onCompleted: () => command.Engine.PlayInteract(level.on_completed),
            onFailed: () => command.Engine.PlayInteract(level.on_failed));
    }

    static void ObtainInEveryMission(FlowCommand command)
    {
        // The search goes on after a match, so a level id that occurs in several missions is set
        // in each.
        foreach (var level in TavrelCore.project?.missions.SelectMany(mission => mission.subMissions) ?? [])
        {
            if (level.level_id == command.Index)
                level.get_time = command.Engine.GetParameter(command.Value);
        }
    }
}
