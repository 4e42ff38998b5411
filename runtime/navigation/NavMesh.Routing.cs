namespace Vusk.Runtime.Navigation;

// Routes over the area. The distances to the last goal are kept, so that a visitor who walks towards one costs a walk
// down the kept field each frame; routing is for the main loop alone.
public sealed partial class NavMesh
{
    // Along a straight stretch, the floor is looked at this often.
    const float SightStep = CellMetres / 4;

    (int Region, Vector3 Destination, int Goal)? nearestGoal;
    int fieldGoal = -1;
    int[] toward = [];
    readonly List<int> walked = [];

    /// <summary>
    /// The corners of the shortest way from a point on the area to the reachable point nearest the destination: the
    /// start, the turning points and the end. False, with no corners, when the start is off the area.
    /// </summary>
    public bool Route(Vector3 start, Vector3 destination, List<Vector3> corners)
    {
        corners.Clear();
        var from = CellUnder(start);
        if (from < 0)
            return false;

        var goal = GoalFor(regions[from], destination);
        var end = CellAt(destination.X, destination.Z) == goal ? destination with { Y = heights[goal] } : CentreOf(goal);
        WalkTo(from, goal);
        Pull(start with { Y = heights[from] }, end, corners);
        return true;
    }

    /// <summary>The length of a line through the points.</summary>
    public static float LengthOf(IReadOnlyList<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    int GoalFor(int region, Vector3 destination)
    {
        if (nearestGoal is { } known && known.Region == region && known.Destination == destination)
            return known.Goal;
        var under = CellAt(destination.X, destination.Z);
        if (under >= 0 && regions[under] == region && MathF.Abs(heights[under] - destination.Y) <= HeightTolerance)
        {
            nearestGoal = (region, destination, under);
            return under;
        }

        var (goal, nearest) = (-1, float.PositiveInfinity);
        for (var cell = 0; cell < heights.Length; cell++)
        {
            if (regions[cell] == region && Vector3.DistanceSquared(CentreOf(cell), destination) is var distance && distance < nearest)
                (goal, nearest) = (cell, distance);
        }

        nearestGoal = (region, destination, goal);
        return goal;
    }

    /// <summary>The cells from one to the goal, down the field of distances to the goal.</summary>
    void WalkTo(int from, int goal)
    {
        if (fieldGoal != goal)
            MakeField(goal);
        walked.Clear();
        for (var cell = from; cell != goal && cell >= 0 && walked.Count < heights.Length; cell = toward[cell])
            walked.Add(cell);
        walked.Add(goal);
    }

    void MakeField(int goal)
    {
        if (toward.Length != heights.Length)
            toward = new int[heights.Length];
        Array.Fill(toward, -1);
        var distances = new float[heights.Length];
        Array.Fill(distances, float.PositiveInfinity);
        distances[goal] = 0;
        var queue = new PriorityQueue<int, float>();
        queue.Enqueue(goal, 0);
        while (queue.TryDequeue(out var cell, out var distance))
        {
            if (distance > distances[cell])
                continue;
            foreach (var (neighbour, metres) in Steps(cell))
            {
                if (distance + metres < distances[neighbour])
                {
                    distances[neighbour] = distance + metres;
                    toward[neighbour] = cell;
                    queue.Enqueue(neighbour, distance + metres);
                }
            }
        }

        fieldGoal = goal;
    }

    /// <summary>Pulls the walked cells taut: a corner stays only where the straight way past it would leave the area.</summary>
    void Pull(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Add(start);
        var (anchor, previous) = (start, start);
        for (var i = 1; i < walked.Count; i++)
        {
            var point = i == walked.Count - 1 ? end : CentreOf(walked[i]);
            if (previous != anchor && !IsClear(anchor, point))
            {
                corners.Add(previous);
                anchor = previous;
            }
            previous = point;
        }

        if (corners[^1] != end)
            corners.Add(end);
    }

    /// <summary>Whether the straight way between two points keeps to the area and to walkable steps.</summary>
    bool IsClear(Vector3 from, Vector3 to)
    {
        var flat = new Vector2(to.X - from.X, to.Z - from.Z);
        var steps = Math.Max(1, (int)MathF.Ceiling(flat.Length() / SightStep));
        var previous = CellAt(from.X, from.Z);
        if (previous < 0 || !IsWalkable(previous))
            return false;
        for (var step = 1; step <= steps; step++)
        {
            var share = (float)step / steps;
            var cell = CellAt(from.X + flat.X * share, from.Z + flat.Y * share);
            if (cell < 0 || !IsWalkable(cell) || (cell != previous && !CanStep(previous, cell, DiagonalMetres)))
                return false;
            previous = cell;
        }

        return true;
    }
}
