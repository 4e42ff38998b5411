using System.Text.Json;
using System.Text.RegularExpressions;
using Dravun.Sample;

namespace Dravun.Tests.Faults;

/// <summary>One way in which a reply goes bad.</summary>
/// <param name="ChangesValues">It is still JSON afterwards, so the application may take it at its word.</param>
sealed partial record Spoilage(string Name, Func<SampleReply, Random, SampleReply> Apply, bool ChangesValues = false)
{
    // Well-formed JSON, yet none of it is what a back-end says. Declared first, for All is made of it.
    static readonly string[] NoAnswers = ["{}", "[]", """{"a":"b"}""", "null", "0", "\"Welcome\""];

    public static readonly Spoilage CutShort = new("cut short", (reply, _) => reply.Halved());

    public static readonly Spoilage[] All =
    [
        new("dropped", (_, _) => SampleReply.Dropped),
        new("broken off", (reply, _) => reply.BrokenOff()),
        CutShort,
        new("emptied", (reply, _) => reply with { Body = [] }),
        new("turned into HTML", (_, _) => SampleReply.Page("Free Wi-Fi", "Please accept the terms of use.")),
        new("turned into HTTP 500", (_, _) => SampleReply.Error(500)),
        Swapping("all nulls", (value, _) => value.ValueKind is JsonValueKind.Object or JsonValueKind.Array ? null : "null"),
        Swapping("some nulls", (_, random) => random.Next(OneValueIn) == 0 ? "null" : null),
        Swapping("some wrong types", (value, random) => random.Next(OneValueIn) == 0 ? OfAnotherKind(value, random) : null),
        new("given a null for its verdict", (reply, _) => reply.Rewritten(text => Verdict().Replace(text, "$1null", 1)), true),
        .. NoAnswers.Select(text => new Spoilage($"answered {text}", (reply, _) => reply.Rewritten(_ => text))),

        // An escape of a lone surrogate is well-formed JSON, but no text.
        new("given half a character for its first name", (reply, _) => reply.Rewritten(text =>
            text.TrimStart('\uFEFF').StartsWith('{') ? "{\"\\uDFAA\":0," + text.TrimStart('\uFEFF')[1..] : text), true),
        Swapping("half a character at the end of its texts", (value, _) =>
            value.ValueKind == JsonValueKind.String ? value.GetRawText()[..^1] + "\\uDFAA\"" : null),
    ];

    const int OneValueIn = 5;

    static readonly string[] Strangers = ["\"\"", "\"x\"", "0", "-1", "1e99", "true", "[]", "[null]", "{}"];

    static Spoilage Swapping(string name, Func<JsonElement, Random, string?> swap) => new(
        "given " + name,
        (reply, random) => reply.Rewritten(text =>
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            return Write(document.RootElement, value => swap(value, random));
        }),
        ChangesValues: true);

    // Pages cut replies at their punctuation, so what is kept keeps its spelling.
    static string Write(JsonElement value, Func<JsonElement, string?> swap) => value.ValueKind switch
    {
        JsonValueKind.Object => Listed("{", value.EnumerateObject().Select(member =>
            $"\"{member.Name}\":{(IsVerdict(member) ? null : swap(member.Value)) ?? Write(member.Value, swap)}"), "}"),
        JsonValueKind.Array => Listed("[", value.EnumerateArray().Select(entry => swap(entry) ?? Write(entry, swap)), "]"),
        _ => value.GetRawText(),
    };

    // Without its word of success hardly any reply would be looked into.
    static bool IsVerdict(JsonProperty member) => member.Name is "status" or "isSuccess" or "StateCode" or "Message";

    [GeneratedRegex("""("(?:status|isSuccess)":)[^,}]+""")]
    private static partial Regex Verdict();

    static string Listed(string opening, IEnumerable<string> entries, string closing) =>
        opening + string.Join(',', entries) + closing;

    static string OfAnotherKind(JsonElement value, Random random) =>
        random.GetItems(Array.FindAll(Strangers, other => JsonElement.Parse(other).ValueKind != value.ValueKind), 1)[0];
}
