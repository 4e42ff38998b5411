namespace Dravun.Sample.Platform;

/// <summary>A label with its content and its message board.</summary>
internal sealed record StoredLabel(int Id, int MapId, int Type, string Category, string AddTime)
{
    public const float UsualFenceMetres = 100;

    public string Coordinate { get; set; } = "";

    public string Height { get; set; } = "0";

    public string Title { get; set; } = "";

    public string Tag { get; set; } = "";

    /// <summary>The metres from which its model is seen in AR.</summary>
    public float Fence { get; init; } = UsualFenceMetres;

    public List<ContentItem> Items { get; init; } = [];

    public List<BoardMessage> Messages { get; init; } = [];

    /// <summary>The last id given to an item or a message; one is never given twice.</summary>
    public int LastPartId { get; set; }

    /// <summary>The label as the list of a map carries it, or with its content or messages when those are given.</summary>
    public object Describe(IEnumerable<object>? main = null, IEnumerable<object>? message = null) => new
    {
        id = Id,
        coordinate = Coordinate,
        title = Title,
        height = Height,
        fence = Fence,
        property = Category,
        type = Type,
        tag = Tag,
        add_time = AddTime,
        main = main ?? [],
        message = message ?? [],
    };
}

/// <summary>One text, link, picture, video or sound under a header.</summary>
internal sealed record ContentItem
{
    public int Id { get; init; }

    public string Header { get; init; } = "";

    public string Text { get; init; } = "";

    public string Link { get; init; } = "";

    public string Picture { get; init; } = "";

    public string Video { get; init; } = "";

    public string Music { get; init; } = "";

    public object Describe() =>
        new { id = $"{Id}", header = Header, text = Text, picture = Picture, music = Music, video = Video, link = Link };
}

internal sealed record BoardMessage(int Id, string Account, string Photo, string Time)
{
    public const string Like = "good";
    public const string Dislike = "bad";

    public string Name { get; set; } = "";

    public string Text { get; set; } = "";

    /// <summary><see cref="Like"/> or <see cref="Dislike"/>, by account.</summary>
    public Dictionary<string, string> Votes { get; init; } = [];

    public object Describe(PlatformUser reader) => new
    {
        id = $"{Id}",
        name = Name,
        text = Text,
        good = $"{Votes.Values.Count(vote => vote == Like)}",
        bad = $"{Votes.Values.Count(vote => vote == Dislike)}",
        user_status = Votes.GetValueOrDefault(reader.Account, "NO"),
        time = Time,
        account = Account,
        user_photo = Photo,
    };
}
