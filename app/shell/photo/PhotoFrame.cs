namespace Dravun.Shell;

/// <summary>Paints one of the flat frames when it is first shown, and frees it with the page.</summary>
public sealed class PhotoFrame : Component
{
    public int style;

    Texture? painted;

    protected override void OnWake()
    {
        painted = PhotoFrames.Paint(style, (float)Screen.Height / Screen.Width);
        (SceneObject.Require<AutoSizeImageScript>().picture, SceneObject.Require<PictureView>().Texture) = (painted, painted);
    }

    protected override void OnDestroy() => painted?.DestroyNow();
}
