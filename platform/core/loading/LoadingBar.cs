namespace Vusk.Tavrel.Core;

/// <summary>The progress bar of the loading cover.</summary>
public sealed class LoadingBar : Component
{
    const float Steps = 100;

    public RectTransform Fill = null!;

    /// <summary>The filled share, kept within 0 to 1.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);

            // Every reply moves it a little, and a frame drawn for less than a step only holds up the next reply.
            Fill.AnchorMax = new Vector2(MathF.Round(field * Steps) / Steps, 1);
        }
    }

    protected override void OnWake() => Size = 0;
}
