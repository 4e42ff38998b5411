namespace Vusk.Tavrel.Foundation;

public partial class IniParser
{
    public Pair Set(Pair pair) => global.Set(pair);
    public Pair Set(string key, object? value) => global.Set(key, value);
    public Pair Set(string? group, Pair pair) => (string.IsNullOrEmpty(group) ? global : ForceGroup(group)).Set(pair);
    public Pair Set(string? group, string key, object? value) => Set(group, new Pair(key, value));

    public void Remove(Pair pair) => global.Remove(pair);
    public void Remove(string key) => global.Remove(key);
    public void Remove(string? group, Pair pair) => Part(group)?.Remove(pair);
    public void Remove(string? group, string key) => Part(group)?.Remove(key);

    /// <summary>The group of that name, appended first when there is none.</summary>
    public Group ForceGroup(string name) => groups.FindOrAdd(each => each.Name == name, () => new Group(name));

    /// <summary>Drops the group of that name and appends an empty one.</summary>
    public Group NewGroup(string name)
    {
        lock (groups)
        {
            RemoveGroup(name);
            return groups.Add(new Group(name));
        }
    }

    public void RemoveGroup(string group) => groups.RemoveFirst(each => each.Name == group);
    public void RemoveGroup(Group group) => groups.RemoveFirst(each => each == group);
}
