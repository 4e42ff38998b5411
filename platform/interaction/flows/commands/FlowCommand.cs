namespace Vusk.Tavrel.Interaction;

/// <summary>One command line as it was read, whichever form it was written in.</summary>
readonly record struct FlowCommand(TavrelInteract Engine, string Line, int Index, string Value)
{
    public TavrelCore? Core => Engine.tavrelCore;

    /// <summary>The value as an id; 0 when it is no integer.</summary>
    public int Id => Numbers.ToInt(Value);

    public bool IsTrue => Value.Equals("true", StringComparison.OrdinalIgnoreCase);

    public float? Number => Numbers.TryFloat(Value, out var number) && float.IsFinite(number) ? number : null;

    public Vector3 Vector => TavrelInteract.StringToVector3(Value);

    /// <summary>The interaction record that the value names.</summary>
    public Interact? Record => TavrelInteract.FindInteract(Value);

    /// <summary>The label that the index names.</summary>
    public Label? Label => TavrelInteract.FindLabel(Index);
}
