namespace Vusk.Tavrel.Foundation;

public partial class TavrelRect
{
    /// <summary>The element built from this record, while it lasts.</summary>
    [RuntimeField] public RectTransform? rectTransform;

    /// <summary>Places a rectangle by pivot, anchor and border; scale and rotation are kept but never applied.</summary>
    public void SetRect(RectTransform? rect)
    {
        if (rect is null || string.IsNullOrEmpty(pivot) || string.IsNullOrEmpty(anchor) || string.IsNullOrEmpty(border)
            || string.IsNullOrEmpty(scale) || string.IsNullOrEmpty(rotation))
        {
            return;
        }
        RectPlacing.Pivot(rect, pivot);
        RectPlacing.Anchor(rect, anchor);
        RectPlacing.Border(rect, border);
    }
}
