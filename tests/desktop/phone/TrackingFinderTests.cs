/*
 * Calls the finders directly with hand-made sites, without an AR session. A Sight holds the site
 * and the current view; a test sets position, rotation and field of view through its Look, and the
 * finder built on the same Sight then reports what changed, or null when nothing did. Times are
 * passed in as numbers, so the tests for planes and points do not wait. The finders remember
 * earlier calls, which makes the order of looks part of each test.
 */
namespace Dravun.Tests.Desktop;

/// <summary>What simulated tracking finds from where the phone truly is: planes, feature points and pictures.</summary>
public sealed class TrackingFinderTests : IDisposable
{
    const string Code = "dravun-story-house/1f/entrance";
    static readonly Quaternion LookingDown = Quaternion.Euler(60, 0, 0);

    readonly TestRuntime host = TestRuntime.Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Stands for the mapping from site to tracking space and changes nothing, so that expected
    /// positions can be given in site coordinates.
    /// </summary>
    static (Vector3, Quaternion) Same(Vector3 position, Quaternion rotation) => (position, rotation);

    [Fact]
    public void ASurfaceInViewForHalfASecondBecomesAMetreSquareThatGrowsTowardsWhatIsSeen()
    {
        var site = new Site { Surfaces = [new SiteSurface(0, 0, 6, 0.6f, 0)] };
        var (sight, finder) = Planes(site);
        sight.Look(new Vector3(0, 1.35f, -1.2f), LookingDown, 90);

        // The arguments are the time and the seconds since the last look. Sight adds up as 0, 0.4
        // and 0.5, so the third call is the first to find the plane.
        Assert.Null(finder.Look(0, 0, Same));
        Assert.Null(finder.Look(0.4, 0.4f, Same));
        var found = Assert.Single(finder.Look(0.5, 0.1f, Same)!.Added);
        Assert.Equal((ArPlaneAlignment.HorizontalUp, 0f), (found.Alignment, found.Position.Y));
        // A new plane is a metre square cut to its surface, which is only 0.6 deep.
        Assert.Equal(new Vector2(1, 0.6f), Size(found), new VectorTolerance());

        var grown = Assert.Single(finder.Look(1.5, 1, Same)!.Updated);
        Assert.Equal(found.Id, grown.Id);
        // In one second the plane may grow along x by up to a metre, from 1 to 2, with a little
        // room for rounding. It cannot grow in depth, as it already fills the surface.
        Assert.InRange(Size(grown).X, 1.01f, 2.0001f);
        Assert.Equal(0.6f, Size(grown).Y, 1e-5f);
    }

    [Fact]
    public void TwoPlanesOfASurfaceThatMeetBecomeTheOlderAndNothingIsFoundBehindAWall()
    {
        var site = new Site { Surfaces = [new SiteSurface(0, 0, 6, 1, 0)] };
        var (sight, finder) = Planes(site);
        sight.Look(new Vector3(-2, 1.35f, -1), LookingDown, 20);
        finder.Look(0, 0, Same);
        var older = Assert.Single(finder.Look(0.6, 0.6f, Same)!.Added);
        // The view is narrow and 2.5 metres from the first, so the two metre squares do not touch
        // and count as separate planes.
        sight.Look(new Vector3(0.5f, 1.35f, -1), LookingDown, 20);
        finder.Look(1, 0.4f, Same);
        var newer = Assert.Single(finder.Look(1.6, 0.6f, Same)!.Added);
        Assert.NotEqual(older.Id, newer.Id);

        // Halfway between both places with a wide view, so that the planes grow towards each other
        // until they meet.
        sight.Look(new Vector3(-0.75f, 1.6f, -1.2f), LookingDown, 90);
        // Looks once per simulated second, 20 times at most, and stops at the first match because
        // the sequence is lazy. OfType drops the looks that return null. The newer plane is
        // reported once more, with SubsumedBy naming the older, which keeps its id.
        var merged = Enumerable.Range(2, 20).Select(step => finder.Look(step, 1, Same)).OfType<ArChanges<ArPlaneData>>()
            .SelectMany(changes => changes.Updated).First(plane => plane.Id == newer.Id && plane.SubsumedBy != 0);
        Assert.Equal((newer.Id, older.Id), (merged.Id, merged.SubsumedBy));

        // The wall at z 0.5 stands between the phone at z -1 and the surface, which begins at z 1.
        var walled = new Site { Surfaces = [new SiteSurface(0, 2, 2, 2, 0)], Walls = [new SiteWall(-3, 0.5f, 3, 0.5f, 0, 3)] };
        var (behind, none) = Planes(walled);
        behind.Look(new Vector3(0, 1.35f, -1), Quaternion.Euler(30, 0, 0), 60);
        // The second look runs only if the first gives null, so the result is null only when
        // neither finds anything, even after a full second.
        Assert.Null(none.Look(0, 0, Same) ?? none.Look(1, 1, Same));
    }

