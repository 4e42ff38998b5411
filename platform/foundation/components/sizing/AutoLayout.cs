namespace Vusk.Tavrel.Foundation;

/// <summary>Lays its object out at once, for callers that measure what they have just filled.</summary>
public sealed class AutoLayout : Component
{
    /// <summary>Lays out on every frame. Otherwise it does so once each time it is enabled.</summary>
    public bool isUpdate;

    public void SetLayout() => Layout.Force(SceneObject);

    protected override void OnEnable()
    {
        SetLayout();
        Enabled = isUpdate;
    }

    protected override void OnUpdate() => SetLayout();
}
