/*
 * Polls the device's location on every update, and creates or moves the dot only when the fix
 * differs from the one last drawn.
 */
namespace Dravun.Location;

/// <summary>Marks where the visitor is, for as long as the device knows.</summary>
public sealed class OwnPositionDot : Component
{
    public MapMarkers markers = null!;
    public SceneObject template = null!;

    SceneObject? dot;
    LocationFix shownFix;

    protected override void OnUpdate()
    {
        var isKnown = Device.Location.Status == LocationStatus.Running;
        // Hidden, not destroyed: the dot comes back at once even if the fix is unchanged.
        dot?.SetActive(isKnown);
        if (!isKnown || Device.Location.LastFix == shownFix)
            return;

        shownFix = Device.Location.LastFix;
        dot ??= markers.Create(shownFix.Longitude, shownFix.Latitude, template);
        markers.Move(dot, shownFix.Longitude, shownFix.Latitude);
    }
}
