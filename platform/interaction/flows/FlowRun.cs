namespace Vusk.Tavrel.Interaction;

/// <summary>Runs flows, which may start other flows, and keeps a faulty one from harming what started it.</summary>
static class FlowRun
{
    /// <summary>Far more than an author nests on purpose, and far less than the stack holds.</summary>
    public const int DeepestNesting = 64;

    static int depth;

    // A flag and not an exception, which the hub would catch when flows start each other through its events.
    static bool isUnwinding;

    /// <summary>Runs a flow. False when it was stopped, which has been logged.</summary>
    public static bool TryPlay(List<string>? lines, Action<string> play)
    {
        try
        {
            return Play(lines, play);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            Log.Error($"A flow was stopped: {failure.Message}");
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        return false;
    }

    /// <summary>Runs a flow as a part of the current one, so that a failure stops both. False when nested too deeply.</summary>
    public static bool Play(List<string>? lines, Action<string> play)
    {
        if (isUnwinding || lines is not { Count: > 0 })
            return !isUnwinding;
        if (depth == DeepestNesting)
        {
            Log.Error($"Flows started each other {DeepestNesting} deep and were all stopped, before \"{lines[0]}\".");
            isUnwinding = true;
            return false;
        }

        depth++;
        try
        {
            foreach (var line in FlowBlocks.Select(lines, FlowConditions.Hold))
            {
                play(line);
                if (isUnwinding)
                    return false;
            }
            return true;
        }
        finally
        {
            depth--;
            isUnwinding &= depth > 0;
        }
    }
}
