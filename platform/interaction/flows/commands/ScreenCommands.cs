/*
 * Fills the command table with handlers that look up their screen component on the command's
 * engine when the command runs, not when the table is filled. An opening command takes its own
 * part of the command's record and hands it to that component. Where the record or the component
 * is missing, the handler does nothing.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands that open and close the screens of flows: dialogs, the progress bar, the mission panel and tutorials.</summary>
static class ScreenCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add(to_custom_screen, command => Open(command, command.Engine.tavrelCustomScreen, record => record.screen));
        table.Add(end_custom_screen, command => command.Engine.tavrelCustomScreen?.ExitCustomScreen());
        table.Add(
            to_custom_screen_multi_button,
            command => Open(command, command.Engine.tavrelCustomScreenMultiButton, record => record.screen));
        table.Add(end_custom_screen_multi_button, command => command.Engine.tavrelCustomScreenMultiButton?.ExitCustomScreen());

        table.Add(to_custom_progressbar, command =>
        {
            if (command.Record is { } record)
                command.Engine.tavrelProgressBar?.CreateProgressBar(record.progressBar);
        });
        // Ends through the method that also starts the bar, so CreateProgressBar must go on
        // accepting null.
        table.Add(end_custom_progressbar, command => command.Engine.tavrelProgressBar?.CreateProgressBar(null));

        table.Add(to_custom_questing, OpenQuest);
        table.Add(end_custom_questing, command =>
        {
            if (command.Engine.tavrelQuestingUI is not { } questing)
                return;
            // The panel is optional: without it, ExitQuesting still runs.
            questing.Pnl_Default?.Close();
            questing.ExitQuesting();
        });
        table.Add(set_questing_current_tip, command => command.Engine.tavrelQuestingUI?.SetTip(command.Value));

        table.Add(to_custom_tutorial, command =>
        {
            if (command.Record is { } record)
                command.Engine.tavrelTutorial?.CreateTutorial(record.tutorial);
        });
        table.Add(end_custom_tutorial, command => command.Engine.tavrelTutorial?.ExitTutorial());
    }

    /// <summary>
    /// Needs a record, but not the part within it: a record whose screen is null still reaches
    /// CreateCustomScreen, with null. The part is not read when the component is missing.
    /// </summary>
    static void Open(FlowCommand command, CustomScreenBase? screens, Func<Interact, Interact.Screen?> part)
    {
        if (command.Record is { } record)
            screens?.CreateCustomScreen(part(record));
    }

    /// <summary>
    /// Both the record and the component are checked before anything opens, so a command without a
    /// record leaves the panel as it was.
    /// </summary>
    static void OpenQuest(FlowCommand command)
    {
        if (command.Record is not { } record || command.Engine.tavrelQuestingUI is not { } questing)
            return;
        questing.Pnl_Default?.Open();
        questing.SetCustomQuesting(record.quest);
    }
}
