namespace Vusk.Tavrel.Foundation;

/// <summary>Small rules that the whole platform shares.</summary>
public static partial class TavrelUtility
{
    const int DateParts = 3;
    const int DateAndTimeParts = 6;

    /// <summary>Whole seconds since a local "yyyy-MM-dd HH:mm:ss", plus <paramref name="added"/>; -1 for a bad text.</summary>
    public static long DiffenceSecond(string? time, long added = 0) =>
        ParseTime(time) is { } then ? (long)(Time.Now - then).TotalSeconds + added : -1;

    public static string DiffenceSecondText(string? time, long added, string suffix = "") =>
        DiffenceSecondText(DiffenceSecond(time, added), suffix);

    /// <summary>The seconds in their largest whole unit, followed by the suffix; empty for zero or less.</summary>
    public static string DiffenceSecondText(long seconds, string suffix = "") =>
        Age.InUsualUnit(seconds) is var (count, unit) ? count + unit.Name + suffix : "";

    /// <summary>Compares two values by "&lt;", "&gt;", "&lt;=", "&gt;=", "==" or "!=".</summary>
    /// <exception cref="ArgumentException">Any other operator, or an absent left value.</exception>
    public static bool Operator<T>(string? comparison, T left, T right)
    {
        if (left is null)
            throw new ArgumentException("Operator comparer left == null");

        return comparison switch
        {
            "<" => Compare(left, right) < 0,
            ">" => Compare(left, right) > 0,
            "<=" => Compare(left, right) <= 0,
            ">=" => Compare(left, right) >= 0,
            "==" => EqualityComparer<T>.Default.Equals(left, right),
            "!=" => !EqualityComparer<T>.Default.Equals(left, right),
            _ => throw new ArgumentException($"Invalid comparison operator: {comparison}"),
        };
    }

    static int Compare<T>(T left, T right) => Comparer<T>.Default.Compare(left, right);

    static DateTime? ParseTime(string? text)
    {
        var parts = Array.ConvertAll(text?.Split('-', ' ', ':') ?? [], part => Numbers.ToInt(part));
        try
        {
            return parts.Length switch
            {
                < DateParts => null,
                < DateAndTimeParts => new DateTime(parts[0], parts[1], parts[2]),
                DateAndTimeParts + 1 => new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6]),
                _ => new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]),
            };
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
