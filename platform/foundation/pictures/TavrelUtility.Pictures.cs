namespace Vusk.Tavrel.Foundation;

public static partial class TavrelUtility
{
    /// <summary>A plain picture of what any texture, also a render target or a camera stream, shows now.</summary>
    public static Texture TextureToTexture2D(Texture texture) => texture.Copy();

    public static Texture CreateTransparentTexture() => Pictures.Filled(2, 2, Color.Clear);
}
