namespace Vusk.Tavrel.Foundation;

/// <summary>
/// Casts a ray from a preview camera through the pointer's place on the preview picture, and draws it: 1000 m long, and
/// up to what it hits.
/// </summary>
public sealed class TestRenderTexture : Component
{
    const float RayMetres = 1000;

    public RectTransform? Canvas;
    public Camera? PreviewCamera;
    public PictureView? PreviewImage;

    /// <summary>The camera that draws the canvas; an overlay canvas needs none.</summary>
    public Camera? UiCamera;
    public Vector2 ClickPosInRawImg;

    public LineRenderer? rayLine;
    public LineRenderer? hitLine;

    /// <summary>The point of the preview's viewport under a point of the canvas.</summary>
    public Vector2 ViewportPoint(Vector2 local)
    {
        var image = PreviewImage!.SceneObject.Rect;
        var corner = image.Local.Min + image.AnchoredPosition;
        return new Vector2((local.X - corner.X) / image.Width, (local.Y - corner.Y) / image.Height);
    }

    protected override void OnUpdate()
    {
        if (Canvas?.FromScreen(Input.MousePosition) is not { } local || PreviewCamera is null || PreviewImage is null)
            return;
        ClickPosInRawImg = local;
        var ray = PreviewCamera.ViewportPointToRay(ViewportPoint(local));
        Draw(rayLine, ray.Origin, ray.Origin + ray.Direction * RayMetres);
        if (Physics.Raycast(ray, out var hit))
            Draw(hitLine, ray.Origin, hit.Point);
    }

    static void Draw(LineRenderer? line, Vector3 from, Vector3 to)
    {
        if (line)
            line.SetPositions([from, to]);
    }
}
