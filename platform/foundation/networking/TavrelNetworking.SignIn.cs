namespace Vusk.Tavrel.Foundation;

// Signing in, and the requests that carry the signed-in user.
public sealed partial class TavrelNetworking
{
    /// <summary>How often one request may sign in anew after the back-end has rejected its token.</summary>
    internal const int MaxRenewals = 2;

    const int StatusOk = 200;
    const int StatusStaleToken = 1010;
    const int StatusNotSignedIn = 1111;

    /// <summary>The signed-in user.</summary>
    public static Login? login;

    /// <summary>Signs in with the form's "account" and "password". The reply is handed over only if that succeeded.</summary>
    public static void Login(HttpForm form, Action<LoginPost?>? callback) => Login(form, (reply, _) => callback?.Invoke(reply));

    /// <summary>The same; the flag is set when the back-end refused the account, and not when it merely gave no answer.</summary>
    public static void Login(HttpForm form, Action<LoginPost?, bool> callback) =>
        Run(() => LoginAsync(form), result => callback(result.Reply, result.IsRefused));

    /// <summary>Registers a guest and signs it in. The text is its password, or empty when the registration failed.</summary>
    public static void TouristRegister(Action<LoginPost?, string>? callback) =>
        Run(RegisterAsync, result => callback?.Invoke(result.Reply, result.Password), (null, ""));

    /// <summary>Appends the login fields and posts, signing in first or anew when that is needed.</summary>
    public static void PostRequestTavrelWithLogin<T>(string path, HttpForm form, Action<T?>? callback) where T : class =>
        Run(() => PostSignedAsync<T>(path, form), reply =>
        {
            UnansweredRequests += reply is null ? 1 : 0;
            callback?.Invoke(reply);
        });

    /// <summary>Posts the forms in turn and never renews the sign-in. The list is absent only if nobody could sign in.</summary>
    internal static void PostMultiRequestWithLogin<T>(
        string path, List<HttpForm> forms, Action<T>? progress, Action<List<T>?>? finish) where T : class => Run(async () =>
    {
        if (await SignedInUserAsync() is not { } user)
            return null;

        forms.ForEach(form => Sign(form, user));
        return await PostDataMultiTavrel(path, forms, progress);
    }, replies =>
    {
        UnansweredRequests += forms.Count - (replies?.Count ?? 0);
        finish?.Invoke(replies);
    });

    static async Task<T?> PostSignedAsync<T>(string path, HttpForm form) where T : class
    {
        for (var renewals = 0; renewals <= MaxRenewals && await SignedInUserAsync() is { } user; renewals++)
        {
            var reply = await PostAsync<T>(ApiUrl(path), Sign(form, user));
            if (reply is not Post { status: StatusStaleToken or StatusNotSignedIn })
                return reply;

            login = null;
        }

        return null;
    }

    // A form that is sent again gathers one pair for each attempt; the back-end reads the last.
    static HttpForm Sign(HttpForm form, Login user) => form.Add("username", user.account).Add("token", user.token);

    static async Task<Login?> SignedInUserAsync() => login ?? (await LoginAsync(LoginRequest())).Reply?.login[0];

    static HttpForm LoginRequest() =>
        UserData.Load().Current is { } user ? Credentials(user.username, user.password) : [];

    static HttpForm Credentials(string? account, string? password) =>
        new() { { "account", account }, { "password", password } };

    static async Task<(LoginPost? Reply, bool IsRefused)> LoginAsync(HttpForm form)
    {
        var reply = await PostAsync<LoginPost>(ApiUrl("login/inc.php"), form);
        if (reply is not { status: StatusOk, login: [{ } user, ..] })
            return (null, reply is { status: not StatusOk });

        Secrets.Hide(user.token);
        login = user;
        return (reply, false);
    }

    static async Task<(LoginPost? Reply, string Password)> RegisterAsync()
    {
        var form = new HttpForm { { "key", PlatformSettings.GuestKey } };
        if (await PostAsync<TouristsPost>(ApiUrl("login/tourists.php"), form) is not { user: [{ } guest, ..] })
            return (null, "");

        Secrets.Hide(guest.password);
        var (reply, _) = await LoginAsync(Credentials(guest.account, guest.password));
        return (reply, guest.password ?? "");
    }
}
