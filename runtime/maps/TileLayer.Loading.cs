using BruTile;

namespace Vusk.Runtime.Maps;

sealed partial class TileLayer
{
    const int MostLoadsAtOnce = 6;
    const int MostKept = 96;
    const float RetrySeconds = 5;

    // A few tiles this much coarser cover the view and its surroundings, so a pan or a zoom seldom meets bare ground.
    const int BackdropLevels = 3;

    readonly Dictionary<TileIndex, (Texture Picture, int UsedInFrame)> loaded = [];
    readonly HashSet<TileIndex> loading = [];
    readonly HashSet<TileIndex> failed = [];

    protected override void OnDisable() => loading.Clear();

    protected override void OnDestroy()
    {
        foreach (var (picture, _) in loaded.Values)
            picture.DestroyNow();
    }

    (TileIndex Index, Texture Picture)? BestLoaded(TileIndex tile)
    {
        for (var levels = 0; levels <= tile.Level; levels++)
        {
            if (Use(Coarser(tile, levels)) is { } picture)
                return (Coarser(tile, levels), picture);
        }
        return null;
    }

    Texture? Use(TileIndex tile)
    {
        if (!loaded.TryGetValue(tile, out var entry))
            return null;
        loaded[tile] = entry with { UsedInFrame = Time.Frame };
        return entry.Picture;
    }

    // Nothing is queued: each finished load looks at the view again, so tiles that have left it are never asked for.
    void LoadMissing(List<TileInfo> tiles)
    {
        foreach (var tile in tiles)
            Want(Coarser(tile.Index, Math.Min(BackdropLevels, tile.Index.Level)));
        foreach (var tile in tiles)
            Want(tile.Index);
        while (loaded.Count > MostKept)
        {
            loaded.Remove(loaded.MinBy(entry => entry.Value.UsedInFrame).Key, out var oldest);
            oldest.Picture.Destroy();
        }
    }

    void Want(TileIndex tile)
    {
        // The disk may hold a coarser tile in place of one that cannot be had.
        while (failed.Contains(tile) && tile.Level > 0)
            tile = Coarser(tile, 1);
        if (Use(tile) is null && !failed.Contains(tile) && loading.Count < MostLoadsAtOnce && loading.Add(tile))
            Load(tile);
    }

    void Load(TileIndex tile) => StartTask(async () =>
    {
        var picture = await source.Load(tile);
        loading.Remove(tile);
        shownVersion = null;
        if (picture is not null)
            loaded[tile] = (picture, Time.Frame);
        else if (failed.Add(tile) && failed.Count == 1)
            CallAfter(RetrySeconds, ForgetFailures);
    });

    void ForgetFailures()
    {
        failed.Clear();
        shownVersion = null;
    }
}
