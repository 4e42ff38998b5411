namespace Vusk.Tavrel.Foundation;

public static partial class TavrelUtility
{
    /// <summary>Crops the element's picture about its centre, so that it fills the element without distortion.</summary>
    public static void AspectFitRawImage(RectTransform element)
    {
        if (element.SceneObject.Get<PictureView>() is not { } view)
        {
            Log.Info("AspectFitRawImage: m_rawImage is null");
            return;
        }

        if (!view.Texture)
        {
            Log.Info("AspectFitRawImage: texture is null");
            return;
        }

        var size = element.Size is { X: not 0, Y: not 0 } own ? own : (element.Parent as RectTransform)?.Size ?? default;
        var elementAspect = size is { X: > 0, Y: > 0 } ? size.X / size.Y : 1;
        var shown = elementAspect / ((float)view.Texture.Width / view.Texture.Height);
        view.Uv = shown > 1 ? new Rect(0, (1 - 1 / shown) / 2, 1, 1 / shown) : new Rect((1 - shown) / 2, 0, shown, 1);
    }

    /// <summary>A plain picture of what any texture, also a render target or a camera stream, shows now.</summary>
    public static Texture TextureToTexture2D(Texture texture) => texture.Copy();

    public static Texture CreateTransparentTexture() => Pictures.Filled(2, 2, Color.Clear);
}
