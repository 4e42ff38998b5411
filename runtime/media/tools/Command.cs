namespace Vusk.Runtime.Media;

/// <summary>One run of a tool. Arguments are passed as a list: no shell ever reads them.</summary>
public sealed record Command(Tool Tool, IReadOnlyList<string> Arguments)
{
    /// <summary>For a whole run, its longest duration; for a stream, the longest wait for one read.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>What the tool gets on its standard input.</summary>
    public ReadOnlyMemory<byte> Input { get; init; }

    /// <summary>The most address space that the tool may take, where the system can enforce it; 0 for no limit.</summary>
    public long MemoryLimitBytes { get; init; }
}
