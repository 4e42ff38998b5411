/*
 * Holds the table of performance figures that the benchmark program can measure, each with its
 * limit and the way to take it from a Runs. Program picks entries by name, calls Take with one
 * Runs shared by all the chosen figures, and compares the result with Limit. An entry names a
 * scenario and one of the values that scenario reports, so several figures can draw on the same
 * scenario, as map2d_p95_ms and map2d_alloc_bytes do.
 */
namespace Dravun.Benchmarks;

/// <summary>A number that the application is held to, and the runs that it comes from.</summary>
sealed record Figure(string Name, double Limit, string Meaning, Func<Runs, double> Take)
{
    /// <summary>
    /// The count given to Median for start_ms, so that one unusually slow or fast start does not
    /// decide the figure.
    /// </summary>
    const int Starts = 5;
    /// <summary>
    /// The count given to Median for the figures of opening a project. Both halves of open_growth
    /// use it, so the ratio compares medians taken over equal counts.
    /// </summary>
    const int Openings = 3;

    /// <summary>
    /// Each Name is both the command-line argument and the label of the printed value, so it must
    /// be unique and without spaces. Limits are upper bounds that may be met exactly: 16.7 passes a
    /// limit of 16.7. An infinite limit, as for navmesh_build_ms, means the value is reported but
    /// can't be over. Two entries combine values: open_growth divides medians, so 2,400 ms against
    /// 1,500 ms gives 1.6, within 2.0; tours_idle_cpu_percent takes the higher of two, so 2.1 and
    /// 3.4 give 3.4, over its limit of 3.
    /// </summary>
    public static readonly Figure[] All =
    [
        new("start_ms", 1000, "process start to the first frame of the splash, with the sample back-ends starting beside it",
            runs => runs.Median("start", "ms", Starts)),
        new("idle_cpu_percent", 3, "one core, on a still page in real time",
            runs => runs.Once("idle", "cpu_percent")),
        new("plan_idle_cpu_percent", 1, "one core, on the Story House's floor plan with nothing moving, in real time",
            runs => runs.Once("plan", "cpu_percent")),
        new("home_scroll_p95_ms", 8, "frame time while home scrolls",
            runs => runs.Once("home", "p95_ms")),
        new("map2d_p95_ms", 16.7, "panning and zooming with all 1,000 markers in view",
            runs => runs.Once("map2d", "p95_ms")),
        new("map2d_alloc_bytes", 2048, "managed bytes per frame in that run",
            runs => runs.Once("map2d", "alloc_bytes")),
        new("ar_p95_ms", 16.7, "walking in indoor AR in the large project",
            runs => runs.Once("ar", "p95_ms")),
        new("nav_ar_p95_ms", 16.7, "walking in indoor AR in the sample project while being led to a label",
            runs => runs.Once("nav", "p95_ms")),
        new("guide_ar_p95_ms", 16.7, "walking in indoor AR along a guide whose 60 or more arrows follow the visitor, aimed by a flow",
            runs => runs.Once("guide", "p95_ms")),
        new("navmesh_build_ms", double.PositiveInfinity, "building the walkable area of a floor, off the main loop",
            runs => runs.Once("nav", "navmesh_build_ms")),
        new("pano_p95_ms", 8, "turning in a 4096 x 2048 panorama",
            runs => runs.Once("pano", "p95_ms")),
        new("vr_p95_ms", 16.7, "turning a phone held sideways in VR in that panorama, a picture for each eye",
            runs => runs.Once("vr", "p95_ms")),
        new("tourmap_p95_ms", 16.7, "panning the tour map with 1,000 pins",
            runs => runs.Once("tourmap", "p95_ms")),
        new("gpsar_p95_ms", 16.7, "turning in the AR view of the spots around, with 1,000 spots in the county",
            runs => runs.Once("gpsar", "p95_ms")),
        new("open_1000_ms", 2000, "open button to OnCreateTavrel, in real time, empty caches, against the sample in a process of its own",
            runs => runs.Median("open1000", "ms", Openings)),
        new("open_growth", 2.0, "that time with 2,000 labels, divided by that with 1,000",
            runs => runs.Median("open2000", "ms", Openings) / runs.Median("open1000", "ms", Openings)),
        new("rss_mb", 300, "resident memory with the large project open, of the app alone: the sample runs in a process of its own",
            runs => runs.Median("open1000", "rss_mb", Openings)),
        new("rss_with_sample_mb", 345, "the same with the sample inside the app's process, as it starts when no back-end is set",
            runs => runs.Median("open1000_with_sample", "rss_mb", Openings)),
        new("rss_growth_mb", 20, "growth from the 5th to the 25th opening and leaving of the sample project",
            runs => runs.Once("reopen", "growth_mb")),
        new("tours_idle_cpu_percent", 3, "one core, on the arranged tours and on a tour with its arrangement open, the higher",
            runs => Math.Max(runs.Once("tours", "arranged_cpu_percent"), runs.Once("tours", "arranging_cpu_percent"))),
        new("stampbar_idle_cpu_percent", 3, "one core, with a flow's stamp bar and quest card over the floor plan, in real time",
            runs => runs.Once("stampbar", "cpu_percent")),
        new("scratch_p95_ms", 16.7, "rubbing a scratch card whose paint picture is 1024 x 1024, with a brush of 50 texels",
            runs => runs.Once("scratch", "p95_ms")),
        new("particles_p95_ms", 16.7, "turning the 3D view by the sample's effects, about 3,000 particles",
            runs => runs.Once("particles", "p95_ms")),
        new("particles_alloc_bytes", 2048, "managed bytes per frame in that run",
            runs => runs.Once("particles", "alloc_bytes")),
        new("particles_idle_cpu_percent", 3, "one core, on the floor plan once all those effects are destroyed, in real time",
            runs => runs.Once("particles", "idle_cpu_percent")),
        new("cubemap_ms", 250, "a decoded 4096 x 2048 panorama made into a cubemap",
            runs => runs.Median("cubemap", "ms", 1)),
    ];
}
