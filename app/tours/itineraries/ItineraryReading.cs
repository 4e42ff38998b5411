namespace Dravun.Tours;

/// <summary>A stop of an itinerary: a spot of the tour-service back-end, with its id on the tour back-end.</summary>
public sealed record ItineraryStop(string Id, string Name, string PictureUrl, string Address, string Description, string OldId, int Day);

/// <summary>An itinerary as its page shows it. The name is as sent; the trip of the same route on the tour back-end may be unknown.</summary>
public sealed record Itinerary(string Id, string Name, string OldTravelId, int DayCount, IReadOnlyList<ItineraryStop> Stops);

/// <summary>An itinerary of the list, with its piece of the reply, from which its page is built.</summary>
public sealed record ListedItinerary(string Id, string Name, string PictureUrl, string Piece);

/// <summary>How the hub reads the itineraries of the tour-service back-end.</summary>
public static class ItineraryReading
{
    const string IdKey = "ID";
    const string SpotKey = "SpotID";
    const string OldTravelKey = "oldTravelID";
    const int NamePlace = 4;
    const int IdPlace = 2;

    static readonly ReplyCut ListCut = new("data\":[{\"", "\":\"", "\",\"", "]},{\"", "\":[[{\"", "\"}],[{\"", "\"}]]}]}", "},{\"");
    static readonly ReplyCut ByItinerary = new("\"ID\":");
    static readonly ReplyCut ByDay = new("],[");
    static readonly ReplyCut HeadCut = new("\":\"", "\",\"", "\"},{\"", "\"}", "{\"");
    static readonly ReplyCut DayCut = new("Spots\":[[{\"", "\":\"", "\",\"", "\"},{\"", "\"}", "{\"", "]],\"", "\":");

    /// <summary>The itineraries of the list reply, each with the text that follows its "ID".</summary>
    public static List<ListedItinerary> List(string reply)
    {
        var tokens = ListCut.Apply(reply);
        var pieces = ByItinerary.Apply(reply);
        return [.. tokens.PlacesOf(IdKey).Select((place, index) => new ListedItinerary(
            At(tokens, place + 1).Unescaped(), At(tokens, place + 3).Unescaped(), At(tokens, place + 5).Unescaped(),
            pieces.At(index + 1) ?? ""))];
    }

    /// <summary>The itinerary in its piece of the list reply: one day for each inner list of its stops.</summary>
    public static Itinerary Read(string piece)
    {
        var head = HeadCut.Apply("{\"Travel ID\":" + piece);
        var days = ByDay.Apply(piece);
        var stops = new List<ItineraryStop>();
        var oldTravelId = "";
        for (var day = 0; day < days.Count; day++)
        {
            var tokens = DayCut.Apply(days[day]);
            for (var place = 0; place < tokens.Count; place++)
            {
                if (tokens[place] == SpotKey)
                {
                    string Value(int offset) => At(tokens, place + offset).Unescaped();
                    stops.Add(new ItineraryStop(Value(1), Value(3), Value(5), Value(7), Value(9), Value(11), day + 1));
                }
                else if (tokens[place].Contains(OldTravelKey, StringComparison.Ordinal))
                {
                    oldTravelId = At(tokens, place + 1);
                }
            }
        }

        return new Itinerary(At(head, IdPlace), At(head, NamePlace), oldTravelId, days.Count, stops);
    }

    static string At(ReplyTokens tokens, int place) => tokens.At(place) ?? "";
}
