namespace Vusk.Tavrel.Core;

/// <summary>The progress bar of the loading cover.</summary>
public sealed class LoadingBar : Component
{
    public RectTransform Fill = null!;

    /// <summary>The filled share, kept within 0 to 1.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Fill.AnchorMax = new Vector2(field, 1);
        }
    }

    protected override void OnWake() => Size = 0;
}
