/*
 * Turns the reply for one map into level records. Tokens cuts the text at fixed separators into a
 * flat run in which member names and values alternate, IsAnswered checks the status in it, and
 * Read walks the places of "id" to build a level from each. Values are found by position and not
 * by name, so the order of members in the reply is part of the contract.
 */
namespace Dravun.Location;

/// <summary>One level of a treasure map, as "level_detail.php" gives it.</summary>
public sealed record HuntLevel(string Id, string Name, string Type, string PictureUrl, float Reach, double Longitude, double Latitude)
{
    public const string Quiz = "select";
    public const string ClockIn = "clockon";

    /// <summary>
    /// A quoted value follows "\":\"" and a bare one "\":", so both kinds come out as plain tokens.
    /// </summary>
    static readonly ReplyCut Cut = new(
        "{\"status\":\"", "\",\"data\":[{\"", "\":\"", "\",\"", "\"},{\"", "},{\"", "\":", ",\"", "}]}", "\"}]}");

    public string Answer1 { get; init; } = "";
    public string Answer2 { get; init; } = "";
    public string Answer3 { get; init; } = "";
    public string RightAnswer { get; init; } = "";
    public string Tip { get; init; } = "";
    public string MarkerUrl { get; init; } = "";
    public string TipPictureUrl { get; init; } = "";

    /// <summary>Whether the back-end answered with its status of success.</summary>
    public static bool IsAnswered(ReplyTokens tokens) => tokens.At(1) == "200";

    public static ReplyTokens Tokens(string? reply) => Cut.Apply(reply ?? "");

    /// <summary>The whole levels of a list, in order; a reply cut short ends with the last of them.</summary>
    public static IReadOnlyList<HuntLevel> Read(ReplyTokens tokens)
    {
        var levels = new List<HuntLevel>();
        foreach (var place in tokens.PlacesOf("id"))
        {
            // Gives the value of the record's m-th member, counted from 1. For a record at place
            // 2, member 1 is token 3 and member 4 is token 9.
            string? Member(int m) => tokens.At(place + 2 * m - 1);
            var type = Member(3) ?? "";
            // How many members a record of this type has. A clock-in at place 2 is whole only if
            // token 22 exists, one past its last value at 21, which is why the values below can be
            // read without null checks.
            var members = type switch
            {
                Quiz => 14,
                ClockIn => 10,
                _ => 7,
            };

            // A separator follows the last value of a whole record.
            if (tokens.At(place + 2 * members) is null)
                break;

            var level = new HuntLevel(Member(1)!, Member(2)!, type, Member(4)!.Unescaped(), Finite(Numbers.ToFloat(Member(5))),
                Finite(Numbers.ToDouble(Member(6))), Finite(Numbers.ToDouble(Member(7))));
            levels.Add(type switch
            {
                Quiz => level with
                {
                    Answer1 = Member(8)!.Unescaped(),
                    Answer2 = Member(9)!.Unescaped(),
                    Answer3 = Member(10)!.Unescaped(),
                    RightAnswer = Member(11)!.Unescaped(),
                    Tip = Member(12)!.Unescaped(),
                    MarkerUrl = Member(13)!.Unescaped(),
                    TipPictureUrl = Member(14)!.Unescaped(),
                },
                ClockIn => level with
                {
                    Tip = Member(8)!.Unescaped(),
                    MarkerUrl = Member(9)!.Unescaped(),
                    TipPictureUrl = Member(10)!.Unescaped(),
                },
                _ => level with { Longitude = 0, Latitude = 0 },
            });
        }

        return levels;
    }

    // What is no number reads 0.
    static T Finite<T>(T value) where T : IFloatingPointIeee754<T> => T.IsFinite(value) ? value : T.Zero;
}
