using System.Numerics;
using Dravun.Sample.Art;
using Dravun.Sample.Geography;

namespace Dravun.Sample;

/// <summary>A place worth a visit, in kilometres east and north of the Story House.</summary>
/// <param name="Kind">The key of its <see cref="SpotKind"/>.</param>
/// <param name="Pictures">How many pictures of its subject it has.</param>
public sealed record TourSpot(
    int Number, string Name, string English, string Category, string Kind, float East, float North, string Street,
    Subject Subject, int Pictures, string[] Tags, string Text)
{
    static readonly Lazy<TourSpot[]> Listed = new(() => SampleJson.Load<TourSpot[]>("spots.json"));

    public static IReadOnlyList<TourSpot> All => Listed.Value;

    public string Id => $"S{Number:D9}";

    public Vector2 Point => new(East, North);

    public Township Township => County.Current.TownshipAt(Point);

    /// <summary>The names of its pictures in the site's library. One of the later ones is upright.</summary>
    public IEnumerable<string> PictureNames =>
        Enumerable.Range(0, Pictures).Select(index => $"{Subject}-{Number + index * All.Count}-{(index == 2 ? "tall" : "wide")}");

    public string NameFor(SampleRequest request) => request.Say(Name, English);

    public string AddressFor(SampleRequest request) =>
        request.Say($"芃嵐縣{Township.Name}{Street}", $"{Township.English}, Dravun County");

    public bool Matches(string keyword) =>
        Tags.Append(Name).Append(English).Any(text => text.Contains(keyword, StringComparison.OrdinalIgnoreCase));
}

/// <summary>The practical notes that spots of one kind share. Where there are several, each spot has one of them.</summary>
public sealed record SpotKind(
    string Advice, string[] Hours, string[]? Prices, bool HasPhone, string Parking = "", string Precaution = "")
{
    static readonly Lazy<Dictionary<string, SpotKind>> All =
        new(() => SampleJson.Load<Dictionary<string, SpotKind>>("spot-kinds.json"));

    public static SpotKind Of(TourSpot spot) => All.Value[spot.Kind];
}
