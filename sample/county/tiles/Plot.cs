using System.Numerics;

namespace Dravun.Sample.Geography;

/// <summary>A block of a town or a field outside it, in a grid that each township turns its own way.</summary>
/// <param name="Across">From the middle to one side, in kilometres.</param>
internal sealed record Plot(Vector2 Centre, Vector2 Across, bool IsBuilt, int Seed)
{
    // With this size the streets of the first township run round the Story House's park.
    public const float Side = 0.155f;

    const float FarmlandKilometres = 2.2f;
    const float FarmedShare = 0.4f;
    const float TurnRadians = 0.37f;

    public static IReadOnlyList<Plot> All { get; } = [.. County.Current.Townships.SelectMany(Around)];

    /// <summary>The corners of a part of it; the whole is -1 to 1 both ways.</summary>
    public Vector2[] Part(float left, float bottom, float right, float top) =>
        [At(left, bottom), At(right, bottom), At(right, top), At(left, top)];

    public Vector2[] Inset(float share) => Part(-share, -share, share, share);

    static IEnumerable<Plot> Around(Township township, int number)
    {
        var (county, random) = (County.Current, new Random(number));
        var across = new Vector2(MathF.Cos(number * TurnRadians), MathF.Sin(number * TurnRadians)) * Side / 2;
        var reach = (int)((township.TownRadius + FarmlandKilometres) / Side);
        for (var x = -reach; x <= reach; x++)
        {
            for (var y = -reach; y <= reach; y++)
            {
                var centre = township.Centre + 2 * (x * across + y * LeftOf(across));
                var distance = Vector2.Distance(centre, township.Centre) * (0.85f + 0.3f * random.NextSingle());
                var isBuilt = distance < township.TownRadius;
                var isFarmed = random.NextSingle() < FarmedShare * (1 - distance / (reach * Side))
                    && county.Hills.All(hill => Vector2.Distance(hill.Centre, centre) > hill.Radius);
                if ((isBuilt || isFarmed) && county.TownshipAt(centre) == township && county.IsLand(centre, Side * 0.8f))
                    yield return new Plot(centre, across, isBuilt, random.Next());
            }
        }
    }

    static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    Vector2 At(float x, float y) => Centre + x * Across + y * LeftOf(Across);
}
