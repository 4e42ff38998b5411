using System.Globalization;
using System.Numerics;

namespace Dravun.Sample.Site;

/// <summary>How a square plan picture relates to the ground, chosen so that a map's world metres are true metres.</summary>
public sealed record PlanFrame(float SideMetres)
{
    public const int Pixels = 1600;

    // The platform takes a map picture to have 50 pixels to the metre at scale 1.
    const float PixelsPerMetreAtScaleOne = 50;

    /// <summary>The map record's "scale".</summary>
    public string Scale => (SideMetres * PixelsPerMetreAtScaleOne / Pixels).ToString(CultureInfo.InvariantCulture);

    /// <summary>Percent across and percent down the plan.</summary>
    public Vector2 Percent(float x, float z) => new(50 + x / SideMetres * 100, 50 - z / SideMetres * 100);

    /// <summary>A record's two-value "coordinate", whose height is sent apart.</summary>
    public string Coordinate(float x, float z)
    {
        var percent = Percent(x, z);
        return FormattableString.Invariant($"{percent.X:0.###},{percent.Y:0.###}");
    }

    /// <summary>A record's three-value "coordinate", with the height in metres in the middle.</summary>
    public string Coordinate(float x, float height, float z)
    {
        var percent = Percent(x, z);
        return FormattableString.Invariant($"{percent.X:0.###},{height:0.###},{percent.Y:0.###}");
    }
}
