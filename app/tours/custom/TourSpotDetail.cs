namespace Dravun.Tours;

/// <summary>What the tour pages show of a stop: its name, address and first picture, each null when the reply lacks it.</summary>
public sealed record TourSpotDetail(string? Name, string? Address, string? Picture)
{
    static readonly ReplyCut Cut = new("\":\"", "\",\"", "\":[\"", "\"],\"", "\"}}");

    /// <summary>Asks the tour back-end for a spot; null after a connection or protocol error.</summary>
    public static async Task<TourSpotDetail?> Fetch(string spotId, LanguageMapping language, bool logsReply = true)
    {
        var request = TourRequest.Get("GetSpotDetail").Language(language).Field("SpotID", spotId);
        return await (logsReply ? request : request.Confidential()).Send() is { } reply ? Read(reply) : null;
    }

    /// <summary>Names come HTML-encoded, as in every spot reply.</summary>
    public static TourSpotDetail Read(string reply)
    {
        var tokens = Cut.Apply(reply);
        return new(tokens.ValueOf("Name")?.Cleaned(), tokens.ValueOf("Address")?.Unescaped(), tokens.ValueOf("ImgURLs")?.Unescaped());
    }
}
