namespace Vusk.Tavrel.Editor;

/// <summary>Drags a new panorama's handle from the "New panorama" chip; let go over the plan, it starts the steps there.</summary>
public sealed class NewPanoramaDrag : Component, IDragHandler
{
    public TavrelGodMode editor = null!;

    TavrelPanoramaEditorLabel? dragged;

    public void OnBeginDrag(PointerEvent pointer)
    {
        editor.OnBeginCreatePanoramaEditorLabel();
        // Beside the container of the map's handles, so that it does not count as one of them.
        dragged = editor.NewPanoramaHandle(new Panorama(), editor.core.Obj_Map);
        Follow(pointer);
    }

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (dragged is not { } handle)
            return;
        dragged = null;
        if (editor.IsOverPlan(pointer.Position, out _))
        {
            editor.OnEndCreatePanoramaEditorLabelWithDrop(handle.SceneObject);
        }
        else
        {
            handle.SceneObject.Destroy();
            editor.OnEndCreatePanoramaEditorLabelWithDrop(null);
        }
        editor.OnEndCreatePanoramaEditorLabel();
    }

    protected override void OnDisable()
    {
        dragged?.SceneObject.Destroy();
        dragged = null;
    }

    void Follow(PointerEvent pointer)
    {
        if (dragged is null || editor.core.mainCamera.Cam2D is not { } camera
            || !Physics.Raycast(camera.ScreenPointToRay(pointer.Position), out var hit))
        {
            return;
        }
        dragged.Transform.Position = hit.Point;
    }
}
