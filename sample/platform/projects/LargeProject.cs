/*
 * Generates a project and its labels for measuring, out of the first prepared project and the
 * exhibits of the house. Catalogue adds the project when the count is above zero, and LabelStore
 * grows the labels along with the seeded ones. Both sides use MapId: LabelSeed.Grow throws if no
 * project has that map.
 */
using Dravun.Sample.Art;
using Dravun.Sample.Site;

namespace Dravun.Sample.Platform;

/// <summary>
/// A project to measure with, present when the sample is started with <c>LargeProject=N</c>: N content labels with distinct
/// titles, spread evenly over the ground floor and sharing twenty pictures.
/// </summary>
internal static class LargeProject
{
    public const string Invite = "DRAVUN-ARCHIVE";

    const int Id = 9;
    const int MapId = 91;
    /// <summary>
    /// Planted labels count up from 10,001, so they stay clear of these ids; on a clash, one label
    /// would replace the other in the store.
    /// </summary>
    const int FirstLabelId = 1_000_000;
    const int PictureCount = 20;

    public static int LabelCount(SampleOptions options) => options.Number("LargeProject") ?? 0;

    /// <summary>
    /// The copy is shallow: the theme, the switches and whatever else is not set here are the same
    /// objects as the house's.
    /// </summary>
    public static ProjectSeed ModelledOn(ProjectSeed house) => house with
    {
        Id = Id,
        Code = "open-archive",
        Invite = Invite,
        Name = "Dravun Open Archive",
        Description = "縣藏文物全數上架。\nEvery object of the county's collection, on one floor.",
        Cover = "art/Pottery-9.jpg",
        Maps = [house.Maps[0] with { Id = MapId, Name = "典藏庫 Archive", PanoramaWidth = 0 }],
    };

    public static IEnumerable<LabelSeed> Labels(SampleOptions options)
    {
        var count = LabelCount(options);
        // The smallest square grid that holds them all: 10 labels need 4 columns. With a count of
        // 0 the loop never runs, so nothing is divided by zero.
        var columns = (int)Math.Ceiling(Math.Sqrt(count));
        var exhibits = Place.Current.House.Floors.SelectMany(floor => floor.Exhibits).ToArray();
        for (var index = 0; index < count; index++)
        {
            var like = exhibits[index % exhibits.Length];
            // The half puts a label in the middle of its cell: with 4 columns, index 5 is column 1
            // of row 1, at 1.5/4 of the width and of the depth.
            var x = House.Outline.West + House.Outline.Width * (index % columns + 0.5f) / columns;
            var z = House.Outline.South + House.Outline.Depth * (index / columns + 0.5f) / columns;
            yield return new LabelSeed(FirstLabelId + index, MapId, like.Category, $"{like.Name.Tw} {index + 1}")
            {
                At = [x, like.Height, z],
                Items =
                [
                    new() { Header = like.Name.En, Picture = PlatformMedia.Url($"art/{(Subject)(index % PictureCount)}-1.jpg") },
                    new() { Header = "典藏編號 Catalogue number", Text = $"DV-{index + 1:00000}" },
                ],
            };
        }
    }
}
