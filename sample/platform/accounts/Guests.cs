namespace Dravun.Sample.Platform;

/// <summary>Who made a request, and what they may do.</summary>
internal sealed record PlatformUser(string Account, string Grade, string CompanyId)
{
    public bool MayEdit => Grade is "S" or "A" or "B" && CompanyId == Catalogue.CompanyId;
}

/// <summary>
/// The platform's accounts. The application signs in by itself, so guests are staff of the sample company, which shows the
/// editing features; <c>PlatformGuest=plain</c> makes them ordinary visitors.
/// </summary>
internal sealed class Guests(SampleServer server)
{
    const int FirstId = 1001;

    readonly Stored<List<Guest>> stored = server.State.Open<List<Guest>>("platform-guests", () => []);
    readonly bool arePlain = server.Options.Values.GetValueOrDefault("PlatformGuest") == "plain";

    public Guest? Find(string account) => stored.Value.Find(guest => guest.Account == account);

    public PlatformUser Describe(Guest guest) =>
        arePlain ? new(guest.Account, "D", "0") : new(guest.Account, "A", Catalogue.CompanyId);

    public Guest Register(string password)
    {
        var id = FirstId + stored.Value.Count;
        var guest = new Guest(id, $"guest{id}", Guest.Digest(password));
        stored.Value.Add(guest);
        stored.Save();
        return guest;
    }

    public string SignIn(Guest guest, DateTime now)
    {
        var token = guest.IssueToken(now);
        stored.Save();
        return token;
    }
}
