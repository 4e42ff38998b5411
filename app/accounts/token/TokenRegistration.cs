namespace Dravun.Accounts;

public enum TokenOutcome
{
    Accepted,
    Refused,
    NetworkError,
}

/// <summary>The calls by which a signed-in visitor becomes known to the tour-service back-end.</summary>
public static class TokenRegistration
{
    const int StatusPlace = 2;
    const int TokenPlace = 4;

    static readonly ReplyCut Cut = new("{\"", "\",\"", "\":\"", "\"}");

    /// <summary>Asks for the personal token and stores it.</summary>
    public static async Task<TokenOutcome> Register(string account, string password)
    {
        var request = Credentials("register.php", account, password).Field("name", SignIn.UserID).CheckToken("checkToken");
        if (await request.Send() is not { } reply)
            return TokenOutcome.NetworkError;

        // Something always follows the token's closing quote; without it the reply was cut off inside the token.
        var tokens = Cut.Apply(reply);
        if (!IsAccepted(tokens) || tokens.Count <= TokenPlace + 1)
            return TokenOutcome.Refused;

        SignIn.PersonalToken = tokens[TokenPlace].Unescaped();
        return TokenOutcome.Accepted;
    }

    /// <summary>Tells the tour-service back-end the password that was set through a reset mail.</summary>
    public static async Task<TokenOutcome> UpdatePassword(string account, string password) =>
        await Credentials("updatePW.php", account, password).CheckToken("checkToken").Send() switch
        {
            null => TokenOutcome.NetworkError,
            var reply => IsAccepted(Cut.Apply(reply)) ? TokenOutcome.Accepted : TokenOutcome.Refused,
        };

    static TourRequest Credentials(string page, string account, string password) =>
        TourRequest.Service(page).Confidential().Field("account", account).Field("password", password);

    static bool IsAccepted(ReplyTokens tokens) =>
        tokens.At(StatusPlace - 1) == "status" && tokens.At(StatusPlace) == "200";
}
