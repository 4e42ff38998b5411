using System.Text.Json;

namespace Dravun.Location;

/// <summary>What the calls about spots have in common.</summary>
static class SpotRequests
{
    /// <summary>Part of every category code.</summary>
    public const string CategoryMark = "SC";

    /// <summary>The member that follows the spots of a page.</summary>
    public const string CategoriesKey = "Categorys";

    const string Envelope = "{\"isSuccess\":";

    public static TourRequest Get(string call) => TourRequest.Get(call).Language(LanguageMapping.ChineseOnly);

    /// <summary>
    /// The tokens of a list. Null, with a logged error, when the request failed or the reply is not whole: half a list
    /// cuts as well as a whole one and would pass for it.
    /// </summary>
    public static async Task<ReplyTokens?> ReadList(this TourRequest request, ReplyCut cut)
    {
        if (await request.Send() is not { } reply)
            return null;

        try
        {
            JsonDocument.Parse(reply).Dispose();
        }
        catch (JsonException)
        {
            Log.Error("Error: the reply is cut off or is no list of spots.");
            return null;
        }

        // Such as {} from a gateway: it cuts into no spot, and would pass for a list without any.
        if (!reply.StartsWith(Envelope, StringComparison.Ordinal))
        {
            Log.Error("Error: the reply is not the spot back-end's answer.");
            return null;
        }

        // A picture that is null has no quotes to cut at, which would shift the tags.
        return cut.Apply(reply.Replace("\"ImgURL\":null", "\"ImgURL\":\"\"", StringComparison.Ordinal));
    }
}
