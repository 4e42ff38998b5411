namespace Vusk.Tavrel.Labels;

// Where a drop would put the label, and the label that it makes.
public sealed partial class DragAndDrop
{
    /// <summary>The height at which a label is planted, and how far below the eye the floor is taken to be.</summary>
    public const float PlantHeightMetres = 1.35f;

    const float ReachMetres = 10;

    /// <summary>On a map the label is held this far above the pointer, so that the finger does not hide it.</summary>
    const float LiftPixels = 75;

    /// <summary>The record of a label that is not on the back-end yet, at a place in its type's pool.</summary>
    public static Label NewLabel(Type type, Property? property, Vector3 place)
    {
        // A type with a single row starts its labels empty.
        var rows = type.content.Count > 1 ? type.content : [];
        var timeline = new Label.Timeline(rows.ConvertAll(row => new Label.Main
        {
            id = TavrelLabelCommon.NewItemId,
            temp_header = row.header,
            temp_text = row.text,
            isPrepareUpload = true,
        }));
        return new Label
        {
            id = LabelRequests.Unsent,
            coordinate = $"{Numbers.Text(place.X, "F2")}, {Numbers.Text(place.Z, "F2")}",
            height = TavrelLabel.DefaultHeight,
            icon = "",
            type = type.id,
            title = type.Name,
            tag = "",
            Type = type,
            Property = property,
            property = type.property,
            timeline = [timeline],
            currentTimeline = timeline,
        };
    }

    /// <summary>The point at eye level over where a ray from the eye meets the floor; null when that is out of reach.</summary>
    public static Vector3? PlaceInRoom(Ray ray, Vector3 eye)
    {
        var lift = Vector3.UnitY * PlantHeightMetres;
        return ray.HitsPlane(eye - lift, Vector3.UnitY, out var distance) && distance is > 0 and < ReachMetres
            ? ray.GetPoint(distance) + lift
            : null;
    }

    internal static bool HitsMap(Camera camera, Vector2 pointer, out RaycastHit hit) =>
        Physics.Raycast(camera.ScreenPointToRay(pointer + Vector2.UnitY * LiftPixels), out hit);

    /// <summary>Whether a label can be planted at the pointer. If so, the preview is moved there.</summary>
    public bool IsDrop(Vector2 pointer)
    {
        var camera = mapEditor.mainCamera.GetCurrentModeCam();
        var isInRoom = TavrelCore.viewMode is ViewMode.Mode360 or ViewMode.ModeAR;
        Vector3? place = null;
        if (!TavrelGesture.IsUIOverride)
        {
            if (isInRoom)
                place = PlaceInRoom(camera.ScreenPointToRay(pointer), camera.Transform.Position);
            else if (TavrelCore.viewMode == ViewMode.Mode2D && HitsMap(camera, pointer, out var hit))
                place = hit.Point with { Y = PlantHeightMetres };
        }

        PlantLabelLine?.SceneObject.SetActive(isInRoom && place is not null);
        if (place is not { } point)
            return false;
        tempObj?.Transform.Position = point;
        if (isInRoom)
            PlantLabelLine?.UpdatePlantLine(point);
        return true;
    }

    SceneObject? MakePreview()
    {
        if (!category.pf_label)
            return null;
        var preview = category.pf_label.SceneObject.CopyAsDraft().Named("Temp_" + category.name);
        preview.Transform.LocalRotation = mapEditor.IndoorMap.Transform.LocalRotation;
        preview.SetParent(category.pool);
        var view = preview.Require<TavrelLabel>();
        view.label = new() { id = LabelRequests.Unsent, height = TavrelLabel.DefaultHeight, Type = category, type = category.id };
        view.Btn_TopIcon?.SceneObject.TakingNoHits();
        view.SetLabel();
        return preview;
    }

    void Plant(Label label)
    {
        if (TavrelCore.currentMap is not { } map || mapEditor.CreateLabel(label)?.Get<TavrelLabel>() is not { } view)
            return;
        map.labels.Add(label);
        view.Btn_TopIcon?.OnClick.Invoke();
        category.label2D?.SetEditMode(true);
        view.PlantLabel();
    }
}
