namespace Dravun.Tests.Support;

/// <summary>A calendar clock that moves only when told. Its zone is the county's, so local and universal time differ.</summary>
public sealed class SteppedClock : TimeProvider
{
    static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    long ticks = new DateTimeOffset(2026, 3, 14, 10, 0, 0, Offset).UtcTicks;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("County", Offset, null, null);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    /// <summary>Moves the calendar without running frames.</summary>
    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
