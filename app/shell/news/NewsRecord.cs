namespace Dravun.Shell;

/// <summary>One news of a list reply, as sent.</summary>
public sealed record NewsRecord(string Id, string Title, string Summary, string PictureUrl, string Type, string Date)
{
    public const int TokenCount = 12;

    const int IdOffset = 1;
    const int TitleOffset = 3;
    const int SummaryOffset = 5;
    const int PictureOffset = 7;
    const int TypeOffset = 9;
    const int DateOffset = 11;

    /// <summary>The record whose "ID" token is at that place.</summary>
    public static NewsRecord At(ReplyTokens tokens, int place) => new(
        tokens[place + IdOffset], tokens[place + TitleOffset], tokens[place + SummaryOffset],
        tokens[place + PictureOffset], tokens[place + TypeOffset], tokens[place + DateOffset]);
}

/// <summary>A kind of news. The filter sends its id, and replies carry its Chinese name.</summary>
public sealed record NewsType(string Id, Words Name)
{
    public static readonly IReadOnlyList<NewsType> All =
    [
        new("1", new(tw: "活動訊息", en: "Event Info", jp: "イベント情報", kr: "행사 정보")),
        new("2", new(tw: "系統公告", en: "System Notice", jp: "システム公告", kr: "시스템 공지")),
        new("3", new(tw: "優惠專區", en: "Discount Zone", jp: "割引コーナー", kr: "할인 존")),
        new("4", new(tw: "其他訊息", en: "Other Info", jp: "その他の情報", kr: "기타 정보")),
        new("5", new(tw: "縣府公告", en: "County Office Notice", jp: "県庁の発表", kr: "군청 공고")),
    ];

    /// <summary>The visitor's word for a type name of a reply; null for an unknown one.</summary>
    public static string? TagOf(string sentName) =>
        All.FirstOrDefault(type => type.Name.In(AppLanguage.Chinese) == sentName)?.Name.In(AppLanguage.Current);
}
