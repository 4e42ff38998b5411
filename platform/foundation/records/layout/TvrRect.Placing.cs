namespace Vusk.Tavrel.Foundation;

public partial class TvrRect
{
    /// <summary>Places a rectangle as the record says. Nothing changes when any of its texts is empty.</summary>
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
        RectPlacing.Scale(rect, scale);
        RectPlacing.Rotation(rect, rotation);
    }
}

public partial class TvrImage
{
    /// <summary>Shows a part of the picture. Authors give it in <see cref="TvrRect.border"/>; <see cref="uvrect"/> is not read.</summary>
    public void SetUVRect(PictureView? image)
    {
        if (image is not null && RectPlacing.Items(border) is [{ } left, { } right, { } bottom, { } top])
            image.Uv = new Rect(left, bottom, -right - left, -top - bottom);
    }
}
