/*
 * Redraws the map's tiles in OnLateUpdate, but only when the map's version differs from the one
 * last shown. Finished loads and forgotten failures set shownVersion to null, which forces another
 * pass. A pass lists the tiles in view, draws each from its finest loaded picture on a pooled
 * quad, hides the spare quads and then asks for what is missing.
 */
using BruTile;
using BruTile.Predefined;

namespace Vusk.Runtime.Maps;

/// <summary>Covers the view with tiles, showing a piece of a coarser one where the right one is missing.</summary>
sealed partial class TileLayer(MapView map, TileSource source) : Component
{
    const float Depth = 50;

    // Rounding must not open a crack between neighbours.
    const float OverlapPixels = 0.05f;

    static readonly GlobalSphericalMercator Schema = new(YAxis.OSM, 0, MapView.DeepestZoom, name: null);
    static readonly Shader Flat = new("MapTile", Shader.Unlit.Source) { UsesMipmaps = false };

    readonly List<MeshRenderer> quads = [];
    int? shownVersion;

    protected override void OnLateUpdate()
    {
        if (shownVersion == map.Version)
            return;
        shownVersion = map.Version;
        var tiles = TilesInView();
        var used = 0;
        foreach (var tile in tiles)
        {
            if (BestLoaded(tile.Index) is var (index, picture))
                Draw(QuadAt(used++), tile, index, picture);
        }
        for (var i = 0; i < quads.Count; i++)
            quads[i].Enabled = i < used;
        // Drawing has just stamped the pictures in use with this frame, so the eviction in here
        // takes older ones first.
        LoadMissing(tiles);
    }

    /// <summary>
    /// Each level halves column and row: column 13, row 6 at level 4 lies in column 3, row 1 at
    /// level 2.
    /// </summary>
    static TileIndex Coarser(TileIndex tile, int levels) => new(tile.Col >> levels, tile.Row >> levels, tile.Level - levels);

    /// <summary>Those in the middle first.</summary>
    List<TileInfo> TilesInView()
    {
        // The zoom is rounded to a whole level below, so at 5.4 tiles of level 5 are drawn about
        // 507 pixels wide.
        var (low, high) = (map.PlaceAt(Vector2.Zero), map.PlaceAt(Screen.Size));
        return
        [
            .. Schema.GetTileInfos(new Extent(low.X, low.Y, high.X, high.Y), (int)Math.Round(map.Zoom))
                .OrderBy(tile => MiddleOf(tile).LengthSquared()),
        ];
    }

    Vector2 MiddleOf(TileInfo tile) => map.OffsetOf(new MapPoint(tile.Extent.CenterX, tile.Extent.CenterY));

    void Draw(MeshRenderer quad, TileInfo tile, TileIndex shown, Texture picture)
    {
        var side = (float)(tile.Extent.Width / map.MetresPerPixel) + OverlapPixels;
        quad.Transform.LocalPosition = new Vector3(MiddleOf(tile), Depth);
        quad.Transform.LocalScale = new Vector3(side, side, 1);

        // Tile rows count from the top, a picture's from the bottom.
        var pieces = 1 << (tile.Index.Level - shown.Level);
        // For that same tile shown from level 2, pieces is 4 and piece is (13 % 4, 4 - 1 - 6 % 4)
        // = (1, 1), an offset of a quarter each way.
        var piece = new Vector2(tile.Index.Col % pieces, pieces - 1 - tile.Index.Row % pieces);
        var material = quad.Material!;
        (material.MainTexture, material.MainTextureScale) = (picture, Vector2.One / pieces);
        material.SetTextureOffset(Material.MainTextureName, piece / pieces);
    }

    MeshRenderer QuadAt(int index)
    {
        // Callers must ask for indices in order from 0, since the pool grows by one at a time.
        if (index == quads.Count)
        {
            var quad = new MeshRenderer { Mesh = Primitives.MeshOf(PrimitiveType.Quad), Material = new Material(Flat) };
            quads.Add(SceneObject.Create("Tile", SceneObject).Add(quad));
        }
        return quads[index];
    }
}
