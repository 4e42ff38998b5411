namespace Dravun.Accounts;

/// <summary>A badge of the farmer level page: its name and the picture that says whether it was earned.</summary>
public sealed record FarmBadge(string Name, string PictureUrl);

/// <summary>The visitor's farmer level and badges as the tour back-end tells them.</summary>
public sealed record FarmAchievement(
    string Level, string LevelName, string CurrentExp, string TargetExp,
    IReadOnlyList<FarmBadge> Farms, IReadOnlyList<FarmBadge> Spots, IReadOnlyList<FarmBadge> Activities)
{
    const string Refusal = "isSuccess\":false";
    const string NameKey = "Name";
    const string NotEarned = ":false";

    // A badge spans this many tokens. The spots' and activities' cuts swallow the opening of their lists, so their
    // members stand three places earlier than the farms'.
    const int BadgeTokens = 33;
    const int FarmShift = 3;
    const int NamePlace = 2;
    const int FlagPlace = 6;
    const int EarnedPicturePlace = 15;
    const int GreyPicturePlace = 20;

    static readonly ReplyCut Parts = new(ReplyCut.ObjectPrefix, ",\"Badge\":{\"Farms\":", "\"Spots\":[{\"", "\"Activitys\":[{\"");
    static readonly ReplyCut LevelMembers = new("\"", ",", ":") { DropsEmpty = true };
    static readonly ReplyCut BadgeCut = new("{", "}", "[", "]", "\"", ",");

    /// <summary>Whether the back-end has nothing for this visitor.</summary>
    public static bool IsRefusal(string reply) => reply.Contains(Refusal, StringComparison.Ordinal);

    /// <summary>
    /// What a reply holds; null when it holds no level part. Without a farm badge no badge is read at all, for the page
    /// shows the others only after the farms.
    /// </summary>
    public static FarmAchievement? Read(string reply)
    {
        var parts = Parts.Apply(reply);
        if (parts.At(1) is not { } levelPart)
            return null;

        var members = LevelMembers.Apply(levelPart);
        string Member(string key) => (members.ValueOf(key) ?? "").Unescaped();
        var farms = Badges(parts.At(2), FarmShift);
        return new FarmAchievement(
            Member("Level"), Member("LevelName"), Member("CurrentEXP"), Member("TargetEXP"),
            farms, farms.Count == 0 ? [] : Badges(parts.At(3), 0), farms.Count == 0 ? [] : Badges(parts.At(4), 0));
    }

    static List<FarmBadge> Badges(string? part, int shift)
    {
        var tokens = BadgeCut.Apply(part ?? "");
        var badges = new List<FarmBadge>();
        for (var k = 0; k < tokens.Count(token => token == NameKey); k++)
        {
            string At(int place) => (tokens.At(place + shift + BadgeTokens * k) ?? "").Unescaped();
            var picture = At(FlagPlace) == NotEarned ? At(GreyPicturePlace) : At(EarnedPicturePlace);
            badges.Add(new FarmBadge(At(NamePlace), picture));
        }

        return badges;
    }
}
