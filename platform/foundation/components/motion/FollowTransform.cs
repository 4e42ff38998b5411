namespace Vusk.Tavrel.Foundation;

/// <summary>Takes its world position and its world rotation from other objects.</summary>
public sealed class FollowTransform : Component
{
    public Transform? followerPosition;
    public Transform? followerRotation;

    protected override void OnLateUpdate()
    {
        if (followerPosition is { SceneObject.IsDestroyed: false })
            Transform.Position = followerPosition.Position;
        if (followerRotation is { SceneObject.IsDestroyed: false })
            Transform.Rotation = followerRotation.Rotation;
    }
}
