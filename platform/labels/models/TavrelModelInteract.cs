namespace Vusk.Tavrel.Labels;

/// <summary>Turns a tap on a model's collider into a selection of its label.</summary>
public sealed class TavrelModelInteract : Component, IColliderHandler
{
    public TavrelLabelModel? tavrelLabel;

    public void OnColliderClick()
    {
        if (tavrelLabel && !TavrelGesture.IsUIOverrideNonRaycast)
            tavrelLabel.SelectLabel();
    }
}
