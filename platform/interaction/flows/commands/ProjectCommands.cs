/*
 * Gives flow lines their hold on project-wide state: modes, nested flows, stored variables, web
 * links and switches. Short effects act directly on the core, engine or project, while
 * SetVariable, AddWebLink and ShowWebLink first check what they need and do nothing without it.
 * SetVariable also saves, but only on a change.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands on the project as a whole: its modes, flows, variables, links and switches.</summary>
static class ProjectCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add(to_viewmode, command => command.Core?.ChangeView(command.Value.ToLowerInvariant()));
        table.Add(to_lbsmode, command => command.Core?.ChangeLBSMode(command.Value.ToLowerInvariant()));
        // Include lets a failure inside the nested flow stop this one too, which PlayInteract with
        // a list would not.
        table.Add(to_interact, command => command.Engine.Include(command.Record?.flow?.flow));
        table.Add(set_localdata, SetVariable);
        table.Add(set_all_guide_extension, command => command.Engine.SetAllGuideExtension());

        table.Add(to_link, command => TavrelSetting.OpentheUrlCustom(command.Value));
        table.Add(add_custon_link, AddWebLink);
        table.Add(set_custom_link_visibility, ShowWebLink);
        table.Add(set_custom_link_coupon_visibility, command => command.Core?.Btn_Coupon?.SceneObject.SetActive(command.IsTrue));
        table.Add(
            set_custommode_enable_start_view_mode,
            command => TavrelCore.project?.custom_mode.enable_start_view_mode = command.IsTrue);
    }

    static void SetVariable(FlowCommand command)
    {
        if (TavrelCore.project is not { localData: var variables } project)
            return;
        var before = variables.GetS(command.Index);
        variables.SetData(command.Index, command.Value);

        // A flow may set the same value on every tick, and saving enciphers the whole project.
        if (variables.GetS(command.Index) != before)
            ProjectCache.SaveVariables(project);
    }

    static void AddWebLink(FlowCommand command)
    {
        // The pattern matches from two groups up, and the link goes to the first; with one group
        // nothing is added.
        if (TavrelCore.project?.function is [var first, _, ..] && command.Record?.screen is { } screen)
            first.F_web.Add(new Function.WebList { id = screen.id, name = screen.header, url = screen.text });
    }

    static void ShowWebLink(FlowCommand command)
    {
        foreach (var link in TavrelCore.project?.function.SelectMany(group => group.F_web) ?? [])
        {
            // Link ids are text, so index 7 is compared as "7". A link whose object is missing is
            // passed over.
            if (link.id == Numbers.Text(command.Index) && link.obj)
                link.obj.SetActive(command.IsTrue);
        }
    }
}
