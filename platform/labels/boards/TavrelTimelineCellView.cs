/*
 * Shows a project in a list row of fixed height; each SetData call overwrites the texts, the
 * thumbnail and the height that the row had before.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>A row that shows one project: its name, description and thumbnail.</summary>
public sealed class TavrelTimelineCellView : Component
{
    /// <summary>
    /// Serves as both minimum and actual height, so a long description does not make the row grow;
    /// the minimum width is left as it was.
    /// </summary>
    public const float RowHeight = 235;

    public Project? currentProjectList;
    public LayoutItem layoutElement = null!;
    public TextView Title = null!;
    public TextView Content = null!;
    public PictureView G_Img = null!;
    public Button? button;

    public void SetData(Project project, int index, bool calculateLayout, TavrelLabelMessage? panel)
    {
        Transform.LocalScale = Vector3.One;
        currentProjectList = project;
        Title.Text = project.name;
        Content.Text = project.description;
        G_Img.Texture = project.projectThumbnail;
        (layoutElement.MinSize, layoutElement.Height) = (layoutElement.MinSize with { Y = RowHeight }, RowHeight);
        button?.OnClick.AddListener(() => { });
        Log.Info("Project list Cell View");
    }
}
