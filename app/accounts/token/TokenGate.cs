namespace Dravun.Accounts;

/// <summary>
/// Holds a page's first personal-token call back until the scene's <see cref="AutoRunCheckToken"/> has finished and ten
/// seconds have passed. The page asks once a frame: <c>if (gate.Opens()) Load();</c>
/// </summary>
public struct TokenGate
{
    const float WaitSeconds = 10;

    AutoRunCheckToken? check;
    float timerSeconds;

    /// <summary>Counts the ten seconds from the end of the registration instead of from the page's start.</summary>
    public bool CountsFromToken { get; init; }

    public bool HasOpened { get; private set; }

    /// <summary>True in exactly one frame. A value type, so that each copy of a page has a gate of its own.</summary>
    public bool Opens()
    {
        if (HasOpened)
            return false;

        if (!check)
        {
            check = SceneObject.Find(AutoRunCheckToken.ObjectName)?.Get<AutoRunCheckToken>();
            return false;
        }

        if (check.isUpdateFinish || !CountsFromToken)
            timerSeconds += Time.Delta;

        HasOpened = check.isUpdateFinish && timerSeconds > WaitSeconds;
        return HasOpened;
    }
}
