/*
 * Replies with projects and what belongs to them: skins, modes, tools and interactions. Each is
 * usable once its list has an entry. PropertyPost and TypePost both name their list toolbox, so
 * the caller has to pick the class that suits the request.
 */
namespace Vusk.Tavrel.Foundation;

public class ProjectsPost : Post
{
    public List<Project> project = [];

    public override bool Enable => project.Count > 0;
}

public class SkinPost : Post
{
    public List<Skin> project = [];

    public override bool Enable => project.Count > 0;
}

public class ProjectCustomModePost : Post
{
    public List<CustomMode> project = [];

    public override bool Enable => project.Count > 0;
}

public class PropertyPost : Post
{
    public List<Property> toolbox = [];

    public override bool Enable => toolbox.Count > 0;
}

public class TypePost : Post
{
    public List<Type> toolbox = [];

    public override bool Enable => toolbox.Count > 0;
}

public class InteractPost : Post
{
    public List<Interact> interact = [];
    public string? add_time;
    public string? up_time;

    public override bool Enable => interact.Count > 0;
}
