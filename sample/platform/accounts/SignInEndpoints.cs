/*
 * Creates guest accounts and signs them in, through endpoints that need no token yet. A client
 * posts the guest key to get an account and password, then posts those two to get the token that
 * every Signed endpoint checks. The account store is made here on first use, and the other
 * features reach it through PlatformFeature.Guests.
 */
namespace Dravun.Sample.Platform;

public sealed class SignInEndpoints : PlatformFeature
{
    const string GuestKey = "dravun_sample_guests";

    internal Guests OwnGuests => field ??= new Guests(Server);

    public override void Map(SampleRoutes routes)
    {
        Open(routes, ApiRoot + "login/tourists.php", Register);
        Open(routes, ApiRoot + "login/inc.php", SignIn);
    }

    public override void AddClientSettings(IDictionary<string, string> settings) => settings["GuestKey"] = GuestKey;

    object Register(SampleRequest request)
    {
        if (request["key"] != GuestKey)
            return Outcome(Status.Refused);

        // The store keeps only a digest, so this reply is the one chance for the client to learn
        // the password.
        var password = Guest.NewSecret();
        return new { status = Status.Ok, user = new[] { new { account = Guests.Register(password).Account, password } } };
    }

    object SignIn(SampleRequest request)
    {
        // An unknown account and a wrong password get the same answer.
        if (Guests.Find(request["account"]) is not { } guest || guest.PasswordDigest != Guest.Digest(request["password"]))
            return Outcome(Status.Refused);

        var user = Guests.Describe(guest);
        // Building this object also changes the store: Guests.SignIn adds a token and saves.
        // Earlier tokens keep working until they expire after 12 hours or are pushed out by 32
        // newer ones.
        var login = new
        {
            id = $"{guest.Id}",
            name = "遊客",
            account = guest.Account,
            token = Guests.SignIn(guest, Now),
            grade = user.Grade,
            use_time = Timestamp,
            photo = "",
            company = user.MayEdit ? Catalogue.CompanyName : "",
            com_id = user.CompanyId,
            isconnect = "false",
        };
        return new { status = Status.Ok, login = new[] { login } };
    }
}
