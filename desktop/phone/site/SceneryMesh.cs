using System.Runtime.InteropServices;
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
    private const int AlphaShift = 24;

    /// <summary>The meshes of a file with their decoded pictures; null when it is damaged. May run on any thread.</summary>
    public static List<(SceneryMesh Mesh, Texture? Picture)>? ReadAll(byte[] file)
    {
        try
        {
            var meshes = JsonSerializer.Deserialize<SceneryMesh?[]>(file, Site.FileFormat);
            return meshes is not null && meshes.All(mesh => mesh is { IsWhole: true })
                ? [.. meshes.Select(mesh => (mesh!, Pictures.Decode(mesh!.Picture)))]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool IsWhole => Colours.Length % 3 == 0
        && Positions.Length == Colours.Length * 3
        && (Uvs is null or [] || Uvs.Length == Colours.Length * 2);

    public Mesh ToMesh() => new()
    {
        Vertices = MemoryMarshal.Cast<float, Vector3>(Positions).ToArray(),
        Uvs = MemoryMarshal.Cast<float, Vector2>(Uvs ?? []).ToArray(),
        Colors =
            Array.ConvertAll(Colours, colour => Color.FromHex(colour).WithAlpha((colour >> AlphaShift) / (float)byte.MaxValue)),
        Triangles = [.. Enumerable.Range(0, Colours.Length)],
    };
}
