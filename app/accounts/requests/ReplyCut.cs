using System.Buffers;
using System.Text.RegularExpressions;

namespace Dravun.Accounts;

/// <summary>
/// How a page cuts a reply into tokens. At each position the first separator that matches wins, so their order matters.
/// The back-ends' serialisation and the stored spot cache both depend on replies being read this way.
/// </summary>
public sealed partial class ReplyCut(params string[] separators)
{
    /// <summary>How a successful tour back-end reply without a message begins.</summary>
    public const string SuccessPrefix = """{"isSuccess":true,"StateCode":"","Message":null,"Datas":""";

    /// <summary>The same, up to the first key of a single record.</summary>
    public const string ObjectPrefix = SuccessPrefix + "{\"";

    /// <summary>The same, up to the first key of a list of records.</summary>
    public const string ListPrefix = SuccessPrefix + "[{\"";

    /// <summary>How a refusal of the tour back-end begins.</summary>
    public const string FailurePrefix = """{"isSuccess":false""";

    const string PayloadKey = "\"Datas\":";

    // A non-character stands in for a blank value during the cut.
    const string Blank = "\uFDD0";

    readonly string[] separators = [.. separators.Where(separator => separator.Length > 0)];
    readonly SearchValues<char> firstLetters = SearchValues.Create([.. separators.SelectMany(text => text.Take(1))]);

    /// <summary>Leaves out the empty tokens between separators.</summary>
    public bool DropsEmpty { get; init; }

    /// <summary>
    /// A null or empty member of the payload becomes an empty token in its own place, so no later value shifts.
    /// </summary>
    public bool HoldsBlanks { get; init; }

    /// <summary>Whether the tour back-end reported success, with or without a message.</summary>
    public static bool IsSuccess(string? reply) => reply?.StartsWith("{\"isSuccess\":true", StringComparison.Ordinal) == true;

    public ReplyTokens Apply(string text)
    {
        var tokens = new List<string>();
        var rest = (HoldsBlanks ? MarkBlanks(text) : text).AsSpan();
        while (true)
        {
            var (length, separatorLength) = NextCut(rest);
            if (length > 0 || !DropsEmpty)
            {
                var token = rest[..length].ToString();
                tokens.Add(HoldsBlanks ? token.Replace(Blank, "", StringComparison.Ordinal) : token);
            }

            if (separatorLength == 0)
                return new ReplyTokens(tokens);

            rest = rest[(length + separatorLength)..];
        }
    }

    (int Position, int SeparatorLength) NextCut(ReadOnlySpan<char> text)
    {
        for (var position = 0; text[position..].IndexOfAny(firstLetters) is var skipped and >= 0; position++)
        {
            position += skipped;
            foreach (var separator in separators)
            {
                if (text[position..].StartsWith(separator, StringComparison.Ordinal))
                    return (position, separator.Length);
            }
        }

        return (text.Length, 0);
    }

    // The envelope's own blanks are part of the separators and must stay as they are.
    static string MarkBlanks(string text) => text.IndexOf(PayloadKey, StringComparison.Ordinal) is var key and >= 0
        ? BlankValue().Replace(text, $"\":\"{Blank}\"", count: -1, startat: key + PayloadKey.Length)
        : text;

    [GeneratedRegex("""(?<!\\)":(?:null|"")(?=[,}])""")]
    private static partial Regex BlankValue();
}
