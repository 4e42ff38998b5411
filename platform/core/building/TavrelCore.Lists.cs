/*
 * Fills the map list and the web links by copying a template entry under its own parent.
 * CreateMapList rebuilds the list and records each entry in mapEntries, which OpenMaplist reads to
 * mark the current map.
 */
namespace Vusk.Tavrel.Core;

// The map list and the web links.
public partial class TavrelCore
{
    /// <summary>The child of a map list entry that shows on the current map's.</summary>
    internal const string CurrentMapMark = "Current";

    readonly List<(Map Map, SceneObject Entry)> mapEntries = [];

    public void CreateMapList(Project listed)
    {
        RemoveAllMapList();
        foreach (var map in listed.map)
        {
            var entry = Pf_MapList.CopyUnder(Pf_MapList.Parent).Set<TextView>(text => text.Text = map.name);
            mapEntries.Add((map, entry.OnClick(() => ChangeMapWithLoading(map))));
        }
        MultiMap.SetActive(listed.map.Count > 1);
    }

    public void RemoveAllMapList()
    {
        mapEntries.Clear();
        // The template is spared because the next CreateMapList copies it again.
        Pf_MapList.Parent?.DestroyChildren(except: child => child == Pf_MapList);
    }

    public void OpenMaplist(bool isOpen)
    {
        if (project is not { map.Count: > 1 })
            return;
        // ChangeMapWithLoading closes the list after BuildMap has set currentMap, so the mark
        // moves on closing too.
        foreach (var (map, entry) in mapEntries)
            entry.Child(CurrentMapMark)?.SetActive(map == currentMap);
        Et_Maplist.SetOpen(isOpen);
    }

    public void CreateProjectWebLink(Project linked)
    {
        // Links come from the first function entry alone; a project without one gets none.
        var links = linked.function.FirstOrDefault()?.F_web ?? [];
        foreach (var link in links.Where(link => link.name.HasText() && link.url.HasText()))
        {
            link.obj = Obj_Weblink.CopyUnder(Obj_Weblink.Parent).Set<TextView>(text => text.Text = link.name)
                .OnClick(() => TavrelSetting.OpentheUrlWithSafari(link.URL));
        }
    }
}
