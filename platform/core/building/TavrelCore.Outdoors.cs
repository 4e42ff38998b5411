/*
 * Builds a GPS map from one label view per outdoor label. GoOutdoorMap clears the scene before
 * rebuilding, whereas BuildMap has already cleared it when it calls CreateOutdoorMap.
 */
namespace Vusk.Tavrel.Core;

// A "GPS" map has no picture: its labels stand at their own latitude and longitude.
public partial class TavrelCore
{
    public TavrelLabelOutdoor Pf_OutdoorLabel = null!;

    public void ChangeOutdoorMap() => GoOutdoorMap();

    public void ChangeMapMode(MapMode mode)
    {
        if (mode == MapMode.Outdoor)
            GoOutdoorMap();
    }

    public void GoOutdoorMap()
    {
        RemoveMap();
        if (currentMap is { } map)
            CreateOutdoorMap(map);
    }

    void CreateOutdoorMap(Map map)
    {
        foreach (var label in map.outdoorLabels)
        {
            var view = Pf_OutdoorLabel.CopyUnder(Pf_OutdoorLabel.SceneObject.Parent);
            (view.label, view.LBSCamera) = (label, mainCamera.CamLBS);
            // RemoveLabel destroys the view through label.obj, so it must be stored here.
            label.obj = view.SceneObject.Set<TextView>(text => text.Text = label.MainTitle);
        }
    }
}
