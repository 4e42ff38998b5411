namespace Vusk.Tavrel.Core;

/// <summary>A scale bar of one fixed distance, which is seen only while its length lies within a band.</summary>
public sealed class KesmirMapScaler : Component
{
    const float UnitsPerMetreAtSizeOne = 890 * 10.8375f;

    public Camera? main_Camera;

    /// <summary>The distance that the bar stands for, in metres.</summary>
    public float size = 0.2f;
    public float minHideWidth;
    public float maxHideWidth;

    protected override void OnLateUpdate()
    {
        if (!main_Camera)
            return;
        var width = size * UnitsPerMetreAtSizeOne / main_Camera.OrthographicSize;
        if (width != SceneObject.Rect.Width)
            SceneObject.Rect.Size = SceneObject.Rect.Size with { X = width };
        SceneObject.GetOrAdd<CanvasGroup>().Alpha = width > minHideWidth && width < maxHideWidth ? 1 : 0;
    }
}
