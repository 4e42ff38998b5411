using System.Collections;

namespace Dravun.Accounts;

/// <summary>The tokens of a reply, numbered from 0.</summary>
public sealed class ReplyTokens(IReadOnlyList<string> tokens) : IReadOnlyList<string>
{
    public static ReplyTokens None { get; } = new([]);

    public int Count => tokens.Count;

    /// <summary>The token at that place. When the reply is too short the exception ends its handling and is logged.</summary>
    public string this[int place] =>
        At(place) ?? throw new InvalidDataException($"Error: the reply has {Count} tokens and lacks token {place}.");

    /// <summary>The token at that place, or null when there is none.</summary>
    public string? At(int place) => place >= 0 && place < Count ? tokens[place] : null;

    /// <summary>The places of the tokens equal to <paramref name="key"/>: where each record of a list begins.</summary>
    public IEnumerable<int> PlacesOf(string key) => Enumerable.Range(0, Count).Where(place => tokens[place] == key);

    /// <summary>The token after the first one equal to <paramref name="key"/>, or null.</summary>
    public string? ValueOf(string key) => PlacesOf(key).Select(place => At(place + 1)).FirstOrDefault();

    /// <summary>
    /// Each of the keys that occurs, with the token after it. A value that reads like a key is not taken for one.
    /// </summary>
    public IEnumerable<(string Key, string Value)> Members(params string[] keys)
    {
        for (var place = 0; place < Count; place++)
        {
            if (keys.Contains(tokens[place]))
                yield return (tokens[place], this[++place]);
        }
    }

    public bool AnyContains(string text) => tokens.Any(token => token.Contains(text, StringComparison.Ordinal));

    public IEnumerator<string> GetEnumerator() => tokens.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
