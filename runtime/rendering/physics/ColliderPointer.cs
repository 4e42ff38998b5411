namespace Vusk.Runtime.Rendering;

/// <summary>
/// Gets the first finger's presses on the collider of its own object. They come through any UI that lies over the
/// collider, so a handler that minds asks <see cref="UiRaycast"/>.
/// </summary>
public interface IColliderHandler
{
    void OnColliderDown() { }

    /// <summary>Comes in every frame between the press and the release, wherever the pointer is.</summary>
    void OnColliderDrag() { }

    /// <summary>Comes wherever the pointer is by then.</summary>
    void OnColliderUp() { }

    /// <summary>Comes after the release, if that was on the collider too.</summary>
    void OnColliderClick() { }
}

/// <summary>Turns the first finger into calls on <see cref="IColliderHandler"/>s.</summary>
sealed class ColliderPointer
{
    Collider? pressed;

    public ColliderPointer() => Engine.Every(FramePhase.Input, Dispatch);

    public static void EnsureRunning() => _ = PerRun<ColliderPointer>.Value;

    static Collider? ColliderAt(Vector2 point)
    {
        for (var camera = Camera.TopAt(point); camera is not null; camera = camera.ShowingThroughAt(point))
        {
            if (Physics.Raycast(camera.ScreenPointToRay(point), out var hit, camera.FarClip, camera.CullingMask))
                return hit.Collider;
        }

        return null;
    }

    void Dispatch()
    {
        if (Input.WasPressed(MouseButton.Left))
        {
            pressed = ColliderAt(Input.MousePosition);
            Send(static handler => handler.OnColliderDown());
        }
        else if (!Input.WasReleased(MouseButton.Left))
        {
            Send(static handler => handler.OnColliderDrag());
        }

        if (pressed is not null && Input.WasReleased(MouseButton.Left))
        {
            var clicks = ColliderAt(Input.MousePosition) == pressed;
            Send(static handler => handler.OnColliderUp());
            if (clicks)
                Send(static handler => handler.OnColliderClick());

            pressed = null;
        }
    }

    void Send(Action<IColliderHandler> call)
    {
        for (var i = 0; pressed && i < pressed.SceneObject.Components.Count; i++)
        {
            if (pressed.SceneObject.Components[i] is IColliderHandler handler and Component { IsRunning: true })
                Log.Guard(call, handler);
        }
    }
}
