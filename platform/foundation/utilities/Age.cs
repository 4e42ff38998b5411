namespace Vusk.Tavrel.Foundation;

/// <summary>Turns an age in seconds into its largest whole unit.</summary>
internal static class Age
{
    public sealed record Unit(long Seconds, string Name, string? Key);

    public const string Ago = "前";

    public static readonly Unit Year = new(31_536_000, "年", "Date_Year");
    public static readonly Unit Week = new(604_800, "週", null);
    public static readonly Unit Day = new(86_400, "天", "Date_Day");
    public static readonly Unit Hour = new(3_600, "小時", "Date_Hour");
    public static readonly Unit Minute = new(60, "分鐘", "Date_Minute");
    public static readonly Unit Second = new(1, "秒", "Date_Second");

    /// <summary>Any unit but the week, which only messages use.</summary>
    public static (long Count, Unit Unit)? InUsualUnit(long seconds) => In(seconds, Year, Day, Hour, Minute, Second);

    /// <summary>The first of the units that fits at least once, with its count; null when none does.</summary>
    public static (long Count, Unit Unit)? In(long seconds, params ReadOnlySpan<Unit> units)
    {
        foreach (var unit in units)
        {
            if (seconds >= unit.Seconds)
                return (seconds / unit.Seconds, unit);
        }
        return null;
    }
}
