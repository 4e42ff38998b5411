namespace Vusk.Tavrel.Labels;

// The flows that a view starts as the visitor comes and goes.
public partial class TavrelLabel
{
    public TavrelInteract? interactManager => SceneObject.Find<TavrelInteract>();
}
