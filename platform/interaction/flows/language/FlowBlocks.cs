namespace Vusk.Tavrel.Interaction;

/// <summary>
/// Decides which lines of a flow run. Blocks do not nest and lines are not trimmed; authored projects rely on both, and on
/// "else if x" being a plain else.
/// </summary>
static class FlowBlocks
{
    const string IfOpening = "if ";

    enum Mode { Outside, Then, Else }

    /// <summary>The command lines that run. Each condition is tested when it is reached, after the lines before it ran.</summary>
    public static IEnumerable<string> Select(IEnumerable<string?> lines, Func<string, bool> holds)
    {
        var mode = Mode.Outside;
        var isGateOpen = true;

        // Outlives its block: an "else" after "endif" still goes by it.
        var result = false;
        foreach (var line in lines.OfType<string>())
        {
            if (line.Opens("if"))
            {
                if (mode == Mode.Else ? !isGateOpen : isGateOpen)
                {
                    isGateOpen = result = holds(ConditionOf(line));
                    mode = Mode.Then;
                }
            }
            else if (line.Opens("else"))
            {
                mode = Mode.Else;
            }
            else if (line.Opens("endif") || line.Opens("end if"))
            {
                (mode, isGateOpen) = (Mode.Outside, true);
            }
            else if (mode == Mode.Outside || result == (mode == Mode.Then))
            {
                yield return line;
            }
        }
    }

    static string ConditionOf(string line) =>
        line.After(IfOpening.Length) ?? throw new FormatException("An \"if\" has no condition.");
}
