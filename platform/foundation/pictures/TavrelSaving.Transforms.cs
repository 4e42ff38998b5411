namespace Vusk.Tavrel.Foundation;

// Turning, scaling and cropping. Rows count from the bottom. The result is a new picture unless the summary says otherwise.
public static partial class TavrelSaving
{
    public static Texture RotateImageRight90(Texture picture) => picture.TurnedRight();

    public static Texture RotateImageLeft90(Texture picture) => picture.TurnedLeft();

    public static Texture RotateImage180(Texture picture) => picture.TurnedHalf();

    /// <summary>Turns counter-clockwise by whole quarters. Any other angle gives the same picture back.</summary>
    public static Texture RotateImageWithOrientation(Texture picture, int degrees) => (((degrees % 360) + 360) % 360) switch
    {
        90 => RotateImageLeft90(picture),
        180 => RotateImage180(picture),
        270 => RotateImageRight90(picture),
        _ => picture,
    };

    public static Texture FlipTexture(Texture picture, bool upSideDown) => picture.Flipped(upSideDown);

    public static Texture MirrorImage(Texture picture) => picture.Flipped(vertical: false);

    /// <summary>Turns counter-clockwise about the centre, at the same size; the corners that open up are transparent.</summary>
    public static Texture RotateImageWithAngle(Texture picture, int degrees)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        var source = picture.GetPixels();
        var turned = new Texel[source.Length];
        for (var index = 0; index < turned.Length; index++)
        {
            var (across, up) = (index % width - width / 2, index / width - height / 2);
            var x = (int)(sin * up + cos * across + width / 2);
            var y = (int)(cos * up - sin * across + height / 2);
            if (x >= 0 && x < width && y >= 0 && y < height)
                turned[index] = source[y * width + x];
        }

        return Pictures.FromPixels(width, height, turned);
    }

    public static Texture ScaleTexture(Texture picture, float scale) =>
        picture.Resized((int)(picture.Width * scale), (int)(picture.Height * scale));

    /// <summary>Resizes the picture itself; no side becomes less than 1.</summary>
    public static void ResizeGPU(Texture picture, int width, int height) => picture.Adopt(picture.Resized(width, height));

    /// <inheritdoc cref="ResizeGPU"/>
    public static void RescaleTexture(Texture picture, int width, int height) => ResizeGPU(picture, width, height);

    /// <summary>Scales the picture itself down to a longer side of at most <paramref name="maxSide"/>, and returns it.</summary>
    public static Texture ScaleTextureWithTargetMaxPixel(Texture picture, int maxSide)
    {
        picture.Adopt(picture.Fitted(maxSide));
        return picture;
    }

    /// <summary>Cuts the picture itself down to the rectangle whose bottom left corner is (x, y).</summary>
    public static void CropTexture(Texture picture, int x, int y, int width, int height) =>
        picture.Adopt(picture.Cropped(x, y, width, height));
}
