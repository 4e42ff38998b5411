using System.Text;

namespace Vusk.Tavrel.ArView;

/// <summary>
/// Writes a longitude and latitude as a geo link: the platform site's address followed by the position in base 62.
/// Also reads and writes numbers in base 36 and 62.
/// </summary>
public sealed class KesmirQRCode : Component
{
    const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    const double Millionths = 1_000_000;

    // Kept in this order, as the scenes that carry it expect.
    public double RealLon = 24.14816665649414;
    public double RealLat = 120.67330932617188;

    public uint Lon => ToMillionths(RealLon);

    public uint Lat => ToMillionths(RealLat);

    /// <summary>The geo link of a position. A position or index that does not fit an unsigned 32-bit number throws.</summary>
    public static string ConvertToTavrelQRCodeUrl(double lon, double lat, int index)
    {
        var number = checked((uint)index);
        return $"https://{Settings.Get(PositioningText.LinkHostSetting)}/"
            + ConvertTo62(ToMillionths(lon)) + ConvertTo62(ToMillionths(lat)) + ConvertTo62(number);
    }

    public static string ConvertTo36(uint number) => Convert(number, 36);

    public static string ConvertTo62(uint number) => Convert(number, 62);

    /// <summary>A base-36 digit's value; a lower-case letter counts as its capital, and anything else as 0.</summary>
    public static uint ConvertToInt32(char digit) => digit switch
    {
        >= '0' and <= '9' => (uint)(digit - '0'),
        >= 'A' and <= 'Z' => (uint)(digit - 'A' + 10),
        >= 'a' and <= 'z' => (uint)(digit - 'a' + 10),
        _ => 0,
    };

    /// <summary>A base-62 digit's value; anything outside 0-9, A-Z and a-z counts as 0.</summary>
    public static uint ConvertToInt64(char digit) => digit switch
    {
        >= '0' and <= '9' => (uint)(digit - '0'),
        >= 'A' and <= 'Z' => (uint)(digit - 'A' + 10),
        >= 'a' and <= 'z' => (uint)(digit - 'a' + 36),
        _ => 0,
    };

    /// <summary>
    /// The text's value in that base, wrapping at 32 bits. Every letter keeps its base-62 value whatever the base, as
    /// the links already printed were read.
    /// </summary>
    public static uint ConvertToInt(string text, uint fromBase)
    {
        var (sum, power) = (0u, 1u);
        for (var k = text.Length - 1; k >= 0; k--)
        {
            unchecked
            {
                sum += ConvertToInt64(text[k]) * power;
                power *= fromBase;
            }
        }

        return sum;
    }

    /// <summary>Degrees in millionths, halves to the even neighbour. A value outside 0 to 4294967295 throws.</summary>
    public static uint ToMillionths(double degrees) =>
        checked((uint)Math.Round(degrees * Millionths, MidpointRounding.ToEven));

    protected override void OnStart() => Log.Info(ConvertToTavrelQRCodeUrl(RealLon, RealLat, 0));

    static string Convert(uint number, uint numberBase)
    {
        var digits = new StringBuilder();
        while (number >= numberBase)
        {
            digits.Append(Digits[(int)(number % numberBase)]);
            number /= numberBase;
        }

        digits.Append(Digits[(int)number]);
        var text = digits.ToString().ToCharArray();
        Array.Reverse(text);
        return new string(text);
    }
}
