namespace Vusk.Runtime.Navigation;

/// <summary>
/// Where an agent can walk, seen from above: the union of the gentle triangles of the sources in a box around a point,
/// kept a radius away from its edges, on a grid of small cells that each know the height of the floor.
/// It never changes once built, so it can be made on one thread and read on another.
/// </summary>
public sealed partial class NavMesh
{
    public const float CellMetres = 0.1f;
    public const float AgentRadius = 0.2f;
    public static readonly Vector3 BoxSize = new(80, 20, 80);

    /// <summary>How far above or below the floor an agent still counts as standing on it.</summary>
    public const float HeightTolerance = 2;

    // Steeper than this is a wall, not a floor.
    const float SteepestDegrees = 45;

    // What an agent steps up or down between two cells, beside the slope.
    const float StepMetres = 0.3f;

    const float DiagonalMetres = CellMetres * 1.41421356f;

    readonly float[] heights;
    readonly int[] regions;

    NavMesh(Vector3 centre, int columns, int rows, float[] heights)
    {
        Centre = centre;
        Corner = new Vector2(centre.X - columns * CellMetres / 2, centre.Z - rows * CellMetres / 2);
        (Columns, Rows, this.heights) = (columns, rows, heights);
        regions = FindRegions();
    }

    /// <summary>The middle of the box it covers.</summary>
    public Vector3 Centre { get; }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The number of walkable cells.</summary>
    public int CellCount { get; private set; }

    Vector2 Corner { get; }

    /// <summary>Builds the area from triangles given as world corners, three to a triangle.</summary>
    public static NavMesh Build(ReadOnlySpan<Vector3> corners, Vector3 centre)
    {
        var (columns, rows) = ((int)MathF.Round(BoxSize.X / CellMetres), (int)MathF.Round(BoxSize.Z / CellMetres));
        var covered = new float[columns * rows];
        Array.Fill(covered, float.NaN);
        var corner = new Vector2(centre.X - columns * CellMetres / 2, centre.Z - rows * CellMetres / 2);
        var (lowest, highest) = (centre.Y - BoxSize.Y / 2, centre.Y + BoxSize.Y / 2);
        var flattest = MathF.Cos(float.DegreesToRadians(SteepestDegrees));
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(b - a, c - a);
            var length = normal.Length();
            if (length > 0 && MathF.Abs(normal.Y) >= flattest * length)
                Cover(covered, columns, rows, corner, a, b, c, centre.Y, lowest, highest);
        }