    [Fact]
    public void PointsAreNearCornersInSightOffTheCodesAndGrowSurer()
    {
        var poster = new SitePoster("Poster", Code, 0, 1.35f, 3, Yaw: 180);
        var site = new Site { Posters = [poster], Walls = [new SiteWall(-3, 4, 3, 4, 0, 3)] };
        var sight = new Sight(site);
        var finder = new PointFinder(site, sight);
        sight.Look(new Vector3(0, 1.35f, 0), Quaternion.Identity, 60);
        // Only the first and last may be found. The second lies on the poster's code, the third
        // and fourth beyond the wall at z 4, and the fifth behind the phone.
        Vector3[] corners = [new(0.5f, 1.2f, 3), new(0, 1.35f, 3), new(0, 1, 7.5f), new(0, 1, 5), new(0, 1, -2), new(0.3f, 1.3f, 2)];

        var first = finder.Look(corners, 10, point => point);
        // An id is the corner's index, so corners left out in between do not shift the others.
        Assert.Equal([0ul, 5ul], first.Ids!);
        Assert.Equal([0.2f, 0.2f], first.Confidences!);
        // Confidence grows with the time a point has been known: 0.2 when first seen, 0.6 after
        // 1.5 seconds and 1 at 4.
        Assert.Equal(0.6f, finder.Look(corners, 11.5, point => point).Confidences![0], 1e-5f);
        Assert.Equal(1, PointFinder.Confidence(4));

        // A grid of 10 columns and 100 rows, two metres ahead, offers more corners than a look may
        // return.
        var many = Enumerable.Range(0, 1000).Select(i => new Vector3(i % 10 * 0.1f, 1 + i / 10 * 0.005f, 2)).ToArray();
        var capped = finder.Look(many, 12, point => point);
        Assert.Equal(PointFinder.MostPoints, capped.Positions.Length);
        Assert.Equal(capped.Ids!.Distinct().Count(), capped.Ids!.Length);
    }

    [Fact]
    public void APictureIsTrackedAtItsPosterOnlyWhenWhollySeenFacingLargeEnoughAndInSight()
    {
        var poster = new SitePoster("Poster", Code, 0, 1.35f, 0, Yaw: 180);
        var other = new SitePoster("Other", "https://go.example/tavrel/x_1", 3, 1.35f, 0, Yaw: 180);
        var site = new Site { Posters = [poster, other] };
        var sight = new Sight(site);
        var finder = new PictureFinder(site, sight);
        var library = new ArMutableImageLibrary(null);
        var job = library.ScheduleAddImageWithValidationJob(QrCode.Encode(Code, 256, 256, 1)!, 256, 256, Code, 0.1f);
        // The library checks the picture in the background, so real time has to pass; five seconds
        // bound the wait.
        Assert.True(SpinWait.SpinUntil(() => job.IsCompleted, 5000));
        Assert.Equal(ArAddImageStatus.Success, job.Status);

        (float Metres, float Aside, bool IsSeen)[] cases = [(0.6f, 0, true), (0.7f, 0, false), (0.4f, 40, true), (0.4f, 50, false), (0.1f, 0, false)];
        // At 0.7 metres the picture is too small, at 50 degrees too slanted, and at 0.1 metres too
        // close to be seen whole.
        foreach (var (metres, aside, isSeen) in cases)
        {
            // The direction from phone to poster, turned by the angle. Standing back along it and
            // looking the same way keeps the poster in the middle, so only distance and slant
            // vary.
            var facing = Quaternion.Euler(0, -aside, 0) * -poster.Facing;
            var rotation = Quaternion.Euler(0, float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z)), 0);
            sight.Look(poster.Position - facing * metres, rotation, 60);
            Assert.Equal((metres, aside, isSeen), (metres, aside, finder.IsSeen(poster)));
        }

        // The view is still that of the last case, 0.1 metres away, so nothing is found.
        Assert.Null(finder.Look(library, Same));
        // The two minus signs cancel: the phone stands half a metre in front of the poster,
        // looking along +z at it.
        sight.Look(poster.Position - poster.Facing * -0.5f, Quaternion.Identity, 60);
        var found = Assert.Single(finder.Look(library, Same)!.Added);
        Assert.Equal((Code, ArTrackingState.Tracking, poster.Position), (found.Name, found.TrackingState, found.Position));
        sight.Look(Vector3.Zero, Quaternion.Euler(0, 180, 0), 60);
        // A picture lost from view is not removed but updated to Limited.
        Assert.Equal(ArTrackingState.Limited, Assert.Single(finder.Look(library, Same)!.Updated).TrackingState);

        var refused = library.ScheduleAddImageWithValidationJob([], 256, 256, "empty", 0.1f);
        Assert.True(SpinWait.SpinUntil(() => refused.IsCompleted, 5000));
        // A refused picture must not enter the library, which still holds just the first.
        Assert.Equal((ArAddImageStatus.ErrorInvalidImage, 1), (refused.Status, library.Count));
    }

    static (Sight, PlaneFinder) Planes(Site site)
    {
        var sight = new Sight(site);
        return (sight, new PlaneFinder(site, sight));
    }

    /// <summary>
    /// Corners 0 and 2 of the boundary lie opposite each other, so their difference is width and
    /// depth.
    /// </summary>
    static Vector2 Size(ArPlaneData plane) => plane.Boundary[2] - plane.Boundary[0];

    sealed class VectorTolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash, which a tolerance allows only with a
        /// constant.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
