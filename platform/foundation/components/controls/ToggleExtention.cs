namespace Vusk.Tavrel.Foundation;

/// <summary>Reports the opposite of each new state of the toggle on its object.</summary>
public sealed class ToggleExtention : Component
{
    public UiEvent<bool> OnReverseBool = new();

    protected override void OnWake() => SceneObject.Require<Toggle>().OnChanged.AddListener(isOn => OnReverseBool.Invoke(!isOn));
}
