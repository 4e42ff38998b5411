namespace Vusk.Runtime.Scenes;

public sealed partial class SceneObject
{
    public static IReadOnlyList<SceneObject> Roots => SceneState.Current.Roots;

    /// <summary>The scene's first object of that name, depth first.</summary>
    public static SceneObject? Find(string name, bool includeHidden = false) =>
        All(includeHidden).FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> FindTagged(string tag, bool includeHidden = false) =>
        All(includeHidden).Where(found => found.Tag == tag);

    /// <summary>The scene's first component of that type, depth first.</summary>
    public static T? Find<T>(bool includeHidden = false) where T : class =>
        Roots.Select(root => root.GetInChildren<T>(includeHidden)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeHidden))];

    /// <summary>Every object of the scene, depth first.</summary>
    public static IEnumerable<SceneObject> All(bool includeHidden = false) =>
        Roots.SelectMany(root => root.SelfAndDescendants(includeHidden));

    /// <summary>The object at a path of child names such as "G_Video/Btn_Play", active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Its first component of that type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Its first component of that type, which the layout is known to have given it.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on it or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of that type on it or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!Active && !includeHidden)
            return null;
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>(includeHidden);
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class =>
        [.. SelfAndDescendants(includeHidden).SelectMany(found => found.components.OfType<T>())];

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeHidden = false)
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            if (!next.Active && !includeHidden)
                continue;
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                open.Push(next.children[i]);
        }
    }
}
