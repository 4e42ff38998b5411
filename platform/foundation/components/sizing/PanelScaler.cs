namespace Vusk.Tavrel.Foundation;

/// <summary>Shrinks a panel on a screen that is narrower than the one it was drawn for.</summary>
public sealed class PanelScaler : Component
{
    /// <summary>Its own rectangle unless set.</summary>
    public Transform? scaleTransform;
    public Vector2 referenceResolution = new(Canvas.ReferenceWidth, RectTransformFitWidth.UsualHeight);
    public float scaleRate = 1;

    protected override void OnEnable()
    {
        var screenRatio = (float)Screen.Width / Screen.Height;
        var minRatio = referenceResolution.X / referenceResolution.Y;
        (scaleTransform ?? Transform).LocalScale = new Vector3(Maths.Clamp01(screenRatio / minRatio * scaleRate));
    }
}
