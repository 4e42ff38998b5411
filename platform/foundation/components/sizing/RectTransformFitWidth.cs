namespace Vusk.Tavrel.Foundation;

/// <summary>Gives its rectangle the width that the screen has at <see cref="referenceHeight"/>.</summary>
public sealed class RectTransformFitWidth : Component
{
    internal const float UsualHeight = 2340;

    public float referenceHeight = UsualHeight;

    protected override void OnEnable() =>
        SceneObject.Rect.SizeDelta = SceneObject.Rect.SizeDelta with { X = referenceHeight * Screen.Width / Screen.Height };
}
