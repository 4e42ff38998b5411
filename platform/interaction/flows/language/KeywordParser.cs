namespace Vusk.Tavrel.Interaction;

/// <summary>Reads "keyword", "keyword = value" and "keyword index = value" over the names of an enumeration.</summary>
static class KeywordParser<E> where E : struct, Enum
{
    const int NoIndex = -1;

    static readonly Dictionary<string, E> Keywords = Enum.GetNames<E>().ToDictionary(name => name, Enum.Parse<E>);

    /// <summary>A line that is too short for its form is logged, and keeps its keyword and index.</summary>
    public static (E Keyword, int Index, string Value) Parse(string? line)
    {
        if (line.IsBlank())
            return (default, NoIndex, "");

        var keyword = Keywords.GetValueOrDefault(line.FirstWord());
        var name = keyword.ToString();
        var argument = line.After(name.Length)?.TrimStart(' ').FirstWord() ?? "";
        var (index, head) = argument switch
        {
            "=" => (NoIndex, $"{name} = "),
            ['=', ..] => (NoIndex, $"{name} ="),
            _ when Numbers.TryInt(argument, out var number) => (number, $"{name} {argument} = "),
            _ => (NoIndex, name),
        };

        var value = line.After(head.Length);
        if (value is null)
            Log.Warning($"{line} Error in: \nThe line is shorter than \"{head}\".");
        return (keyword, index, value ?? "");
    }
}
