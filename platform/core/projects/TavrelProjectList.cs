namespace Vusk.Tavrel.Core;

/// <summary>Presents one project: as the full detail page, or as a short card that leads to one.</summary>
public sealed class TavrelProjectList : Component
{
    public bool isDetail;
    public TextView? author;
    public TextView? title;
    public TextView? content;
    public TextView? updateTime;
    public ScrollView? scrollRect;
    public PictureView? image;
    public PanelTween? MapDetail;

    public Project? project
    {
        get;
        set
        {
            field = value;
            Fill();
        }
    }

    public void ChangePicture()
    {
        if (image && project?.projectPicture is { } picture)
            image.Texture = picture;
    }

    public void OpenMapDetail()
    {
        MapDetail?.Open();
        MapDetail?.Get<TavrelProjectList>()?.project = project;
    }

    public void RemovePic()
    {
        image?.Texture = null;
        if (project is not null)
            ReleasePictures(project);
    }

    /// <summary>A new texture from the media cache; null when the picture is not there.</summary>
    internal static async Task<Texture?> LoadThumbnail(Project project, int maxSide = 0) =>
        TavrelSaving.FullPath(project.ProjectThumbnailUrl) is { } file && File.Exists(file)
            ? await Pictures.LoadAsync(file, maxSide)
            : null;

    internal static void ReleasePictures(Project project)
    {
        project.projectThumbnail?.Destroy();
        project.projectPicture?.Destroy();
        project.projectThumbnail = project.projectPicture = null;
    }

    internal static string Description(Project project) =>
        (project.description ?? "").Replace("&ndash;", "–").Replace("&mdash;", "—");

    protected override void OnStart() => Fill();

    // Every part is set each time, so that nothing of the project shown before stays behind.
    void Fill()
    {
        var noDescription = TavrelTexts.Get("ProjectList_NoDescription");
        Show(author, project?.FirstMap?.com_name, isDetail);
        Show(title, project?.name, isDetail);
        Show(content, project is null ? "" : Description(project).Or(noDescription), isWhole: true);
        Show(updateTime, project?.UpdateTimeOffsetSecondsTextLocalize, isWhole: true);
        image?.Texture = project?.projectThumbnail;
        scrollRect?.Offset = 0;
    }

    static void Show(TextView? view, string? text, bool isWhole)
    {
        view?.Text = text;
        view?.MaxLines = isWhole ? 0 : 1;
        view?.SceneObject.SetActive(text.HasText());
    }
}
