using System.Text.Json;

namespace Dravun.Desktop.Phone;

/// <summary>An entry of a scenery file: unlit triangles, three corners each, clockwise seen from the front.</summary>
/// <param name="Positions">x, y and z of each corner.</param>
/// <param name="Colours">0xAARRGGBB of each corner.</param>
/// <param name="Uvs">u and v of each corner when there is a picture.</param>
/// <param name="Picture">A PNG or JPEG file.</param>
internal sealed record SceneryMesh(
    float[] Positions, uint[] Colours, float[]? Uvs = null, byte[]? Picture = null, bool Blended = false)
{
    const int AlphaShift = 24;
    const int MostTrianglesInAPiece = 300;

    /// <summary>The meshes of a file with their decoded pictures; null when it is damaged. May run on any thread.</summary>
    public static List<(Piece[] Pieces, Texture? Picture, bool IsBlended)>? ReadAll(byte[] file)
    {
        try
        {
            var meshes = JsonSerializer.Deserialize<SceneryMesh?[]>(file, Site.FileFormat);
            return meshes is not null && meshes.All(mesh => mesh is { IsWhole: true })
                ? [.. meshes.Select(mesh => (mesh!.ToPieces().ToArray(), Pictures.Decode(mesh.Picture), mesh.Blended))]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    bool IsWhole => Colours.Length % 3 == 0
        && Positions.Length == Colours.Length * 3
        && (Uvs is null or [] || Uvs.Length == Colours.Length * 2);

    /// <summary>
    /// In pieces of neighbouring triangles, so that a view skips those beside and behind it. Without a graphics card, every
    /// corner that is drawn costs the main loop time.
    /// </summary>
    IEnumerable<Piece> ToPieces() => Split([.. Enumerable.Range(0, Colours.Length / 3)]).Select(ToPiece);

    IEnumerable<int[]> Split(int[] triangles)
    {
        // Blended triangles must keep their order.
        if (Blended || triangles.Length <= MostTrianglesInAPiece)
            return [triangles];

        var axis = Enumerable.Range(0, 3).MaxBy(each => triangles.Max(Along(each)) - triangles.Min(Along(each)));
        var halves = triangles.OrderBy(Along(axis)).Chunk((triangles.Length + 1) / 2);
        return halves.SelectMany(half => Split([.. half.Order()]));

        Func<int, float> Along(int each) => triangle => PositionOf(3 * triangle)[each];
    }

    Piece ToPiece(int[] triangles)
    {
        var shared = new OrderedDictionary<(Vector3 Position, uint Colour, Vector2 Uv), int>();
        int[] indices = [.. triangles.SelectMany(triangle => Enumerable.Range(3 * triangle, 3)).Select(IndexOf)];
        return new Piece(
            [.. shared.Keys.Select(corner => corner.Position)],
            Uvs is null or [] ? [] : [.. shared.Keys.Select(corner => corner.Uv)],
            [.. shared.Keys.Select(corner => ColorOf(corner.Colour))],
            indices);

        int IndexOf(int corner)
        {
            var uv = Uvs is null or [] ? Vector2.Zero : new Vector2(Uvs.AsSpan(2 * corner));
            shared.TryAdd((PositionOf(corner), Colours[corner], uv), shared.Count, out var index);
            return index;
        }
    }

    Vector3 PositionOf(int corner) => new(Positions.AsSpan(3 * corner));

    static Color ColorOf(uint colour) => Color.FromHex(colour).WithAlpha((colour >> AlphaShift) / (float)byte.MaxValue);

    /// <summary>What a mesh is made of; the mesh itself belongs to the main loop.</summary>
    public sealed record Piece(Vector3[] Vertices, Vector2[] Uvs, Color[] Colors, int[] Triangles)
    {
        public Mesh ToMesh() => new() { Vertices = Vertices, Uvs = Uvs, Colors = Colors, Triangles = Triangles };
    }
}
