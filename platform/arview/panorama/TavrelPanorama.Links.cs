/*
 * Turns the id lists of the current map's panoramas into links and lays a tappable point on the
 * map for each of them. CreateKey has to run after the list is replaced, since the arrows read the
 * dictionaries that it fills. Each point is a copy of a template, and a tap on it starts a move.
 */
namespace Vusk.Tavrel.ArView;

// The links between panoramas, and their points on the map.
public sealed partial class TavrelPanorama
{
    const float PointHeight = 4.9f;
    const float PointSizePerMapScale = 1.5f;

    /// <summary>The template of the points. Its parent, in the map's frame, holds them.</summary>
    public SceneObject Pf_PanoramaLabel = null!;

    // A link that either side lists joins both.
    static void Link(Panorama from, List<int> ids, List<Panorama> candidates, Func<Panorama, Dictionary<int, Panorama>> linksOf)
    {
        // An id without a candidate drops out. With ids 1, 2 and 9 listed by panorama 1, and no
        // panorama 9, only 1 and 2 are joined.
        foreach (var to in ids.Where(id => id != from.id).SelectMany(id => candidates.Where(each => each.id == id)))
        {
            linksOf(from).TryAdd(to.id, to);
            linksOf(to).TryAdd(from.id, from);
        }
    }

    void CreateKey()
    {
        var otherMaps = TavrelCore.project?.map.Where(map => map != TavrelCore.currentMap) ?? [];
        var elsewhere = otherMaps.SelectMany(map => map.panoramas).ToList();
        // Link writes to both sides, so clearing inside the loop below would lose links already
        // made.
        panoramas.ForEach(panorama => panorama.keyNext = []);
        foreach (var panorama in panoramas)
        {
            Link(panorama, panorama.Next, panoramas, each => each.keyNext);
            Link(panorama, panorama.OtherMapNext, elsewhere, each => each.keyOtherMapNext);
        }
    }

    void CreatePanoramaLabel()
    {
        Pf_PanoramaLabel.Parent?.DestroyChildren(except: child => child == Pf_PanoramaLabel);
        panoramas.ForEach(CreateSinglePanoramaLabel);
    }

    void CreateSinglePanoramaLabel(Panorama panorama)
    {
        var size = PointSizePerMapScale * (TavrelCore.currentMap?.Scale ?? 1);
        var point = Pf_PanoramaLabel.CopyUnder(Pf_PanoramaLabel.Parent).Named(Numbers.Text(panorama.id));
        point.Transform.LocalPosition = panorama.Location with { Y = PointHeight };
        point.Transform.WorldScale = new Vector3(size, 1, size);
        point.Show();
        foreach (var target in point.GetAllInChildren<GoToNextCube>(includeHidden: true))
        {
            target.OnClickNext.AddListener(() =>
            {
                // A tap during a fade is ignored; one while a picture loads can still choose
                // another target.
                if (nextPanorama is null)
                    MoveToNextPanaroma(panorama, MoveSeconds);
            });
        }
    }
}
