namespace Vusk.Tavrel.Foundation;

/// <summary>One key of a customisation block, with the ways to read its value. A value that does not fit reads as null.</summary>
internal readonly record struct BlockEntry(string Key, string Value)
{
    public bool Flag => Value == "true";

    public bool FlagOfAnyCase => Value.Equals("true", StringComparison.OrdinalIgnoreCase);

    public float? Number => Numbers.TryFloat(Value, out var number) ? number : null;

    public int? Integer => Numbers.TryInt(Value, out var number) ? number : null;

    public long? LongInteger => long.TryParse(Value, out var number) ? number : null;

    public Color? Color => Runtime.Color.TryParseHtml(Value, out var color) ? color : null;

    public float?[] Pieces => RecordText.StrictNumbers(Value);

    /// <summary>"x,y,z".</summary>
    public Vector3? Triple => Pieces is [float x, float y, float z] ? new Vector3(x, y, z) : null;

    /// <summary>"x,y,z", or y alone.</summary>
    public Vector3? TripleOrY => Pieces is [float y] ? new Vector3(0, y, 0) : Triple;

    /// <summary>"x,y", or one number for both.</summary>
    public Vector2? Pair => Pieces switch
    {
        [float both] => new Vector2(both),
        [float x, float y] => new Vector2(x, y),
        _ => null,
    };
}
