using System.Numerics;
using Dravun.Sample.Geography;

namespace Dravun.Sample;

/// <summary>Spots to measure with: a sample started with <c>TourSpots=N</c> lists the first N of these.</summary>
internal static class CrowdedCounty
{
    const int Seed = 1;
    const float ScatterKilometres = 2;

    /// <summary>The county's own spots, and then without end numbered likenesses of them, on land nearby.</summary>
    public static IEnumerable<TourSpot> Spots()
    {
        foreach (var spot in TourSpot.All)
            yield return spot;

        var random = new Random(Seed);
        var number = TourSpot.All.Max(spot => spot.Number);
        while (true)
        {
            var like = TourSpot.All[random.Next(TourSpot.All.Count)];
            var point = like.Point + (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * ScatterKilometres;
            if (County.Current.IsLand(point))
            {
                var (name, english) = ($"{like.Name} {++number}", $"{like.English} {number}");
                yield return like with { Number = number, Name = name, English = english, East = point.X, North = point.Y };
            }
        }
    }
}
