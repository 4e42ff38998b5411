namespace Dravun.Shell;

/// <summary>Loads a known address into its object's picture when it is shown, until the picture has arrived once.</summary>
public sealed class FixedPicture : Component
{
    public string Url = "";

    protected override void OnEnable()
    {
        var picture = SceneObject.Require<PictureView>();
        if (!picture.Texture)
            StartTask(() => picture.Load(Url));
    }
}
