namespace Dravun.Desktop.Phone;

/// <summary>The site as the phone's cameras see it. The posters are there at once; the scenery follows when it is read.</summary>
internal sealed class SiteStage
{
    const int PixelsPerModule = 16;
    const float OpenGroundMetres = 2000;
    static readonly Color Sky = Color.FromHex(0xCFE6F0);
    static readonly Color Grass = Color.FromHex(0xA5C882);

    public SiteStage(Site site)
    {
        Array.ForEach(site.Posters, AddPoster);
        Engine.StartTask(() => AddScenery(site));
    }

    public Stage Stage { get; } = new() { Background = Sky };

    /// <summary>False until the scenery has been added.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The scenery's corners, each once, in the order of its file; empty until it has been added.</summary>
    public Vector3[] Corners { get; private set; } = [];

    void AddPoster(SitePoster poster)
    {
        if (QrCode.Write(poster.Text, PixelsPerModule) is not { } code)
        {
            Log.Warning($"The text of the poster \"{poster.Name}\" does not fit a QR code.");
            return;
        }

        var material = new Material(Shader.Unlit) { MainTexture = code };
        AddSquare(material, poster.Module * code.Width / PixelsPerModule, poster.Rotation, poster.Position);
    }

    async Task AddScenery(Site site)
    {
        var file = site.Scenery.Length == 0 ? null : await site.Fetch(site.Scenery);
        var meshes = file is null ? null : await Background.Run(() => SceneryMesh.ReadAll(file));
        if (file is not null && meshes is null)
            Log.Error($"The site's scenery {site.Scenery} is damaged.");

        foreach (var (pieces, picture, isBlended) in meshes ?? [])
        {
            var material = new Material(isBlended ? Shader.UnlitTransparent : Shader.Unlit) { MainTexture = picture };
            Array.ForEach(pieces, piece => Stage.Add(piece.ToMesh(), material));
        }

        if (meshes is null)
            AddSquare(new Material(Shader.Unlit) { Color = Grass }, OpenGroundMetres, Quaternion.Euler(-90, 0, 0), Vector3.Zero);

        IsComplete = true;

        // Only feature points need them, which can wait.
        if (meshes is not null)
            Corners = await Background.Run(() => CornersOf(meshes));
    }

    static Vector3[] CornersOf(List<(SceneryMesh.Piece[] Pieces, Texture? Picture, bool IsBlended)> meshes) =>
        [.. meshes.SelectMany(mesh => mesh.Pieces).SelectMany(piece => piece.Vertices).Distinct()];

    /// <summary>A square that faces +z before it is turned.</summary>
    void AddSquare(Material material, float side, Quaternion rotation, Vector3 position)
    {
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var corners = Array.ConvertAll(uvs, uv => position + rotation * new Vector3(0.5f - uv.X, uv.Y - 0.5f, 0) * side);
        Stage.Add(new Mesh { Vertices = corners, Uvs = uvs, Triangles = [0, 1, 2, 0, 2, 3] }, material);
    }
}
