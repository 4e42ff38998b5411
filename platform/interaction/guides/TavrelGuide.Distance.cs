using System.Globalization;

namespace Vusk.Tavrel.Interaction;

// How far the viewer is from the nearest stop of the route.
public partial class TavrelGuide
{
    /// <summary>What a distance is before any stop is measured.</summary>
    internal const float FarDistance = 100000;

    const int NamedDistance = 1;
    const int StopDistance = 2;

    /// <summary>Writes the distance to the route's nearest stop into the box, whether the box is shown or not.</summary>
    void UpdateNearestDistance(Guide guide)
    {
        if (txt_nearestDistance && NearestDistanceText(guide, ViewerPosition, IsViewedFromAway) is { } text)
            txt_nearestDistance.Text = text;
    }

    /// <summary>
    /// The plan's camera and the 3D view's orbit do not stand where the visitor stands, so there the distance is measured
    /// on the ground from the point below the camera: a distance across the plan.
    /// </summary>
    static bool IsViewedFromAway => TavrelCore.viewMode is ViewMode.Mode2D or ViewMode.Mode3D;

    /// <summary>
    /// The box's text for a viewer at a point, in space or <paramref name="onGround"/>; null for a route with neither stops
    /// nor points.
    /// </summary>
    internal static string? NearestDistanceText(Guide guide, Vector3 viewer, bool onGround = false)
    {
        float Between(Vector3 place) => onGround ? Vector2.Distance(viewer.XZ, place.XZ) : Vector3.Distance(viewer, place);

        if (guide.Labels is { Count: > 0 } labels)
        {
            var (distance, nearest) = (FarDistance, (Label?)null);
            foreach (var label in labels)
            {
                if (label.obj && Between(label.obj.Transform.Position) is var d && d < distance)
                    (distance, nearest) = (d, label);
            }
            return guide.nearest_distance_type switch
            {
                // With no stop in view there is no name to give.
                NamedDistance when nearest is not null => Format("{0}: {1:F2}m", nearest.MainTitle, distance),
                StopDistance => Format("節點: {0:F2}m", distance),
                _ => Format("{0:F2}m", distance),
            };
        }

        if (guide.coordinate.Count > 0)
        {
            var distance = FarDistance;
            foreach (var point in guide.coordinate)
                distance = MathF.Min(distance, Between(point.GroundPoint));
            return guide.nearest_distance_type == StopDistance ? Format("節點: {0:F2}m", distance) : Format("{0:F2}m", distance);
        }
        return null;
    }

    Vector3 ViewerPosition => tavrelMainCamera ? tavrelMainCamera.Transform.Position : Vector3.Zero;

    static string Format(string pattern, params object?[] values) => string.Format(CultureInfo.InvariantCulture, pattern, values);
}
