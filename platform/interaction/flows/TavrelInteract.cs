namespace Vusk.Tavrel.Interaction;

/// <summary>
/// The main scene's flow engine: it runs the flows that a project's authors wrote. A run ends before the call that started it
/// returns, and never throws: a line that fails is logged and ends the run.
/// </summary>
public sealed partial class TavrelInteract : Component
{
    /// <summary>The current project's interaction records; null until they are loaded.</summary>
    public static List<Interact>? interacts;

    public TavrelCore? tavrelCore;
    public TavrelCustomScreen? tavrelCustomScreen;
    public TavrelCustomScreenMultiButton? tavrelCustomScreenMultiButton;
    public TavrelProgressBarManager? tavrelProgressBar;
    public TavrelQuestingUI? tavrelQuestingUI;
    public TavrelTutorial? tavrelTutorial;
    public TavrelGuide? tavrelGuide;
    public TavrelCoupon? couponManager;
    public TavrelARPhotograph? tavrelARPhotograph;

    /// <summary>The buttons that open and close the photo screen.</summary>
    public Button? Btn_Photo;
    public Button? Btn_PhotoBack;

    public TavrelScratchCard? tavrelScratchCard;

    // Made once, because label views ask for runs every frame.
    readonly Action<string> runLine;

    public TavrelInteract() => runLine = line =>
    {
        Log.Debug("Play Interact: " + line);
        PlayInteract(line);
    };

    /// <summary>The prefixes of the phrase commands, in matching order.</summary>
    public static IReadOnlyList<string> Commands { get; } = [.. Phrase.All.Select(phrase => phrase.Prefix)];

    /// <summary>Gives each line that the flow's "if" blocks let through to <paramref name="playcommand"/>.</summary>
    public static void PlayInteract(List<string>? cmds, Action<string> playcommand) => FlowRun.TryPlay(cmds, playcommand);

    /// <summary>Reads a keyword line. <typeparamref name="E"/> names the keywords; its value 0 stands for none.</summary>
    public static E GetInteractIndexAndValue<E>(string? cmd, out int index, out string value) where E : struct, Enum
    {
        (var keyword, index, value) = KeywordParser<E>.Parse(cmd);
        return keyword;
    }

    /// <inheritdoc cref="FlowConditions.Hold"/>
    public static bool CheckConditions(string? condition) => FlowConditions.Hold(condition);

    public void PlayInteract(List<string>? cmds) => TryPlay(cmds);

    /// <summary>Runs one line of a run, as a phrase command or else as a keyword command.</summary>
    public void PlayInteract(string cmd)
    {
        if (Phrase.Match(cmd) is not { } phrase)
        {
            PlayNewInteract(cmd);
            return;
        }
        var (index, value) = phrase.Read(cmd);
        CommandTable.Standard[phrase]?.Invoke(new FlowCommand(this, cmd, index, value));
    }

    public void PlayNewInteract(string cmd)
    {
        var keyword = GetInteractIndexAndValue<E_Command>(cmd, out var index, out var value);
        CommandTable.Standard[keyword]?.Invoke(new FlowCommand(this, cmd, index, value));
    }

    /// <summary>Runs a flow in the place of the current line: its failure stops the current flow too.</summary>
    internal void Include(List<string>? lines) => FlowRun.Play(lines, runLine);

    // A reply can arrive after the project was left; its flows must not act on the next one.
    bool TryPlay(List<string>? lines) => !IsDestroyed && FlowRun.TryPlay(lines, runLine);
}
