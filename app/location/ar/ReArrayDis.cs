namespace Dravun.Location;

/// <summary>Keeps the markers in the order of their distance, the farthest first, so that nearer ones are drawn over them.</summary>
public sealed class ReArrayDis : Component
{
    public List<SceneObject> lbsgos = [];
    public bool isReArrayDis;
    public int div;

    /// <summary>The markers are those of the treasure hunt.</summary>
    public bool isGPSARMapGame;

    readonly List<(float Distance, SceneObject Marker)> order = [];

    public void OnCall()
    {
        var container = LBSToAR_tour.InScene()?.SceneObject;
        lbsgos = container is null ? [] : [.. container.Children];
        isReArrayDis = true;
    }

    protected override void OnUpdate()
    {
        lbsgos.RemoveAll(marker => !marker);
        order.Clear();
        foreach (var marker in lbsgos)
            order.Add((DistanceOf(marker), marker));

        // Stable, and quick for a list that was in order the frame before, which it nearly always is.
        for (var next = 1; next < order.Count; next++)
        {
            var moved = order[next];
            var place = next;
            for (; place > 0 && order[place - 1].Distance < moved.Distance; place--)
                order[place] = order[place - 1];
            order[place] = moved;
        }

        for (var place = 0; place < order.Count; place++)
        {
            var marker = order[place].Marker;
            lbsgos[place] = marker;
            if (marker.Parent?.Children is { } siblings && (place >= siblings.Count || siblings[place] != marker))
                marker.SiblingIndex = place;
        }

        isReArrayDis = false;
    }

    float DistanceOf(SceneObject marker) => isGPSARMapGame
        ? marker.Get<GPSARMapGame_ARTrackingSpot>()?.dis ?? 0
        : marker.Get<LBSToTracking_tour>()?.dis ?? 0;
}
