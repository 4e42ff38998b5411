namespace Dravun.Tours;

/// <summary>The tour-service pages that keep custom tours. Each caller sends the fields in an order of its own.</summary>
public static class CustomTourService
{
    const int StatusPlace = 1;
    const int NewIdPlace = 3;

    static readonly ReplyCut StatusCut = new("\":\"", "\",\"", "\"}");

    /// <summary>Sends a personal-token call; null without an account to send, or after a connection or protocol error.</summary>
    public static Task<string?> Send(string page, Func<TourRequest, TourRequest> fields) =>
        SignIn.HasServiceAccount ? fields(TourRequest.Service(page)).Send() : Task.FromResult<string?>(null);

    /// <summary>The tokens of a write's reply that came whole with the status "200"; null for any other.</summary>
    public static ReplyTokens? Accepted(string? reply) =>
        reply?.TrimEnd().EndsWith('}') == true && StatusCut.Apply(reply) is var tokens && tokens.At(StatusPlace) == "200"
            ? tokens
            : null;

    /// <summary>The id of the tour that a write created; null when the reply lacks it.</summary>
    public static string? NewId(ReplyTokens tokens) => tokens.At(NewIdPlace) is { Length: > 0 } id ? id.Unescaped() : null;
}
