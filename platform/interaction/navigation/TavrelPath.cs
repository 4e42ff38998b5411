namespace Vusk.Tavrel.Interaction;

/// <summary>Makes a map's path strips from its path records.</summary>
public sealed class TavrelPath : Component
{
    public SceneObject pf_Path = null!;
    public SceneObject pf_PathParent = null!;

    /// <summary>One strip for each record that has points and a width above zero, in order.</summary>
    public void CreatePathLabels(List<PathLabel>? paths)
    {
        foreach (var path in paths ?? [])
        {
            // A reply may leave out a record or a point.
            var points = new PathLabel { path_id = [.. path?.path_id?.OfType<PathLabel.PathLabellocation>() ?? []] };
            var width = points.GetWidth();
            if (points.path_id.Length == 0 || !(width > 0) || !float.IsFinite(width))
                continue;
            var strip = pf_Path.CopyUnder(pf_PathParent);
            Reset(strip.Transform);
            strip.Require<KesmirNavPath>().SpawnPath(points.GetLocations(), width);
        }
    }

    /// <summary>Asks the back-end for a map's paths and makes their strips; a failed request makes none.</summary>
    public void LoadingPathLabels(Map map) => TavrelNetworking.GetPath(TavrelNetworking.MapForm(map.id), reply =>
    {
        if (this && reply is { status: Post.Success })
            CreatePathLabels(reply.path);
    });

    internal static void Reset(Transform made)
    {
        made.LocalPosition = Vector3.Zero;
        made.LocalRotation = Quaternion.Identity;
        made.LocalScale = Vector3.One;
    }
}
