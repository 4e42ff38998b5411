namespace Dravun.Accounts;

public static class PictureCover
{
    /// <summary>The size at which a picture covers its box. A portrait picture always takes the box's width.</summary>
    public static Vector2 Size(float width, float height, Vector2 box)
    {
        var widthAtBoxHeight = box.Y * width / height;
        return width >= height && widthAtBoxHeight > box.X ? new(widthAtBoxHeight, box.Y) : new(box.X, box.X * height / width);
    }
}
