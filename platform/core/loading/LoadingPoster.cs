namespace Vusk.Tavrel.Core;

/// <summary>Tells on the loading cover which project is being opened.</summary>
public sealed class LoadingPoster : Component
{
    const int PictureSide = 1024;

    public TextView title = null!;
    public PictureView picture = null!;

    public void Show(Project project)
    {
        title.Text = project.name;
        StartTask(async () => picture.Texture = await TavrelProjectList.LoadThumbnail(project, PictureSide));
    }

    protected override void OnDestroy() => picture.Texture?.Destroy();
}
