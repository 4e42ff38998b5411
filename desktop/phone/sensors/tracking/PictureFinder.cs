namespace Dravun.Desktop.Phone;

/// <summary>
/// Finds the pictures of a library among the site's posters. A picture is a poster when its code has the same modules; it
/// is tracked while the poster lies wholly in the picture, faces the phone, is large enough there and nothing hides it.
/// </summary>
internal sealed class PictureFinder(Site site, Sight sight)
{
    public const float MostDegreesAside = 45;
    public const float LeastPixelsWide = 120;

    readonly Dictionary<ArReferenceImage, SitePoster[]> postersOf = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<ArReferenceImage, ArTrackedImageData> known = new(ReferenceEqualityComparer.Instance);
    /// <summary>The modules of each poster's code, and its side in metres without the quiet zone.</summary>
    readonly Dictionary<SitePoster, (bool[,]? Modules, float Side)> codes = [];

    /// <summary>What changed in this frame, or null when nothing is known; limited pictures are updated too.</summary>
    public ArChanges<ArTrackedImageData>? Look(ArReferenceImageLibrary library, Func<Vector3, Quaternion, (Vector3, Quaternion)> toTracking)
    {
        var (added, updated) = (new List<ArTrackedImageData>(), new List<ArTrackedImageData>());
        foreach (var image in library.Images())
        {
            var seen = PostersOf(image).FirstOrDefault(IsSeen);
            var wasKnown = known.TryGetValue(image, out var before);
            if (seen is null && !wasKnown)
                continue;

            var found = seen is null
                ? before! with { TrackingState = ArTrackingState.Limited }
                : Tracked(image, seen, toTracking);
            known[image] = found;
            (wasKnown ? updated : added).Add(found);
        }

        return added.Count + updated.Count == 0 ? null : new ArChanges<ArTrackedImageData>(added, updated, []);
    }

    /// <summary>Forgets where the pictures were, as tracking does when it starts again.</summary>
    public void Forget() => known.Clear();

    public bool IsSeen(SitePoster poster)
    {
        var side = CodeOf(poster).Side;
        if (side <= 0)
            return false;

        var toPhone = sight.Eye - poster.Position;
        var degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(toPhone), poster.Facing), -1, 1)));
        if (degrees > MostDegreesAside)
            return false;

        var half = side / 2;
        var (across, up) = (poster.Rotation * Vector3.UnitX * half, Vector3.UnitY * half);
        Vector3[] corners = [poster.Position - across - up, poster.Position - across + up, poster.Position + across + up, poster.Position + across - up];
        if (!corners.All(sight.IsInPicture))
            return false;

        var (left, right) = (sight.ToPicture(poster.Position - across), sight.ToPicture(poster.Position + across));
        return MathF.Abs(right.X - left.X) * Screen.Width >= LeastPixelsWide && sight.IsClear(poster.Position + poster.Facing * 0.01f);
    }

    ArTrackedImageData Tracked(ArReferenceImage image, SitePoster poster, Func<Vector3, Quaternion, (Vector3, Quaternion)> toTracking)
    {
        var (position, rotation) = toTracking(poster.Position, poster.Rotation);
        var side = CodeOf(poster).Side;
        return new ArTrackedImageData(image.Name, position, rotation, new Vector2(side), ArTrackingState.Tracking);
    }

    SitePoster[] PostersOf(ArReferenceImage image)
    {
        if (postersOf.TryGetValue(image, out var posters))
            return posters;

        var modules = QrCode.ReadModules(image.Pixels, image.Width, image.Height);
        posters = modules is null ? [] : [.. site.Posters.Where(poster => CodeOf(poster).Modules is { } code && AreSame(code, modules))];
        postersOf[image] = posters;
        return posters;
    }

    (bool[,]? Modules, float Side) CodeOf(SitePoster poster)
    {
        if (!codes.TryGetValue(poster, out var code))
        {
            var modules = QrCode.ModulesOf(poster.Text);
            code = (modules, modules is null ? 0 : poster.Module * modules.GetLength(0));
            codes[poster] = code;
        }

        return code;
    }

    /// <summary>Module for module, also when the picture was read mirrored, as a picture stored bottom row first is.</summary>
    static bool AreSame(bool[,] code, bool[,] read)
    {
        var side = code.GetLength(0);
        if (read.GetLength(0) != side || read.GetLength(1) != side)
            return false;

        bool same = true, transposed = true;
        for (var column = 0; column < side; column++)
        {
            for (var row = 0; row < side; row++)
            {
                same &= code[column, row] == read[column, row];
                transposed &= code[column, row] == read[row, column];
            }
        }

        return same || transposed;
    }
}
