using System.Globalization;

namespace Vusk.Runtime.Storage;

/// <summary>Numbers to and from text, the same on every device.</summary>
public static class Numbers
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Reads a whole number; white space around it is allowed.</summary>
    public static bool TryInt(string? text, out int value) => int.TryParse(text, NumberStyles.Integer, Invariant, out value);

    /// <summary>Reads a number with a decimal point. A comma is refused, so "1,5" is never taken for 15.</summary>
    public static bool TryFloat(string? text, out float value) => float.TryParse(text, NumberStyles.Float, Invariant, out value);

    /// <inheritdoc cref="TryFloat"/>
    public static bool TryDouble(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out value);

    /// <summary>The number in the text, or the fallback when it holds none.</summary>
    public static int ToInt(string? text, int fallback = 0) => TryInt(text, out var value) ? value : fallback;

    /// <inheritdoc cref="ToInt"/>
    public static long ToLong(string? text, long fallback = 0) =>
        long.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : fallback;

    /// <summary>The number in the text, or the fallback when it holds no finite one.</summary>
    public static float ToFloat(string? text, float fallback = 0) =>
        TryFloat(text, out var value) && float.IsFinite(value) ? value : fallback;

    /// <inheritdoc cref="ToFloat"/>
    public static double ToDouble(string? text, double fallback = 0) =>
        TryDouble(text, out var value) && double.IsFinite(value) ? value : fallback;

    /// <summary>Prints a number, by a .NET format when one is given. A percentage has no space: "10%".</summary>
    public static string Text(IFormattable number, string? format = null)
    {
        var text = number.ToString(format, Invariant);
        return format is ['P' or 'p', ..] ? text.Replace(" %", "%", StringComparison.Ordinal) : text;
    }
}
