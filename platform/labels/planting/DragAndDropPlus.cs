namespace Vusk.Tavrel.Labels;

/// <summary>Drags a copy of any object from a control onto the map, and reports the drag through its events.</summary>
public sealed class DragAndDropPlus : Component, IDragHandler, IDropHandler
{
    /// <summary>Follows the pointer wherever the copy could not be dropped.</summary>
    public PictureView? dummyUI;

    /// <summary>The object that is copied.</summary>
    public SceneObject tempObj = null!;
    public Camera cam = null!;

    public UiEvent<PointerEvent> OnDragBegin = new();
    public UiEvent<PointerEvent> OnDraging = new();
    public UiEvent<PointerEvent> OnDragEnd = new();

    /// <summary>Hands over the copy, which stays where it was dropped.</summary>
    public UiEvent<SceneObject> OnDroped = new();

    Vector3 defaultLocation;
    SceneObject? clone;

    public static bool IsDefaultDrop(Camera camera, Vector2 pointer, out RaycastHit hit)
    {
        hit = default;
        return !TavrelGesture.IsUIOverride && DragAndDrop.HitsMap(camera, pointer, out hit);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        defaultLocation = Transform.LocalPosition;
        TavrelGesture.LockTouch = true;
        clone = tempObj.CopyUnder(tempObj.Parent).Named("Temp");
        clone.Transform.LocalScale = Vector3.One;
        OnDragBegin.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var isDrop = IsDefaultDrop(cam, pointer.Position, out var hit);
        dummyUI?.Transform.Position = new Vector3(pointer.Position, 0);
        dummyUI?.SceneObject.SetActive(!isDrop);
        clone?.Transform.Position = hit.Point with { Y = DragAndDrop.PlantHeightMetres };
        clone?.SetActive(isDrop);
        OnDraging.Invoke(pointer);
    }

    public void OnDrop(PointerEvent pointer) => OnEndDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        // A release over the control itself is both a drop and the end of the drag.
        if (clone is not { } dropped)
            return;
        LetGo();
        if (IsDefaultDrop(cam, pointer.Position, out _))
            OnDroped.Invoke(dropped);
        else
            dropped.Destroy();
        OnDragEnd.Invoke(pointer);
    }

    // Hidden in the middle of a drag, it would leave the map's gestures locked.
    protected override void OnDisable()
    {
        if (clone is null)
            return;
        clone.Destroy();
        LetGo();
    }

    void LetGo()
    {
        clone = null;
        TavrelGesture.LockTouch = false;
        Transform.LocalPosition = defaultLocation;
        dummyUI?.SceneObject.Hide();
    }
}