        return new NavMesh(centre, columns, rows, Shrink(covered, columns, rows));
    }

    /// <summary>Whether a point lies over the area, within the height tolerance of its floor.</summary>
    public bool Contains(Vector3 point) => CellUnder(point) >= 0;

    /// <summary>Whether a point lies far enough inside the box that no rebuild is needed yet.</summary>
    public bool IsWellInside(Vector3 point, float margin) =>
        MathF.Abs(point.X - Centre.X) < BoxSize.X / 2 - margin && MathF.Abs(point.Z - Centre.Z) < BoxSize.Z / 2 - margin
        && MathF.Abs(point.Y - Centre.Y) < BoxSize.Y / 2 - margin / 4;

    /// <summary>The cell under a point when that is walkable and within the tolerance of its height; else -1.</summary>
    int CellUnder(Vector3 point)
    {
        var cell = CellAt(point.X, point.Z);
        return cell >= 0 && IsWalkable(cell) && MathF.Abs(heights[cell] - point.Y) <= HeightTolerance ? cell : -1;
    }

    int CellAt(float x, float z)
    {
        var (column, row) = ((int)MathF.Floor((x - Corner.X) / CellMetres), (int)MathF.Floor((z - Corner.Y) / CellMetres));
        return column >= 0 && row >= 0 && column < Columns && row < Rows ? row * Columns + column : -1;
    }

    bool IsWalkable(int cell) => !float.IsNaN(heights[cell]);

    Vector3 CentreOf(int cell) => new(
        Corner.X + (cell % Columns + 0.5f) * CellMetres, heights[cell], Corner.Y + (cell / Columns + 0.5f) * CellMetres);

    static void Cover(
        float[] covered, int columns, int rows, Vector2 corner, Vector3 a, Vector3 b, Vector3 c, float eye, float lowest, float highest)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        if (max.Y < lowest || min.Y > highest)
            return;
        var firstColumn = Math.Max(0, (int)MathF.Floor((min.X - corner.X) / CellMetres));
        var lastColumn = Math.Min(columns - 1, (int)MathF.Floor((max.X - corner.X) / CellMetres));
        var firstRow = Math.Max(0, (int)MathF.Floor((min.Z - corner.Y) / CellMetres));
        var lastRow = Math.Min(rows - 1, (int)MathF.Floor((max.Z - corner.Y) / CellMetres));
        var area = Across(a, b, c);
        if (area == 0)
            return;

        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var point = new Vector3(corner.X + (column + 0.5f) * CellMetres, 0, corner.Y + (row + 0.5f) * CellMetres);
                var (u, v, w) = (Across(b, c, point) / area, Across(c, a, point) / area, Across(a, b, point) / area);
                if (u < 0 || v < 0 || w < 0)
                    continue;

                // Of two floors over one cell, the one nearer the follower's height counts.
                var height = u * a.Y + v * b.Y + w * c.Y;
                ref var slot = ref covered[row * columns + column];
                if (height >= lowest && height <= highest && (float.IsNaN(slot) || MathF.Abs(height - eye) < MathF.Abs(slot - eye)))
                    slot = height;
            }
        }

        // Twice the signed area of a triangle seen from above: either winding serves, as both signs divide out.
        static float Across(Vector3 p, Vector3 q, Vector3 r) => (q.X - p.X) * (r.Z - p.Z) - (q.Z - p.Z) * (r.X - p.X);
    }

    /// <summary>Keeps only the cells whose whole disc of the agent's radius is covered.</summary>
    static float[] Shrink(float[] covered, int columns, int rows)
    {
        var reach = (int)MathF.Ceiling(AgentRadius / CellMetres);
        var disc = new List<int>();
        for (var dz = -reach; dz <= reach; dz++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                if (dx * dx + dz * dz <= reach * reach)
                    disc.Add(dz * columns + dx);
            }
        }

        var kept = new float[covered.Length];
        Array.Fill(kept, float.NaN);
        for (var row = reach; row < rows - reach; row++)
        {
            for (var column = reach; column < columns - reach; column++)
            {
                var cell = row * columns + column;
                if (!float.IsNaN(covered[cell]) && IsAllCovered(covered, cell, disc))
                    kept[cell] = covered[cell];
            }
        }

        return kept;

        static bool IsAllCovered(float[] covered, int cell, List<int> disc)
        {
            foreach (var offset in disc)
            {
                if (float.IsNaN(covered[cell + offset]))
                    return false;
            }

            return true;
        }
    }

    /// <summary>Numbers each set of cells that reach each other; -1 for a cell that is not walkable.</summary>
    int[] FindRegions()
    {
        var found = new int[heights.Length];
        Array.Fill(found, -1);
        var (next, queue) = (0, new Queue<int>());
        for (var seed = 0; seed < heights.Length; seed++)
        {
            if (!IsWalkable(seed) || found[seed] >= 0)
                continue;
            found[seed] = next;
            queue.Enqueue(seed);
            while (queue.TryDequeue(out var cell))
            {
                CellCount++;
                foreach (var (neighbour, _) in Steps(cell))
                {
                    if (found[neighbour] < 0)
                    {
                        found[neighbour] = next;
                        queue.Enqueue(neighbour);
                    }
                }
            }
            next++;
        }

        return found;
    }

    static readonly (int Dx, int Dz, float Metres)[] Moves =
    [
        (1, 0, CellMetres), (-1, 0, CellMetres), (0, 1, CellMetres), (0, -1, CellMetres),
        (1, 1, DiagonalMetres), (1, -1, DiagonalMetres),
        (-1, 1, DiagonalMetres), (-1, -1, DiagonalMetres),
    ];

    /// <summary>The walkable neighbours that an agent can step to, diagonals only past two open sides.</summary>
    IEnumerable<(int Cell, float Metres)> Steps(int cell)
    {
        var (column, row) = (cell % Columns, cell / Columns);
        foreach (var (dx, dz, metres) in Moves)
        {
            var (x, z) = (column + dx, row + dz);
            if (x < 0 || z < 0 || x >= Columns || z >= Rows)
                continue;
            var neighbour = z * Columns + x;
            if (CanStep(cell, neighbour, metres) && (dx == 0 || dz == 0
                || (CanStep(cell, row * Columns + x, CellMetres) && CanStep(cell, z * Columns + column, CellMetres))))
                yield return (neighbour, metres);
        }
    }

    bool CanStep(int from, int to, float metres) =>
        IsWalkable(to) && MathF.Abs(heights[to] - heights[from]) <= metres + StepMetres;
}
