/*
 * Answers the application's login, registration, password, profile and residence requests from the
 * member store. Map wraps the routes that need a known caller in Members.Signed, which finds the
 * member and checks the auth header before the handler runs. LogIn stores the hash of the token
 * that later headers must carry, so a login has to come before any signed call. Register and
 * Update share the same password and profile checks, and change a member only once these have
 * passed.
 */
using System.Globalization;
using System.Net.Mail;

namespace Dravun.Sample;

/// <summary>Login, registration and profile. Refusals are in Chinese for every language: the pages match their phrases.</summary>
internal sealed class AccountEndpoints : SampleFeature
{
    const int ShortestPassword = 8;
    const string WeakPassword = "密碼格式有誤，須包含字母大小寫及數字至少8字元";

    /// <summary>
    /// Loaded at the first request that needs it, then shared by the residence list and by
    /// Describe.
    /// </summary>
    static readonly Lazy<Country[]> Countries = new(() => SampleJson.Load<Country[]>("residences.json"));

    /// <summary>
    /// Looked up through Server at each use, Map included, so Server must be set before Map runs.
    /// </summary>
    Members Members => Server.Feature<Members>();

    public override void Map(SampleRoutes routes)
    {
        routes.Post("/api/PostLogin", LogIn);
        routes.Post("/api/PostRegister", Register);
        routes.Post("/api/PostFogetPassword", ResetPassword);
        routes.Post("/api/PostRegisterToken", request =>
            request["Token"] == "" ? TourReply.Refused("必填欄位未填寫") : TourReply.Ok(true));
        routes.Post("/api/PostUpdatePhoneToken", Members.Signed("Basic", UpdatePhoneToken));
        routes.Get("/api/GetUserInfo", Members.Signed("Basic", (_, member) => Describe(member)));
        routes.Post("/api/PostUpdateUserInfo", Members.Signed("Basic", Update));
        routes.Get("/api/GetPlaceOfResidenceList", _ => TourReply.Ok(new { Countries = Countries.Value }));
    }

    /// <summary>
    /// The token must decrypt to the account followed by the password exactly as sent, that is,
    /// still encrypted. All four failures give one reply, and the verification state is told only
    /// after the password has matched.
    /// </summary>
    SampleReply LogIn(SampleRequest request)
    {
        if (Members.Find(request["Account"]) is not { } member
            || SampleKeys.Decrypt(request["Password"]) is not { } password
            || member.Hash(password) != member.PasswordHash
            || SampleKeys.Decrypt(request["Token"]) != request["Account"] + request["Password"])
        {
            return TourReply.Refused("帳號或密碼錯誤");
        }

        if (!member.IsVerified)
            return TourReply.Refused("此會員帳號尚未完成驗證，請至Email收取驗證信");

        // Keeps the hash of the token as it was sent and saves the store; its own reply is dropped
        // in favour of the user's ID.
        UpdatePhoneToken(request, member);
        return TourReply.Ok(new { member.UserID });
    }

    SampleReply Register(SampleRequest request)
    {
        var (account, password) = (request["Account"], SampleKeys.Decrypt(request["Password"]));
        // The first matching arm decides the refusal. A null password means that decryption
        // failed, and it must be caught first because IsStrong reads the length.
        var refusal = password switch
        {
            null => "密碼輸入錯誤，請確認後重新輸入",
            _ when password == "" || account == "" => "帳號密碼不可空白",
            _ when Members.Find(account) is not null => "帳戶重複，請更換後重新註冊",
            _ when !IsStrong(password) => WeakPassword,
            _ when !MailAddress.TryCreate(account, out _) => "帳號須為Email",
            _ => ProfileRefusal(request),
        };
        if (refusal is not null)
            return TourReply.Refused(refusal);

        // The sample sends no mail, so a new account counts as verified.
        var member = new Member { Account = account, IsVerified = true };
        TakeProfile(request, member);
        // Add assigns the user ID and hashes the password. The password cannot be null here, since
        // the null arm above has already led to a refusal.
        Members.Add(member, password!);
        Members.Save();
        return TourReply.Ok(null, "註冊成功");
    }

    SampleReply ResetPassword(SampleRequest request) => Members.Find(request["Account"]) is null
        ? TourReply.Refused("查無此帳號，請確認帳號是否正確")
        : TourReply.Ok(null, "已寄出重設密碼信");

    /// <summary>
    /// Replaces the previous hash, so headers signed with an earlier token stop matching in
    /// Members.Signed.
    /// </summary>
    SampleReply UpdatePhoneToken(SampleRequest request, Member member)
    {
        member.PhoneTokenHash = member.Hash(request["Token"]);
        Members.Save();
        return TourReply.Ok(true);
    }

    /// <summary>
    /// The member holds IDs, the reply gives names. The city is sought only within the member's
    /// country, and an unknown ID gives an empty name.
    /// </summary>
    static SampleReply Describe(Member member)
    {
        var country = Countries.Value.FirstOrDefault(each => each.CountryID == member.Country);
        var city = country?.Cities.FirstOrDefault(each => each.CityID == member.City)?.Name ?? "";
        return TourReply.Ok(
            new { member.Account, member.Name, member.Sex, member.Birthday, Country = country?.Name ?? "", City = city });
    }

    SampleReply Update(SampleRequest request, Member member)
    {
        // An empty password field means no change. One that is filled but does not decrypt becomes
        // "" here, counts as a change and is refused as weak.
        var password = SampleKeys.Decrypt(request["Password"]) ?? "";
        var changesPassword = request["Password"] != "";
        if ((changesPassword && !IsStrong(password) ? WeakPassword : ProfileRefusal(request)) is { } refusal)
            return TourReply.Refused(refusal);

        TakeProfile(request, member);
        member.PasswordHash = changesPassword ? member.Hash(password) : member.PasswordHash;
        Members.Save();
        return TourReply.Ok(true);
    }

    /// <summary>
    /// Only ASCII letters and digits count: "Garden2026" passes, "garden2026" lacks a capital and
    /// "Gard26" is too short.
    /// </summary>
    static bool IsStrong(string password) => password.Length >= ShortestPassword
        && password.Any(char.IsAsciiLetterUpper) && password.Any(char.IsAsciiLetterLower) && password.Any(char.IsAsciiDigit);

    /// <summary>
    /// Returns null when the profile is acceptable. The name is tested first, whatever the
    /// birthday; an empty birthday is allowed, and a filled one must parse as a date.
    /// </summary>
    static string? ProfileRefusal(SampleRequest request) => request["Birthday"] switch
    {
        _ when string.IsNullOrWhiteSpace(request["Name"]) => "必填欄位未填寫",
        not "" and var birthday when !DateOnly.TryParse(birthday, CultureInfo.InvariantCulture, out _) => "生日格式有誤",
        _ => null,
    };

    /// <summary>
    /// Name and birthday are overwritten each time, and an empty birthday is stored as null. Sex,
    /// country and city keep their old value when the form gives null, but an empty string replaces
    /// it.
    /// </summary>
    static void TakeProfile(SampleRequest request, Member member)
    {
        member.Name = request["Name"];
        member.Birthday = request["Birthday"] == "" ? null : request["Birthday"];
        member.Sex = request.Form["Sex"] ?? member.Sex;
        member.Country = request.Form["Country"] ?? member.Country;
        member.City = request.Form["City"] ?? member.City;
    }

    sealed record Country(string CountryID, string Name, City[] Cities);

    sealed record City(string CityID, string Name);
}
