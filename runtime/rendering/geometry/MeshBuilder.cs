namespace Vusk.Runtime.Rendering;

/// <summary>Gathers faces and other meshes into one mesh, which then costs a single draw.</summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];

    /// <summary>Adds a vertex and answers its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => triangles.AddRange([a, b, c]);

    /// <summary>Adds a flat face with a whole picture on it; the corners are named as seen from its front.</summary>
    public MeshBuilder AddQuad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Color? color = null)
    {
        var normal = Directions.Unit(Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft));
        var first = AddVertex(bottomLeft, normal, Vector2.Zero, color);
        AddVertex(topLeft, normal, Vector2.UnitY, color);
        AddVertex(topRight, normal, Vector2.One, color);
        AddVertex(bottomRight, normal, Vector2.UnitX, color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>Adds all parts of a mesh, moved by a matrix (which may mirror) and multiplied by a colour.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement, Color? color = null)
    {
        var first = vertices.Count;
        var normalMatrix = Directions.NormalMatrix(placement);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            AddVertex(
                Vector3.Transform(mesh.Vertices[i], placement),
                Directions.Unit(Vector3.TransformNormal(mesh.Normals.ElementAtOrDefault(i), normalMatrix)),
                mesh.Uvs.ElementAtOrDefault(i),
                (i < mesh.Colors.Length ? mesh.Colors[i] : Color.White) * (color ?? Color.White));
        }

        var (second, third) = Directions.IsMirrored(placement) ? (2, 1) : (1, 2);
        var indices = mesh.Triangles;
        for (var i = 0; i + 2 < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);

        return this;
    }

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Vertices = [.. vertices],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Triangles = [.. triangles],
    };
}
