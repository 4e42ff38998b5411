using System.Buffers.Text;
using System.Globalization;
using System.Text;

namespace Dravun.Sample;

/// <summary>The registered visitors, and the checks by which the other features learn who is calling.</summary>
public sealed class Members : SampleFeature
{
    // The stamp is the phone's local time, and the phone may be in any time zone.
    static readonly TimeSpan StampTolerance = TimeSpan.FromHours(26);

    Stored<List<Member>> Store => Server.State.Open("members", Seed);

    public override void AddClientSettings(IDictionary<string, string> settings)
    {
        settings["DesKey"] = SampleKeys.DesKey;
        settings["CheckToken"] = SampleKeys.CheckToken;
    }

    public Member? Find(string account) =>
        Store.Value.Find(member => member.Account.Equals(account, StringComparison.OrdinalIgnoreCase));

    public void Add(Member member, string password) => Enrol(Store.Value, member, password);

    public void Save() => Store.Save();

    /// <summary>The member of a provider's user, enrolled at the first sign-in. Nobody can log in with its password.</summary>
    public Member ProviderMember(string userId, string provider, string name)
    {
        if (Store.Value.Find(member => member.Provider == provider && member.Account == userId) is { } known)
            return known;

        var member = new Member { Account = userId, Name = name, Provider = provider, IsVerified = true };
        Enrol(Store.Value, member, Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16)));
        return member;
    }

    /// <summary>
    /// A tour back-end handler for the member named by <c>UserID</c>, whose token must have signed the auth header.
    /// </summary>
    public SampleHandler Signed(string scheme, Func<SampleRequest, Member, SampleReply> handler) => request =>
        Store.Value.Find(member => member.UserID == request["UserID"]) is { } caller
        && SigningToken(request, scheme + " ") is { } token
        && caller.Hash(token) == caller.PhoneTokenHash
            ? handler(request, caller)
            : TourReply.Refused("驗證失敗，請重新登入", "401") with { Status = 401 };

    /// <summary>A tour-service handler for the member whose <c>account</c> and personal <c>token</c> were sent.</summary>
    public SampleHandler Personal(Func<SampleRequest, Member, SampleReply> handler) => request =>
        Find(request["account"]) is { ServicePasswordHash.Length: > 0 } caller && caller.PersonalToken() == request["token"]
            ? handler(request, caller)
            : ServiceReply.Refused("token error", "401");

    /// <summary>A tour-service handler that needs the application's check token in <paramref name="field"/>.</summary>
    public static SampleHandler Checked(string field, SampleHandler handler) => request =>
        request[field] == SampleKeys.CheckToken ? handler(request) : ServiceReply.Refused("token error", "401");

    string? SigningToken(SampleRequest request, string prefix)
    {
        var header = request.Headers.GetValueOrDefault("Authorization", "");
        if (!header.StartsWith(prefix, StringComparison.Ordinal) || !Base64.IsValid(header.AsSpan(prefix.Length)))
            return null;

        var desText = Encoding.UTF8.GetString(Convert.FromBase64String(header[prefix.Length..]));
        return SampleKeys.Decrypt(desText)?.Split(';') is [var token, var stamp]
            && DateTime.TryParseExact(stamp, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var sent)
            && (sent - Now).Duration() < StampTolerance
                ? token
                : null;
    }

    static void Enrol(List<Member> members, Member member, string password)
    {
        member.UserID = $"U{members.Count + 1:000000000}";
        member.PasswordHash = member.Hash(password);
        members.Add(member);
    }

    static List<Member> Seed()
    {
        var members = new List<Member>();
        var passwords = SampleJson.Load<DemoPassword[]>("accounts.json");
        foreach (var (member, demo) in SampleJson.Load<Member[]>("accounts.json").Zip(passwords))
            Enrol(members, member, demo.Password);

        return members;
    }

    sealed record DemoPassword(string Password);
}
