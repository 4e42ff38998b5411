namespace Dravun.Sample;

/// <summary>Where the tour-service back-end hands out personal tokens.</summary>
internal sealed class TokenEndpoints : SampleFeature
{
    Members Members => Server.Feature<Members>();

    public override void Map(SampleRoutes routes)
    {
        routes.Post(ServiceReply.Pages + "register.php", Members.Checked("checkToken", request =>
            Admit(request) is { } member && member.UserID == request["name"]
                ? SampleReply.Json(new { status = "200", token = member.PersonalToken() })
                : ServiceReply.Refused("account or password error")));

        routes.Post(ServiceReply.Pages + "updatePW.php", Members.Checked("checkToken", request =>
            Admit(request) is null ? ServiceReply.Refused("account or password error") : ServiceReply.Done()));
    }

    // A phone keeps sending the password it remembered after the profile's has changed, so that one holds until the next login.
    Member? Admit(SampleRequest request)
    {
        if (Members.Find(request["account"]) is not { IsVerified: true } member)
            return null;

        // A provider's member has no password of its own: the application sends the DES text of its id.
        if (member.Provider != "")
        {
            if (SampleKeys.Decrypt(request["password"]) != member.Account)
                return null;

            member.PasswordHash = member.Hash(request["password"]);
        }

        var hash = member.Hash(request["password"]);
        if (hash == member.PasswordHash && hash != member.ServicePasswordHash)
        {
            member.ServicePasswordHash = hash;
            Members.Save();
        }

        return hash == member.ServicePasswordHash ? member : null;
    }
}
