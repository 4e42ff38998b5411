using System.Security.Cryptography;
using System.Text;

namespace Dravun.Sample;

/// <summary>A registered visitor. Passwords and tokens are kept as salted hashes only.</summary>
public sealed class Member
{
    const int HashRounds = 2000;
    const int HashBytes = 32;

    public string UserID { get; set; } = "";
    public string Account { get; set; } = "";
    public string Name { get; set; } = "";
    public string? Sex { get; set; }
    public string? Birthday { get; set; }
    public string? Country { get; set; }
    public string? City { get; set; }
    public bool IsVerified { get; set; }

    /// <summary>The provider of a visitor who signs in through one; empty for an account of the back-end's own.</summary>
    public string Provider { get; set; } = "";
    public List<Favourite> Favourites { get; set; } = [];

    public byte[] Salt { get; set; } = RandomNumberGenerator.GetBytes(HashBytes);
    public string PasswordHash { get; set; } = "";

    /// <summary>The token of the last login, which signs the auth header.</summary>
    public string PhoneTokenHash { get; set; } = "";

    /// <summary>The password that the tour-service back-end was last told; empty until the first token registration.</summary>
    public string ServicePasswordHash { get; set; } = "";

    public string Hash(string secret) =>
        Convert.ToHexStringLower(Rfc2898DeriveBytes.Pbkdf2(secret, Salt, HashRounds, HashAlgorithmName.SHA256, HashBytes));

    /// <summary>The same at every registration, so that two pages registering at once do not lock each other out.</summary>
    public string PersonalToken() => Convert.ToHexStringLower(HMACSHA256.HashData(Salt, Encoding.UTF8.GetBytes(UserID)));
}

/// <param name="Type">"Attraction", "Activity" or "Tour".</param>
public sealed record Favourite(string Type, string ID);
