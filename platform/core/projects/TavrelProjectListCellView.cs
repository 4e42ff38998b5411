/*
 * Remembers the project and the map system that the row was last filled with, so that a tap opens
 * the project it shows.
 */
namespace Vusk.Tavrel.Core;

/// <summary>One row of the project list.</summary>
public sealed class TavrelProjectListCellView : Component
{
    public TextView Title = null!;
    public TextView Content = null!;
    public PictureView G_Img = null!;
    public Project? currentProjectList;

    TavrelMapSystem? ims;

    public void SetData(Project project, TavrelMapSystem? mapSystem)
    {
        (currentProjectList, ims) = (project, mapSystem);
        Title.Text = project.name;
        Content.Text = TavrelProjectList.Description(project);
        // The texture still belongs to the project, whose ReleasePictures destroys it; it is null
        // without a cached thumbnail.
        G_Img.Texture = project.projectThumbnail;
    }

    public void OnTapped()
    {
        if (currentProjectList is not null)
            ims?.OnClickProjectListv2(currentProjectList);
    }
}
