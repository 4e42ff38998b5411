namespace Dravun.Shell;

/// <summary>Sizes a picture to the screen: its own aspect, and a height that follows the screen's.</summary>
public sealed class AutoSizeImageScript : Component
{
    const float Share = 0.85f;

    public PictureView img = null!;
    public Texture? picture;
    public float tmp;
    public float tmp2;
    public float tmp3;

    /// <summary>
    /// The picture's size in canvas units: its height is <see cref="Share"/> of its pixel width times the screen's height
    /// over its width.
    /// </summary>
    public static Vector2 SizeFor(float screenWidth, float screenHeight, float pictureWidth, float pictureHeight)
    {
        var (screenAspect, pictureAspect) = (screenHeight / screenWidth, pictureHeight / pictureWidth);
        var scale = screenAspect / pictureAspect;
        return new(pictureWidth * Share * scale, scale * pictureAspect * pictureWidth * Share);
    }

    protected override void OnStart()
    {
        picture ??= img.Texture;
        if (picture is null)
            return;

        (tmp, tmp2) = ((float)Screen.Height / Screen.Width, (float)picture.Height / picture.Width);
        tmp3 = tmp / tmp2;
        var size = SizeFor(Screen.Width, Screen.Height, picture.Width, picture.Height);
        img.SceneObject.Size(size.X, size.Y);
    }
}
