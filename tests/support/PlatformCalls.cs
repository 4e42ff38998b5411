namespace Dravun.Tests.Support;

/// <summary>Calls the platform's client as its users do, waiting for the callback.</summary>
public static class PlatformCalls
{
    /// <summary>What the callback received. Fails unless it is called exactly once.</summary>
    public static T Reply<T>(this TestRuntime runtime, Action<Action<T>> request)
    {
        var replies = new List<T>();
        request(replies.Add);
        runtime.RunUntil(() => replies.Count > 0);
        runtime.Step();
        return Assert.Single(replies);
    }

    /// <summary>Registers a guest and stores its sign-in, which leaves the device as the project list would.</summary>
    public static Login SignInAsGuest(this TestRuntime runtime)
    {
        KeyStorage.Set(TavrelSaving.InstallSecretName, "an install secret for tests");
        var password = runtime.Reply<string>(done => TavrelNetworking.TouristRegister((_, password) => done(password)));
        var user = TavrelNetworking.login!;
        var stored = new UserData.User { id = user.id, username = user.account, password = password, token = user.token };
        new UserData { users = [stored] }.Save();
        return user;
    }

    /// <summary>Posts "name=value&amp;name=value" to an API path as the signed-in user.</summary>
    public static T Ask<T>(this TestRuntime runtime, string path, string fields = "") where T : class =>
        runtime.Reply<T?>(done => TavrelNetworking.PostRequestTavrelWithLogin(path, Form(fields), done))!;

    public static HttpForm Form(string fields) => fields.Split('&', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split('=', 2))
        .Aggregate(new HttpForm(), (form, pair) => form.Add(pair[0], pair[1]));
}
