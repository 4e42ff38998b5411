/*
 * Plays both sides of a federated sign-in over one table of accounts. SignIn checks an e-mail and
 * password and issues tokens; Verify takes a token back, checks it and returns the user's ID and
 * name. Sign and Read share the instance's random key, so a token can be verified only by the
 * instance that issued it. A token is a JSON payload and its HMAC-SHA256, each in URL-safe Base64
 * and joined by a dot.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Dravun.Sample;

/// <summary>
/// The providers' sign-in and the federated identity service in one: a provider hands out signed tokens for its accounts,
/// and the service takes them back, checks them and names the user.
/// </summary>
internal sealed class IdentityEndpoints : SampleFeature
{
    public const string Route = "/identity";
    public const string WebClientId = "dravun-sample-web-client";

    static readonly TimeSpan TokenLife = TimeSpan.FromMinutes(10);

    /// <summary>The provider accounts. The tour back-end has stopped the second.</summary>
    public static readonly ProviderAccount[] Accounts =
    [
        new("google", "mei.lin@example.com", "Garden2026", "林美華", "fid-g-7Qm2Lin"),
        new("google", "ren.chen@example.com", "Garden2026", "陳仁", "fid-g-4Xc9Chen"),
        new("facebook", "hana.sato@example.com", "Garden2026", "佐藤花子", "fid-f-2Hs5Sato"),
        new("apple", "minji.kim@example.com", "Garden2026", "김민지", "fid-a-8Mk3Kim"),
    ];

    /// <summary>
    /// Taken by position, so reordering the accounts changes which user is stopped.
    /// </summary>
    public static readonly string StoppedUserId = Accounts[1].UserId;

    // The tokens live minutes, so a key of this run is enough.
    readonly byte[] key = RandomNumberGenerator.GetBytes(32);

    /// <summary>
    /// Hands out the same client ID that SignIn demands from Google requests.
    /// </summary>
    public override void AddClientSettings(IDictionary<string, string> settings)
    {
        settings["IdentityUrl"] = Server.Url + Route;
        settings["GoogleWebClientId"] = WebClientId;
    }

    public override void Map(SampleRoutes routes)
    {
        // Two accounts share the Google provider, so Distinct keeps its route from being mapped
        // twice.
        foreach (var provider in Accounts.Select(account => account.Provider).Distinct())
            routes.Post($"{Route}/{provider}", request => SignIn(provider, request));

        routes.Post(Route + "/signin", Verify);
    }

    /// <summary>
    /// Both values must belong to the same account: a Google user's ID paired with "apple" gives
    /// false.
    /// </summary>
    public static bool IsIssued(string userId, string provider) =>
        Accounts.Any(account => account.UserId == userId && account.Provider == provider);

    SampleReply SignIn(string provider, SampleRequest request)
    {
        if (provider == "google" && request["client_id"] != WebClientId)
            return Refused(400, "unknown client");

        var account = Array.Find(Accounts, each => each.Provider == provider
            && each.Email.Equals(request["email"].Trim(), StringComparison.OrdinalIgnoreCase));
        if (account is null || account.Password != request["password"])
            return Refused(401, "Wrong e-mail or password");

        // Google tokens are made out to the web client ID, the others to the provider's own name.
        // Verify repeats this choice, so the two must change together.
        var audience = provider == "google" ? WebClientId : provider;
        var token = Sign(new Claims(provider, audience, account.UserId, Expiry(), request["nonce_hash"], "id"));
        // The same claims, but marked "code" and without a nonce. Verify accepts only tokens
        // marked "id", so the code cannot stand in for one.
        var code = Sign(new Claims(provider, audience, account.UserId, Expiry(), "", "code"));
        // The reply differs in shape: Facebook gets an access token, the others an ID token and a
        // code. The cast to object gives the two anonymous types a common type.
        return SampleReply.Json(provider switch
        {
            "facebook" => new { user = account.UserId, displayName = account.Name, accessToken = token },
            _ => (object)new
            {
                user = account.UserId,
                displayName = account.Name,
                idToken = request["id_token"] == "false" ? "" : token,
                authCode = code,
            },
        });
    }

    SampleReply Verify(SampleRequest request)
    {
        var provider = request["provider"];
        var token = provider == "facebook" ? request["access_token"] : request["id_token"];
        // Read returns null for a malformed or wrongly signed token, and the pattern turns that
        // down together with a wrong use.
        if (Read(token) is not { Use: "id" } claims || claims.Provider != provider)
            return Refused(401, "invalid credential");
        if (claims.Audience != (provider == "google" ? WebClientId : provider))
            return Refused(401, "wrong audience");
        // A token issued at 12:00:00 is still accepted at 12:10:00 sharp and refused after it.
        if (DateTimeOffset.FromUnixTimeSeconds(claims.Expires) < Server.Options.Clock.GetUtcNow())
            return Refused(401, "credential expired");
        // A token without a nonce hash passes except for Apple. Otherwise the hash given at
        // sign-in must be the lower-case hex SHA-256 of the nonce sent now.
        if (claims.NonceHash == "" ? provider == "apple" : claims.NonceHash != Hash(request["nonce"]))
            return Refused(401, "nonce mismatch");

        // The signature has held, so the subject was copied from an entry of Accounts and the
        // search finds it.
        var account = Array.Find(Accounts, each => each.UserId == claims.Subject)!;
        return SampleReply.Json(new { userId = account.UserId, displayName = account.Name });
    }

    long Expiry() => (Server.Options.Clock.GetUtcNow() + TokenLife).ToUnixTimeSeconds();

    static string Hash(string nonce) =>
        nonce == "" ? "" : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(nonce)));

    string Sign(Claims claims)
    {
        var payload = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(claims));
        return Base64Url(payload) + "." + Base64Url(HMACSHA256.HashData(key, payload));
    }

    /// <summary>
    /// Recomputes the HMAC over the decoded payload and parses the JSON only when it matches. Text
    /// that is not Base64 ends as null, not as an exception.
    /// </summary>
    Claims? Read(string token)
    {
        if (token.Split('.') is not [var body, var signature])
            return null;

        try
        {
            var payload = Convert.FromBase64String(Padded(body));
            var expected = HMACSHA256.HashData(key, payload);
            return CryptographicOperations.FixedTimeEquals(expected, Convert.FromBase64String(Padded(signature)))
                ? JsonSerializer.Deserialize<Claims>(payload)
                : null;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }

    static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>
    /// Undoes Base64Url, which drops the padding. A 32-byte signature has 43 characters: 43 % 4 is
    /// 3, so one "=" is added. The outer remainder keeps a length already divisible by four from
    /// gaining four.
    /// </summary>
    static string Padded(string text)
    {
        var plain = text.Replace('-', '+').Replace('_', '/');
        return plain + new string('=', (4 - (plain.Length % 4)) % 4);
    }

    static SampleReply Refused(int status, string error) => SampleReply.Json(new { error }) with { Status = status };

    sealed record Claims(string Provider, string Audience, string Subject, long Expires, string NonceHash, string Use);
}

internal sealed record ProviderAccount(string Provider, string Email, string Password, string Name, string UserId);
