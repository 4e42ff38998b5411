namespace Dravun.Tests.Faults;

/// <summary>Uses the application without a purpose. The same seed makes the same moves.</summary>
sealed partial class RandomVisitor(TestApp app, int seed) : IDisposable
{
    const int MovesToReport = 25;

    /// <summary>Hasty moves land in the middle of transitions; slow ones let timers and tips run out.</summary>
    static readonly double[] Pauses = [0, 0, 0.05, 0.1, 0.3, 0.3, 0.3, 0.6];

    static readonly (int Weight, Func<RandomVisitor, string> Make)[] Moves =
    [
        (50, visitor => visitor.TapControl()),
        (3, visitor => visitor.DoubleTapControl()),
        (5, visitor => visitor.LongPressControl()),
        (2, visitor => visitor.TapTwoControls()),
        (1, visitor => visitor.RestFinger()),
        (7, visitor => visitor.TapAnywhere()),
        (3, visitor => visitor.DragControl()),
        (3, visitor => visitor.CarryControl()),
        (3, visitor => visitor.Plant()),
        (3, visitor => visitor.DragAnywhere()),
        (3, visitor => visitor.Scroll()),
        (2, visitor => visitor.Pinch()),
        (2, visitor => visitor.TurnWheel()),
        (3, visitor => visitor.PressKeys()),
        (3, visitor => visitor.ChangeView()),
        (2, visitor => visitor.MovePhone()),
        (1, visitor => visitor.FacePoster()),
        (1, visitor => visitor.TurnPhone()),
        (2, visitor => visitor.FlipSwitch()),
        (2, visitor => visitor.ChangePermission()),
        (2, visitor => visitor.StallNetwork()),
        (1, visitor => visitor.Idle()),
        (2, visitor => visitor.Draw()),
    ];

    static readonly Func<RandomVisitor, string>[] Deck = [.. Moves.SelectMany(move => Enumerable.Repeat(move.Make, move.Weight))];

    readonly Random random = new(seed);
    readonly List<string> history = [];

    /// <summary>The scenes and views that were shown and the controls that were operated, with how often.</summary>
    public SortedDictionary<string, int> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>Makes one move. Fails if anything threw, or if the screen is left with nothing to operate.</summary>
    public void Move()
    {
        EndDueTroubles();
        var core = SceneObject.Find<TavrelCore>();
        var isLoading = core && core.et_Loading.SceneObject.Active;
        var place = SceneLoader.CurrentName + (isLoading ? " loading" : core ? $" {TavrelCore.viewMode}" : "");
        Count($"place {place}");
        app.PauseSeconds = Pick(Pauses);

        // The loading cover offers only ways out, so without some patience few projects would ever open.
        var move = isLoading && !OneIn(4) ? Idle()
            : core && TavrelMarkerBased.isScaning && OneIn(2) ? FacePoster()
            : Input.KeyboardTarget is not null && OneIn(2) ? TypeJunk()
            : Pick(Deck)(this);
        history.Add($"{history.Count} {place}: {move}");
        if (app.Crashes is [var crash, ..])
            Fail(crash);
    }

    public void Dispose() => ResumeNetwork();

    void Fail(string problem) =>
        Assert.Fail($"Seed {seed}: {problem}\nThe last moves:\n{string.Join('\n', history.TakeLast(MovesToReport))}");

    void Count(string what) => Reached[what] = Reached.GetValueOrDefault(what) + 1;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    T Pick<T>() where T : struct, Enum => Pick(Enum.GetValues<T>());

    bool OneIn(int chances) => random.Next(chances) == 0;

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    Vector2 AnyPoint() => new(Between(0, Screen.Size.X), Between(0, Screen.Size.Y));
}
