using System.Runtime.InteropServices;

namespace Vusk.Runtime.Maps;

/// <summary>Keeps its object's children on their places. They are never scaled, so a marker's units are screen pixels.</summary>
public sealed class MapMarkers : Component
{
    /// <summary>The furthest that a marker may reach from its place.</summary>
    const float ReachPixels = 128;

    // A marker lower on the screen lies over those behind it.
    const float DepthPerPixel = 0.01f;

    readonly List<Marker> markers = [];
    int placedVersion;

    public MapView Map { get; set; } = null!;

    static Rect View => new Rect(-Screen.Size / 2, Screen.Size).Grown(ReachPixels);

    /// <summary>Copies the template to a place and returns the copy.</summary>
    public SceneObject Create(double longitude, double latitude, SceneObject template)
    {
        var copy = template.CopyUnder(SceneObject);
        markers.Add(new Marker { Object = copy });
        Move(copy, longitude, latitude);
        return copy;
    }

    /// <summary>Gives one of its markers another place.</summary>
    public void Move(SceneObject marker, double longitude, double latitude)
    {
        ref var found = ref CollectionsMarshal.AsSpan(markers)[markers.FindLastIndex(known => known.Object == marker)];
        (found.Place, found.IsInView) = (MapPoint.FromDegrees(longitude, latitude), true);
        Place(ref found, View);
    }

    protected override void OnLateUpdate()
    {
        if (placedVersion == Map.Version)
            return;
        placedVersion = Map.Version;
        var view = View;
        foreach (ref var marker in CollectionsMarshal.AsSpan(markers))
            Place(ref marker, view);
    }

    // A marker that has left the view is parked off the screen, and not touched again until it comes back.
    void Place(ref Marker marker, Rect view)
    {
        var offset = Map.OffsetOf(marker.Place);
        var wasInView = marker.IsInView;
        marker.IsInView = view.Contains(offset);
        if (!marker.IsInView && !wasInView)
            return;
        offset = marker.IsInView ? offset : new Vector2(Screen.LongSide);
        marker.Object.Transform.LocalPosition = new Vector3(offset, offset.Y * DepthPerPixel);
    }

    struct Marker
    {
        public SceneObject Object;
        public MapPoint Place;
        public bool IsInView;
    }
}
