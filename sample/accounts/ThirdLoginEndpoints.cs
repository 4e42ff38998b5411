/*
 * Refuses the post unless the account and login type were issued by IdentityEndpoints and the
 * token decrypts to that same account. Otherwise it gets the member for that provider, keeps a
 * hash of the token on it, saves and replies with its UserID.
 */
namespace Dravun.Sample;

/// <summary>The tour back-end's login of a visitor whom the identity service has named.</summary>
internal sealed class ThirdLoginEndpoints : SampleFeature
{
    Members Members => Server.Feature<Members>();

    public override void Map(SampleRoutes routes) => routes.Post("/api/PostThirdLogin", LogIn);

    SampleReply LogIn(SampleRequest request)
    {
        var (account, provider) = (request["Account"], request["LoginType"]);
        // Decrypt gives null for a token that is not Base64 or not DES text, which differs from
        // the account and so ends in this refusal, not in an exception.
        if (!IdentityEndpoints.IsIssued(account, provider) || SampleKeys.Decrypt(request["Token"]) != account)
            return TourReply.Refused("登入驗證失敗");
        if (account == IdentityEndpoints.StoppedUserId)
            return TourReply.Refused("此帳號已停用");

        var member = Members.ProviderMember(account, provider, request["Name"]);
        member.PhoneTokenHash = member.Hash(request["Token"]);
        Members.Save();
        return TourReply.Ok(new { member.UserID });
    }
}
