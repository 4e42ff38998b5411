namespace Vusk.Runtime.UI;

/// <summary>Arranges its object for the way the screen is held: whenever it is shown, and whenever the screen turns.</summary>
public sealed class TurnWatcher : Component
{
    bool isArrangedTurned;

    /// <summary>Gets true for a landscape screen.</summary>
    public UiEvent<bool> OnTurned { get; } = new();

    protected override void OnEnable() => OnTurned.Invoke(isArrangedTurned = Screen.IsLandscape);

    protected override void OnUpdate()
    {
        if (isArrangedTurned != Screen.IsLandscape)
            OnEnable();
    }
}
