/*
 * Tells a palette scroll from a label drag by time, then runs the drag. OnPointerDown starts a
 * timer; if OnLongPress fires before OnBeginDrag, useScrollRect goes false and OnDrag works on a
 * preview, otherwise the drag events are passed on to the scroll view. The first OnDrag that is
 * not passed on calls PickUp, and OnEndDrag or OnDisable calls PutBack, which undoes it and resets
 * both flags.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>A cell of the type palette. A quick drag scrolls the palette; one after a short hold plants a label.</summary>
public sealed partial class DragAndDrop : Component, IPressHandler, IHoverHandler, IDragHandler
{
    /// <summary>In seconds.</summary>
    public float holdTime = 0.1f;

    public Property? property;
    public Type category = null!;

    /// <summary>Follows the pointer wherever the label could not be planted.</summary>
    public PictureView dummyUI = null!;
    public BoxView blur = null!;
    public TavrelPlantLabelLine? PlantLabelLine;

    /// <summary>
    /// False from OnLongPress until PutBack; meanwhile a drag belongs to this cell and not to the
    /// scroll view.
    /// </summary>
    bool useScrollRect = true;
    /// <summary>
    /// False once PickUp has run, so PutBack knows whether there is a touch lock and a map collider
    /// to undo.
    /// </summary>
    bool startDrag = true;

    /// <summary>Follows the pointer wherever the label could be planted.</summary>
    SceneObject? tempObj;

    PictureView currentUI => field ??= SceneObject.GetInChildren<PictureView>(includeHidden: true)!;

    ScrollView? scrollRect => SceneObject.GetInParents<ScrollView>();

    TavrelCore mapEditor => field ??= SceneObject.Find<TavrelCore>(includeHidden: true)!;

    public void OnPointerDown(PointerEvent pointer) => CallAfter(holdTime, OnLongPress);

    public void OnPointerUp(PointerEvent pointer)
    {
        CancelCall(OnLongPress);
        blur.SceneObject.Hide();
    }

    public void OnPointerExit(PointerEvent pointer) => CancelCall(OnLongPress);

    public void OnBeginDrag(PointerEvent pointer)
    {
        CancelCall(OnLongPress);
        if (useScrollRect)
            scrollRect?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (useScrollRect)
        {
            scrollRect?.OnDrag(pointer);
            return;
        }

        if (startDrag)
            PickUp();
        TavrelGesture.LockTouch = true;
        dummyUI.Transform.Position = new Vector3(pointer.Position, 0);
        var isDrop = IsDrop(pointer.Position);
        dummyUI.SceneObject.SetActive(!isDrop);
        blur.SceneObject.SetActive(!isDrop);
        tempObj?.SetActive(isDrop);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (useScrollRect)
        {
            scrollRect?.OnEndDrag(pointer);
            return;
        }

        // Read before PutBack destroys the preview. IsDrop runs again to move the preview to the
        // release point, and the position is local because the preview hangs in the type's pool.
        // Without a preview nothing is planted.
        Vector3? place = tempObj && IsDrop(pointer.Position) ? tempObj.Transform.LocalPosition : null;
        PutBack();
        if (place is { } local)
            Plant(NewLabel(category, property, local));
    }

    // A flow may change the view, and so close the palette, in the middle of a drag.
    protected override void OnDisable()
    {
        CancelCall(OnLongPress);
        if (!useScrollRect)
            PutBack();
    }

    void OnLongPress()
    {
        useScrollRect = false;
        blur.SceneObject.Show();
    }

    void PickUp()
    {
        startDrag = false;
        (dummyUI.Texture, dummyUI.Color) = (currentUI.Texture, currentUI.Color);
        dummyUI.Rect.Size = currentUI.Rect.Size;
        currentUI.Enabled = false;
        // HitsMap finds its place by raycast, so the map needs a collider for as long as the drag
        // lasts.
        mapEditor.BaseMap.Require<BoxCollider>().Enabled = true;
        tempObj = MakePreview();
    }

    void PutBack()
    {
        if (!startDrag)
        {
            TavrelGesture.LockTouch = false;
            mapEditor.BaseMap.Get<BoxCollider>()?.Enabled = false;
        }
        tempObj?.Hidden().Destroy();
        (tempObj, useScrollRect, startDrag) = (null, true, true);
        dummyUI.SceneObject.Hide();
        blur.SceneObject.Hide();
        currentUI.Enabled = true;
        PlantLabelLine?.SceneObject.Hide();
    }
}
