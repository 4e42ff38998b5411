using System.Security.Cryptography;
using System.Text;

namespace Dravun.Sample.Platform;

/// <summary>A registered guest. Its password and tokens are long random texts, so plain digests protect them.</summary>
internal sealed record Guest(int Id, string Account, string PasswordDigest)
{
    const int SecretLength = 32;
    const int MostTokens = 32;

    static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(12);

    /// <summary>Several are valid at once: requests that run side by side may each sign in.</summary>
    public List<IssuedToken> Tokens { get; init; } = [];

    public static string NewSecret() => RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);

    public static string Digest(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public bool Holds(string token, DateTime now)
    {
        var digest = Digest(token);
        return Tokens.Exists(issued => issued.Digest == digest && now < issued.Expiry);
    }

    public string IssueToken(DateTime now)
    {
        var token = NewSecret();
        Tokens.Add(new IssuedToken(Digest(token), now + TokenLifetime));
        Tokens.RemoveRange(0, Math.Max(0, Tokens.Count - MostTokens));
        return token;
    }

    internal sealed record IssuedToken(string Digest, DateTime Expiry);
}
