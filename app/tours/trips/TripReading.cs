namespace Dravun.Tours;

/// <summary>One stop of a trip, as its cell shows it.</summary>
public sealed record TripStop(
    string Id, string Name, string Type, string PictureUrl, string Address, string Time, string Content, int Day);

/// <summary>
/// A trip of the tour back-end: its header, its days and a slot for each stop, empty where a stop is not shown.
/// </summary>
public sealed record Trip(
    string Id, string Name, string PictureUrl, string WebUrl, int DayCount, IReadOnlyList<TripStop?> Slots)
{
    public IEnumerable<TripStop> Stops => Slots.OfType<TripStop>();
}

/// <summary>
/// How the trip pages read a trip. Recommended trips have stops of seven members, the visitor's own tours nine.
/// </summary>
public static class TripReading
{
    /// <summary>The travel type of a recommended trip.</summary>
    public const string Recommended = "1";

    /// <summary>The travel type of the visitor's own tour.</summary>
    public const string Custom = "2";

    /// <summary>Only stops whose id holds this are shown on a recommended trip; the others belong to no spot list.</summary>
    public const string SpotIdMark = "S00";

    const string SpotKey = "SpotID";

    static readonly ReplyCut Envelope = new(ReplyCut.SuccessPrefix, "[{\"Day\":");
    static readonly ReplyCut Header = new("{\"", "\":\"", "\",\"");
    static readonly ReplyCut Days = new("{\"Day\":", ",\"Spots\":[");
    static readonly ReplyCut StopsOfDay = new("{\"", "\":\"", "\",\"", "\"},", "\"}]}]}}");

    static readonly Layout RecommendedStop = new(Stride: 15, Id: 2, Name: 4, Type: 6, Picture: 8, Address: 10, Time: 12, Content: 14);
    static readonly Layout CustomStop = new(Stride: 19, Id: 4, Name: 6, Type: 18, Picture: 8, Address: 10, Time: 12, Content: 14);

    /// <summary>The trip in a detail reply, or null when the reply is no trip.</summary>
    /// <param name="showsEveryStop">Keeps the stops of any id and unescapes every value, as the visitor's own tours need.</param>
    public static Trip? Read(string reply, string travelType, bool showsEveryStop = false)
    {
        var parts = Envelope.Apply(reply);
        if (parts.At(1) is not { } head || parts.At(2) is not { } days)
            return null;

        var isCustom = travelType == Custom;
        var unescapes = isCustom || showsEveryStop;
        var header = Header.Apply(head);
        string Value(string key) => header.ValueOf(key) ?? "";

        // Each day is a number and its stops, so a day without stops still counts.
        var dayParts = Days.Apply(days);
        var dayCount = dayParts.Count / 2;
        var layout = isCustom ? CustomStop : RecommendedStop;
        var slots = new List<TripStop?>();
        for (var day = 0; day < dayCount; day++)
        {
            var tokens = StopsOfDay.Apply(dayParts[2 * day + 1]);
            var stopCount = tokens.PlacesOf(SpotKey).Count();
            for (var stop = 0; stop < stopCount; stop++)
            {
                var read = layout.Read(tokens, stop * layout.Stride, day + 1, unescapes);
                slots.Add(unescapes || read.Id.Contains(SpotIdMark, StringComparison.Ordinal) ? read : null);
            }
        }

        return new Trip(Value("ID"), Value("Name"), Value("ImgURL"), isCustom ? "" : Value("WebTravelURL"), dayCount, slots);
    }

    sealed record Layout(int Stride, int Id, int Name, int Type, int Picture, int Address, int Time, int Content)
    {
        public TripStop Read(ReplyTokens tokens, int first, int day, bool unescapes)
        {
            string At(int offset) => tokens.At(first + offset) is { } value ? (unescapes ? value.Unescaped() : value) : "";
            return new TripStop(At(Id), At(Name), At(Type), At(Picture), At(Address), At(Time), At(Content), day);
        }
    }
}
