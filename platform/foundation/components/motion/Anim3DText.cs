namespace Vusk.Tavrel.Foundation;

/// <summary>Pulses an object between two scales, shrinking first. A start outside the range never moves.</summary>
public sealed class Anim3DText : Component
{
    public float minScale = 0.8f;
    public float maxScale = 1.2f;
    public float startScale = 1;

    /// <summary>Units of scale a second.</summary>
    public float Speed = 1;
    public SceneObject? Obj;

    float currentScale = 1;
    bool small;

    protected override void OnStart() => currentScale = startScale;

    protected override void OnUpdate()
    {
        if (Obj)
            Obj.Transform.LocalScale = new Vector3(currentScale);
        if (currentScale < minScale || currentScale > maxScale)
            return;

        currentScale = Math.Clamp(currentScale + (small ? Speed : -Speed) * Time.Delta, minScale, maxScale);
        if (currentScale == (small ? maxScale : minScale))
            small = !small;
    }
}
