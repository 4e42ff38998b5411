using System.Text;
using System.Text.Json;

namespace Dravun.Tours;

/// <summary>
/// One tour of the tour-service back-end's list, read from its piece of the reply. <see cref="Name"/> and
/// <see cref="Schedule"/> hold "null" where the back-end sent JSON null, as the pages compare them.
/// </summary>
public sealed record CustomTourRecord(string Id, string Name, string Schedule, IReadOnlyList<IReadOnlyList<string>> Days)
{
    public const string Null = "null";

    /// <summary>Where the list's records part: the envelope's head, then one piece per record.</summary>
    public static readonly ReplyCut ListCut = new("\",\"data\":[{", "]]},{");

    const string DaysKey = "\"spots\":";

    // The members that precede the days, by their place in the record.
    const int IdMember = 0;
    const int NameMember = 1;
    const int ScheduleMember = 3;

    // A day's array lies inside the days' array, and a stop's members inside an object of a day.
    const int DayDepth = 2;
    const int StopMemberDepth = 4;

    /// <summary>The record pieces of a list reply: those that hold days, in order.</summary>
    public static IReadOnlyList<string> Pieces(ReplyTokens tokens) =>
        [.. tokens.Skip(1).Take(tokens.Count(token => token.Contains(DaysKey, StringComparison.Ordinal)))];

    /// <summary>Whether the list's envelope says that it succeeded.</summary>
    public static bool IsListed(ReplyTokens tokens) => tokens.At(0)?.Contains("200", StringComparison.Ordinal) == true;

    /// <summary>
    /// Reads a record piece, which begins inside the record's object and ends inside its last day. Each inner array of the
    /// days is a day, an empty one too. Null for a piece that is not such a record.
    /// </summary>
    public static CustomTourRecord? Read(string piece)
    {
        var members = new List<string>();
        var days = new List<List<string>>();
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes("{" + piece), isFinalBlock: false, state: default);
        var isInDays = false;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject && reader.CurrentDepth == 0)
                    break;

                if (reader.TokenType == JsonTokenType.PropertyName && reader.CurrentDepth == 1)
                {
                    isInDays = reader.ValueTextEquals("spots");
                    if (!isInDays && reader.Read())
                        members.Add(reader.TokenType == JsonTokenType.Null ? Null : Text(ref reader));
                }
                else if (isInDays && reader.TokenType == JsonTokenType.StartArray && reader.CurrentDepth == DayDepth)
                {
                    days.Add([]);
                }
                else if (isInDays && reader.TokenType == JsonTokenType.PropertyName && reader.CurrentDepth == StopMemberDepth
                    && reader.ValueTextEquals("ID") && reader.Read() && reader.TokenType == JsonTokenType.String)
                {
                    days[^1].Add(reader.GetString()!);
                }
            }
        }
        catch (JsonException)
        {
            return null;
        }

        return members.Count > ScheduleMember && days.Count > 0
            ? new(members[IdMember], members[NameMember], members[ScheduleMember], days)
            : null;
    }

    /// <summary>A member's value as text. Nested values are skipped, which a reader that ran out of text may not do.</summary>
    static string Text(ref Utf8JsonReader reader)
    {
        if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            return reader.TrySkip() ? "" : throw new JsonException("The record ends inside a member.");

        return reader.TokenType == JsonTokenType.String ? reader.GetString()! : Encoding.UTF8.GetString(reader.ValueSpan);
    }
}
