namespace Vusk.Tavrel.Interaction;

/// <summary>
/// What each command does. A feature adds its rows in a group of its own; a command without a row is read and does nothing,
/// as does one whose target is missing.
/// </summary>
sealed class CommandTable
{
    public static readonly CommandTable Standard = new(
        ProjectCommands.AddTo,
        LabelCommands.AddTo,
        LabelFlowCommands.AddTo,
        MissionCommands.AddTo,
        PositioningCommands.AddTo,
        PanoramaCommands.AddTo,
        MessageCommands.AddTo,
        ScreenCommands.AddTo,
        SoundCommands.AddTo,
        GuideCommands.AddTo,
        CouponCommands.AddTo,
        PhotoCommands.AddTo,
        EffectCommands.AddTo);

    readonly Dictionary<E_Command, Action<FlowCommand>> keywords = [];
    readonly Dictionary<Phrase, Action<FlowCommand>> phrases = [];

    CommandTable(params Action<CommandTable>[] groups)
    {
        foreach (var addTo in groups)
            addTo(this);
    }

    public Action<FlowCommand>? this[E_Command keyword] => keywords.GetValueOrDefault(keyword);

    public Action<FlowCommand>? this[Phrase phrase] => phrases.GetValueOrDefault(phrase) ?? this[phrase.Twin];

    /// <summary>Gives a keyword, and with it its twin phrases, an effect.</summary>
    public void Add(E_Command keyword, Action<FlowCommand> effect) => keywords.Add(keyword, effect);

    /// <summary>Gives an effect to a phrase that no keyword matches.</summary>
    public void Add(string prefix, Action<FlowCommand> effect) =>
        phrases.Add(Phrase.All.Single(phrase => phrase.Prefix == prefix), effect);

    /// <summary>Adds a command that does nothing unless its value is a number.</summary>
    public void AddNumeric(E_Command keyword, Action<FlowCommand, float> effect) => Add(keyword, command =>
    {
        if (command.Number is { } number)
            effect(command, number);
    });
}
