namespace Dravun.Tests.Faults;

/// <summary>A stretch of a visit. It is walked many times, each from a fresh start on the same stored files.</summary>
/// <param name="Scene">Where each walk starts; by default a page that asks nothing of the back-ends.</param>
/// <param name="Walk">The steps whose replies go bad. They fail where what they look for has not come.</param>
sealed record Road(Action<TestApp> Walk, string Scene = "ServiceSceneen")
{
    /// <summary>Runs once, and leaves what an earlier visit would have stored.</summary>
    public Action<TestApp>? Earlier { get; init; }

    /// <summary>Runs before each walk, with good replies.</summary>
    public Action<TestApp>? Approach { get; init; }

    /// <summary>Picks the calls to spoil, where another road has the others or one road would take too long.</summary>
    public Func<Call, bool> Spoils { get; init; } = _ => true;

    /// <summary>All calls of a kind go bad in a walk, not just one of them.</summary>
    public bool SpoilsWholeKinds { get; init; }

    /// <summary>On a long road each call gets only one spoilage in this many, and the next call the next ones.</summary>
    public int Stride { get; init; } = 1;
}
